/*
 * Makes colliders and bodies in the scene for the derived tests, with Place putting down each
 * object before its components are added.
 */
namespace Corvane.Engine.Tests;

/// <summary>Builds the small worlds that the physics tests share.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static BoxCollider Box(Vector3 center, Vector3 size, bool isTrigger = false, int layer = Layers.Solid) =>
        Place(center, layer).Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    /// <summary>A floor whose top is at height 0.</summary>
    protected static BoxCollider Floor(float from = -50, float to = 50) =>
        Box(new(0, -1, (from + to) / 2), new(56, 2, to - from));

    /// <summary>
    /// Floats unless a test turns gravity on. Standing on a floor at height 0, its centre is at 1.
    /// </summary>
    protected static Body Racer(Vector3 position, Vector3 velocity = default)
    {
        SceneObject racer = Place(position, Layers.Racer);
        racer.Add<CapsuleCollider>();
        return racer.Add(new Body { Slides = true, UseGravity = false, Velocity = velocity });
    }

    /// <summary>
    /// The shape goes on before the body. The spin limit of 60 leaves room for a ball of radius 0.5
    /// rolling at 10, which turns at 20.
    /// </summary>
    protected static Body Loose(Collider shape, Vector3 position, Vector3 velocity = default) =>
        Place(position, Layers.Solid).Add(shape).Object.Add(new Body { Velocity = velocity, MaxAngularSpeed = 60 });

    /// <summary>
    /// Position and layer are set before the object enters the scene, so components start out in
    /// the right place.
    /// </summary>
    private static SceneObject Place(Vector3 position, int layer) =>
        Scenes.Add(new SceneObject("Thing") { LocalPosition = position, Layer = layer });
}
