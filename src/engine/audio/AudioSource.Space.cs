namespace Corvane.Engine;

public sealed partial class AudioSource
{
    private const float SpeedOfSound = 340;
    private const float MaxDopplerShift = 0.25f;
    private const float WidestPan = 0.8f;

    private float lastDistance;

    /// <summary>0 is flat, 1 is heard wholly from the object's place, by the main camera.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance of the listener the source is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public Rolloff Rolloff { get; set; }

    /// <summary>Width of the source in degrees: 0 is a point, 180 has no direction.</summary>
    public float Spread { get; set; }

    /// <summary>How strongly approach raises the pitch; 1 is natural.</summary>
    public float DopplerLevel { get; set; }

    /// <summary>The factors for the left and right ear, and for the pitch, that the source's place gives.</summary>
    private (Vector2 Balance, float Doppler) Place(float seconds)
    {
        if (SpatialBlend <= 0 || Camera.Main?.Object is not { } listener)
            return (Vector2.One, 1);
        Vector3 offset = Object.Position - listener.Position;
        float distance = offset.Length();
        if (!float.IsFinite(distance))
            return (Vector2.Zero, 1);

        float pan = Vector3.Dot(offset.Normalized(), listener.Right) * WidestPan * Maths.Clamp01(1 - Spread / 180);
        Vector2 placed = new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * Attenuation(distance);
        float approach = justStarted || seconds <= 0 ? 0 : (lastDistance - distance) / seconds;
        float shift = Math.Clamp(DopplerLevel * approach / SpeedOfSound, -MaxDopplerShift, MaxDopplerShift);
        float blend = Maths.Clamp01(SpatialBlend);
        lastDistance = distance;
        return (Vector2.Lerp(Vector2.One, placed, blend), 1 + shift * blend);
    }

    private float Attenuation(float distance)
    {
        if (distance <= MinDistance || MaxDistance <= MinDistance)
            return 1;
        return Rolloff == Rolloff.Linear
            ? Maths.InverseLerp(MaxDistance, MinDistance, distance)
            : MinDistance / MathF.Min(distance, MaxDistance);
    }
}
