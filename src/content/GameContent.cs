namespace Corvane.Content;

/// <summary>The way into the game for a host: names every scene and address, and asks for the first scene.</summary>
public static partial class GameContent
{
    public const string LoadingSceneName = "Loading";
    public const string GameSceneName = LoadingScene.GAME_SCENE_NAME;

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
        RegisterVehicles();
        RegisterCourse();
        RegisterShowcase();
        RegisterThemes();
    }

    /// <summary>The bytes of a file in the data folder of this project.</summary>
    public static byte[] ReadBundled(string name)
    {
        using var stream = typeof(GameContent).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"'{name}' is not bundled.");
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
