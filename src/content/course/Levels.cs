namespace Corvane.Content;

/// <summary>The game's own levels, played unless the tuning record brings others.</summary>
public static class Levels
{
    /// <summary>By level index. The calendar puts bonus levels in the place of some.</summary>
    public static List<Level> First() =>
    [
        Manual("FirstSteps", Pieces.Plaza, Pieces.Hill, Pieces.StreetJump, Pieces.ClimbingWall, Pieces.ArchFinish),
        Manual("DownByTheCanal", Pieces.Plaza, Pieces.StreetJump, Pieces.CanalBridge, Pieces.Hill, Pieces.LowBars,
            Pieces.ClimbingWall, Pieces.ArchFinish),
        Manual("LiftOff", Pieces.Plaza, Pieces.PadGap, Pieces.Hill, Pieces.CanalBridge, Pieces.PadGap, Pieces.ClimbingWall,
            Pieces.ArchFinish),
        Manual("Leapfrog", Pieces.Plaza, Pieces.LeapGap, Pieces.LowBars, Pieces.PadGap, Pieces.StreetJump, Pieces.LeapGap,
            Pieces.ArchFinish),
        Manual("OnTheRope", Pieces.Plaza, Pieces.CraneSwing, Pieces.Hill, Pieces.PolePull, Pieces.CraneSwing, Pieces.ThrowFinish),
    ];

    /// <summary>Drawn from once the first levels are played.</summary>
    public static List<Level> Random() =>
    [
        new()
        {
            randomLength = 5,
            startPatternAddresses = Addresses(Pieces.Plaza),
            mainPatternAddresses = Addresses(Pieces.Hill, Pieces.StreetJump, Pieces.ClimbingWall, Pieces.LowBars,
                Pieces.CanalBridge, Pieces.PadGap, Pieces.LeapGap, Pieces.CraneSwing, Pieces.BarSwing, Pieces.PolePull),
            endPatternAddresses = Addresses(Pieces.ArchFinish, Pieces.ThrowFinish),
        },
    ];

    public static List<Level> Bonus() => [BonusLevel("GemHills", Pieces.Plaza, Pieces.Hill, Pieces.Hill, Pieces.ArchFinish)];

    private static List<string> Addresses(params Func<Pattern>[] pieces) => [.. pieces.Select(piece => piece.Method.Name)];

    private static Level Manual(string name, params Func<Pattern>[] pieces) => Level.Manual(name, Addresses(pieces));

    private static Level BonusLevel(string name, params Func<Pattern>[] pieces)
    {
        Level level = Manual(name, pieces);
        level.bonusLevel = true;
        return level;
    }
}
