namespace Corvane.Game;

/// <summary>Draws two points of the rope towards a set distance from each other.</summary>
public sealed class VerletStick(VerletPoint point0, VerletPoint point1, float length, float elasticity)
{
    public VerletPoint point0 = point0;
    public VerletPoint point1 = point1;
    public float length = length;

    /// <summary>The share of the error that each point makes good in one update; 0.5 restores the length at once.</summary>
    public float elasticity = elasticity;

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
