namespace Corvane.Playtest;

/// <summary>Checks that the pieces of every level exist, and that no level holds what a mechanic unlocks only later.</summary>
internal static class LevelCheck
{
    /// <summary>Logs an error for each piece address of the game's own levels and of the debug level texts that is missing.</summary>
    public static void CheckAddresses(LevelGenerator generator)
    {
        foreach (Level level in generator.firstLevels.Concat(generator.randomLevels).Concat(generator.bonusLevels))
            level.Validate();
        generator.ValidateDebugLevels();
    }

    public static IEnumerable<string> Faults(LevelGenerator generator)
    {
        const int CalendarReach = 1000;
        IEnumerable<int> bonusIndices = Enumerable.Range(0, CalendarReach).Where(LevelDataParser.IsBonusLevel);
        IEnumerable<(int, Level)> levels = generator.firstLevels.Index()
            .Concat(generator.randomLevels.Select(level => (generator.firstLevels.Count, level)))
            .Concat(bonusIndices.Zip(generator.bonusLevels));
        foreach ((int index, Level level) in levels)
        {
            foreach (string address in level.manualPatternAddresses.Concat(level.mainPatternAddresses))
            {
                // A missing piece is reported by the address check.
                if (Assets.Exists(address) && Assets.LoadNow<SceneObject>(address) is { } piece
                    && MechanicsIn(piece).Any(m => UnlockLevel(m) > index))
                    yield return $"Level '{level.levelName}' at index {index}: '{address}' needs a mechanic that is still locked";
            }
        }
    }

    private static IEnumerable<MechanicData> MechanicsIn(SceneObject piece) =>
        piece.GetAllInChildren<VehicleItem>(includeInactive: true).Select(item => item.vehicleMechanic)
            .Concat(piece.GetAllInChildren<GrabPoint>(includeInactive: true).Select(_ => Mechanics.GrapplingHook));

    private static int UnlockLevel(MechanicData mechanic) => ProgressionRewardsManager.instance.GetUnlockLevel(mechanic);
}
