namespace Corvane.Game;

/// <summary>A key to the chest game. A level yields one at most, and none while three are held.</summary>
public sealed class KeyItem : Item
{
    private const int MaxKeysHeld = 3;

    /// <summary>What is switched off along with a key that is not on offer.</summary>
    public SceneObject[] objectsLinkedToAvailability = [];

    /// <summary>May be a key of an earlier level.</summary>
    public static KeyItem? lastCollectedKeyItem { get; private set; }

    private static bool IsOnOffer =>
        Save.gameData.levelPack.currentLevel + 1 >= Tarvex.gameConfig.chestGameFromLevel
        && Save.gameData.collectedChestKeys < MaxKeysHeld
        && !LevelGenerator.instance.keyCollectedInLevel;

    public override void Collect()
    {
        if (!CanBeCollected || GameStateManager.instance.currentGameState != GameStateManager.GameState.Gameplay)
            return;

        // The race shows the key filled in its row at once, so it is kept from here on, whatever becomes of the race.
        Save.gameData.collectedChestKeys++;
        Save.gameData.Save();
        LevelGenerator.instance.keyCollectedInLevel = true;
        lastCollectedKeyItem = this;
        base.Collect();
        SoundManager.instance.KeyCollectPlay();
    }

    public override void CheckAvailability()
    {
        if (!AwaitsPlayer)
            return;

        if (IsOnOffer)
        {
            Show(animate: false);
            return;
        }

        Hide(animate: true);
        foreach (SceneObject linked in objectsLinkedToAvailability)
            linked.OrNull()?.SetActive(false);
    }

    protected override void OnEnable() => CheckAvailability();
}
