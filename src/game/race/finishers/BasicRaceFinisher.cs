/*
 * Ends the race within the one Execute call: it raises the player's finish event, plays the
 * effects, lifts its camera from idle to live priority and then reports the crossing to the game
 * state.
 */
namespace Corvane.Game;

/// <summary>A finish line: the race ends on the spot.</summary>
public sealed class BasicRaceFinisher : FinisherBase
{
    public VirtualCamera levelCompleteCamera = null!;
    public ParticleSystem[] finishParticleSystems = [];

    public override void Execute()
    {
        if (executed)
            return;

        // Set before the event goes out, so a listener that calls Execute again stops at the check
        // above.
        executed = true;
        Player.instance.crossFinishlineEvent.Raise();
        Player.instance.ToggleGrabPointIndicator(false);
        Vibration.Vibrate(HapticTypes.Success);
        PlayAll(finishParticleSystems);
        SoundManager.instance.FinisherByPosition();
        levelCompleteCamera.Priority = LivePriority;
        GameStateManager.instance.ActuallyCrossFinishline();
    }

    public override void PlayerLanded()
    {
    }

    protected override void OnCreate() => levelCompleteCamera.Priority = IdlePriority;
}
