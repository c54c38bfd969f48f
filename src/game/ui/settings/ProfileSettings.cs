namespace Corvane.Game;

/// <summary>The page on which the player types a name and picks a region from a looping row of flags.</summary>
public sealed class ProfileSettings : Component
{
    public TextField playerNameField = null!;
    public Label regionName = null!;
    public Widget contentRectTransform = null!;
    public InfiniScrollRect infiniScroll = null!;
    public RegionDataContainer regionDataContainer = null!;
    public RegionSelectableObject regionObjectTemplate = null!;

    /// <summary>The flags of the row, in the order of the regions.</summary>
    private readonly List<RegionSelectableObject> _regionItems = [];

    /// <summary>The region in the middle of the row.</summary>
    private int _regionIndex = -1;

    public bool Initialized { get; private set; }

    public void RefreshProfileSettings()
    {
        Initialize();
        playerNameField.Text = Save.gameData.playerName;
        infiniScroll.JumpToElement(Save.gameData.regionIndex);
        UpdateRegion();
    }

    /// <summary>A blank field keeps the saved name.</summary>
    public void SaveProfileSettings()
    {
        if (!string.IsNullOrWhiteSpace(playerNameField.Text))
            Save.gameData.playerName = playerNameField.Text;
        Save.gameData.regionIndex = _regionIndex;
        Save.gameData.Save();
    }

    protected override void OnLateUpdate() => UpdateRegion();

    private void Initialize()
    {
        if (Initialized)
            return;

        Initialized = true;
        float x = 0;
        foreach (RegionData region in regionDataContainer.GetRegionDataList())
        {
            RegionSelectableObject item = regionObjectTemplate.Copy(contentRectTransform.Object);
            item.Object.Name = "RegionObject";
            item.rectTransform.AnchoredPosition = new Vector2(x, 0);
            item.Setup(region);
            _regionItems.Add(item);
            x += regionObjectTemplate.rectTransform.Size.X;
        }

        regionObjectTemplate.Object.SetActive(false);
        infiniScroll.Init();
    }

    private void UpdateRegion()
    {
        if (infiniScroll.GetClosestElement() is not { } closest || closest.baseIndex == _regionIndex)
            return;

        _regionIndex = closest.baseIndex;
        regionName.Text = Tarvex.getLocalizedString(regionDataContainer.regions[_regionIndex].RegionName);
    }
}
