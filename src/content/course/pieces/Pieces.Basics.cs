/*
 * Lays out the simplest main pieces as chains of calls, run afresh whenever a property is read.
 * Distances count from the start of the piece and x runs sideways, so (5, 40) in a Line is x 5 at
 * distance 40.
 */
namespace Corvane.Content;

// One move to a piece, so that each is first met alone.
public static partial class Pieces
{
    public static Pattern Hill() => Piece.Main(length: 120)
        .Roof(from: 0, to: 20)
        .Ramp(from: 20, to: 45, fromHeight: 0, toHeight: 6)
        .Roof(from: 45, to: 70, height: 6)
        .Ramp(from: 70, to: 100, fromHeight: 6, toHeight: 0)
        .Roof(from: 100, to: 120)
        .GemWave(from: 20, to: 100)
        .Line((5, 40), (-5, 80));

    /// <summary>
    /// The jump at 46 leaves 4 before the crossing opens, and the gems come down at 71, 7 past its
    /// far edge.
    /// </summary>
    public static Pattern StreetJump() => Piece.Main(length: 120)
        .Roof(from: 0, to: 50)
        .Crossing(from: 50, to: 64)
        .Roof(from: 64, to: 120)
        .GemArc(from: 46, to: 71)
        .JumpAt(46);

    /// <summary>
    /// The gems climb at 39.3, just before the wall's face at 40, and stop at 11, below its top at
    /// 12.
    /// </summary>
    public static Pattern ClimbingWall() => Piece.Main(length: 120)
        .Roof(from: 0, to: 40)
        .Roof(from: 40, to: 70, height: 12, width: Piece.FullWidth)
        .Ramp(from: 70, to: 105, fromHeight: 12, toHeight: 0)
        .Roof(from: 105, to: 120)
        .GemLine((4, 3, 39.3f), (4, 11, 39.3f), spacing: 2.6f)
        .Gems(from: 60, to: 100, x: 4, toX: -4)
        .Line((4, 34), (4, 60), (-4, 100));

    /// <summary>
    /// Each jump starts 12 before its bar.
    /// </summary>
    public static Pattern LowBars() => Piece.Main(length: 120)
        .Roof(from: 0, to: 120)
        .LowBar(at: 40)
        .LowBar(at: 85)
        .GemArc(from: 28, to: 53)
        .GemArc(from: 73, to: 98)
        .JumpAt(28)
        .JumpAt(73);

    public static Pattern CanalBridge() => Piece.Main(length: 120)
        .Roof(from: 0, to: 40)
        .Canal(from: 40, to: 80)
        .Bridge(from: 40, to: 80, x: 9)
        .Roof(from: 80, to: 120)
        .Gems(from: 15, to: 35, toX: 9)
        .Gems(from: 40, to: 80, x: 9)
        .Route((9, 32), (9, 84))
        .Route((-4, 32), (-4, 84))
        .Line((9, 34), (9, 82));
}
