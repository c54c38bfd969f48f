namespace Corvane.Game;

/// <summary>Describes the model of a reward that the level-complete platform presents.</summary>
public sealed class LevelRewardGraphicItem : Component
{
    /// <summary>What the reward is.</summary>
    public enum RewardGraphicType
    {
        Vehicle,
        Grapple,
    }

    public RewardGraphicType type;

    /// <summary>The vehicle that a Vehicle reward gives.</summary>
    public Mountable? vehicleTemplate;
    public GameEffect? collectEffect;

    /// <summary>Euler angles at which the player poses with the reward.</summary>
    public Vector3 platformPlayerRotation;

    /// <summary>The clip with which the player takes a Grapple reward.</summary>
    public int collectAnimId;
}
