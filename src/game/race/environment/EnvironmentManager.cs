namespace Corvane.Game;

/// <summary>Chooses, loads and applies the theme of the current level, and knows which levels share an environment.</summary>
public sealed partial class EnvironmentManager : Component
{
    public static EnvironmentManager instance = null!;

    public string? debugThemeAddress;
    public string fallbackThemeAddress = "ContrastyTheme";

    /// <summary>Needs no loading, so the level has a look even when no theme can be had by its address.</summary>
    public EnvironmentTheme builtInTheme = null!;
    public EnvironmentThemeIconContainer environmentThemeIconContainer = null!;
    public Sun sunlight = null!;
    public GameEvent onThemeApplied = null!;

    /// <summary>The height fog of every theme when the course has no ground.</summary>
    public float noGroundMinFogHeight = -40;
    public float noGroundMaxFogHeight = -5;

    /// <summary>The theme applied last, in this scene or an earlier one.</summary>
    public static EnvironmentTheme? currentThemeData { get; private set; }

    /// <summary>The theme applied last in this scene.</summary>
    public EnvironmentTheme? curThemeData { get; private set; }

    public bool themeApplied => curThemeData is not null;

    /// <summary>
    /// The theme address of the current environment, or of one some way further on. Bonus levels have their own.
    /// </summary>
    public string GetEnvironmentAddress(int indexOffset)
    {
        TarvexGameConfig config = Tarvex.gameConfig;
        if (LevelGenerator.instance.currentLevelData is { bonusLevel: true })
            return LevelDataParser.PickBonusEntry(config.bonusLevelEnvironmentThemes.Split(';')).Trim();

        string[] themes = config.mainLevelEnvironmentThemes.Split(';');
        return themes[(indexOffset + GetLevelEnvironmentData(-1).environment) % themes.Length].Trim();
    }

    public void ApplyCurrentEnvironment()
    {
        string address = string.IsNullOrEmpty(debugThemeAddress) ? GetEnvironmentAddress(0) : debugThemeAddress;
        if (!AssetManager.AddressableResourceExists(address))
        {
            Log.Error($"Environment theme address not found ({address}), using fallback ({fallbackThemeAddress})");
            address = fallbackThemeAddress;
        }

        // A theme that is still in memory from the last level answers inside the request.
        if (!AssetManager.instance.LoadAsset<EnvironmentTheme>(address, ThemeLoaded))
            ThemeLoaded(null);

        void ThemeLoaded(EnvironmentTheme? theme)
        {
            if (theme is null)
                Log.Error($"Environment theme failed to load ({address}), using the built-in one");
            if (currentThemeData is not null && currentThemeData.Name != address)
                AssetManager.instance.ReleaseAssets([currentThemeData.Name]);
            (theme ?? builtInTheme).Apply();
            onThemeApplied.Raise();
        }
    }

    /// <summary>Applies the part of a theme that concerns this scene's sun and cameras.</summary>
    public void ApplyEnvironment(EnvironmentTheme? environmentData)
    {
        if (environmentData is null)
        {
            Log.Error("Trying to generate a null environment. Not gonna happen.");
            return;
        }

        currentThemeData = curThemeData = environmentData;
        EnvironmentTheme.FogSettings fog = environmentData.fog;
        if (Tarvex.gameConfig.groundType == GroundTypes.None)
        {
            fog.minHeight = noGroundMinFogHeight;
            fog.maxHeight = noGroundMaxFogHeight;
        }

        sunlight.Color = environmentData.lighting.sunlightColor;
        sunlight.Intensity = environmentData.lighting.sunlightIntensity;
        sunlight.Object.EulerAngles = environmentData.lighting.sunlightRotation;
        CameraSystem.instance.camera.BackgroundColor = fog.color;
        foreach (VirtualCamera camera in CameraSystem.instance.Object.GetAllInChildren<VirtualCamera>(includeInactive: true))
            camera.FarPlane = fog.endDistance;
        if (LevelGenerator.instance.startPattern.OrNull()?.levelStartCamera is { } startCamera)
            startCamera.FarPlane = fog.endDistance;
    }

    protected override void OnCreate()
    {
        instance = this;
        CheckCalendarLists();
    }
}
