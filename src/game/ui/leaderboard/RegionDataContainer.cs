namespace Corvane.Game;

/// <summary>All regions. The save holds an index into this list, so new ones go at its end.</summary>
public sealed class RegionDataContainer : DataAsset
{
    public List<RegionData> regions = [];

    public List<RegionData> GetRegionDataList() => regions;

    public int GetRegionAmount() => regions.Count;

    /// <summary>An index outside the list gives the first region, and makes that the saved one.</summary>
    public RegionData? GetRegionDataByIndex(int index)
    {
        if (regions.Count == 0)
            return null;
        if (index >= 0 && index < regions.Count)
            return regions[index];

        Save.gameData.regionIndex = 0;
        Save.gameData.Save();
        return regions[0];
    }
}
