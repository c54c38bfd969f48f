using System.Text;

namespace Corvane.Content;

/// <summary>The way into the game for a host: names every scene and address, and asks for the first scene.</summary>
public static class GameContent
{
    public const string LoadingSceneName = "Loading";
    public const string GameSceneName = LoadingScene.GAME_SCENE_NAME;

    private const string TextTablePrefix = "texts.";

    /// <summary>Call once, with the data folder and the launch date set; then advance the <see cref="FrameLoop"/>.</summary>
    public static void Launch()
    {
        Register();
        Scenes.Load(LoadingSceneName);
    }

    /// <summary>Names the content without starting the game. Nothing is built until it is asked for.</summary>
    public static void Register()
    {
        Scenes.Register(LoadingSceneName, LoadingSceneLayout.Build);
        Scenes.Register(GameSceneName, GameScene.Build);
        RegisterPublisher();
        RegisterCast();
        RegisterGlider();
        Pieces.Register();
        Hazards.Register();
        Assets.Register(LevelCompleteScreen.PlatformAddress, Showcase.Build);
        RewardModels.Register();
        Themes.Register();
    }

    /// <summary>The bytes of a file in the data folder of this project.</summary>
    public static byte[] ReadBundled(string name)
    {
        using Stream stream = typeof(GameContent).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"'{name}' is not bundled.");
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static void RegisterPublisher()
    {
        IEnumerable<string> textTables = typeof(GameContent).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(TextTablePrefix, StringComparison.Ordinal));

        Tarvex.install(new PublisherBundle
        {
            Tuning = ReadBundledText(RemoteConfig.TuningFileName),
            TextTables = [.. textTables.Select(ReadBundledText)],
            BuildOverlay = PublisherLayouts.Overlay,
        });
    }

    private static string ReadBundledText(string name) => Encoding.UTF8.GetString(ReadBundled(name));

    private static void RegisterCast()
    {
        foreach (string address in Runners.Addresses)
        {
            Assets.Register(address, () => Runners.Build(address));
            Assets.Register(Runners.HeadAddress(address), () => Runners.Head(address));
        }

        foreach (string address in Hooks.Addresses)
            Assets.Register(address, () => Hooks.Build(address));
        foreach (string address in VehicleSkins.Addresses)
            Assets.Register(address, () => VehicleSkins.Build(address));
        foreach (InventoryCoins pack in Catalogue.GemPacks)
            Assets.Register(pack.name, () => GemPacks.Build(pack.tier));
    }

    private static void RegisterGlider() => Assets.Register(Vehicles.GliderAddress, () =>
    {
        Mountable glider = Vehicles.Template(AnimHash.VehicleId.Glider);
        glider.AddSkinInstance(VehicleSkins.Build("DefaultGliderSkin"));
        return glider.Object;
    });
}
