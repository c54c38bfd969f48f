namespace Corvane.Game;

/// <summary>Something that unlocks at a level; the tuning's list of rewards knows it by its name.</summary>
public class UnlockableData : DataAsset
{
    /// <summary>Shown on the level-progress strip, at <see cref="progressionIconSize"/> times the usual size.</summary>
    public Sprite progressionIcon = null!;
    public float progressionIconSize = 1;

    /// <summary>The address of the model that the level-complete platform hands over.</summary>
    public string rewardAssetAdress = "";
    public AudioGroup? progressBarUnlockedSound;

    public UnlockableData(string name) => Name = name;
}
