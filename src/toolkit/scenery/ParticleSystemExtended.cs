namespace Corvane.Toolkit;

/// <summary>Resizes the live particles of a system, and bounces them off spheres.</summary>
public sealed class ParticleSystemExtended : Component
{
    public ParticleSystem particleSystem = null!;

    /// <summary>When set, the size of every live particle.</summary>
    public float? dynamicParticleSize;
    public List<SphereCollider> colliders = [];

    /// <summary>The share of a particle's speed into a sphere that comes back out.</summary>
    public float bounce = 1;

    /// <summary>The share of its speed that a particle loses in a collision.</summary>
    public float dampen;

    protected override void OnLateUpdate()
    {
        foreach (ref Particle particle in particleSystem.Particles)
        {
            particle.Size = dynamicParticleSize ?? particle.Size;
            foreach (SphereCollider sphere in colliders)
                Collide(ref particle, sphere.Bounds);
        }
    }

    private void Collide(ref Particle particle, Bounds sphere)
    {
        Vector3 center = particleSystem.LocalSpace ? particleSystem.Object.PointToLocal(sphere.Center) : sphere.Center;
        float radius = sphere.Extents.X;
        if (Vector3.Distance(particle.Position, center) >= radius)
            return;

        Vector3 outward = (particle.Position - center).Normalized();
        float approach = Math.Min(0, Vector3.Dot(particle.Velocity, outward));
        particle.Position = center + outward * radius;
        particle.Velocity = (particle.Velocity - outward * approach * (1 + bounce)) * (1 - dampen);
    }
}
