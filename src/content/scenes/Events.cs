/*
 * Holds the signals through which the scene's parts reach each other without direct references.
 * Each is a single object made when the class is first used, and a raiser and a listener meet only
 * by using that same object. Its name comes from its field through nameof, so renaming the field
 * renames the event as well.
 */
namespace Corvane.Content;

/// <summary>The events that the game's scenes share. <see cref="GameScene"/> binds their handlers.</summary>
public static class Events
{
    /// <summary>
    /// Starts the chain of loading: its handlers generate the level, and those of LevelGenerated
    /// apply the environment.
    /// </summary>
    public static readonly GameEvent AssetsInitialized = new(nameof(AssetsInitialized));
    public static readonly GameEvent LevelGenerated = new(nameof(LevelGenerated));
    public static readonly GameEvent ThemeApplied = new(nameof(ThemeApplied));
    public static readonly GameEvent SkinsLoaded = new(nameof(SkinsLoaded));
    public static readonly GameEvent AssetsLoaded = new(nameof(AssetsLoaded));
    public static readonly GameEvent StartGame = new(nameof(StartGame));
    /// <summary>
    /// GameOver and CrossFinishLine both end a race, but only the handlers of GameOver halt the
    /// player.
    /// </summary>
    public static readonly GameEvent GameOver = new(nameof(GameOver));
    public static readonly GameEvent CrossFinishLine = new(nameof(CrossFinishLine));
    public static readonly GameEvent BoardGame = new(nameof(BoardGame));
    public static readonly GameEvent KeyCollected = new(nameof(KeyCollected));
    /// <summary>
    /// Refreshes the race's counters, whereas GemsCredited refreshes the others.
    /// </summary>
    public static readonly GameEvent GemCollected = new(nameof(GemCollected));
    public static readonly GameEvent GemsCredited = new(nameof(GemsCredited));
    /// <summary>
    /// Carried by each flip in Tricks as its trickEvent.
    /// </summary>
    public static readonly GameEvent PlayerFlipped = new(nameof(PlayerFlipped));
    public static readonly GameEvent Mounted = new(nameof(Mounted));
    public static readonly GameEvent Unmounted = new(nameof(Unmounted));
    public static readonly GameEvent VehicleSkinChanged = new(nameof(VehicleSkinChanged));
    public static readonly GameEvent VehicleKindChanged = new(nameof(VehicleKindChanged));
    public static readonly GameEvent PlaceChanged = new(nameof(PlaceChanged));
    public static readonly GameEvent SoundSettingChanged = new(nameof(SoundSettingChanged));
    public static readonly GameEvent ButtonPressed = new(nameof(ButtonPressed));
    public static readonly GameEvent MenuOpened = new(nameof(MenuOpened));
    public static readonly GameEvent BoardScreenOpened = new(nameof(BoardScreenOpened));
    public static readonly GameEvent DiceThrow = new(nameof(DiceThrow));
    public static readonly GameEvent TurnCompleted = new(nameof(TurnCompleted));
    public static readonly GameEvent OpenChestGame = new(nameof(OpenChestGame));
}
