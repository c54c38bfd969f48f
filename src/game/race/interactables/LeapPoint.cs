namespace Corvane.Game;

/// <summary>Catches a racer and vaults it forward over a pivot.</summary>
public sealed class LeapPoint : InteractiveObject
{
    private const float MaxRiseSpeed = 10;

    public SceneObject pivotPoint = null!;

    public override void Trigger(Pawn pawn)
    {
        if (!pawn.physics.swingingSystem.swinging && pawn.physics.rigidbody.Velocity.Y <= MaxRiseSpeed)
            pawn.interaction.LeapFromPoint(this);
    }
}
