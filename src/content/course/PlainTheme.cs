/*
 * Makes a complete theme from code alone, with flat colours for the surfaces, the water and the
 * fog. Create fills a palette by the slots that Palette names and turns it into a small texture.
 * Each call returns a new theme, with vehicles switched off.
 */
namespace Corvane.Content;

/// <summary>A bright theme without scenery, for when no other can be had.</summary>
public static class PlainTheme
{
    /// <summary>Gives the theme the name of the address that it is to stand at.</summary>
    public static EnvironmentTheme Create(string name)
    {
        var palette = new Color[Paint.PaletteSize];
        // Must come before the slots are set, or it would wipe them. Slots 16 to 24, from Lane to
        // Abyss, get no colour of their own below and keep this one.
        Array.Fill(palette, Color.Hex(0xB9C4DE));
        palette[Palette.Deck] = Color.Hex(0xF4EFE6);
        palette[Palette.DeckAlt] = Color.Hex(0xDDD8DA);
        palette[Palette.Edge] = Color.Hex(0xFF7A3D);
        palette[Palette.EdgeAlt] = Color.Hex(0xFFFFFF);
        palette[Palette.Wall] = Color.Hex(0x5B8DEF);
        palette[Palette.Trim] = Color.Hex(0x3E63C4);
        palette[Palette.Window] = Color.Hex(0xCDEBFF);
        palette[Palette.Hold] = Color.Hex(0xFFB43B);
        palette[Palette.Street] = Color.Hex(0x56607F);
        palette[Palette.StreetMark] = Color.Hex(0xF2F4FA);
        palette[Palette.Pavement] = Color.Hex(0xB7BED6);
        palette[Palette.Quay] = Color.Hex(0x8C93B8);
        palette[Palette.Ramp] = Color.Hex(0x52D1B2);
        palette[Palette.Lot] = Color.Hex(0x7CCB6B);
        palette[Palette.Metal] = Color.Hex(0x39426B);
        palette[Palette.Accent] = Color.Hex(0x8E6BF0);

        // The first background colour repeats the fog's, so the two have to be changed together
        // for distant things to fade into the backdrop.
        return new EnvironmentTheme
        {
            Name = name,
            surfaces = { paletteTexture = Texture.FromColors(palette) },
            waterColorData = { mainColor = Color.Hex(0x22AEE8), emissionColor = Color.Hex(0x04202E), foamColor = Color.White },
            fog =
            {
                color = Color.Hex(0xD3ECFF),
                backgroundTexture = Texture.FromColors(Color.Hex(0xD3ECFF), Color.Hex(0x86C8FF), Color.Hex(0x4A9BF5)),
                startDistance = 60,
            },
            vehiclesEnabled = false,
        };
    }
}
