namespace Corvane.Toolkit;

/// <summary>Says which kinds of asset, from which folders, a field may be given.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ResourceSelectorAttribute : Attribute
{
    public ResourceSelectorAttribute() { }

    public ResourceSelectorAttribute(Type type, string? rootDirectory = null) => Choices = [(null, type, rootDirectory)];

    /// <param name="further">More groups of an owner's type, a type and a root directory.</param>
    public ResourceSelectorAttribute(Type owner, Type type, string rootDirectory, params object[] further) =>
        Choices =
        [
            (owner, type, rootDirectory),
            .. further.Chunk(3).Select(group => ((Type)group[0], (Type)group[1], (string)group[2])),
        ];

    public IReadOnlyList<(Type? Owner, Type Type, string? RootDirectory)>? Choices { get; }
}
