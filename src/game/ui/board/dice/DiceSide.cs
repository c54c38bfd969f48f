namespace Corvane.Game;

/// <summary>Marks the collider of one face of the die with the number that it shows.</summary>
public sealed class DiceSide : Component
{
    public int sideValue = 1;

    public int SideValue => sideValue;
}
