namespace Corvane.Content;

/// <summary>A part of a piece's length.</summary>
public readonly record struct Stretch(float From, float To)
{
    public float Length => To - From;

    public float Middle => (From + To) / 2;

    public bool Contains(float at) => at >= From && at <= To;

    public bool Overlaps(Stretch other) => To > other.From && From < other.To;

    /// <summary>Shorter at both ends.</summary>
    public Stretch Inset(float margin) => new(From + margin, To - margin);

    /// <summary>Equal parts, as near the wanted length as fits.</summary>
    public IEnumerable<Stretch> Divide(float about)
    {
        int count = Math.Max(1, Maths.RoundToInt(Length / about));
        for (int i = 0; i < count; i++)
            yield return new Stretch(From + Length * i / count, From + Length * (i + 1) / count);
    }

    /// <summary>What is left of this stretch without the others.</summary>
    public IEnumerable<Stretch> Without(IEnumerable<Stretch> cuts)
    {
        float from = From;
        foreach (Stretch cut in cuts.OrderBy(cut => cut.From))
        {
            if (cut.From > from)
                yield return new Stretch(from, cut.From);
            from = MathF.Max(from, cut.To);
        }

        if (from < To)
            yield return new Stretch(from, To);
    }
}
