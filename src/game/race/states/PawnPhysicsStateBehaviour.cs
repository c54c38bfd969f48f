namespace Corvane.Game;

/// <summary>How a racer moves in one movement state; a new one is made on every change of state.</summary>
public abstract class PawnPhysicsStateBehaviour
{
    private const float SteeringRate = 20;
    private const float LeanRate = 10;
    private const float MaxLean = 20;
    private const float YawLeanPerSpeed = -0.2f;
    private const float PitchLeanPerDegree = 3;

    protected Pawn pawn = null!;
    protected PawnPhysics physics = null!;
    protected Body rigidbody = null!;

    /// <summary>The racer's heading: the path's, turned by its steering.</summary>
    protected Quaternion yawRotation;

    /// <summary>Where the racer was when the state's step began.</summary>
    protected Vector3 position;
    protected Vector3 vel2D;
    protected float vel2DMag;

    public virtual void Setup(Pawn pawn)
    {
        this.pawn = pawn;
        physics = pawn.physics;
        rigidbody = physics.rigidbody;
    }

    public virtual void StateStep()
    {
        var dt = Clock.StepLength;
        position = pawn.Object.Position;
        yawRotation = Rot.Euler(0, physics.PathYaw + physics.yaw, 0);
        physics.yaw = Maths.LerpAngle(physics.yaw, physics.yawTarget, dt * SteeringRate);
        physics.pitch = Maths.LerpAngle(physics.pitch, physics.pitchTarget, dt * SteeringRate);
        vel2D = rigidbody.Velocity with { Y = 0 };
        vel2DMag = vel2D.Length();

        var turn = Maths.DeltaAngle(physics.yaw, physics.yawTarget);
        physics.yawLean = Lean(physics.yawLean, turn * vel2DMag * YawLeanPerSpeed);
        physics.pitchLean = Lean(physics.pitchLean, turn * PitchLeanPerDegree);
    }

    /// <summary>Stands the body upright along the path and keeps contacts from turning it.</summary>
    protected void HoldUpright()
    {
        physics.collider.Material = physics.groundPhysMaterial;
        rigidbody.Rotation = physics.pathRotation;
        rigidbody.FreezeRotation = true;
        pawn.tricks.StopTrick();
        physics.SetFlailing(false);
    }

    /// <summary>Adds a velocity given along the racer's heading.</summary>
    protected void PushForward(float speed) => rigidbody.Velocity += yawRotation.Rotate(Vec.Forward * speed);

    private static float Lean(float lean, float target) =>
        Maths.Lerp(lean, Math.Clamp(target, -MaxLean, MaxLean), Clock.StepLength * LeanRate);
}
