namespace Corvane.Game;

/// <summary>The cover that hides the view while a level is built, and before the scene or the board game takes over.</summary>
public sealed class ScreenFade : Component
{
    private const float FadeSeconds = 0.5f;

    // How full the bar is while each stage of the level's build is awaited.
    private const float AwaitingLevel = 0.2f;
    private const float AwaitingSkins = 0.6f;
    private const float AwaitingRest = 0.8f;

    public static ScreenFade instance = null!;

    public Image loadingBar = null!;
    public WidgetGroup fadeGroup = null!;
    public LoadingScreen? loadingScreen;

    private bool levelAssetsLoading = true;
    private bool initialLevel;

    public void LevelAssetsLoaded() => levelAssetsLoading = false;

    /// <summary>On the first level after launch the bar goes on from the half that the loading scene filled.</summary>
    public void SetLoadingFill(float fillAmount) => loadingBar.FillAmount = initialLevel ? 0.5f + fillAmount / 2 : fillAmount;

    /// <summary>Covers the view, on real time, and leaves it covered.</summary>
    public IEnumerable<Wait> FadeOutOfGame()
    {
        loadingScreen?.ShowPicture();
        SoundManager.instance.FadeToWhite();
        fadeGroup.BlocksPresses = true;
        loadingBar.FillAmount = 0;
        loadingScreen?.UpdateTip(newTip: true);
        yield return Wait.For(Ease.Smoothly(FadeSeconds, share => fadeGroup.Alpha = share, realTime: true));
    }

    public IEnumerable<Wait> FadeIntoNoLevelScene()
    {
        Cover();
        yield return Wait.For(Uncover());
    }

    protected override void OnCreate()
    {
        instance = this;
        initialLevel = !CorvaneInitializer.initialLevelLoaded;
        CorvaneInitializer.initialLevelLoaded = true;
        Run(FadeIntoGame());
        loadingScreen?.Object.SetActive(true);
    }

    private IEnumerable<Wait> FadeIntoGame()
    {
        loadingScreen?.ShowPicture();
        Cover();
        yield return Wait.Until(() => LevelGenerator.instance.Exists());
        LevelGenerator generator = LevelGenerator.instance;
        generator.screenFadeComplete = true;
        generator.GenerateCurrentLevel();
        yield return Wait.Until(() => generator.totalPatternsToLoad > 0);
        while (levelAssetsLoading)
        {
            AssetManager assets = AssetManager.instance;
            SetLoadingFill(!assets.levelGenerated ? AwaitingLevel : !assets.allSkinsSpawned ? AwaitingSkins : AwaitingRest);
            yield return Wait.Frame;
        }

        yield return Wait.For(Uncover());
    }

    private void Cover()
    {
        fadeGroup.Alpha = 1;
        fadeGroup.BlocksPresses = true;
        SetLoadingFill(0);
        loadingScreen?.UpdateTip(newTip: false);
    }

    private IEnumerable<Wait> Uncover()
    {
        SetLoadingFill(1);
        Device.PrepareForPlay();
        yield return Wait.Frame;
        yield return Wait.For(Ease.Smoothly(FadeSeconds, share => fadeGroup.Alpha = 1 - share));
        fadeGroup.BlocksPresses = false;
    }
}
