namespace Corvane.Engine;

/// <summary>Gives its object a shape that blocks, triggers and is hit by rays. It follows the object's pose and scale.</summary>
public abstract class Collider : Component
{
    /// <summary>A collider that goes farther than this in one step was put there, and crossed nothing on the way.</summary>
    private const float LongestTravel = 8;

    private Action? noteChange;
    private bool changed;
    private bool placed;
    private Vector3 position;
    private Vector3 travelOrigin;
    private int travelStep = -1;

    /// <summary>A trigger blocks nothing and reports what passes through it, if either side has a body.</summary>
    public bool IsTrigger { get; set; }

    public PhysicsMaterial? Material { get; set; }

    /// <summary>The body on this object or the nearest above it.</summary>
    public Body? Body => Object.GetInParent<Body>();

    /// <summary>The box around the collider, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Bounds extent = Bounds.Empty;
            for (int i = 0; i < PartCount; i++)
                extent = extent.Including(Part(i).Extent());

            return extent;
        }
    }

    internal int Id { get; private set; }

    /// <summary>The running body that the collider belongs to, as of the last refresh.</summary>
    internal Body? Attached { get; private set; }

    internal Solid[] Solids { get; private set; } = [];

    /// <summary>How the collider has moved since the last step.</summary>
    internal Vector3 Travel => travelStep == Physics.Simulation.StepCount ? position - travelOrigin : Vector3.Zero;

    private protected virtual int PartCount => 1;

    internal bool Meets(Collider other) => Attached != other.Attached && Physics.LayersMeet(Object.Layer, other.Object.Layer);

    internal bool IsBlockedBy(Collider other) => !IsTrigger && !other.IsTrigger && Meets(other);

    internal void ForgetTravel() => travelOrigin = position;

    internal void NoteChange()
    {
        if (!changed && noteChange is not null)
        {
            changed = true;
            Physics.Simulation.Broadphase.NoteChange(this);
        }
    }

    /// <summary>Brings the tree and the collider's body up to date with its object.</summary>
    internal void Synchronise()
    {
        changed = false;
        bool present = this.Exists() && IsRunning;
        Attach(present && Body is { IsRunning: true } body ? body : null);
        if (!present || Solids.Length != PartCount)
            Withdraw();

        if (!present)
            return;

        if (Solids.Length != PartCount)
            Solids = CreateSolids();

        MeasureTravel();
        for (int i = 0; i < Solids.Length; i++)
            Physics.Simulation.Broadphase.Place(Solids[i], Part(i), Travel);
    }

    /// <summary>One convex part of the shape, in the world.</summary>
    private protected abstract Convex Part(int index);

    /// <summary>Sets a property of the shape.</summary>
    private protected void Reshape<T>(ref T property, T value)
    {
        property = value;
        NoteChange();
    }

    protected override void OnCreate()
    {
        Id = Physics.Simulation.NextColliderId();
        noteChange = NoteChange;
    }

    protected override void OnEnable()
    {
        Object.PoseChanged += noteChange;
        placed = false;
        NoteChange();
    }

    protected override void OnDisable()
    {
        Object.PoseChanged -= noteChange;
        NoteChange();
    }

    private Solid[] CreateSolids()
    {
        var solids = new Solid[PartCount];
        for (int i = 0; i < solids.Length; i++)
            solids[i] = new Solid(this);

        return solids;
    }

    private void Withdraw()
    {
        foreach (Solid solid in Solids)
            Physics.Simulation.Broadphase.Remove(solid);
    }

    private void Attach(Body? body)
    {
        if (body != Attached)
        {
            Attached?.Colliders.Remove(this);
            body?.Colliders.Add(this);
            Attached = body;
        }
    }

    private void MeasureTravel()
    {
        if (travelStep != Physics.Simulation.StepCount)
        {
            travelStep = Physics.Simulation.StepCount;
            travelOrigin = position;
        }

        position = Object.Position;
        if (!placed || Travel.Length() > LongestTravel)
            ForgetTravel();

        placed = true;
    }
}
