using static Corvane.Content.Pieces;

namespace Corvane.Content;

/// <summary>
/// The game's own levels, played unless the tuning record brings others. Opponents wait in the third and fifth main pieces, but
/// never in the last, so a level of six has the fullest field.
/// </summary>
public static class Levels
{
    /// <summary>
    /// By level index, one new thing at a time. The hook comes at 4, wheels at 10, the glider at 16 and the jet ski at 22. Bonus
    /// levels take the place of 8, 14 and 19, unless the calendar is tuned otherwise.
    /// </summary>
    public static List<Level> First() =>
    [
        Manual("FirstSteps", Plaza, SteeringLesson, JumpingLesson, ClimbingLesson, PadGap, ArchFinish),
        Manual("DownByTheCanal", Plaza, Hill, StreetJump, CanalBridge, Playground, LeapGap, ArchFinish),
        Manual("UpAndOver", Hilltop, LowBars, PadGap, ClimbingWall, Terraces, Doors, Roadworks, ArchFinish),
        Manual("MindTheGap", Plaza, RooftopHop, Fork, Skyscraper, LeapGap, Switchback, CanalBridge, ArchFinish),
        Manual("OnTheRope", Plaza, SwingingLesson, Doors, CraneSwing, BarSwing, ThrowFinish),
        Manual("Zipline", Jetty, PullingLesson, Pinball, PolePull, Switchback, BarSwing, ThrowFinish),
        Manual("RushHour", Hilltop, RushHour, Fork, WrongWay, PolePull, HighRoad, CanalBridge, ArchFinish),
        Manual("RollOutTheBarrels", Plaza, BarrelHill, PoleLadder, Chimneys, Turntables, ThrowFinish),
        Manual("Backstreets", Jetty, Alley, StreetJump, Switchback, BarSwing, Terraces, ArchFinish),
        Manual("HardHats", Hilltop, Fork, CraneChain, WreckingYard, Pistons, ThrowFinish),
        Manual("FreeWheeling", Plaza, RidingLesson, Roadworks, Rollercoaster, PolePull, ArchFinish),
        Manual("Daredevil", Jetty, StuntJumps, LevelCrossing, PadToRope, Doors, ThrowFinish),
        Manual("Harbourside", Plaza, Ferries, Docks, ZipAndSwing, BarSwing, SummitFinish),
        Manual("UnderFire", Hilltop, CannonAlley, Chicane, OverTheWall, Turntables, ThrowFinish),
        Manual("Commute", Plaza, Motorway, RushHour, CraneSwing, Pistons, ArchFinish),
        Manual("HighWire", Jetty, ZigZip, Alley, Trapeze, Skyscraper, ThrowFinish),
        Manual("TakeWing", Hilltop, FlyingLesson, PadIslands, Swoop, BarSwing, SummitFinish),
        Manual("Skyline", Plaza, RooftopHop, TowerSlalom, PoleLadder, Switchback, ThrowFinish),
        Manual("FastLane", Jetty, Motorway, LevelCrossing, Steeplechase, HighRoad, SplashFinish),
        Manual("Crosswinds", Plaza, Swoop, Terraces, ZigZip, Roadworks, ArchFinish),
        Manual("Gauntlet", Hilltop, Fork, WreckingYard, BarrelHill, CannonAlley, Pistons, Turntables, ArchFinish),
        Manual("Thermals", Plaza, Updraughts, SteppingStones, PadToRope, Pinball, ThrowFinish),
        Manual("MakingWaves", Jetty, Lagoon, Chimneys, Regatta, PolePull, SplashFinish),
        Manual("Triathlon", Hilltop, Weirs, Chicane, TowerSlalom, Terraces, ArchFinish),
    ];

    /// <summary>Drawn from once the first levels are played.</summary>
    public static List<Level> Random() =>
    [
        OnFoot(RooftopHop, Terraces, SteppingStones, PadIslands, Skyscraper, Chimneys, Switchback, Doors, Alley, HighRoad,
            Fork, PolePull, BarSwing),
        OnFoot(Roadworks, Pinball, Turntables, WreckingYard, Pistons, BarrelHill, CannonAlley, Docks, Ferries,
            LevelCrossing, RushHour, Fork, Chimneys),
        AtSpeed(CraneSwing, BarSwing, OverTheWall, CraneChain, PadToRope, PolePull, ZigZip, PoleLadder, ZipAndSwing,
            Chimneys, PadIslands, Alley, Docks),
        AtSpeed(StuntJumps, Chicane, Rollercoaster, Steeplechase, Motorway, Fork, WrongWay, HighRoad, BarSwing,
            Pinball, ZigZip, Trapeze),
        AtSpeed(TowerSlalom, Swoop, Updraughts, Trapeze, ZigZip, CraneChain, BarSwing, Skyscraper, Chimneys, Alley,
            Rollercoaster, SteppingStones),
        AtSpeed(Lagoon, Regatta, Weirs, Swoop, StuntJumps, Chicane, SteppingStones, PadIslands, Switchback, Docks,
            PolePull, ZipAndSwing),
    ];

    /// <summary>In order of play: none comes before the vehicle that it is made for.</summary>
    public static List<Level> Bonus() =>
    [
        BonusLevel("GemGarden", Plaza, GemMeadow, GemSprings, GemSwings, GemPyramid, ArchFinish),
        BonusLevel("GemGrandPrix", Hilltop, GemSprings, GemHighway, GemSwings, GemMeadow, ArchFinish),
        BonusLevel("GemsAloft", Plaza, GemPyramid, GemSky, GemMeadow, ArchFinish),
        BonusLevel("GemRapids", Jetty, GemRiver, GemSprings, GemHighway, SplashFinish),
    ];

    private static List<string> NamesOf(params Func<Pattern>[] pieces) => [.. pieces.Select(piece => piece.Method.Name)];

    private static Level Manual(string name, params Func<Pattern>[] pieces) => Level.Manual(name, NamesOf(pieces));

    private static Level OnFoot(params Func<Pattern>[] candidates) => Randomized(6, candidates, SplashFinish, SummitFinish);

    // These pieces take longer, and so does a throw.
    private static Level AtSpeed(params Func<Pattern>[] candidates) =>
        Randomized(4, candidates, SplashFinish, ThrowFinish, GemThrowFinish);

    private static Level Randomized(int length, Func<Pattern>[] candidates, params Func<Pattern>[] ends) => new()
    {
        randomLength = length,
        startPatternAddresses = NamesOf(Plaza, Hilltop, Jetty),
        mainPatternAddresses = NamesOf(candidates),
        endPatternAddresses = NamesOf(ends),
    };

    private static Level BonusLevel(string name, params Func<Pattern>[] pieces)
    {
        Level level = Manual(name, pieces);
        level.bonusLevel = true;
        return level;
    }
}
