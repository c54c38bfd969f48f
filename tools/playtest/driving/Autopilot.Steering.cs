namespace Corvane.Playtest;

internal sealed partial class Autopilot
{
    // Degrees of steering for a drag of one view width, at a sensitivity of 1.
    private const float SteeringGain = 700f / 60;
    private const float FlyingGain = 500f / 60;

    /// <summary>It aims at where the line will be in this time.</summary>
    private const float LookAheadSeconds = 0.45f;

    /// <summary>A racer goes on sideways for about this long before it follows the steering.</summary>
    private const float DriftSeconds = 0.25f;
    private const float LeastLookAhead = 8;
    private const float MaxSteering = 40;

    /// <summary>In the air a degree of steering gives this sideways speed, whatever the speed ahead.</summary>
    private const float AirSpeedPerDegree = 0.6f;

    /// <summary>The pitch that brings a glider down where no flight is laid out.</summary>
    private const float LandingPitch = 12;

    /// <summary>A glider sinks by this angle below where its nose points.</summary>
    private const float GlideAngle = 2.7f;

    private float LookAhead => MathF.Max(LeastLookAhead, Velocity.Z * LookAheadSeconds);

    private void Steer()
    {
        float ahead = Position.Z + LookAhead;
        float error = ErrorFrom(walks ? line.WalkAt(ahead) : line.GroundAt(ahead)).X;
        float yaw = Racer.physicsStateType == PawnPhysics.PhysicsState.MidAir
            ? Limited(error / (LookAheadSeconds - DriftSeconds) / AirSpeedPerDegree)
            : AngleToClose(error);
        float dx = (yaw - Racer.yawTarget) / (Player.controls.GetSensitivity() * SteeringGain);

        // The finger sinks back after a jump's swipe. It never rises by itself, which would be another jump.
        float dy = MathF.Min(0, (Home.Y - game.Pointer.Y) * View.Size.Y / View.Width);
        Drag(new Vector2(dx, dy));
    }

    private void Fly()
    {
        Vector3? flight = line.FlightAt(Position.Z + LookAhead);
        Vector3 error = ErrorFrom(flight ?? line.GroundAt(Position.Z + LookAhead));
        float pitch = flight is null ? LandingPitch : -AngleToClose(error.Y) - GlideAngle;
        var turn = new Vector2(
            AngleToClose(error.X) - Racer.yawTarget,
            (pitch - Racer.pitchTarget) / Tarvex.gameConfig.flyingControlPitchMultiplier);
        Drag(turn / (Player.controls.GetSensitivity() * FlyingGain));
    }

    private Vector3 ErrorFrom(Vector3 target) => Beside(target) - (Position + Velocity * DriftSeconds);

    private float AngleToClose(float error) =>
        Limited(MathF.Atan2(error, LookAhead * (1 - DriftSeconds / LookAheadSeconds)) / Maths.Deg2Rad);

    private static float Limited(float degrees) => Math.Clamp(degrees, -MaxSteering, MaxSteering);
}
