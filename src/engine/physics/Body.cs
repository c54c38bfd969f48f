using Jitter2.Dynamics;

namespace Corvane.Engine;

/// <summary>Lets the physics move its object. The colliders on that object and below it are the body's shape.</summary>
public sealed class Body : Component
{
    private const float SmallestSide = 0.1f;

    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is moved by its object alone. It keeps its velocity for when it is let go.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>A sliding body is a capsule without friction or bounce, which no contact spins and which never sleeps.</summary>
    public bool Slides { get; set; }

    public bool FreezeRotation { get; set; }

    /// <summary>The share of the velocity lost per second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of the angular velocity lost per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    public Vector3 Velocity { get; set; }

    /// <summary>About the world's axes, in radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The rope that the body hangs on, if any.</summary>
    public RopeSpring? Rope { get; set; }

    /// <summary>The object's position. Setting it puts the body there without passing through anything on the way.</summary>
    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public Quaternion Rotation
    {
        get => Object.Rotation;
        set => Object.Rotation = value;
    }

    public bool IsAsleep { get; private set; }

    internal bool IsMoving => !IsKinematic && !IsAsleep;

    internal List<Collider> Colliders { get; } = [];

    /// <summary>The velocity with which the body went into this step's contacts.</summary>
    internal Vector3 ApproachVelocity { get; private set; }

    /// <summary>The body's stand-in in the solver, while it tumbles.</summary>
    internal RigidBody? Twin { get; set; }

    /// <summary>The body's place among those that tumble in this step.</summary>
    internal int Order { get; set; }

    internal float RestSeconds { get; set; }

    /// <summary>The first part that is not a trigger; it gives the body its centre of mass and its inertia.</summary>
    internal Solid? MainSolid
    {
        get
        {
            foreach (Collider collider in Colliders)
            {
                if (!collider.IsTrigger && collider.Solids.Length > 0)
                    return collider.Solids[0];
            }

            return null;
        }
    }

    internal Vector3 CenterOfMass => MainSolid?.Shape.Center ?? Position;

    /// <summary>Stops the body and holds it where it is until it is struck or given a velocity.</summary>
    public void Sleep()
    {
        IsAsleep = !Slides;
        Velocity = Vector3.Zero;
        AngularVelocity = Vector3.Zero;
    }

    internal void Wake()
    {
        if (IsAsleep)
        {
            IsAsleep = false;
            RestSeconds = 0;
        }
    }

    /// <summary>Applies this step's forces to the velocities.</summary>
    internal void BeginStep(float step)
    {
        if (IsKinematic || Velocity != Vector3.Zero || AngularVelocity != Vector3.Zero)
            Wake();

        if (IsMoving)
        {
            Velocity += UseGravity ? Physics.Gravity * step : Vector3.Zero;
            Velocity *= Maths.Clamp01(1 - Drag * step);
            Velocity = Rope?.Pull(Position, Velocity, Mass, step) ?? Velocity;
            AngularVelocity *= FreezeRotation ? 0 : Maths.Clamp01(1 - AngularDrag * step);
            AngularVelocity = Vec.ClampLength(AngularVelocity, MaxAngularSpeed);
            foreach (Collider collider in Colliders)
                collider.ForgetTravel();
        }

        ApproachVelocity = IsMoving ? Velocity : Vector3.Zero;
    }

    internal void Turn(float seconds)
    {
        float speed = AngularVelocity.Length();
        if (speed > 0)
            Rotation = Quaternion.CreateFromAxisAngle(AngularVelocity / speed, speed * seconds) * Rotation;
    }

    /// <summary>About the body's own axes, taking it for a solid box or ball of its main part's size.</summary>
    internal Vector3 InverseInertia()
    {
        const float BoxFactor = 12;
        const float BallFactor = 20;
        if (FreezeRotation)
            return Vector3.Zero;

        Convex shape = MainSolid?.Shape ?? Convex.Sphere(Position, 1);
        var size = new Vector3(WidthAlong(Object.Right), WidthAlong(Object.Up), WidthAlong(Object.Forward));
        Vector3 acrossEachAxis = new Vector3(size.LengthSquared()) - size * size;
        return new Vector3((shape.IsRound ? BallFactor : BoxFactor) / Mass) / acrossEachAxis;

        float WidthAlong(Vector3 axis) =>
            MathF.Max(SmallestSide, Vector3.Dot(shape.Farthest(axis) - shape.Farthest(-axis), axis));
    }

    protected override void OnEnable()
    {
        Object.SmoothMotion = true;
        Physics.Simulation.Add(this);
        foreach (Collider collider in Object.GetAllInChildren<Collider>())
            collider.NoteChange();
    }

    protected override void OnDisable()
    {
        Physics.Simulation.Remove(this);
        foreach (Collider collider in Colliders)
            collider.NoteChange();
    }
}
