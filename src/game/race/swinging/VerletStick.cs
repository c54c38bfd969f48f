namespace Corvane.Game;

/// <summary>Draws two points of the rope towards a set distance from each other.</summary>
public sealed class VerletStick(VerletPoint point0, VerletPoint point1, float length, float elasticity)
{
    public float length = length;

    public void Update()
    {
        Vector3 span = point1.position - point0.position;
        var distance = span.Length();

        // Coinciding points give no direction to push them along.
        if (distance == 0)
            return;

        Vector3 correction = span / distance * (length - distance) * elasticity;
        point0.AddPosition(-correction);
        point1.AddPosition(correction);
    }
}
