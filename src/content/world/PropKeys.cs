namespace Corvane.Content;

/// <summary>The kinds of place that pieces leave for scenery. Every racing theme has skins for all of them.</summary>
public static class PropKeys
{
    /// <summary>The side of the square on which a house, a tower or a landmark stands.</summary>
    public const float LotSize = 20;

    /// <summary>In the front row, with its fronts towards -z and -x.</summary>
    public const string House = nameof(House);

    /// <summary>Behind the houses, and tall enough to be seen over them.</summary>
    public const string Tower = nameof(Tower);

    /// <summary>Now and then in the place of a house; it faces -z on either side of the course.</summary>
    public const string Landmark = nameof(Landmark);
    public const string Tree = nameof(Tree);

    /// <summary>The course is towards its -x.</summary>
    public const string Lamp = nameof(Lamp);

    /// <summary>Over the course, from verge to verge.</summary>
    public const string Gate = nameof(Gate);

    /// <summary>As a gate, but light enough to see the way through.</summary>
    public const string Garland = nameof(Garland);

    /// <summary>A panel of the floor down the middle of a deck.</summary>
    public const string Runway = nameof(Runway);

    /// <summary>A panel of the floor beside the runway.</summary>
    public const string Paving = nameof(Paving);

    /// <summary>Something high in the air.</summary>
    public const string Flier = nameof(Flier);
    public const string Boat = nameof(Boat);

    /// <summary>Spectators, who look towards -x.</summary>
    public const string Stand = nameof(Stand);
}
