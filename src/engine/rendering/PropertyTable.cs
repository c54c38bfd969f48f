/*
 * Keeps numbers and textures in two arrays indexed by identifier, which every setter fills through
 * Store; floats and colours go in as vectors.
 */
namespace Corvane.Engine;

/// <summary>Shader values by <see cref="ShaderProperty"/> identifier. A value that was never set reads as zero.</summary>
internal sealed class PropertyTable
{
    private Vector4[] values = [];
    private Texture?[] textures = [];
    /// <summary>
    /// One bit per identifier, shared by both arrays, so identifiers must lie from 0 to 63: a shift
    /// by 64 wraps round to bit 0. Setting a null texture marks it too.
    /// </summary>
    private ulong present;

    public bool Has(int id) => (present & 1UL << id) != 0;

    public Vector4 Get(int id) => id < values.Length ? values[id] : Vector4.Zero;

    public Color GetColor(int id) => Color.From(Get(id));

    public Texture? GetTexture(int id) => id < textures.Length ? textures[id] : null;

    public void Set(int id, Vector4 value) => Store(ref values, id, value);

    public void Set(int id, float value) => Set(id, new Vector4(value, 0, 0, 0));

    public void Set(int id, Color value) => Set(id, value.ToVector());

    public void Set(int id, Texture? texture) => Store(ref textures, id, texture);

    /// <summary>
    /// Copies both arrays, so that later writes to either table leave the other alone.
    /// </summary>
    public PropertyTable Clone() => new() { values = [.. values], textures = [.. textures], present = present };

    private void Store<T>(ref T[] slots, int id, T value)
    {
        // Setting 5 in an empty array makes six slots, of which 0 to 4 read as zero or null.
        if (id >= slots.Length)
            Array.Resize(ref slots, id + 1);
        slots[id] = value;
        present |= 1UL << id;
    }
}
