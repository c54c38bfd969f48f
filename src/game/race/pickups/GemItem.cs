namespace Corvane.Game;

/// <summary>A gem, which counts towards the race's takings and gives a ridden vehicle a push.</summary>
public sealed class GemItem : Item
{
    public int score = 1;
    public bool boostMountable = true;

    public override void Collect()
    {
        if (!CanBeCollected)
            return;

        ProgressionManager.instance.raceStatus.collectedGems += score;
        if (boostMountable)
            BoostVehicle(1);
        base.Collect();
        SoundManager.instance.GemCollectorGo();
    }

    public void ShowGem(bool animate) => Show(animate);

    public void HideGem(bool animate) => Hide(animate);
}
