namespace Corvane.Engine;

/// <summary>Stacks labels on the screen so that none covers part of another: the first placed stays, later ones rise.</summary>
public static class ClearStacking
{
    /// <summary>
    /// A box that has risen to sit a gap above another may still meet it by a rounding error; rising by less than this would
    /// not move it at all, and it would rise for ever.
    /// </summary>
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// How far a box must rise to sit clear of every box already placed, by at least a gap on every side; it then takes its
    /// place among them. A box that rises above one may meet another higher up, and rises again. Two that only touch side by
    /// side meet too, since their letters' outlines would run into each other and read as one word.
    /// </summary>
    public static float Place(Rect box, List<Rect> placed, float gap = 0)
    {
        float rise = 0;
        for (bool moved = true; moved;)
        {
            moved = false;
            foreach (Rect other in placed)
            {
                float step = other.Max.Y + gap - box.Min.Y;
                if (step <= Tolerance || box.Grow(gap).Intersect(other).IsEmpty)
                    continue;

                box = box.Move(new Vector2(0, step));
                rise += step;
                moved = true;
            }
        }

        placed.Add(box);
        return rise;
    }
}
