namespace Corvane.Game;

/// <summary>The model of a car or a train. Unless it is parked, it knocks the racers that touch it into the air.</summary>
public sealed class VehicleSkin : Component, ITriggerable
{
    private const float CollisionPauseSeconds = 0.15f;

    public bool isChained;

    /// <summary>The parts of a train, head first.</summary>
    public List<SceneObject> chainParts = [];
    public bool staticVehicle = true;
    public float collisionUpBoostMultiplier = 1;

    /// <summary>Euler angles, added to the direction of the route.</summary>
    public Vector3 rotationOffset;

    /// <summary>Switched off for a moment after hitting the player.</summary>
    public List<Collider> colliders = [];

    /// <summary>How far each part after the head is from the head.</summary>
    public List<float> chainPartDistances { get; } = [];

    public bool IsTrain => isChained && chainPartDistances.Count > 0;

    public Vector3 GetMainPosition() => IsTrain ? chainParts[0].Position : Object.Position;

    public void Enter(Pawn pawn)
    {
        if (staticVehicle)
            return;
        if (pawn is Player && colliders.Count > 0)
            Run(PauseCollisions());
        pawn.interaction.KickedByVehicle(collisionUpBoostMultiplier);
    }

    public void Exit(Pawn pawn) { }

    public void Stay(Pawn pawn) { }

    protected override void OnCreate()
    {
        for (int i = 1; isChained && i < chainParts.Count; i++)
            chainPartDistances.Add(Vector3.Distance(chainParts[0].Position, chainParts[i].Position));
    }

    // Being switched off ends the pause half-way.
    protected override void OnDisable() => SetColliders(true);

    private IEnumerable<Wait> PauseCollisions()
    {
        SetColliders(false);
        yield return Wait.Seconds(CollisionPauseSeconds);
        SetColliders(true);
    }

    private void SetColliders(bool on)
    {
        foreach (Collider collider in colliders)
            collider.OrNull()?.Enabled = on;
    }
}
