namespace Corvane.Game;

/// <summary>A racer: it owns the parts that move, show and sound it, and hands its trigger contacts to the course.</summary>
public class Pawn : Component
{
    public PawnPhysics physics = new();
    public PawnInteraction interaction = new();
    public PawnGraphics graphics = new();
    public PawnHealth health = new();
    public PawnRaceSubsystem raceSystem = new();
    public PawnTrickSystem tricks = new();
    public PawnMountableSystem mountableSystem = new();
    public PawnAudio audio = null!;
    public bool isPlayer;
    public bool isEnemy;

    private bool TakesContacts =>
        health.alive && !raceSystem.crossedFinishline && LevelGenerator.instance.OrNull() is { levelGenerated: true };

    /// <summary>One physics step. Only the racer driver calls it, so that racers move in a fixed order.</summary>
    public virtual void PawnFixedUpdate()
    {
        physics.PhysicsStep();
        graphics.PhysicsStep();
    }

    public virtual void PawnLateUpdate()
    {
        if (Enabled)
            graphics.LateUpdate();
    }

    /// <summary>Shows and releases the racer, or hides and holds it.</summary>
    public virtual void TogglePawn(bool toggle)
    {
        Enabled = toggle;
        physics.rigidbody.IsKinematic = !toggle;
        graphics.currentPawnSkin.OrNull()?.Object.SetActive(toggle);
    }

    /// <summary>Called on every change of the movement state, before the new state is set up.</summary>
    public virtual void PhysicsStateSet(PawnPhysics.PhysicsState state)
    {
    }

    public virtual void GameStarted() => physics.rigidbody.IsKinematic = false;

    /// <summary>Ends this racer's race where it is. Nothing steps it any more, so the physics must not carry it on either.</summary>
    public virtual void Halt()
    {
        physics.swingingSystem.StopSwinging(false);
        physics.rigidbody.Velocity = Vector3.Zero;
        physics.rigidbody.IsKinematic = true;
        physics.localVelocity = Vector3.Zero;
    }

    public virtual bool CanSeeGrabPoint(Vector3 grabPointPosition) => true;

    public void RefreshSound() => audio.RefreshSound();

    /// <summary>Puts the skin's model back on the capsule's foot, after a seat or an animation has moved it.</summary>
    public void ResetModelPosition()
    {
        if (graphics.currentPawnSkin.OrNull() is { } skin)
            skin.animator.Object.LocalPosition = new Vector3(0, -PawnPhysics.STANDING_HEIGHT, 0);
    }

    public void ResetSkinRotation()
    {
        if (graphics.currentPawnSkin.OrNull() is { } skin)
            skin.Object.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate()
    {
        isPlayer = this is Player;
        isEnemy = this is Enemy;
        physics.Setup(this);
        graphics.Setup(this);
        interaction.Setup(this);
        tricks.Setup(this);
        audio.Setup(this);
        mountableSystem.Setup(this);
        TogglePawn(false);
    }

    protected override void OnStart() => physics.SetState(PawnPhysics.PhysicsState.Grounded, force: true);

    protected override void OnDisable() => graphics.SwitchOffWaterTrails();

    protected override void OnTriggerEnter(Collider other) => PassContact(other, static (target, pawn) => target.Enter(pawn));

    protected override void OnTriggerStay(Collider other) => PassContact(other, static (target, pawn) => target.Stay(pawn));

    protected override void OnTriggerExit(Collider other) => PassContact(other, static (target, pawn) => target.Exit(pawn));

    private void PassContact(Collider other, Action<ITriggerable, Pawn> contact)
    {
        if (!TakesContacts)
            return;

        IReadOnlyList<Component> components = other.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerable target)
                contact(target, this);
        }
    }
}
