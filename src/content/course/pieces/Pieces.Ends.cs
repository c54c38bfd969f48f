using System.Runtime.CompilerServices;

namespace Corvane.Content;

// How courses begin and end.
public static partial class Pieces
{
    public static Pattern Plaza() => Piece.Start(length: 72)
        .Roof(from: 0, to: 72);

    public static Pattern ArchFinish() => Piece.End(length: 144)
        .Roof(from: 0, to: 144)
        .FinishLine(at: 54);

    public static Pattern ThrowFinish() => Throw(EndPattern.MultiplierType.Multiply);

    public static Pattern GemThrowFinish() => Throw(EndPattern.MultiplierType.Add);

    private static Piece Throw(EndPattern.MultiplierType signs, [CallerMemberName] string name = "") =>
        Piece.End(length: 100, name)
            .Roof(from: 0, to: 30)
            .Ramp(from: 30, to: 48, fromHeight: 0, toHeight: 4)
            .ThrowFinish(at: 70, signs)
            .SwingAt(32);
}
