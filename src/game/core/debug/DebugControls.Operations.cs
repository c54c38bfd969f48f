/*
 * Carries out what the debug panel and its shortcuts ask for: moving between levels, changing
 * gems, unlocking skins, winding timers forward, scaling the render resolution and recording
 * ghosts. The actions work directly on the save or on a manager; level moves, the reset and skin
 * unlocks then end in RestartScene. Gem changes pass through ChangeGems and skin unlocks through
 * UnlockAll, which add the saving and the follow-up.
 */
namespace Corvane.Game;

public sealed partial class DebugControls
{
    private const string GliderAddress = "GliderMountable";

    /// <summary>What is left of a timer that has been wound forward.</summary>
    private static readonly TimeSpan LastStretch = TimeSpan.FromSeconds(15);

    /// <summary>
    /// True until the running resolution change has finished; ChangeResolution ignores requests in
    /// the meantime.
    /// </summary>
    public bool changingResolution { get; private set; }

    private static double Gems => Save.gameData.GetCurrency(Save.CurrencyType.Basic);

    public void RestartScene()
    {
        // The panel may have left the speed at 0, or fast forward at its own rate, so normal speed
        // is set before the load.
        Clock.TimeScale = 1;
        Scenes.Load(Scenes.Current);
    }

    public void Reset()
    {
        Save.gameData.Reset();
        Save.itemData.Reset();
        RestartScene();
    }

    public void NextLevel()
    {
        // Forcing gets past the check that otherwise holds the level while ghosts are being
        // recorded.
        ProgressionManager.instance.AdvanceLevel(force: true);
        RestartScene();
    }

    public void PrevLevel()
    {
        // At level 0 the index stays put, so the scene merely restarts.
        ProgressionManager.instance.DescentLevel();
        RestartScene();
    }

    public void NextEnvironment()
    {
        int level = Save.gameData.levelPack.currentLevel;
        int length = EnvironmentManager.GetLevelEnvironmentData(level).length;
        // Advances once for each position from the current one up to the length, inclusive: at
        // position 2 of 5 that is four times. Both bounds are read before the loop, so the moves
        // do not shift them. Being unforced, the moves can all be refused during ghost recording,
        // which leaves only the restart.
        for (int position = LevelDataParser.GetEnvironmentLevel(level); position <= length; position++)
            ProgressionManager.instance.AdvanceLevel(force: false);
        RestartScene();
    }

    public void AddCurrency(int amount) => ChangeGems(() => Save.gameData.ModifyCurrency(Save.CurrencyType.Basic, amount));

    /// <summary>
    /// Never takes more than there is: with 30 gems, a request for 50 takes 30, and a balance below
    /// zero counts as 0.
    /// </summary>
    public void ReduceCurrency(int amount) =>
        ChangeGems(() => Save.gameData.TakeCurrency(Save.CurrencyType.Basic, Math.Min(amount, Math.Max(Gems, 0))));

    public void ResetCurrency() => ChangeGems(() => Save.gameData.SetCurrency(Save.CurrencyType.Basic, 0));

    public void ForceGlider() => AssetManager.instance.LoadAsset<SceneObject>(
        GliderAddress,
        () => AssetManager.instance.SpawnAsset(GliderAddress, (spawned, _) =>
        {
            // Without a glider component on the spawned object, or a skin on the player, nothing
            // is mounted.
            if (spawned?.Get<MountableGlider>() is not { } glider || Player.instance.graphics.currentPawnSkin is not { } skin)
                return;
            // The glider is put under the skin and into its pose before the mounting starts.
            skin.Object.AddChild(spawned).SetPose(skin.Object.Position, skin.Object.Rotation);
            Player.instance.mountableSystem.Mount(glider);
        }));

    public void OpenChessGame() => openChestGameEvent?.Raise();

    public void UnlockAllSkins()
    {
        UnlockAllCharacterSkins();
        UnlockAllVehicleSkins();
        UnlockAllHookSkins();
    }

    public void UnlockAllCharacterSkins() =>
        UnlockAll(AssetManager.instance.inventoryPawnSkins, skin => Save.itemData.UnlockPlayerSkin(skin.name));

    public void UnlockAllVehicleSkins() =>
        UnlockAll(AssetManager.instance.inventoryVehicleSkins, Save.itemData.UnlockVehicleSkin);

    public void UnlockAllHookSkins() => UnlockAll(AssetManager.instance.inventoryHookSkins, Save.itemData.UnlockHookSkin);

    public void ResolutionDefault() => ChangeResolution(1);

    public void Resolution1() => ChangeResolution(0.8m);

    public void Resolution2() => ChangeResolution(0.6m);

    public void Resolution3() => ChangeResolution(0.4m);

    public void ResetWeeklyEventTimer()
    {
        Save.gameData.weeklyEventStartTime = StartOfNearlySpent(TimeSpan.FromHours(Tarvex.gameConfig.weeklyEventDurationInHours));
        Save.gameData.Save();
    }

    public void ResetDiceGamePlayTimer()
    {
        var cooldown = TimeSpan.FromMinutes(Tarvex.gameConfig.weeklyEventPlayButtonCooldownInMinutes);
        Save.gameData.weeklyEventPlayButtonCooldownStartTime = StartOfNearlySpent(cooldown);
        Save.gameData.Save();
    }

    public void StartRecordingGhost() => GhostRecordingManager.instance.StartRecording();

    public void StopRecordingGhost() => GhostRecordingManager.instance.StopRecording();

    /// <summary>
    /// Gives the start time, in ticks, at which a timer of this duration has 15 seconds left. For
    /// one hour that is 59 minutes and 45 seconds ago.
    /// </summary>
    private static long StartOfNearlySpent(TimeSpan duration) =>
        TarvexServerTime.GetLiveTimeInTicks() + (LastStretch - duration).Ticks;

    private void ChangeGems(Action change)
    {
        change();
        Save.gameData.Save();
        // Raised after the change and the save, so a listener that reads the balance finds the new
        // one.
        collectGemEvent?.Raise();
    }

    private void UnlockAll<T>(List<T> skins, Action<T> unlock)
    {
        skins.ForEach(unlock);
        // Unlocking a skin leaves the writing to the caller, so one save covers the whole list.
        Save.itemData.Save();
        RestartScene();
    }

    private void ChangeResolution(decimal share)
    {
        if (!changingResolution)
            Run(Changing());

        IEnumerable<Wait> Changing()
        {
            changingResolution = true;
            // The share is a decimal, which keeps the product exact, so rounding up acts only on a
            // real fraction: 1081 at 0.4 is 432.4 and becomes 433.
            yield return Wait.For(RenderResolution.Change(
                (int)Math.Ceiling(LoadingScene.defaultResWidth * share),
                (int)Math.Ceiling(LoadingScene.defaultResHeight * share)));
            changingResolution = false;
        }
    }
}
