namespace Corvane.Game;

/// <summary>One box of a pile on the landing field.</summary>
public sealed class FinishBox : Component
{
    /// <summary>Kinematic until the pile is hit.</summary>
    public Body body = null!;
    public ScoreMultiplierPile ownerPile = null!;

    /// <summary>The sign that a landing on this box wins.</summary>
    public ScoreMultiplier multiplier = null!;

    public void CrashInto() => ownerPile.PileCrashed(multiplier);

    /// <summary>Lets the box fall, and shows it if its pile's unbroken model has stood in for it.</summary>
    public void Loosen()
    {
        body.IsKinematic = false;
        if (Object.Get<Renderer>() is { } model)
            model.Enabled = true;
    }
}
