namespace Corvane.Game;

/// <summary>A stack of boxes under a sign, which falls apart when the thrown player lands in it.</summary>
public sealed class ScoreMultiplierPile : Component
{
    public ScoreMultiplierPileType type;
    public ScoreMultiplier[] multipliers = [];
    public FinishBox[] boxes = [];
    public SceneObject? unbrokenBox;

    /// <summary>Makes the sign that was hit the race's reward, and lets the boxes fall.</summary>
    public void PileCrashed(ScoreMultiplier hitMultiplier)
    {
        ProgressionManager.instance.raceStatus.finishMultiplier = hitMultiplier.multiplier;
        ProgressionManager.instance.raceStatus.finishMultiplierType = hitMultiplier.MultiplierType;
        foreach (ScoreMultiplier sign in multipliers)
            sign.animator.OrNull()?.SetTrigger(sign == hitMultiplier ? AnimHash.ACTIVATE : AnimHash.HIDE);
        if (type == ScoreMultiplierPileType.Gib)
            unbrokenBox.OrNull()?.SetActive(false);
        foreach (FinishBox box in boxes)
            box.Loosen();
    }

    /// <summary>Takes the signs and boxes below this pile as its own, and ties every box to the first sign.</summary>
    public void GatherParts()
    {
        multipliers = [.. Object.GetAllInChildren<ScoreMultiplier>(includeInactive: true)];
        boxes = [.. Object.GetAllInChildren<FinishBox>(includeInactive: true)];
        foreach (FinishBox box in boxes)
        {
            box.body = box.Object.Require<Body>();
            box.ownerPile = this;
            box.multiplier = multipliers[0];
        }

        if (type == ScoreMultiplierPileType.Gib)
            unbrokenBox?.SetActive(true);
    }
}
