namespace Corvane.Game;

/// <summary>Announces the mechanic that unlocks at this level and how it is used, then gives way to the main menu.</summary>
public sealed class MechanicsUnlockScreen : GameScreen
{
    private const float SmallestScale = 0.35f;
    private const float ZoomInSeconds = 0.5f;
    private const float StaySeconds = 2;
    private const float ZoomOutSeconds = 0.25f;

    public ShopIconContainer iconContainer = null!;
    public Image mechanicsIcon = null!;
    public Label mechanicsLabel = null!;
    public Label howToLabel = null!;
    public SceneObject mechanicsTransform = null!;
    public UnlockableData jetskiesMechanics = null!;
    public UnlockableData hookMechanics = null!;
    public UnlockableData gliderMechanics = null!;
    public UnlockableData vehicleMechanics = null!;

    public void Setup(UnlockableData? newUnlockData)
    {
        if (newUnlockData == jetskiesMechanics)
            Present(ShopCategory.WaterVehicle, "jetskies");
        else if (newUnlockData == gliderMechanics)
            Present(ShopCategory.Glider, "glider");
        else if (newUnlockData == hookMechanics)
            Present(ShopCategory.Hook, "hook");
        else if (newUnlockData == vehicleMechanics)
            Present(ShopCategory.Vehicle, "vehicle");
    }

    /// <summary>Whether the popup waits for the cover to lift before it opens.</summary>
    private bool waitingForCover;

    public override void Open()
    {
        // The level's assets can be reported as loaded twice, and a second sequence would call the menu up over the race.
        if (open || waitingForCover)
            return;

        // The assets are reported as the cover starts to lift, and the popup zooming in over the cover's loading tip reads as
        // two screens at once; its whole stay is to be seen over the level.
        waitingForCover = true;
        GameUI.instance.Run(OpenUncovered());
    }

    private IEnumerable<Wait> OpenUncovered()
    {
        yield return Wait.Until(() => GameUI.instance.fade.fadeGroup.Alpha == 0);
        waitingForCover = false;
        base.Open();
        Run(ShowSequence());
    }

    private void Present(ShopCategory category, string key)
    {
        mechanicsIcon.Sprite = iconContainer.GetShopCategoryButtonIcon(category)?.shopButtonIcon;
        mechanicsLabel.Text = Tarvex.getLocalizedString(key);
        howToLabel.Text = Tarvex.getLocalizedString($"{key}_how_to");
    }

    private IEnumerable<Wait> ShowSequence()
    {
        yield return Wait.For(Zoom(0, 1, ZoomInSeconds));
        yield return Wait.Seconds(StaySeconds);
        yield return Wait.For(Zoom(1, 0, ZoomOutSeconds));
        GameUI.instance.MainMenu(forced: true);
    }

    private IEnumerable<Wait> Zoom(float from, float to, float seconds) => Ease.Linearly(seconds, t =>
    {
        canvasGroup.Alpha = Maths.Lerp(from, to, t);
        mechanicsTransform.LocalScale = new Vector3(Maths.Lerp(SmallestScale, 1, canvasGroup.Alpha));
    });
}
