namespace Corvane.Content;

/// <summary>A racer's take-off, from which the kit foresees its flight so as to lay gems along it.</summary>
/// <param name="Ahead">The speed along the course.</param>
/// <param name="Up">The speed upward.</param>
/// <param name="Gravity">A jet ski falls faster than the rest.</param>
/// <param name="GroundSpeed">For a pad, whose racer counts as on the ground a moment longer: the speed that it tends to.</param>
internal readonly record struct Launch(float Ahead, float Up, float Gravity = 20, float? GroundSpeed = null)
{
    private const float RiseDamping = 1.5f;
    private const float AirBraking = 2;
    private const float GroundedSeconds = 0.15f;
    private const float GroundDamping = 5;
    private const float DownForce = 20;

    public static Launch Jump => new(25, 15);

    public static Launch RidingJump => new(66, 15);

    public static Launch JetSkiJump => new(66, 45, Gravity: 36);

    public static Launch Kicker => new(80, 18, GroundSpeed: 60);

    public static Launch Leap => new(30, 15);

    public static Launch Pull => new(40, 20);

    public static Launch Pad(float ahead, float up) => new(ahead, up, GroundSpeed: 24);

    /// <summary>Where the racer is after each step, without end.</summary>
    public IEnumerable<Vector3> From(Vector3 place)
    {
        float step = Clock.StepLength;
        var velocity = new Vector3(0, Up, Ahead);
        for (float time = 0; ; time += step)
        {
            yield return place;
            velocity += step * (time < GroundedSeconds && GroundSpeed is { } cruise
                ? new Vector3(0, -Gravity - DownForce, (cruise - velocity.Z) * GroundDamping)
                : new Vector3(0, -Gravity - MathF.Max(0, velocity.Y) * RiseDamping, -AirBraking));
            place += velocity * step;
        }
    }
}
