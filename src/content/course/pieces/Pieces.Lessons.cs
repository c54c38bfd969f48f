/*
 * Teaches seven moves, one to a method, each as a single chain on Piece.Main that gives a Pattern.
 * The banner comes before the obstacle it announces, and trails or gems then mark the line to
 * take. Nothing is shared between the methods; Pieces.Register finds them by reflection, so
 * renaming one changes the address it is registered under.
 */
namespace Corvane.Content;

// Where a move is met for the first time: alone, under a banner, and with nothing worse than a wetting to fear.
public static partial class Pieces
{
    /// <summary>
    /// The trail does the steering: it holds x 6 from 35 to 48, just short of the cartons at 50,
    /// then crosses to x -6 for those at 97.
    /// </summary>
    public static Pattern SteeringLesson() => Piece.Main(length: 140)
        .Roof(from: 0, to: 140)
        .Banner(at: 26, "steerBanner")
        .Trail((0, 10), (6, 35), (6, 48), (-6, 82), (-6, 95), (0, 120))
        .Cartons(at: 50, x: 6)
        .Cartons(at: 97, x: -6)
        .Fence(at: 128, panels: 3);

    /// <summary>
    /// Each vault's brink repeats the start of a canal, 55 and 110, and has to move with it. The
    /// second canal is the wider, 14 against 12.
    /// </summary>
    public static Pattern JumpingLesson() => Piece.Main(length: 150)
        .Roof(from: 0, to: 55)
        .Banner(at: 36, "jumpBanner")
        .Canal(from: 55, to: 67)
        .GemJump(at: 49)
        .Roof(from: 67, to: 110)
        .Canal(from: 110, to: 124)
        .GemJump(at: 105)
        .Roof(from: 124, to: 150)
        .Vault(brink: 55, x: -10)
        .Vault(brink: 110, x: -10)
        .Route((-10, 35), (-10, 128));

    /// <summary>
    /// The gems rise from height 3 to 8 at 49.3, which is 0.7 in front of the wall face at 50, so
    /// they are collected while climbing.
    /// </summary>
    public static Pattern ClimbingLesson() => Piece.Main(length: 130)
        .Roof(from: 0, to: 50)
        .Banner(at: 22, "climbBanner")
        .Roof(from: 50, to: 82, height: 9)
        .GemLine((0, 3, 49.3f), (0, 8, 49.3f), spacing: 2.5f)
        .Ramp(from: 82, to: 115, fromHeight: 9, toHeight: 0)
        .Roof(from: 115, to: 130)
        .Trail((0, 70), (0, 110));

    public static Pattern SwingingLesson() => Piece.Main(length: 200)
        .Roof(from: 0, to: 55)
        .Banner(at: 24, "swingBanner")
        .Canal(from: 55, to: 110)
        .Crane(at: 85)
        .GemSwing(at: 85)
        .Walkway(from: 55, to: 110)
        .Roof(from: 110, to: 200);

    public static Pattern PullingLesson() => Piece.Main(length: 175)
        .Roof(from: 0, to: 27)
        .Roof(from: 27, to: 55, width: Piece.ZipFunnelWidth)
        .Banner(at: 22, "pullBanner")
        .Canal(from: 55, to: 115)
        .GemPull(at: 87)
        .Walkway(from: 55, to: 115, x: Piece.FunnelWalkway)
        .Roof(from: 115, to: 175);

    /// <summary>
    /// The deck ends at 430, 50 short of the length, as in the other pieces that close with
    /// EndOfTheRoad; keep that distance when changing either number.
    /// </summary>
    public static Pattern RidingLesson() => Piece.Main(length: 480)
        .Roof(from: 0, to: 430, width: Piece.RoadWidth)
        .GroundVehicle(at: 25, x: -6).GroundVehicle(at: 25).GroundVehicle(at: 25, x: 6)
        .Banner(at: 70, "rideBanner")
        .Arches(from: 100, to: 420)
        .Trail(Piece.RidingSpacing, (0, 45), (0, 90), (8, 150), (-8, 240), (0, 290))
        .Cartons(at: 150, x: 8)
        .Cartons(at: 240, x: -8)
        .Boost(at: 195)
        .Fence(at: 300, panels: 5)
        .GemKicker(at: 322, width: 16)
        .Route((-12, 60), (-12, 400))
        .Route((12, 60), (12, 400))
        .EndOfTheRoad();

    /// <summary>
    /// Flight points are x, height and distance: the line sinks from 19 to 4 and ends at 335, 5
    /// past the far bank.
    /// </summary>
    public static Pattern FlyingLesson() => Piece.Main(length: 460)
        .LaunchRamp()
        .Banner(at: 8, "flyBanner")
        .Canal(from: 52, to: 330)
        .Walkway(from: 52, to: 330, padsFrom: 60)
        .Flight((0, 19, 80), (0, 17, 130), (6, 14, 195), (-3, 10, 265), (0, 4, 335))
        .Roof(from: 330, to: 460);
}
