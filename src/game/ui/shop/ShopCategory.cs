namespace Corvane.Game;

/// <summary>The shop's tabs, which are also the kinds of skin. <see cref="ComingSoon"/> stands for none.</summary>
public enum ShopCategory
{
    Character,
    Hook,
    Vehicle,
    Glider,
    WaterVehicle,
    ComingSoon,
}
