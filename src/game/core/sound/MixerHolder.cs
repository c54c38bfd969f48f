namespace Corvane.Game;

/// <summary>The game's mixer with its snapshots, and the groups that vehicles and obstacles play on.</summary>
public sealed class MixerHolder
{
    public const string InterfaceLevel = "UIsounds";
    public const string GameplayLevel = "GPsounds";
    public const string MusicLevel = "Music";
    public const string AmbienceLevel = "Ambo";
    public const string PauseFilter = "PauseFilter";

    /// <summary>Indices into <see cref="fadeInSnaps"/>.</summary>
    public const int LevelStartSnap = 0, AfterShopSnap = 1, MetaGameSnap = 2;

    public MixerDesk audioMixer = null!;
    public MixerSnapshot raceWin = null!;
    public MixerSnapshot raceEnd = null!;
    public MixerSnapshot firstChestSnapshot = null!;
    public MixerSnapshot fadeInWhite = null!;
    public MixerSnapshot gameplaySnapshot = null!;
    public List<MixerSnapshot> fadeInSnaps = [];
    public MixerGroup physicsMixerGroup = null!;
    public MixerGroup mountablesMixerGroup = null!;
}
