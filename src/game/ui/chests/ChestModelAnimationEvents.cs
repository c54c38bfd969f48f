namespace Corvane.Game;

/// <summary>Tells a chest the moment at which its model's lid flies open.</summary>
public sealed class ChestModelAnimationEvents : Component
{
    public ChestButton? chestButton;

    public void OnChestPhysicallyOpened() => chestButton?.ChestPhysicallyOpened();
}
