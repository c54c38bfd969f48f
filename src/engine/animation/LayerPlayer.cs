namespace Corvane.Engine;

/// <summary>Plays one layer of a controller on the objects of one animator.</summary>
internal sealed class LayerPlayer
{
    private readonly Animator animator;
    private readonly StateMachine machine;
    private readonly Slot[] slots;
    private float progress;
    private float fade;
    private bool fresh;

    public LayerPlayer(Animator animator, StateMachine machine)
    {
        this.animator = animator;
        this.machine = machine;
        slots = new Slot[machine.Channels.Length];
        for (int i = 0; i < slots.Length; i++)
        {
            Channel channel = machine.Channels[i];
            if (channel.Find(animator.Object) is not { } target)
                continue;
            Vector4 rest = animator.RestOf(channel, target);

            // The object may be the copy of one that was caught in the middle of a clip.
            slots[i] = new Slot { Target = target, Rest = rest, Shown = rest, Displaced = channel.Read(target) != rest };
        }

        Restart();
    }

    public StateMachine.State State { get; private set; } = null!;

    private bool HasEnded => State.Motion is null || (!State.Motion.Loops && progress >= 1);

    /// <summary>Goes back to the first state. What the rules choose in the next frame is shown without blending.</summary>
    public void Restart()
    {
        fresh = true;
        Enter(machine.States[0]);
    }

    public void Advance(float seconds)
    {
        FollowRules();
        fresh = false;
        fade = State.Fade > 0 ? Math.Min(1, fade + seconds / State.Fade) : 1;
        if (State.Motion is not { } motion)
        {
            Show(null, null, 0);
            return;
        }

        (Clip first, Clip second, float share) = motion.Pick(animator);
        float from = progress;
        float to = from + seconds * Maths.Lerp(1 / first.Seconds, 1 / second.Seconds, share);
        progress = motion.Loops ? to % 1 : to;
        Show(machine.TracksOf(first), share > 0 ? machine.TracksOf(second) : null, share);
        (share < 0.5f ? first : second).RaiseEvents(animator.Object, from, to);
    }

    /// <summary>Puts back everything that the layer has moved.</summary>
    public void Release()
    {
        fade = 1;
        Show(null, null, 0);
    }

    private void FollowRules()
    {
        foreach (StateMachine.Rule rule in machine.Rules)
        {
            if ((rule.From is not null && rule.From != State.Name) || (rule.WhilePlaying && HasEnded))
                continue;
            if (!animator.Holds(rule.Conditions))
                continue;
            if (animator.UseTriggers(rule.Conditions) || rule.To != State.Name)
            {
                Enter(machine[rule.To]);
                return;
            }

            break;
        }

        if (State.Then is { } next && HasEnded)
            Enter(machine[next]);
    }

    private void Enter(StateMachine.State state)
    {
        State = state;
        progress = 0;
        fade = fresh ? 1 : 0;

        // Blending from the pose last shown, not from the last state, lets a blend be interrupted without a jump.
        foreach (ref Slot slot in slots.AsSpan())
            slot.Left = slot.Shown;
    }

    private void Show(Track?[]? first, Track?[]? second, float share)
    {
        float time = Math.Min(progress, 1);
        float weight = Maths.SmoothStep(fade);
        Channel[] channels = machine.Channels;
        for (int i = 0; i < slots.Length; i++)
        {
            ref Slot slot = ref slots[i];
            bool keyed = first?[i] is not null || second?[i] is not null;
            if (slot.Target is null || !(keyed || slot.Displaced))
                continue;

            Channel channel = channels[i];
            Vector4 value = first?[i] is { } track ? channel.Resolve(track.Sample(time), slot.Rest) : slot.Rest;
            if (second is not null)
                value = channel.Mix(value, second[i] is { } other
                    ? channel.Resolve(other.Sample(time), slot.Rest) : slot.Rest, share);
            if (fade < 1 && first?[i] is not { Stepped: true })
                value = channel.Mix(slot.Left, value, weight);
            slot.Shown = value;
            slot.Displaced = keyed || fade < 1;
            channel.Write(slot.Target, value);
        }
    }

    private struct Slot
    {
        public object? Target;
        public Vector4 Rest;
        public Vector4 Shown;
        public Vector4 Left;

        /// <summary>Whether the target has yet to be put back at rest. After that it is left to whoever else writes it.</summary>
        public bool Displaced;
    }
}
