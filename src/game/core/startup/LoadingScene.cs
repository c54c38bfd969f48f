namespace Corvane.Game;

/// <summary>The first scene: starts the service, loads the game scene behind a bar, and waits for the consent screen.</summary>
public sealed class LoadingScene : Component
{
    public const string GAME_SCENE_NAME = "Game";

    private const float StartDelay = 0.2f;
    private const float SettleDelay = 0.25f;
    private const float SafeTimeOut = 5;
    private const float TotalTimeOut = 12;
    private const int FirstCapableApiLevel = 28;
    private const decimal LowEndResolution = 0.8m;

    // Shares of this scene's progress: what the service's start is worth, and where the scene's load may begin.
    private const float ServiceShare = 0.3f;
    private const float SceneLoadThreshold = 0.12f;

    public static int defaultResWidth;
    public static int defaultResHeight;
    public static int defaultResRate;

    public Image loadingBar = null!;
    public LoadingScreen? loadingScreen;
    public BoolVariable simpleLoading = null!;

    /// <summary>Lets the scene take presses; activated when the wait for the service is over.</summary>
    public SceneObject? eventSystem;
    public TarvexUI tarvexUI = null!;

    /// <summary>Hides the consent screen while loading runs.</summary>
    public SceneObject gdprHost = null!;

    /// <summary>Whether the loading scene has released the game scene.</summary>
    public static bool passed { get; private set; }

    public bool changingResolution { get; private set; }

    public static bool IsLowEndDevice() => Device.ApiLevel < FirstCapableApiLevel;

    public static SceneLoad StartSceneLoading() => Scenes.LoadInBackground(GAME_SCENE_NAME);

    /// <summary>This scene fills the lower half of the bar; the game scene's cover fills the rest.</summary>
    public void SetLoadingFill(float fillAmount) => loadingBar.FillAmount = fillAmount / 2;

    /// <summary>Draws the world at this size.</summary>
    public IEnumerable<Wait> ChangeResolution(int width, int height)
    {
        changingResolution = true;
        yield return Wait.For(RenderResolution.Change(width, height));
        changingResolution = false;
    }

    protected override void OnCreate()
    {
        simpleLoading.Value = false;
        passed = false;
        SetLoadingFill(0);
        if (defaultResWidth <= 0)
            ((defaultResWidth, defaultResHeight), defaultResRate) = (RenderResolution.Current, Device.RefreshRate);
    }

    protected override void OnStart()
    {
        Run(LoadingScreenSequence());
        gdprHost.SetActive(false);
        tarvexUI.Object.SetParent(gdprHost, keepWorldPose: false);
        loadingScreen?.UpdateTip(false);
    }

    private static int ForLowEnd(int pixels) => (int)Math.Ceiling(pixels * LowEndResolution);

    private IEnumerable<Wait> LoadingScreenSequence()
    {
        yield return Wait.Seconds(StartDelay);
        if (!changingResolution && IsLowEndDevice())
            yield return Wait.For(ChangeResolution(ForLowEnd(defaultResWidth), ForLowEnd(defaultResHeight)));

        float step = Clock.Delta;
        float shown = 0;
        SceneLoad? load = null;
        TarvexApp.Init();
        float serviceStart = Clock.Time;

        while (!Tarvex.isInitialized && Clock.Time < serviceStart + SafeTimeOut)
        {
            shown = Math.Min(shown + step, Tarvex.initializedProgress * ServiceShare);
            if (shown >= SceneLoadThreshold)
                load ??= StartSceneLoading();
            SetLoadingFill(shown);
            yield return Wait.Frame;
        }

        load ??= StartSceneLoading();
        eventSystem?.SetActive(true);
        yield return Wait.For(FollowSceneLoad(load, shown, step));

        tarvexUI.Object.SetParent(null, keepWorldPose: false);
        tarvexUI.Object.KeepAcrossScenes();
        SetLoadingFill(1);
        yield return Wait.Seconds(SettleDelay);

        while ((!Tarvex.isInitialized && Clock.Time < serviceStart + TotalTimeOut) || tarvexUI.Object.Active)
            yield return Wait.Frame;

        passed = true;
        load.AllowActivation = true;
    }

    /// <summary>Raises the bar after the load's progress, never backwards and by half a step a frame at most.</summary>
    private IEnumerable<Wait> FollowSceneLoad(SceneLoad load, float startT, float step)
    {
        float shown = startT;
        float progressScale = SceneLoad.ReadyProgress - load.Progress / SceneLoad.ReadyProgress;
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            float target = Maths.Lerp(startT, 1, load.Progress / progressScale);
            shown = Math.Max(shown, Math.Min(shown + step / 2, target));
            SetLoadingFill(shown);
            yield return Wait.Frame;
        }
    }
}
