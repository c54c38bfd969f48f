namespace Corvane.Publisher;

/// <summary>What the game ships for the service to serve.</summary>
public sealed record PublisherBundle
{
    /// <summary>A JSON object of tuning keys, laid over the compiled-in defaults.</summary>
    public string Tuning { get; init; } = "{}";

    /// <summary>JSON objects of key and text, merged into one table.</summary>
    public IReadOnlyList<string> TextTables { get; init; } = [];

    /// <summary>Builds the draft of the layer on which adverts are shown.</summary>
    public Func<TarvexOverlay>? BuildOverlay { get; init; }
}
