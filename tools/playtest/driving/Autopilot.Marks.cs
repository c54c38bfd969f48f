namespace Corvane.Playtest;

// The rope taken as a person takes it, who waits for the mark, presses once and holds on.
internal sealed partial class Autopilot
{
    /// <summary>A mark that goes out sooner, with nothing taken, showed too briefly for a person to press for it.</summary>
    private const float ShortestUsableMark = 0.4f;

    /// <summary>A mark that comes back this soon has only blinked, and a press in between would still take the point.</summary>
    private const float BlinkSeconds = 0.15f;

    private readonly List<string> missedMarks = [];

    /// <summary>The points that have had their press, whatever became of it.</summary>
    private readonly HashSet<GrabPoint> pressedFor = [];

    /// <summary>The points that have been marked at some time, pressed for or not.</summary>
    private readonly HashSet<GrabPoint> seen = [];

    /// <summary>The point that the finger is down for; the mark may move on to another during the hold.</summary>
    private GrabPoint? markHeld;

    /// <summary>The point that is marked and not yet pressed for, while the reaction to it takes its time.</summary>
    private GrabPoint? markWaited;
    private float markWaitedSince;

    /// <summary>The point marked in the last step, and since when.</summary>
    private GrabPoint? shown;
    private float shownSince;
    private bool shownOnFoot;

    /// <summary>A mark that went out too soon, unless it comes back within a blink.</summary>
    private (GrabPoint Point, float Since, float Out)? wentOut;

    /// <summary>The finger was lifted at a mark, so that the next step can press anew.</summary>
    private bool pressAtMarkDue;

    /// <summary>
    /// With <see cref="DrivingStyle.PressesAtMarks"/>, the points that a press at their mark did not take, as the piece and
    /// the distance into it.
    /// </summary>
    public IReadOnlyList<string> MissedMarks => missedMarks;

    /// <summary>With <see cref="DrivingStyle.PressesAtMarks"/>, how many points a press at their mark took.</summary>
    public int TakenMarks { get; private set; }

    /// <summary>
    /// Judges what is left at the end of the race: a hold that it cut short took nothing, unless the race was won on the way,
    /// and on the racing line, a point that was passed without a mark could not be pressed for. Off the line, a point that
    /// is never marked promised nothing.
    /// </summary>
    public void EndRace(bool finished)
    {
        if (!style.PressesAtMarks)
            return;
        if (markHeld is { } held && !finished)
            Missed(held);
        markHeld = null;
        if (style.OffTheLine)
            return;

        IEnumerable<GrabPoint> points = LevelGenerator.instance.allPatterns.SelectMany(piece => piece.grabPoints);
        foreach (GrabPoint point in points.Where(point => point.pathPosition < Racer.pathPosition && seen.Add(point)))
            Missed(point, " (never marked)");
    }

    /// <summary>Presses or holds on for a marked point; false when no mark asks for the finger.</summary>
    private bool PressAtMark()
    {
        if (Rope.swinging)
        {
            // The mark of a point that is let go of lingers for a step, and asks for no press.
            if (markHeld is not null)
                TakenMarks++;
            pressedFor.Add(Rope.grabPoint!);
            seen.Add(Rope.grabPoint!);
            markHeld = null;
            return false;
        }

        if (pressAtMarkDue)
        {
            pressAtMarkDue = false;
            Press();
            return true;
        }

        GrabPoint? marked = Player.grabPointIndicatorEnabled ? Player.previousGrabPoint : null;
        if (marked is not null)
            seen.Add(marked);
        NoteShortMark(marked);
        if (markHeld is null)
        {
            if (marked is null || pressedFor.Contains(marked) || !Reacted(marked))
                return false;

            pressedFor.Add(marked);
            markHeld = marked;
            if (game.PointerHeld)
            {
                Lift();
                pressAtMarkDue = true;
            }
            else
            {
                Press();
            }

            return true;
        }

        if (marked is not null && pressedFor.Add(marked))
            markHeld = marked;
        if (Racer.pathPosition > markHeld.pathPosition)
        {
            Missed(markHeld);
            markHeld = null;
            return false;
        }

        // One who waits for the rope steers on as before, with the finger down: the mark must hold for the steered way too.
        Steer();
        return true;
    }

    /// <summary>
    /// Fails a mark that went out too soon for a person's press, unless it was pressed for, or what no mark can foresee put
    /// it out: a knock, or a jump of the line's own made from the ground where it showed.
    /// </summary>
    private void NoteShortMark(GrabPoint? marked)
    {
        if (wentOut is { } early && marked is null && Clock.Time > early.Out + BlinkSeconds)
        {
            Missed(early.Point, $" (marked for only {early.Out - early.Since:0.00} s)");
            wentOut = null;
        }

        if (marked == shown)
            return;

        bool unforeseen = Racer.shocked || Racer.flailing || (shownOnFoot && Player.controls.manualJumped);
        if (shown is { } gone && marked is null)
        {
            if (!pressedFor.Contains(gone) && !unforeseen && Clock.Time - shownSince < ShortestUsableMark)
                wentOut = (gone, shownSince, Clock.Time);
            shown = null;
            return;
        }

        bool blinked = wentOut is { } back && back.Point == marked;
        (shown, shownSince, shownOnFoot) = blinked
            ? (marked, wentOut!.Value.Since, shownOnFoot)
            : (marked, Clock.Time, Racer.physicsStateType == PawnPhysics.PhysicsState.Grounded);
        wentOut = null;
    }

    /// <summary>Whether the point has been marked for as long as the reaction takes.</summary>
    private bool Reacted(GrabPoint marked)
    {
        if (marked != markWaited)
            (markWaited, markWaitedSince) = (marked, Clock.Time);
        return Clock.Time >= markWaitedSince + style.MarkReactionSeconds;
    }

    private void Missed(GrabPoint point, string how = "")
    {
        SceneObject piece = point.pattern!.Object;
        missedMarks.Add($"{piece.Name} at {point.Object.Position.Z - piece.Position.Z:0}{how}");
    }
}
