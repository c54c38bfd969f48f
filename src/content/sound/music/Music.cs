namespace Corvane.Content;

/// <summary>All of the game's music. Nothing is synthesised until it is heard.</summary>
public static partial class Music
{
    /// <summary>The ids by which themes ask for their music.</summary>
    public const int ContrastyId = 0, ArabicId = 1, NewYorkId = 2, GreenId = 3, NeonId = 4, BoardId = 5;

    private const float BaseLoudness = -28;
    private const float RunLoudness = -27;
    private const float ScreenLoudness = -26;

    public static AudioClip Shop { get; } = ComposeShop();

    public static (AudioClip Search, AudioClip Found) Chest { get; } = ComposeChest();

    public static AudioClip Dice { get; } = ComposeDice();

    public static AudioClip LevelComplete { get; } = ComposeLevelComplete();

    /// <summary>The board's entry is empty: its music plays on a source of its own.</summary>
    public static IReadOnlyList<EnvironmentMusic> Themes { get; } =
        [Contrasty(), Arabic(), NewYork(), Green(), Neon(), new() { musicId = BoardId }];

    private static EnvironmentMusic Theme(int id, AudioClip calm, AudioClip run, AudioClip ambience) =>
        new() { musicId = id, baseLayerClip = calm, runLayerClip = run, amboClip = ambience };
}
