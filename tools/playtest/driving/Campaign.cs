namespace Corvane.Playtest;

/// <summary>Plays level after level with the autopilot, through all that lies between them.</summary>
public static class Campaign
{
    public const string SaveFile = "SaveData.json";

    private const int MostTries = 3;
    private const float PageTurnSeconds = 1;

    private static readonly string[] GroundVehicles =
        [nameof(AnimHash.VehicleId.Skate), nameof(AnimHash.VehicleId.Scooter), nameof(AnimHash.VehicleId.Bicycle)];

    /// <summary>A save file that is at a level index and holds nothing else.</summary>
    public static string SaveAt(int level) =>
        $$"""{ "saveVersion": "{{Save.GAME_SAVEDATA_SAVE_VERSION}}", "levelPack": { "currentLevel": {{level}} } }""";

    /// <summary>Plays the level whose menu is open, again after a fall, and goes on to the next menu.</summary>
    public static LevelResult PlayLevel(GameRun game, DrivingStyle? style = null)
    {
        using var course = new CourseCheck();
        using var progress = new ProgressCheck();
        LevelResult result;
        SortedSet<string> missed = [];
        int tries = 0;
        do
        {
            result = Race(game, style ?? new DrivingStyle(), ++tries);
            missed.UnionWith(game.MissedMarks);
            result.TakenMarks = game.TakenMarks;
            game.PassFollowUps(() => result.FollowUps.Add(StateReport.Screen?.ToString() ?? "None"));
        }
        while (!result.Finished && tries < MostTries);
        result.FollowUps.ExceptWith(["None", nameof(GameScreen.GameScreenType.MainMenu)]);
        result.MissedMarks.UnionWith(missed);
        if (result.Used.Overlaps(GroundVehicles))
            BuyNextGroundVehicle(game);
        return result;
    }

    /// <summary>Pick-ups offer only the kind that is worn, so a campaign buys another after each ride.</summary>
    private static void BuyNextGroundVehicle(GameRun game)
    {
        InventoryItemCollection page = Catalogue.Shop.vehicleSkinCollections[0];
        int highestPrice = page.startCost + InventoryItemCollection.SlotCount * page.costIncreaseStep;
        double gems = Save.gameData.GetCurrency(Save.CurrencyType.Basic);
        if (!page.HasItemsForSale || gems < highestPrice || !game.Buttons.Contains("Shop"))
            return;

        game.Tap("Shop");
        game.Tap("VehicleTab");
        game.Wait(PageTurnSeconds);
        game.Tap("BuyWithGems");
        game.Tap("Back");
        game.Menu();
    }

    private static LevelResult Race(GameRun game, DrivingStyle style, int tries)
    {
        int level = Save.gameData.levelPack.currentLevel;
        SortedSet<string> used = [];
        game.Tap("Play");

        // The same run would end in the same fall. One who keeps to an edge or the middle falls where the line leads over or
        // round, and then keeps to it only where there is a rope to take.
        DrivingStyle retried = !style.OffTheLine || tries == 1
            ? style with { Offset = (tries - 1) * 0.5f }
            : style with { EdgePieces = RopePieces() };
        game.Drive(retried, () => NoteMoves(Player.instance, used));

        GameStateManager state = GameStateManager.instance;
        bool finished = state.currentGameState == GameStateManager.GameState.LevelComplete;
        if (finished)
            used.Add(LevelGenerator.instance.endPattern.finisher.GetType().Name);
        return new LevelResult(
            level,
            LevelGenerator.instance.currentLevelData.levelName,
            finished,
            tries,
            Math.Round(Clock.Time - state.startGameTime, 2),
            Variables.PlayerRacePosition.Value,
            (int)ProgressionManager.instance.raceStatus.collectedGems,
            used);
    }

    private static int[] RopePieces()
    {
        List<Pattern> pieces = LevelGenerator.instance.allPatterns;
        return [.. Enumerable.Range(0, pieces.Count).Where(index => pieces[index].grabPoints.Count > 0)];
    }

    private static void NoteMoves(Player player, SortedSet<string> used)
    {
        used.Add(player.physics.physicsStateType.ToString());
        if (player.physics.sliding)
            used.Add("Sliding");
        if (player.physics.swingingSystem.swinging)
            used.Add(player.physics.swingingSystem.grabPointType.ToString());
        if (player.mountableSystem.currentMountable.OrNull() is { } vehicle)
            used.Add(vehicle.mountableType.ToString());
    }
}
