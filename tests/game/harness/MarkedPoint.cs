namespace Corvane.Game.Tests;

/// <summary>
/// A race driven without a press through one piece until that piece's grab point is marked: the start of a test of what the
/// mark does next.
/// </summary>
internal sealed class MarkedPoint
{
    private readonly Player player;

    private MarkedPoint(Player player, Pattern piece, DrivingStyle style)
    {
        this.player = player;
        Piece = piece;
        Style = style;
        Point = player.previousGrabPoint!;
    }

    public Pattern Piece { get; }

    /// <summary>The way of driving on: the racing line or the middle, with the finger off through the piece.</summary>
    public DrivingStyle Style { get; }

    /// <summary>The point that was marked first in the piece.</summary>
    public GrabPoint Point { get; }

    /// <summary>Whether a point of the piece is marked now.</summary>
    public bool Marked => IsMarked(player, Piece);

    /// <summary>Starts the race and drives it, at most a minute, until the first piece of that name marks a point.</summary>
    public static MarkedPoint Reach(GameRun game, string pieceName, bool middle)
    {
        Player player = game.StartRace();
        List<Pattern> pieces = LevelGenerator.instance.allPatterns;
        Pattern piece = pieces.First(candidate => candidate.Object.Name == pieceName);
        var style = new DrivingStyle { KeepsToMiddle = middle, IdlePieces = [pieces.IndexOf(piece)] };
        Assert.False(game.DriveFor(60, style, until: () => IsMarked(player, piece)));
        return new MarkedPoint(player, piece, style);
    }

    private static bool IsMarked(Player player, Pattern piece) =>
        player.grabPointIndicatorEnabled && player.previousGrabPoint?.pattern == piece;
}
