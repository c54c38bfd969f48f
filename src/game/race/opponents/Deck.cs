namespace Corvane.Game;

/// <summary>Deals skins or colours to rivals: each entry once, in random order, and after that any of them.</summary>
internal sealed class Deck<T>(IReadOnlyList<T> entries)
    where T : class
{
    private readonly List<T> unused = [.. entries];

    /// <summary>Null only when there are no entries.</summary>
    public T? Draw() => unused.Count > 0 ? unused.PopRandom() : entries.GetRandomOrDefault();
}
