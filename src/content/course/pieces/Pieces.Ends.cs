using System.Runtime.CompilerServices;

namespace Corvane.Content;

// How courses begin and end.
public static partial class Pieces
{
    public static Pattern Plaza() => Piece.Start(length: 72)
        .Roof(from: 0, to: 72);

    /// <summary>High up, with the course laid out below.</summary>
    public static Pattern Hilltop() => Piece.Start(length: 96, height: 9)
        .Roof(from: 0, to: 40, height: 9)
        .Pennants(from: 28, to: 40, x: -14, height: 9).Pennants(from: 28, to: 40, x: 14, height: 9)
        .Ramp(from: 40, to: 84, fromHeight: 9, toHeight: 0)
        .Roof(from: 84, to: 96);

    /// <summary>A pier with a pad on either side, for whoever is quick off the mark.</summary>
    public static Pattern Jetty() => Piece.Start(length: 96)
        .Canal(from: 0, to: 84)
        .Roof(from: 0, to: 84, width: 20)
        .Pennants(from: 30, to: 84, x: -10).Pennants(from: 30, to: 84, x: 10)
        .GemPad(at: 54, x: 6, width: 6).Pad(at: 54, x: -6, width: 6)
        .Roof(from: 84, to: 96)
        .Route((-2, 30), (-1, 80))
        .Route((2, 30), (1, 80));

    public static Pattern ArchFinish() => Piece.End(length: 120)
        .Roof(from: 0, to: 120)
        .Pennants(from: 4, to: 48, x: -14).Pennants(from: 4, to: 48, x: 14)
        .Hurdle(at: 22, x: -9, width: 6).Hurdle(at: 22, x: 9, width: 6)
        .FinishLine(at: 48)
        .Route((-9, 16), (-9, 60))
        .Route((9, 16), (9, 60));

    /// <summary>A great bound across a bay. Whoever misses the pad is passed by the whole field while swimming.</summary>
    public static Pattern SplashFinish() => Piece.End(length: 216)
        .Roof(from: 0, to: 34)
        .Barrier(at: 5, x: 7.5f)
        .Trail((0, 6), (7, 21))
        .GemPad(at: 31, x: 7, width: 7, up: 46, forward: 84)
        .Canal(from: 34, to: 136)
        .Roof(from: 136, to: 216)
        .FinishLine(at: 164)
        .Route((5.5f, 16), (5.5f, 160))
        .Route((8.5f, 16), (8.5f, 160));

    /// <summary>The line lies on top of a tower behind a moat.</summary>
    public static Pattern SummitFinish() => Piece.End(length: 192)
        .Roof(from: 0, to: 34)
        .Barrier(at: 5, x: -7.5f)
        .Trail((0, 6), (-7, 21))
        .GemPad(at: 31, x: -7, width: 7, up: 66, forward: 72)
        .Canal(from: 34, to: 100)
        .Roof(from: 100, to: 192, height: 26)
        .FinishLine(at: 136)
        .Route((-5.5f, 16), (-5.5f, 130))
        .Route((-8.5f, 16), (-8.5f, 130));

    public static Pattern ThrowFinish() => Throw(EndPattern.MultiplierType.Multiply);

    public static Pattern GemThrowFinish() => Throw(EndPattern.MultiplierType.Add);

    private static Piece Throw(EndPattern.MultiplierType signs, [CallerMemberName] string name = "") =>
        Piece.End(length: 100, name)
            .Roof(from: 0, to: 30)
            .Ramp(from: 30, to: 48, fromHeight: 0, toHeight: 4)
            .Banner(at: 24, "throwBanner")
            .Hurdle(at: 20, x: -10, width: 6).Hurdle(at: 20, x: 10, width: 6)
            .Route((-10, 15), (-10, 60))
            .Route((10, 15), (10, 60))
            .ThrowFinish(at: 70, signs)
            .SwingAt(32);
}
