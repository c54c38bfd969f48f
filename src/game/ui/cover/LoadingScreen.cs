namespace Corvane.Game;

/// <summary>What the loading cover shows: the splash and logo or a simple figure, and a tip.</summary>
public sealed class LoadingScreen : Component
{
    private static bool initialLoadingScreenShown;
    private static bool firstLoadingScreenShown;

    /// <summary>Apart from the shared generator, so that tips neither follow nor disturb the level's seed.</summary>
    private static Rng? tipSystemRandom;

    public SceneObject splash = null!;
    public SceneObject logo = null!;
    public SceneObject simpleGuy = null!;
    public BoolVariable simpleLoading = null!;
    public TarvexLocalizedTmpText loadingTipLocalizedText = null!;
    public List<string> tipKeys = [];

    public void ShowPicture()
    {
        splash.SetActive(!simpleLoading.Value);
        logo.SetActive(!simpleLoading.Value);
        simpleGuy.SetActive(simpleLoading.Value);
    }

    /// <summary>Shows the saved tip, or draws and saves a new one. The loading scene and the first level show none.</summary>
    public void UpdateTip(bool newTip)
    {
        if (tipKeys.Count == 0)
            return;

        loadingTipLocalizedText.TextComponent.Enabled = false;
        if (!initialLoadingScreenShown)
            initialLoadingScreenShown = true;
        else if (firstLoadingScreenShown || !LoadingScene.passed)
            ShowTip(newTip);
        else
            firstLoadingScreenShown = true;
    }

    public string GetTipKeyExcept(string except)
    {
        if (tipKeys.Count == 1)
            return tipKeys[0];

        List<string> others = [.. tipKeys];
        others.Remove(except);
        tipSystemRandom ??= new Rng(Clock.UtcNow.GetHashCode());
        return others[tipSystemRandom.Range(0, others.Count)];
    }

    private void ShowTip(bool newTip)
    {
        if (newTip)
        {
            Save.gameData.previousTipKey = GetTipKeyExcept(Save.gameData.previousTipKey);
            Save.gameData.Save();
        }

        // A fresh or edited save may name no tip of ours.
        if (!tipKeys.Contains(Save.gameData.previousTipKey))
            return;

        loadingTipLocalizedText.TextComponent.Enabled = true;
        loadingTipLocalizedText.key = Save.gameData.previousTipKey;
        loadingTipLocalizedText.UpdateText();
    }
}
