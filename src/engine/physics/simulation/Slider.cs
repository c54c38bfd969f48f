namespace Corvane.Engine;

/// <summary>Moves a sliding body by sweeping its capsule and sliding along whatever it meets.</summary>
/// <remarks>
/// The capsule is pushed clear of everything, deepest overlap first, and then swept a little thinner than it is. So the edge of
/// a floor that lies flush with the one underfoot is never met, and nothing is too thin to be.
/// </remarks>
internal sealed class Slider(Broadphase broadphase, Touches touches)
{
    private const float Skin = 0.02f;
    private const float AllowedOverlap = 2e-4f;
    private const float SearchMargin = 1;
    private const int MaxSlides = 4;
    private const int MaxPushes = 4;

    /// <summary>The speed, per unit of overlap, at which a loose body is shoved out of the way.</summary>
    private const float ShoveRate = 10;

    private readonly List<Solid> nearby = [];
    private readonly List<Solid> obstacles = [];
    private Convex shape;

    public void Move(Body body, float step)
    {
        body.Turn(step);
        broadphase.ApplyChanges();
        if (body.MainSolid is not { Shape.IsRound: true } solid)
        {
            body.Position += body.Velocity * step;
            return;
        }

        shape = solid.Shape;
        MeetNeighbours(body, solid.Collider, step);
        Vector3 offset = PushOut(body, solid.Collider);
        float remaining = step;
        for (int slide = 0; slide < MaxSlides && remaining > 0; slide++)
        {
            float time = TimeToFirstObstacle(body.Velocity, remaining);
            remaining -= time;
            offset += Shift(body.Velocity * time);
            offset += PushOut(body, solid.Collider);
        }

        NoteRestingTouches(solid.Collider);
        body.Position += offset;
    }

    private void MeetNeighbours(Body body, Collider own, float step)
    {
        obstacles.Clear();
        foreach (Solid other in broadphase.Find(shape.Extent().Grown(body.Velocity.Length() * step + SearchMargin), nearby))
        {
            if (!own.IsBlockedBy(other.Collider))
                continue;

            if (other.Collider.Attached is { IsKinematic: false } loose)
                Bump(body, own, loose, other, step);
            else
                obstacles.Add(other);
        }
    }

    // A loose body trades momentum with the slider instead of barring its way, so debris cannot stop a racer dead.
    private void Bump(Body body, Collider own, Body loose, Solid other, float step)
    {
        Vector3 relative = body.Velocity - loose.Velocity;
        if (!shape.Overlaps(other.Shape, out Separation at) && !shape.Sweep(other.Shape, relative, step, 0, out _, out at))
            return;

        touches.NoteCollision(own, other.Collider, at);
        float change = MathF.Max(0, -Vector3.Dot(relative, at.Normal) - MathF.Min(at.Gap, 0) * ShoveRate);
        Vector3 impulse = at.Normal * (change * body.Mass * loose.Mass / (body.Mass + loose.Mass));
        body.Velocity += impulse / body.Mass;
        loose.Velocity -= impulse / loose.Mass;
    }

    private float TimeToFirstObstacle(Vector3 velocity, float limit)
    {
        foreach (Solid other in obstacles)
        {
            if (shape.Sweep(other.Shape, velocity, limit, Skin, out float time, out _))
                limit = time;
        }

        return limit;
    }

    private Vector3 PushOut(Body body, Collider own)
    {
        Vector3 offset = Vector3.Zero;
        for (int push = 0; push < MaxPushes && Deepest(out Separation at) is { } other; push++)
        {
            touches.NoteCollision(own, other.Collider, at);
            offset += Shift(at.Normal * -at.Gap);
            body.Velocity -= at.Normal * MathF.Min(0, Vector3.Dot(body.Velocity, at.Normal));
        }

        return offset;
    }

    private Solid? Deepest(out Separation deepest)
    {
        Solid? found = null;
        deepest = new Separation(-AllowedOverlap, default, default);
        foreach (Solid other in obstacles)
        {
            Separation at = shape.SeparationFrom(other.Shape);
            if (at.Gap < deepest.Gap)
            {
                deepest = at;
                found = other;
            }
        }

        return found;
    }

    private void NoteRestingTouches(Collider own)
    {
        foreach (Solid other in obstacles)
        {
            Separation at = shape.SeparationFrom(other.Shape);
            if (at.Gap < Skin)
                touches.NoteCollision(own, other.Collider, at);
        }
    }

    private Vector3 Shift(Vector3 offset)
    {
        shape = shape.Moved(offset);
        return offset;
    }
}
