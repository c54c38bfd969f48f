/*
 * Steps the moving bodies that do not slide through the solver's world. Each has a twin there:
 * Admit copies the body's state in, and ReadBack copies the result out after the world has
 * stepped. In between, FindContacts searches the engine's own broadphase, notes each touch and
 * registers the contacts by hand. Twins last from step to step until Dismiss removes them, so Step
 * needs the whole list of bodies, including those at rest.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>Moves the bodies that roll, bounce and stack, by handing their contacts to the rigid-body solver.</summary>
internal sealed class Tumbler : IDisposable
{
    private const float RestSpeed = 0.15f;
    private const float WakingSpeed = 0.5f;
    private const float SecondsBeforeSleep = 1;
    private const float CapsuleEndReach = 0.02f;

    /// <summary>The share of a body's inner radius that is never let into a wall.</summary>
    private const float CoreShare = 0.6f;

    private readonly Broadphase broadphase;
    private readonly Touches touches;
    private readonly List<Solid> nearby = [];
    /// <summary>
    /// A body's Order is its index here, which IsSettledByOther relies on, so bodies may only be
    /// appended during a step.
    /// </summary>
    private readonly List<Body> moving = [];
    /// <summary>
    /// Velocities are copied in from the bodies, and ReadBack alone decides on sleep, so the world
    /// adds no gravity and puts nothing to sleep itself.
    /// </summary>
    private readonly World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = JVector.Zero,
        AllowDeactivation = false,
        SolverIterations = (12, 4),
    };

    public Tumbler(Broadphase broadphase, Touches touches)
    {
        this.broadphase = broadphase;
        this.touches = touches;
        world.NullBody.Friction = 0;
    }

    public void Step(List<Body> bodies, float step)
    {
        moving.Clear();
        foreach (Body body in bodies)
        {
            if (body.IsMoving && !body.Slides)
                Admit(body);
            else
                Dismiss(body);
        }

        if (moving.Count == 0)
            return;

        // The list grows as sleepers are knocked awake.
        for (int i = 0; i < moving.Count; i++)
            FindContacts(moving[i]);

        world.Step(step, multiThread: false);
        foreach (Body body in moving)
            ReadBack(body, step);
    }

    public void Dismiss(Body body)
    {
        if (body.Twin is not null)
        {
            world.Remove(body.Twin);
            body.Twin = null;
        }
    }

    public void Dispose() => world.Dispose();

    private void Admit(Body body)
    {
        RigidBody twin = body.Twin ??= CreateTwin(body);
        // The twin sits at the centre of mass rather than at the body's position; ReadBack
        // converts back.
        twin.Position = body.CenterOfMass;
        twin.Orientation = body.Rotation;
        twin.Velocity = body.Velocity;
        twin.AngularVelocity = body.AngularVelocity;

        // Scenery is not in the solver's world, which would not notice a remembered floor being moved or switched off.
        foreach (Arbiter arbiter in twin.Contacts)
            arbiter.Handle.Data.UsageMask = 0;

        body.Order = moving.Count;
        moving.Add(body);
    }

    private RigidBody CreateTwin(Body body)
    {
        RigidBody twin = world.CreateRigidBody();
        PhysicsMaterial material = body.MainSolid?.Collider.Material ?? PhysicsMaterial.Default;
        twin.Damping = (0, 0);
        twin.Friction = material.Friction;
        twin.Restitution = material.Bounciness;
        // With setAsInverse both arguments are inverses: a mass of 4 is passed as 0.25.
        twin.SetMassInertia(JSymmetricMatrix.CreateScale(body.InverseInertia()), 1 / body.Mass, setAsInverse: true);
        return twin;
    }

    private void FindContacts(Body body)
    {
        foreach (Collider collider in body.Colliders)
        {
            foreach (Solid solid in collider.Solids)
            {
                foreach (Solid other in broadphase.Find(solid.Shape.Extent(), nearby))
                {
                    if (collider.IsBlockedBy(other.Collider) && !IsSettledByOther(body, other.Collider.Attached)
                        && solid.Shape.Overlaps(other.Shape, out Separation at))
                    {
                        touches.NoteCollision(collider, other.Collider, at);
                        Register(body, solid, other, at);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Two moving bodies find each other from both sides, and the one with the lower order
    /// registers the pair: of orders 2 and 5, the latter skips it. Contacts with sliders are left
    /// to the slider.
    /// </summary>
    private static bool IsSettledByOther(Body body, Body? other) =>
        other is { IsMoving: true } && (other.Slides || other.Order < body.Order);

    private void Register(Body body, Solid solid, Solid other, in Separation at)
    {
        Body? struck = other.Collider.Attached;
        // A gentler touch leaves the sleeper asleep. Admit has to run before the twin is read
        // below, or the sleeper would be taken for the null body in this step; it also queues the
        // sleeper for its own contact search.
        if (struck is { IsAsleep: true, IsKinematic: false } && body.Velocity.Length() > WakingSpeed)
        {
            struck.Wake();
            Admit(struck);
        }

        RigidBody first = body.Twin!;
        // Whatever has no twin, such as scenery, is met as the world's null body.
        RigidBody second = struck?.Twin ?? world.NullBody;
        (ulong firstId, ulong secondId) = (first.RigidBodyId, second.RigidBodyId);
        // All scenery shares the null body's id, so the collider's id goes into the upper 32 bits
        // to give each collider struck an arbiter of its own.
        world.GetOrCreateArbiter(firstId, secondId + ((ulong)other.Collider.Id << 32), first, second, out Arbiter? arbiter);
        if (!solid.Shape.IsRound && !other.Shape.IsRound)
        {
            RegisterFaces(arbiter, solid.Shape, other.Shape, at);
            return;
        }

        RegisterPoint(arbiter, at);
        if (solid.Shape.IsRound)
        {
            // A capsule on its side rests on both ends.
            RegisterPoint(arbiter, solid.Shape.End(first: true).SeparationFrom(other.Shape));
            RegisterPoint(arbiter, solid.Shape.End(first: false).SeparationFrom(other.Shape));
        }
    }

    private void RegisterPoint(Arbiter arbiter, in Separation at)
    {
        // An end that hovers slightly still counts, which keeps a lying capsule from rocking: a
        // gap of 0.01 is registered, one of 0.05 is not. The normal is negated because the solver
        // is given it from the first body towards the second.
        if (at.Gap < CapsuleEndReach)
            world.RegisterContact(arbiter, at.Reversed().Point, at.Point, -at.Normal);
    }

    private void RegisterFaces(Arbiter arbiter, in Convex shape, in Convex other, in Separation at)
    {
        CollisionManifold manifold = default;
        JQuaternion unturned = JQuaternion.Identity;
        // The shapes are already in world space, hence the identity turns and zero positions. The
        // manifold spreads one overlap over several points, so that a box can rest on a face.
        manifold.BuildManifold(
            shape, other, unturned, unturned, JVector.Zero, JVector.Zero, at.Reversed().Point, at.Point, -at.Normal);
        for (int i = 0; i < manifold.Count; i++)
            world.RegisterContact(arbiter, manifold.ManifoldA[i], manifold.ManifoldB[i], -at.Normal);
    }

    private void ReadBack(Body body, float step)
    {
        RigidBody twin = body.Twin!;
        Vector3 center = body.CenterOfMass;
        Vector3 motion = (Vector3)twin.Position - center;
        motion *= FreeShareOf(body, motion);
        // The offset from position to centre of mass, in the body's own frame. It must be taken
        // before the rotation is overwritten, as the new rotation is then applied to it to find
        // the position.
        Vector3 arm = body.Rotation.Unrotate(center - body.Position);
        body.Rotation = twin.Orientation;
        body.Position = center + motion - body.Rotation.Rotate(arm);
        body.Velocity = twin.Velocity;
        body.AngularVelocity = twin.AngularVelocity;

        // Both speeds must stay low without a break, since one livelier step sets the count back
        // to zero. With a step of 0.02 sleep comes after about 50 quiet steps.
        bool resting = body.Velocity.Length() < RestSpeed && body.AngularVelocity.Length() < RestSpeed;
        body.RestSeconds = resting ? body.RestSeconds + step : 0;
        if (body.RestSeconds > SecondsBeforeSleep)
            body.Sleep();
    }

    // A fast body is stopped partway into what it would have jumped, and the next step's contact turns it back.
    private float FreeShareOf(Body body, Vector3 motion)
    {
        float share = 1;
        // The core is 0.6 of the inner radius, so a motion under the other 0.4 keeps it within the
        // sphere where the body began, and no sweep is needed. For an inner radius of 0.5 that is
        // any motion shorter than 0.2.
        if (body.MainSolid is not { } solid || motion.Length() < solid.Shape.InnerRadius * (1 - CoreShare))
            return share;

        var core = Convex.Sphere(solid.Shape.Center, solid.Shape.InnerRadius * CoreShare);
        foreach (Solid other in broadphase.Find(core.Extent().Swept(motion), nearby))
        {
            // The best share so far is the sweep's limit, so a later hit can only shorten it. A
            // hit at time 0 is passed over, as a share of 0 would pin the body in place. Moving
            // bodies are left to the solver's contacts.
            if (solid.Collider.IsBlockedBy(other.Collider) && other.Collider.Attached is not { IsMoving: true }
                && core.Sweep(other.Shape, motion, share, 0, out float time, out _) && time > 0)
            {
                share = time;
            }
        }

        return share;
    }
}
