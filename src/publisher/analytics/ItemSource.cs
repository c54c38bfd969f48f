namespace Corvane.Publisher;

/// <summary>What an item would have been paid with.</summary>
public enum ItemSource
{
    Free = 1,
    Ads = 2,
    SoftCurrency = 3,
    HardCurrency = 4,
    IAP = 5,
}
