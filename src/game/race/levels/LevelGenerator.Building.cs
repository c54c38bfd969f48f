/*
 * Turns the chosen slots into a course in two counted phases: templates are loaded first, then
 * pieces are spawned. ClearPatterns must run once the new slots are chosen and before
 * LoadPatterns, since it compares old addresses with new ones. A slot is counted off when a
 * fitting template arrives or when its fallbacks are used up, and the last one starts the
 * spawning. Spawned pieces are chained end to start, and after the last come the paths, spawn
 * points and grab points.
 */
namespace Corvane.Game;

public sealed partial class LevelGenerator
{
    /// <summary>The piece that opens a course when neither the level's nor a fallback can be had.</summary>
    public const string FlatStartAddress = "FlatStart";

    /// <summary>The piece that closes a course when neither the level's nor a fallback can be had.</summary>
    public const string FlatEndAddress = "FlatEnd";

    // Outlives the scene, so that the next level can release what it does not need.
    private static readonly List<string> allPatternAddresses = [];

    private int patternsToSpawn;
    private Vector3 patternEndPosition;
    private Quaternion patternEndRotation = Quaternion.Identity;

    public int patternsToLoad { get; private set; }

    /// <summary>Above 0 once generation has begun.</summary>
    public int totalPatternsToLoad { get; private set; }

    /// <summary>
    /// Keeps the casts in Chain valid: a start slot accepts only a StartPattern and an end slot
    /// only an EndPattern. A main slot takes any pattern. A missing template, or one without a
    /// Pattern, is refused.
    /// </summary>
    private static bool Fits(SceneObject? template, PatternType type) => template?.Get<Pattern>() switch
    {
        null => false,
        StartPattern => type != PatternType.End,
        EndPattern => type != PatternType.Start,
        _ => type == PatternType.Main,
    };

    private void ClearPatterns()
    {
        // Addresses that the new level uses again are kept in memory instead of being released and
        // loaded anew.
        List<string> keep = [.. slots.Select(slot => slot.Address).OfType<string>().Distinct()];
        AssetManager.instance.ReleaseAssets(allPatternAddresses, keep);
        allPatternAddresses.Clear();
        patternHolder.OrNull()?.Destroy();
        patternHolder = new SceneObject("Level Patterns");
        Scenes.Add(patternHolder);
        patternEndPosition = Vector3.Zero;
        patternEndRotation = Quaternion.Identity;
    }

    private void LoadPatterns()
    {
        // Set before the first request, because a piece in memory can answer at once and count
        // down.
        patternsToLoad = totalPatternsToLoad = slots.Count;
        // The array is a copy, because the last answer may arrive inside this loop and
        // SpawnPatterns then removes entries from slots. SetSlots adds a start and an end even for
        // an empty level, so both indexes exist.
        foreach (Slot slot in (Slot[])[slots[0], slots[^1], .. slots[1..^1]])
            Load(slot, slot.Address, onFailure: () => ManageFallback(slot));
    }

    private void Load(Slot slot, string? address, Action onFailure)
    {
        // A piece that is in memory answers inside the request and may start the spawning, which reads the slot.
        slot.Address = address;
        if (!string.IsNullOrEmpty(address))
            allPatternAddresses.AddIfNotContains(address);
        if (!AssetManager.instance.LoadAsset<SceneObject>(address, Loaded))
            onFailure();

        void Loaded(SceneObject? template)
        {
            if (Fits(template, slot.Type))
                PatternLoadedCallback();
            else
                onFailure();
        }
    }

    private void ManageFallback(Slot slot)
    {
        // Read before Load overwrites the slot's address, so that the messages name the piece that
        // failed first.
        string? failed = slot.Address;
        string? fallback = (slot.Type switch
        {
            PatternType.Start => fallbackStartPatterns,
            PatternType.End => fallbackEndPatterns,
            _ => fallbackMainPatterns,
        }).GetRandomOrDefault();

        if (!string.IsNullOrEmpty(failed))
            AnalyticsWrapper.SendEvent("pattern_failed", failed);

        if (string.IsNullOrEmpty(fallback) || !AssetManager.AddressableResourceExists(fallback))
        {
            FallbackFailed();
            return;
        }

        Log.Error($"Pattern failed to load ({failed}), using fallback ({fallback})");
        Load(slot, fallback, FallbackFailed);

        void FallbackFailed()
        {
            Log.Error($"Pattern failed to load ({failed}) & fallback failed ({fallback}), oh well...");
            // A main piece is given up here, while an end of the course gets one more try. A start
            // slot can thus go through three addresses: its own, a random fallback and FlatStart.
            if (slot.Type == PatternType.Main)
                LeaveOut();
            else
                Load(slot, slot.Type == PatternType.Start ? FlatStartAddress : FlatEndAddress, LeaveOut);
        }

        void LeaveOut()
        {
            // The null marks the place for removal in SpawnPatterns. The place is still counted
            // off, or the countdown would not reach 0.
            slot.Address = null;
            PatternLoadedCallback();
        }
    }

    private void PatternLoadedCallback()
    {
        if (--patternsToLoad <= 0)
            SpawnPatterns();
    }

    // Spawns complete in request order, which is what puts the chain in order.
    private void SpawnPatterns()
    {
        slots.RemoveAll(slot => slot.Address is null);
        patternsToSpawn = slots.Count;
        foreach (Slot slot in slots)
            AssetManager.instance.SpawnAsset(slot.Address, PatternSpawnedCallback, (int)slot.Type, false);
    }

    private void PatternSpawnedCallback(SceneObject? spawned, int info)
    {
        if (spawned.OrNull()?.Get<Pattern>() is { } pattern)
            Chain(pattern, (PatternType)info);
        else
            Log.Error($"Spawned piece has no pattern ({spawned?.Name})");

        // A piece without a pattern is counted too, so that it does not hold up the countdown.
        if (--patternsToSpawn <= 0)
            PatternsSpawned();
    }

    private void Chain(Pattern pattern, PatternType type)
    {
        float side = Rng.Shared.Value > 0.5f ? 1 : -1;
        float yaw = side * pattern.randomRotation.GetRandom();
        pattern.Object.Position = patternEndPosition;
        // The yaw turns about the world's up axis, on top of the previous exit's rotation. A draw
        // of 10 with side -1 gives -10, so after an exit heading of 90 the piece is entered at 80.
        pattern.Object.Rotation = Rot.AngleAxis(yaw, Vec.Up) * patternEndRotation;
        // Read only after the piece has been placed, since the end point moves with it.
        patternEndPosition = pattern.endPoint.Position;
        patternEndRotation = pattern.endPoint.Rotation;
        pattern.ApplyGroundType(currentLevelData.bonusLevel);
        allPatterns.Add(pattern);

        switch (type)
        {
            case PatternType.Start:
                startPattern = (StartPattern)pattern;
                break;
            case PatternType.Main:
                mainPatterns.Add(pattern);
                break;
            case PatternType.End:
                endPattern = (EndPattern)pattern;
                // The extra pieces do not pass through Chain or the spawn counter, but they must
                // be in allPatterns before the paths are built from it.
                allPatterns.AddRange(endPattern.SpawnExtraPatterns());
                levelGenerated = true;
                break;
            default:
                Log.Error($"Invalid pattern type: {pattern.Object.Name}");
                break;
        }
    }

    private void PatternsSpawned()
    {
        LevelPath.instance.GeneratePathForAllPatterns();
        LevelEnemyPath.instance.GenerateForAllPatterns();
        currentLevelSpawnPoints.Set(startPattern.spawnPoints);
        foreach (Pattern pattern in allPatterns)
        {
            pattern.Object.SetParent(patternHolder);
            foreach (GrabPoint point in pattern.Object.GetAllInChildren<GrabPoint>(includeInactive: false))
            {
                pattern.grabPoints.Add(point);
                point.Setup(pattern);
            }
        }

        Log.Info($"Generated {LayoutName} level {LevelIndex}");
        // Raised last, so that listeners find the paths, spawn points and grab points in place.
        onLevelGenerated.Raise();
    }
}
