/*
 * Keeps the live particles in the first count slots of a pooled array and ages, moves, spawns and
 * sizes them. MoveParticles closes the gaps that dead particles leave, while Emit works out how
 * many new ones are due and has Spawn append them, growing the array through SwapBuffer. The burst
 * flag, the owed fraction and the last position carry emission over from one call of Emit to the
 * next.
 */
using System.Buffers;

namespace Corvane.Engine;

public sealed partial class ParticleSystem
{
    private const int MostParticles = 512;
    private const int FirstCapacity = 32;

    /// <summary>A longer move in one frame is a jump to another place, and leaves no trail.</summary>
    private const float LongestStride = 12;

    /// <summary>
    /// Shared by all systems and apart from Rng.Shared, so spawning does not shift the numbers that
    /// the game's rules draw.
    /// </summary>
    private static readonly Rng Scatter = new(1);

    private Particle[] particles = [];
    private SceneObject?[] collisionPlanes = [];
    private int count;
    private bool burstDue;
    /// <summary>
    /// The fraction of a particle left over: 1.25 due spawns one and keeps 0.25, so low rates still
    /// emit at short frames.
    /// </summary>
    private float owed;
    private Vector3? lastEmitPosition;

    /// <summary>
    /// A view into the pooled buffer; do not keep it past a spawn or a removal, which may hand that
    /// buffer back.
    /// </summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>A particle's size now: it changes quickly at first and then settles.</summary>
    public float SizeOf(in Particle particle)
    {
        float left = 1 - particle.Age / particle.Lifetime;
        // Growth is quick at first, shrinking slow at first. At half life an EndScale of 3 gives 1
        // + 2 * 0.75 = 2.5 times the size, and an EndScale of 0 gives 0.75 times.
        float change = EndScale > 1 ? 1 - left * left : (1 - left) * (1 - left);
        return particle.Size * Maths.Lerp(1, EndScale, change);
    }

    public float OpacityOf(in Particle particle)
    {
        // The fades are shares of the lifetime, and 0 turns one off without dividing by it. With
        // FadeIn 0.2, a particle at 0.1 of its life has half its alpha.
        float life = particle.Age / particle.Lifetime;
        float rising = FadeIn > 0 ? Maths.Clamp01(life / FadeIn) : 1;
        float falling = FadeOut > 0 ? Maths.Clamp01((1 - life) / FadeOut) : 1;
        return particle.Color.A * rising * falling;
    }

    /// <summary>Keeps particles in world space above the plane that runs through an object, across its up axis.</summary>
    public void SetCollisionPlane(int index, SceneObject? plane)
    {
        // The array only grows; slots skipped over stay null, and passing null empties a slot.
        Array.Resize(ref collisionPlanes, Math.Max(collisionPlanes.Length, index + 1));
        collisionPlanes[index] = plane;
    }

    private static void KeepAbove(SceneObject plane, ref Particle particle)
    {
        float height = Vector3.Dot(particle.Position - plane.Position, plane.Up);
        if (height >= 0)
            return;
        // The height is negative here, so this lifts the particle onto the plane. Its velocity
        // then loses the part across the plane, so it slides and does not bounce.
        particle.Position -= plane.Up * height;
        particle.Velocity = Vec.ProjectOnPlane(particle.Velocity, plane.Up);
    }

    private void RemoveParticles()
    {
        // The count must be 0 before the swap, or copying into the empty array would throw.
        count = 0;
        timeToLastDeath = 0;
        SwapBuffer([]);
    }

    // Most systems are copies that live for a second, so their buffers are borrowed.
    private void SwapBuffer(Particle[] buffer)
    {
        // Copy before returning: once returned, the array may be rented and overwritten by someone
        // else.
        Particles.CopyTo(buffer);
        ArrayPool<Particle>.Shared.Return(particles);
        particles = buffer;
    }

    private void MoveParticles(float delta)
    {
        // Exponential decay makes two half steps slow a particle as much as one whole step.
        float kept = MathF.Exp(-Drag * delta);
        int alive = 0;
        for (int i = 0; i < count; i++)
        {
            Particle particle = particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime || timeToLastDeath <= 0)
                continue;

            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * (Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            foreach (SceneObject? plane in collisionPlanes)
            {
                if (plane.Exists())
                    KeepAbove(plane, ref particle);
            }

            // The write index never passes the read index, so no unread particle is overwritten
            // and the order stays.
            particles[alive++] = particle;
        }

        count = alive;
    }

    private void Emit(float delta)
    {
        Vector3 here = Object.Position;
        // After a jump, or on the first call, both ends are the same point, so the distance adds
        // nothing to what is owed.
        Vector3 from = lastEmitPosition is { } last && Vector3.Distance(last, here) < LongestStride ? last : here;
        lastEmitPosition = here;

        for (int i = 0; burstDue && i < Burst; i++)
            Spawn(here);
        burstDue = false;

        // Spread over the way travelled, so that a fast emitter leaves a line and not a row of clumps.
        owed += Rate * delta + RatePerUnit * Vector3.Distance(from, here);
        int due = (int)owed;
        owed -= due;
        // Counting from 1 puts the last particle at the present position and none at the old one,
        // where the previous call ended: 4 due fall at 1/4, 2/4, 3/4 and 1.
        for (int i = 1; i <= due; i++)
            Spawn(Vector3.Lerp(from, here, (float)i / due));
    }

    private void Spawn(Vector3 origin)
    {
        if (count == MostParticles)
            return;
        if (count == particles.Length)
            SwapBuffer(ArrayPool<Particle>.Shared.Rent(Math.Max(FirstCapacity, count * 2)));

        Vector3 axis = Direction.Normalized();
        // The cross product vanishes for parallel vectors, so a nearly vertical axis is crossed
        // with x instead of y.
        Vector3 side = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
        Vector3 outward = Rot.AngleAxis(Scatter.Value * 360, axis).Rotate(side);
        (float sin, float cos) = MathF.SinCos(Angle.Pick(Scatter) * Maths.Deg2Rad);
        Vector3 inBox = Box * new Vector3(Scatter.Value - 0.5f, Scatter.Value - 0.5f, Scatter.Value - 0.5f);

        var particle = new Particle
        {
            Position = inBox + outward * Radius.Pick(Scatter),
            Velocity = (axis * cos + outward * sin) * StartSpeed.Pick(Scatter),
            Color = StartColor.Evaluate(Scatter.Value),
            Size = StartSize.Pick(Scatter),
            Angle = Spin.Max > 0 ? Scatter.Value * MathF.Tau : 0,
            Spin = Spin.Pick(Scatter) * Maths.Deg2Rad * (Scatter.Value < 0.5f ? -1 : 1),
            Lifetime = Lifetime.Pick(Scatter),
        };
        if (!LocalSpace)
        {
            Matrix4x4 toWorld = Object.WorldMatrix;
            // TransformNormal leaves out the translation, because origin already holds the point
            // on the emitter's path. Local particles skip this step and ignore origin.
            particle.Position = origin + Vector3.TransformNormal(particle.Position, toWorld);
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            particle.Size *= MathF.Abs(Object.WorldScale.X);
        }

        particles[count++] = particle;
    }
}
