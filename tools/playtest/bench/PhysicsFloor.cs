/*
 * Times the physics library on a recorded race without the game around it. The constructor copies
 * the scenery, NoteRacers must then be called for each frame of the race, and MeasureStepMs
 * finally builds a world and replays the trail in it. The racers array fixes the order in which
 * the trail is written and read, so it must not change in between.
 */
using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Corvane.Playtest;

/// <summary>
/// What a race costs the physics library alone: the level's solid colliders in a bare world, and a capsule for each racer that is
/// led along the way that the racer took. Nothing else moves, and there are no triggers or rays.
/// </summary>
internal sealed class PhysicsFloor
{
    /// <summary>Only the last is timed: the others have the library's code compiled at its best.</summary>
    private const int Passes = 3;

    private readonly List<(RigidBodyShape[] Shapes, Vector3 Position, Quaternion Rotation)> scenery = [];
    /// <summary>
    /// The player comes first, then the enemies of the moment. The bodies are held directly, so the
    /// same ones are read on every frame.
    /// </summary>
    private readonly Body[] racers =
        [Player.instance.physics.rigidbody, .. PawnManager.instance.Enemies.Select(enemy => enemy.physics.rigidbody)];

    /// <summary>Every racer in turn, for frame after frame.</summary>
    private readonly List<(Vector3 Position, Vector3 Velocity)> trail = [];

    /// <summary>Takes down the level as it stands.</summary>
    public PhysicsFloor()
    {
        foreach (Pattern piece in Scenes.FindAll<Pattern>(includeInactive: true))
        {
            foreach (Collider collider in piece.Object.GetAllInChildren<Collider>(includeInactive: true))
            {
                // Triggers and layers that never meet a racer are left out, as no capsule could
                // touch them.
                bool blocksRacers = !collider.IsTrigger && Physics.LayersMeet(collider.Object.Layer, Layers.Racer);
                // The racers' own colliders are skipped, because the capsules take their place.
                if (blocksRacers && !racers.Contains(collider.Body))
                    scenery.Add(Describe(collider));
            }
        }
    }

    public void NoteRacers()
    {
        foreach (Body racer in racers)
            trail.Add((racer.Position, racer.Velocity));
    }

    public double MeasureStepMs()
    {
        using var world = new World { SolveMode = SolveMode.Deterministic, Gravity = Physics.Gravity };
        foreach ((RigidBodyShape[] shapes, Vector3 position, Quaternion rotation) in scenery)
        {
            RigidBody body = world.CreateRigidBody();
            (body.Position, body.Orientation, body.MotionType) = (position, rotation, MotionType.Static);
            // Preserve skips working out mass and inertia from the shapes, which a static body
            // does not need.
            body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        }

        // One capsule per racer in the same order, which is what lets Replay match them to the
        // trail.
        RigidBody[] capsules = Array.ConvertAll(racers, _ => AddCapsule(world));
        double stepMs = 0;
        for (int pass = 0; pass < Passes; pass++)
            stepMs = Replay(world, capsules);
        return stepMs;
    }

    private static RigidBody AddCapsule(World world)
    {
        RigidBody capsule = world.CreateRigidBody();
        // Two units tall in all: the straight part of 1 and a cap of 0.5 at each end.
        capsule.AddShape(new CapsuleShape(radius: 0.5f, length: 1));
        // An inverse inertia of zero means that no contact can turn the capsule, so it stays
        // upright; its inverse mass is 1.
        capsule.SetMassInertia(JSymmetricMatrix.CreateScale(JVector.Zero), 1, setAsInverse: true);
        capsule.Friction = 0;
        return capsule;
    }

    private static (RigidBodyShape[], Vector3, Quaternion) Describe(Collider collider)
    {
        SceneObject pose = collider.Object;
        if (collider is MeshCollider { Shape: var mesh })
        {
            // Corners are moved into world space here, so the body itself is placed at the origin
            // without rotation. This carries any scale along, too.
            JVector Corner(int triangle, int corner) => pose.PointToWorld(mesh.Corner(triangle, corner));
            var triangles = new TriangleMesh(
                Enumerable.Range(0, mesh.TriangleCount).Select(i => new JTriangle(Corner(i, 0), Corner(i, 1), Corner(i, 2))),
                ignoreDegenerated: true);
            return ([.. TriangleShape.CreateAllShapes(triangles)], Vector3.Zero, Quaternion.Identity);
        }

        // A mirrored object has a negative scale, which would otherwise give a shape a negative
        // size.
        var scale = Vector3.Abs(pose.WorldScale);
        // The library's capsule length leaves out the round ends: a height of 2 with a radius of
        // 0.5 becomes 1. A pill shorter than its two ends gets 0, which is a ball.
        RigidBodyShape shape = collider switch
        {
            BoxCollider box => new BoxShape(Vector3.Abs(box.Size) * scale),
            SphereCollider ball => new SphereShape(ball.Radius * scale.X),
            CapsuleCollider pill => new CapsuleShape(pill.Radius * scale.X, Math.Max(0, pill.Height - 2 * pill.Radius) * scale.Y),
            _ => throw new NotSupportedException($"The bare world has no shape for a {collider.GetType().Name}."),
        };
        // The centre of the bounds is used instead of the object's position, so that a collider
        // set off from its object still lands in the right place.
        return ([shape], collider.Bounds.Center, pose.Rotation);
    }

    private double Replay(World world, RigidBody[] capsules)
    {
        TimeSpan spent = default;
        // The inner loop moves next on by one entry per capsule, which works out because the trail
        // always holds whole frames.
        for (int next = 0; next < trail.Count;)
        {
            foreach (RigidBody capsule in capsules)
                (capsule.Position, capsule.Velocity) = trail[next++];
            // The clock starts after the capsules are placed, so only the step itself is timed.
            long start = Stopwatch.GetTimestamp();
            world.Step(Clock.StepLength, multiThread: false);
            spent += Stopwatch.GetElapsedTime(start);
        }

        // Entries divided by racers gives the number of steps: 600 entries for 6 racers are 100.
        // At least one frame must have been noted.
        return spent.TotalMilliseconds / (trail.Count / capsules.Length);
    }
}
