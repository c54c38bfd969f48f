/*
 * Describes nine pieces for running, built around lanes, doorways, blocks and slopes, each as a
 * chain on Piece.Main. Distances count from 0 to the piece's length, and x runs across with 0 in
 * the middle. A roof's x is its centre, so x -8 with width 12 covers -14 to -2, and pennants at
 * -14 mark its outer edge. A strip that is moved or widened must therefore take its pennants,
 * trail and route along. The methods share no state, and Pieces.Register registers each under its
 * own name.
 */
namespace Corvane.Content;

// Choosing a way, and keeping to it.
public static partial class Pieces
{
    /// <summary>
    /// Each ramp starts and ends at the height of the deck it meets, 0 or 6, or there would be a
    /// step in the slope. The climb takes 25 and the descent 30, so the way down is the gentler.
    /// The trail reaches x 6 at 42, before the top, and stays there to lead into the cartons at 57.
    /// </summary>
    public static Pattern Hill() => Piece.Main(length: 120)
        .Roof(from: 0, to: 20)
        .Ramp(from: 20, to: 45, fromHeight: 0, toHeight: 6)
        .Roof(from: 45, to: 70, height: 6)
        .Ramp(from: 70, to: 100, fromHeight: 6, toHeight: 0)
        .Roof(from: 100, to: 120)
        .Trail((0, 18), (6, 42), (6, 54), (-5, 84), (0, 104))
        .Cartons(at: 57, x: 6);

    /// <summary>
    /// Two ways lie side by side at first: a hurdle at x -6 and a pipe to slide under at x 7. The
    /// gem arc shares the hurdle's x and spans 25 to 45, so it follows a jump over it. The line
    /// then draws the runner back to the middle by 64, leaving 8 before the hurdle at 72, with the
    /// hoop 9 beyond that.
    /// </summary>
    public static Pattern Playground() => Piece.Main(length: 130)
        .Roof(from: 0, to: 130)
        .Hurdle(at: 26, x: -6)
        .GemArc(from: 25, to: 45, apex: 2.4f, x: -6)
        .SlidePipe(at: 30, x: 7)
        .Cartons(at: 58, x: -6)
        .Cartons(at: 58, x: 6)
        .Hurdle(at: 72)
        .Hoop(at: 81, height: 3.8f)
        .Line((-6, 18), (-6, 44), (0, 64))
        .Trail((0, 98), (0, 113))
        .Fence(at: 118, panels: 3)
        .Bend(degrees: 4);

    /// <summary>
    /// The canal is laid right across from 40 to 90, and the narrow roof over the same stretch is
    /// the bridge: x 9 and width 10 cover 4 to 14, with pennants on the outer edge at 14. The trail
    /// is at x 9 by 34, so the turn is done 6 before the water. The route starts at 32 and ends at
    /// 94, on full deck at both ends.
    /// </summary>
    public static Pattern CanalBridge() => Piece.Main(length: 120)
        .Roof(from: 0, to: 40)
        .Canal(from: 40, to: 90)
        .Roof(from: 40, to: 90, x: 9, width: 10)
        .Pennants(from: 40, to: 90, x: 14)
        .Walkway(from: 40, to: 90)
        .Roof(from: 90, to: 120)
        .Trail((0, 12), (9, 34), (9, 92))
        .Route((9, 32), (9, 94));

    /// <summary>A pier that changes sides twice.</summary>
    public static Pattern Switchback() => Piece.Main(length: 160)
        .Roof(from: 0, to: 30)
        .Canal(from: 30, to: 136)
        .Roof(from: 30, to: 52, x: -8, width: 12)
        .Roof(from: 52, to: 70)
        .Roof(from: 70, to: 94, x: 8, width: 12)
        .Roof(from: 94, to: 112)
        .Roof(from: 112, to: 136, x: -8, width: 12)
        .Roof(from: 136, to: 160)
        .Pennants(from: 30, to: 70, x: -14).Pennants(from: 70, to: 112, x: 14).Pennants(from: 112, to: 136, x: -14)
        .Trail((-2, 12), (-6, 26), (-6, 50), (6, 72), (6, 92), (-6, 114), (-6, 138))
        .Route((-7, 24), (-7, 50), (7, 70), (7, 92), (-7, 112), (-7, 138));

    /// <summary>Three walls, each with its door somewhere else.</summary>
    public static Pattern Doors() => Piece.Main(length: 150)
        .Roof(from: 0, to: 150)
        .Doorway(at: 34, x: 7)
        .Doorway(at: 76, x: -7, height: 10)
        .Doorway(at: 118, x: 6, height: 13)
        .Trail((2, 12), (7, 28), (7, 40), (-7, 70), (-7, 82), (6, 112), (6, 124))
        .Route((7, 26), (7, 41), (-7, 68), (-7, 83), (6, 110), (6, 125));

    /// <summary>Over two blocks the slow way, or between them on one's back.</summary>
    public static Pattern Alley() => Piece.Main(length: 150)
        .Roof(from: 0, to: 150)
        .Roof(from: 40, to: 110, height: 22, x: -5.5f, width: 17)
        .Roof(from: 40, to: 110, height: 14, x: 12.5f, width: 3)
        .SlidePipe(at: 58, x: 7, width: 7)
        .LowBar(at: 88, x: 7, width: 8)
        .Barrier(at: 20)
        .Trail((3, 10), (7, 26), (7, 112))
        .SlideAt(79)
        .Key(at: 102, x: 7)
        .Pad(at: 112, x: 7, width: 5)
        .Route((7, 22), (7, 130));

    /// <summary>A narrow ridge with a break in it, above a road full of barriers.</summary>
    public static Pattern HighRoad() => Piece.Main(length: 170)
        .Roof(from: 0, to: 170)
        .Ramp(from: 28, to: 54, fromHeight: 0, toHeight: 7, x: 9, width: 10)
        .Roof(from: 54, to: 78, height: 7, x: 9, width: 10)
        .Roof(from: 92, to: 122, height: 7, x: 9, width: 10)
        .Ramp(from: 122, to: 148, fromHeight: 7, toHeight: 0, x: 9, width: 10)
        .Pennants(from: 54, to: 78, x: 14, height: 7).Pennants(from: 92, to: 122, x: 14, height: 7)
        .Trail((3, 10), (9, 26), (9, 64))
        .GemJump(at: 73, x: 9)
        .Key(at: 114, x: 9)
        .Line((9, 140))
        .Barrier(at: 48).Barrier(at: 85, x: -4).Barrier(at: 85, x: 1).Barrier(at: 128)
        .PadLane(from: 28, to: 170, x: -10);

    /// <summary>The deck splits round a hole, and then each half must be left for a middle strip.</summary>
    public static Pattern Fork() => Piece.Main(length: 170)
        .Roof(from: 0, to: 44)
        .Pit(from: 44, to: 92)
        .Roof(from: 92, to: 118)
        .Canal(from: 118, to: 152)
        .Roof(from: 118, to: 152, width: 9)
        .Pennants(from: 118, to: 152, x: -4.5f).Pennants(from: 118, to: 152, x: 4.5f)
        .Roof(from: 152, to: 170)
        .Trail((-2, 14), (-9, 36), (-9, 92), (0, 116), (0, 146))
        .Hurdle(at: 56, x: 9)
        .Route((-9, 34), (-9, 94), (0, 112), (0, 154))
        .Route((9, 34), (9, 94), (0, 112), (0, 154));

    /// <summary>
    /// The wall face stands at 40, and the gems hang 0.7 in front of it from height 3 to 11, just
    /// under the top at 12. Line, gems and the start of the trail all keep x 5, so the runner goes
    /// straight up and on; the trail only crosses to x -4 on the way down the ramp.
    /// </summary>
    public static Pattern ClimbingWall() => Piece.Main(length: 120)
        .Roof(from: 0, to: 40)
        .Roof(from: 40, to: 70, height: 12)
        .Ramp(from: 70, to: 105, fromHeight: 12, toHeight: 0)
        .Roof(from: 105, to: 120)
        .GemLine((5, 3, 39.3f), (5, 11, 39.3f), spacing: 2.6f)
        .Line((5, 30))
        .Trail((5, 60), (-4, 100));
}
