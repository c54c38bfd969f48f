/*
 * Keeps the region it is given and shows that region's icon; Setup runs once for each copy in the
 * row.
 */
namespace Corvane.Game;

/// <summary>One region's flag in the profile's row.</summary>
public sealed class RegionSelectableObject : Component
{
    public Widget rectTransform = null!;
    public Image regionImage = null!;

    public RegionData? RegionData { get; private set; }

    public void Setup(RegionData region)
    {
        RegionData = region;
        regionImage.Sprite = region.RegionIcon;
    }
}
