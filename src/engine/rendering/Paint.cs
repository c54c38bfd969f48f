namespace Corvane.Engine;

/// <summary>Where a vertex gets its colour: a fixed colour, a slot of the theme's palette, or its material's accent.</summary>
/// <param name="Color">The colour, or a multiplier of the slot's colour.</param>
/// <param name="Slot">A palette slot, <see cref="NoSlot"/> or <see cref="AccentSlot"/>.</param>
/// <param name="Glow">From 0, lit like any surface, to 1, shining in its own colour.</param>
public readonly record struct Paint(Color Color, int Slot = Paint.NoSlot, float Glow = 0)
{
    public const int PaletteSize = 32;
    public const int NoSlot = -1;
    public const int AccentSlot = -2;

    public static implicit operator Paint(Color color) => new(color);

    public static Paint Palette(int slot, float shade = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(slot, PaletteSize);
        return new Paint(new Color(shade, shade, shade, 1), slot);
    }

    public static Paint Accent(float shade = 1) => new(new Color(shade, shade, shade, 1), AccentSlot);

    public Paint Glowing(float amount = 1) => this with { Glow = amount };

    public Paint Shaded(float shade) => this with { Color = Color * new Color(shade, shade, shade) };
}
