/*
 * Lays out main pieces around moving or solid obstacles, each timed and placed by plain numbers.
 * Three things have to agree in a piece: where the obstacles reach, where the trail and pads lead
 * a runner, and where the Route or PadLane passes. Moving or widening an obstacle therefore means
 * checking the other two.
 */
namespace Corvane.Content;

// Things to dodge. Each piece has a lane where nothing strikes, and the opponents keep to it.
public static partial class Pieces
{
    /// <summary>
    /// The first row leaves the right side open and the second the left, so the trail weaves from 6
    /// to -6. The third stands across the middle and is jumped from 98, 12 before it. The pad at 20
    /// is likewise 12 before the first row, whose barrier at -11 stands in the outer route.
    /// </summary>
    public static Pattern Roadworks() => Piece.Main(length: 140)
        .Roof(from: 0, to: 140)
        .Barrier(at: 32, x: -11).Barrier(at: 32, x: -6).Barrier(at: 32, x: -1)
        .Barrier(at: 68, x: 1).Barrier(at: 68, x: 6).Barrier(at: 68, x: 11)
        .Barrier(at: 110, x: -5).Barrier(at: 110).Barrier(at: 110, x: 5)
        .Trail((2, 12), (6, 32), (-6, 68), (-2, 86))
        .GemJump(at: 98)
        .Pad(at: 20, x: -11.5f, width: 4, up: 24).Pad(at: 96, x: -11.5f, width: 4)
        .Route((-11.5f, 14), (-11.5f, 120))
        .Route((7, 30), (-7, 64), (-11.5f, 86), (-11.5f, 120));

    /// <summary>
    /// The trail takes the open side of each row: between the pair at 54, then right at 78, where
    /// the bumpers stand at -0.6 and -7.
    /// </summary>
    public static Pattern Pinball() => Piece.Main(length: 140)
        .Roof(from: 0, to: 140)
        .Bumper(at: 30, x: 0.6f)
        .Bumper(at: 54, x: -6).Bumper(at: 54, x: 6)
        .Bumper(at: 78, x: -0.6f).Bumper(at: 78, x: -7)
        .Bumper(at: 102, x: -5).Bumper(at: 102, x: 7)
        .Bumper(at: 120, x: 4)
        .Trail((-2, 14), (-5, 30), (0, 54), (5, 78), (1, 102), (-2, 120))
        .Key(at: 125, x: -2)
        .PadLane(from: 44, to: 140, x: -11.5f)
        .Route((11.5f, 26), (11.5f, 122));

    /// <summary>Three spinning bars, to be hopped over close to their hubs.</summary>
    public static Pattern Turntables() => Piece.Main(length: 150)
        .Roof(from: 0, to: 150)
        .Sweeper(at: 34, x: -2, radius: 8, speed: 170)
        .Sweeper(at: 76, x: 2, radius: 8, speed: -190)
        .Sweeper(at: 118, x: -2, radius: 8, speed: 210)
        .GemJump(at: 22, x: 2).GemJump(at: 64, x: -2).GemJump(at: 106, x: 2)
        .PadLane(from: 36, to: 150, x: 12);

    /// <summary>
    /// The balls share a period of 1.1 but have different delays, so they do not swing in step. A
    /// big gem lies at the distance of each ball.
    /// </summary>
    public static Pattern WreckingYard() => Piece.Main(length: 160)
        .Roof(from: 0, to: 160)
        .Canal(from: 24, to: 140)
        .WreckingBall(at: 42, seconds: 1.1f)
        .WreckingBall(at: 82, seconds: 1.1f, delay: 0.5f)
        .WreckingBall(at: 122, seconds: 1.1f, delay: 0.2f)
        .Wall(at: 100, height: 6, width: 12)
        .Trail((2, 12), (10, 36), (10, 48), (4, 62), (10, 76), (10, 126))
        .BigGem(at: 42).BigGem(at: 82).BigGem(at: 122)
        .Barrier(at: 62, x: -2)
        .PadLane(from: 46, to: 160, x: -11.5f);

    /// <summary>Pairs of sliding blocks, and a pad that clears each pair.</summary>
    public static Pattern Pistons() => Piece.Main(length: 160)
        .Roof(from: 0, to: 160)
        .SlidingBlock(at: 44, reach: 6, seconds: 1.1f).SlidingBlock(at: 56, reach: -6, seconds: 1.4f)
        .SlidingBlock(at: 112, reach: -6, seconds: 1).SlidingBlock(at: 124, reach: 6, seconds: 1.3f)
        .GemPad(at: 28, x: 6, up: 32).GemPad(at: 96, x: -6, up: 32)
        .Barrier(at: 84, x: 2)
        .PadLane(from: 46, to: 160, x: -12);

    /// <summary>
    /// Barrels start on the hilltop at 94 and run back to 16. The trail at -5.5 keeps midway
    /// between the middle stream and the one at -11. Their intervals line up only every 16.8, as 7
    /// x 2.4 and 8 x 2.1.
    /// </summary>
    public static Pattern BarrelHill() => Piece.Main(length: 140)
        .Roof(from: 0, to: 20)
        .Ramp(from: 20, to: 88, fromHeight: 0, toHeight: 8)
        .Roof(from: 88, to: 104, height: 8)
        .Ramp(from: 104, to: 128, fromHeight: 8, toHeight: 0)
        .Roof(from: 128, to: 140)
        .Barrels(at: 94, until: 16, every: 2.4f)
        .Barrels(at: 94, until: 16, x: -11, every: 2.1f)
        .Trail((-5.5f, 16), (-5.5f, 96))
        .Key(at: 101, x: -5.5f)
        .Line((-5.5f, 102))
        .Pad(at: 92, x: 8, width: 5)
        .Route((8, 16), (8, 112));

    /// <summary>Cannon fire down the middle, and walls to shelter behind.</summary>
    public static Pattern CannonAlley() => Piece.Main(length: 150)
        .Roof(from: 0, to: 150)
        .Gun(at: 70, x: 12, yaw: 14, every: 1.3f)
        .Gun(at: 132, x: -12, yaw: -14, every: 1.3f)
        .Destroyer(at: 14).Destroyer(at: 78)
        .Wall(at: 58, height: 8, x: -1, width: 10)
        .Wall(at: 120, height: 8, x: 1, width: 10)
        .Trail((-3, 12), (-9, 30), (-9, 64), (9, 102), (9, 126))
        .Pad(at: 30, x: -12.3f, width: 3).Pad(at: 104, x: 12.3f, width: 3)
        .Route((-12.3f, 20), (-12.3f, 66), (12.3f, 92), (12.3f, 134));

    /// <summary>Between stacks of freight, under the cranes that load it.</summary>
    public static Pattern Docks() => Piece.Main(length: 160)
        .Roof(from: 0, to: 160)
        .Roof(from: 34, to: 50, height: 6, x: -5, width: 18)
        .CrateDropper(at: 62, x: -1)
        .Roof(from: 84, to: 100, height: 9, x: 5, width: 18)
        .CraneDropper(at: 128, x: 3)
        .Trail((3, 12), (8, 30), (8, 58), (-8, 82), (-8, 130))
        .Key(at: 136, x: -8)
        .Line((-8, 137))
        .Pad(at: 26, x: 12, width: 4).Pad(at: 92, x: -12, width: 4)
        .Route((12, 18), (12, 60), (-12, 80), (-12, 130));

    /// <summary>Two canals with a ferry shuttling across each: catch it, or jump.</summary>
    public static Pattern Ferries() => Piece.Main(length: 150)
        .Roof(from: 0, to: 40)
        .Canal(from: 40, to: 59)
        .MovingPlatform(from: 40, to: 59, reach: 5, width: 8, seconds: 1.6f)
        .Roof(from: 59, to: 100)
        .Canal(from: 100, to: 119)
        .MovingPlatform(from: 100, to: 119, reach: -5, width: 8, seconds: 1.2f)
        .Roof(from: 119, to: 150)
        .GemJump(at: 37, x: 5).GemJump(at: 97, x: 2)
        .Barrier(at: 78, x: -1).Barrier(at: 78, x: -6)
        .Line((5, 78))
        .Roof(from: 40, to: 59, x: 12, width: 4).Roof(from: 100, to: 119, x: 12, width: 4)
        .PadLane(from: 38, to: 150, x: 12);
}
