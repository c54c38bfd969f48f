namespace Corvane.Game;

/// <summary>A weightless point of the drawn rope, whose motion is the step from its last position.</summary>
public sealed class VerletPoint(Vector3 start)
{
    private const float MotionKept = 0.99f;

    public Vector3 position = start;
    public Vector3 oldPosition = start;

    /// <summary>Takes no part in the motion, which is <see cref="GetVelocity"/>.</summary>
    public Vector3 velocity;

    public Vector3 GetVelocity() => position - oldPosition;

    public void AddVelocity(Vector3 force) => oldPosition -= force;

    public void SetVelocity(Vector3 velocity) => oldPosition = position - velocity;

    public void AddPosition(Vector3 offset) => position += offset;

    /// <summary>Places the point at rest.</summary>
    public void SetPosition(Vector3 place) => position = oldPosition = place;

    public void Update() => (position, oldPosition) = (position + GetVelocity() * MotionKept, position);
}
