namespace Corvane.Engine;

/// <summary>Stacks labels on the screen so that none covers part of another: the first placed stays, later ones rise.</summary>
public static class ClearStacking
{
    /// <summary>
    /// How far a box must rise to sit clear of every box already placed; it then takes its place among them. A box that
    /// rises above one may meet another higher up, and rises again.
    /// </summary>
    public static float Place(Rect box, List<Rect> placed)
    {
        float rise = 0;
        for (bool moved = true; moved;)
        {
            moved = false;
            foreach (Rect other in placed)
            {
                if (box.Intersect(other).IsEmpty)
                    continue;

                float step = other.Max.Y - box.Min.Y;
                box = box.Move(new Vector2(0, step));
                rise += step;
                moved = true;
            }
        }

        placed.Add(box);
        return rise;
    }
}
