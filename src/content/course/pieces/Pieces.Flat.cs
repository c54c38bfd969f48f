namespace Corvane.Content;

// A bare floor that nobody can leave: what a course falls back on when one of its pieces cannot be had.
public static partial class Pieces
{
    public static Pattern FlatStart() => Piece.Start(length: 72)
        .Roof(from: 0, to: 72, width: Piece.FullWidth);

    public static Pattern FlatMain() => Piece.Main(length: 120)
        .Roof(from: 0, to: 120, width: Piece.FullWidth);

    public static Pattern FlatEnd() => Piece.End(length: 144)
        .Roof(from: 0, to: 144, width: Piece.FullWidth)
        .FinishLine(at: 30, width: Piece.FullWidth);
}
