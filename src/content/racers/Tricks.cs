/*
 * Holds one shared PawnTrick for each trick: the flips go through one helper that derives their
 * speed, while Slide is made directly, without a flip speed or event.
 */
namespace Corvane.Content;

/// <summary>The racers' tricks. Each flip turns exactly once, so that it ends upright.</summary>
public static class Tricks
{
    private const int TuckPose = 0;
    private const int LayoutPose = 1;
    private const int TwistPose = 2;
    private const int SlidePose = 3;

    public static PawnTrick FrontFlip { get; } = Flip(PawnTrick.FlipDirection.Forward, TuckPose, seconds: 0.6f);

    public static PawnTrick BackFlip { get; } = Flip(PawnTrick.FlipDirection.Backward, LayoutPose, seconds: 0.75f);

    public static PawnTrick TwistLeft { get; } = Flip(PawnTrick.FlipDirection.Left, TwistPose, seconds: 0.55f);

    public static PawnTrick TwistRight { get; } = Flip(PawnTrick.FlipDirection.Right, TwistPose, seconds: 0.55f);

    public static PawnTrick Slide { get; } =
        new() { type = PawnTrick.TrickType.Sliding, animationId = SlidePose, duration = 0.6f };

    /// <summary>
    /// Speed is a full turn in radians over the duration: 0.6 seconds gives 6.283 / 0.6, about
    /// 10.47 a second. Changing the seconds therefore still gives exactly one turn.
    /// </summary>
    private static PawnTrick Flip(PawnTrick.FlipDirection direction, int pose, float seconds) => new()
    {
        flipDirection = direction,
        animationId = pose,
        duration = seconds,
        flipSpeed = MathF.Tau / seconds,
        trickEvent = Events.PlayerFlipped,
    };
}
