namespace Corvane.Game;

/// <summary>Throws nearby bodies away, once, when it appears.</summary>
public sealed class Explosion : Component
{
    public float radius = 7;

    /// <summary>Speed given to a body at the centre; it falls to nothing at the radius.</summary>
    public float power = 10;

    /// <summary>Bit mask of the layers that it reaches.</summary>
    public int layers = 1 << Layers.Solid;
    public AudioGroup? explosionSound;

    public void Explode()
    {
        Vector3 center = Object.Position;
        List<Collider> touched = [];
        Physics.OverlapSphere(center, radius, touched, layers);
        foreach (Collider collider in touched)
        {
            if (collider.Body is not { } body)
                continue;

            Vector3 away = body.Position - center;
            Vector3 direction = away == Vector3.Zero ? Vec.Up : away.Normalized();
            body.Velocity += direction * Maths.Lerp(power, 0, away.Length() / radius);
        }

        if (explosionSound is not null)
            SoundManager.PlayClip(explosionSound);
    }

    protected override void OnStart() => Explode();
}
