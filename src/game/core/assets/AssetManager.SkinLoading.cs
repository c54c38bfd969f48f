namespace Corvane.Game;

public sealed partial class AssetManager
{
    private static readonly TarvexGameConfig BuiltInTuning = new();

    /// <summary>The skins requested since the current scene began.</summary>
    private static readonly List<string> pawnAddressList = [];

    /// <summary>The skins loaded and not yet released, across scenes.</summary>
    private static readonly List<string> allActiveSkinAddresses = [];

    public GameEvent? skinsLoadedEvent;

    /// <summary>Skins that could not be loaded in this scene; spawning one gives the built-in default skin.</summary>
    private readonly HashSet<string> unusableSkins = [];

    public int skinsToLoad { get; private set; }

    private string StandInSkinAddress =>
        GetPlayerSkin(BuiltInTuning.defaultPlayerSkin)?.GetSkin().Address ?? BuiltInTuning.defaultPlayerSkin;

    /// <summary>Loads racers' skins, and raises the skins-loaded event each time that none is pending any more.</summary>
    public void LoadSkins(IReadOnlyCollection<string?> pawnAddressListToLoad)
    {
        List<string> fresh = [.. pawnAddressListToLoad.Select(address => address ?? "").Except(pawnAddressList)];
        if (fresh.Count == 0 && pawnAddressListToLoad.Count > 0)
            SkinLoadedCallback(decrease: false);

        fresh.ForEach(NoteSkinRequest);
        skinsToLoad += fresh.Count;
        foreach (string address in fresh)
        {
            if (!LoadAsset<SceneObject>(address, template => OnSkinLoaded(address, template)))
                OnSkinLoaded(address, null);
        }
    }

    /// <summary>Counts a skin load as done, and answers whether that raised the skins-loaded event.</summary>
    public bool SkinLoadedCallback(bool decrease = true)
    {
        if (decrease)
            skinsToLoad--;
        if (skinsToLoad > 0 || skinsLoadedEvent is null)
            return false;

        skinsLoadedEvent.Raise();
        return true;
    }

    /// <summary>Releases the skins that have not been requested since the last <see cref="StartNewSkinsSession"/>.</summary>
    public void ClearUnusedSkins()
    {
        List<string> unused = [.. allActiveSkinAddresses.Except(pawnAddressList)];
        ReleaseAssets(unused);
        allActiveSkinAddresses.RemoveAll(unused.Contains);
    }

    public void StartNewSkinsSession() => pawnAddressList.Clear();

    private static void NoteSkinRequest(string address)
    {
        if (!pawnAddressList.Contains(address))
            pawnAddressList.Add(address);
        if (!allActiveSkinAddresses.Contains(address))
            allActiveSkinAddresses.Add(address);
    }

    private void OnSkinLoaded(string address, SceneObject? template)
    {
        if (template is null && address != StandInSkinAddress)
        {
            unusableSkins.Add(address);
            NoteSkinRequest(StandInSkinAddress);
            if (LoadAsset<SceneObject>(StandInSkinAddress, () => SkinLoadedCallback()))
                return;
        }

        SkinLoadedCallback();
    }
}
