namespace Corvane.Content;

/// <summary>Describes a theme, with colours given as 0xRRGGBB, and makes the <see cref="EnvironmentTheme"/> of it.</summary>
internal sealed class ThemeDraft(int musicId)
{
    private static readonly Color Dusk = new(0.6f, 0.22f, 0.5f);

    private readonly Color[] palette = [.. Enumerable.Repeat(Color.White, Paint.PaletteSize)];

    // The fog is complete about where the last piece that is shown may end.
    private readonly EnvironmentTheme theme = new()
    {
        audio = { musicId = musicId },
        fog = { startDistance = 100, endDistance = 270, minHeight = -170, maxHeight = -14 },
    };

    public ThemeDraft Deck((int, int) tiles, (int, int) lane, int seam, (int, int) edge, int ramp) => Fill(
        (Palette.Deck, tiles.Item1), (Palette.DeckAlt, tiles.Item2), (Palette.Lane, lane.Item1), (Palette.LaneAlt, lane.Item2),
        (Palette.Seam, seam), (Palette.Edge, edge.Item1), (Palette.EdgeAlt, edge.Item2), (Palette.Ramp, ramp));

    public ThemeDraft Walls(int wall, int trim, int window, int hold, int metal, int accent) => Fill(
        (Palette.Wall, wall), (Palette.Trim, trim), (Palette.Window, window),
        (Palette.Hold, hold), (Palette.Metal, metal), (Palette.Accent, accent));

    public ThemeDraft Ground(int street, int mark, int pavement, int quay, int lot) => Fill(
        (Palette.Street, street), (Palette.StreetMark, mark), (Palette.Pavement, pavement),
        (Palette.Quay, quay), (Palette.Lot, lot));

    public ThemeDraft Festive(params int[] colors) => Fill([.. colors.Select((color, i) => (Palette.Festive(i), color))]);

    /// <summary>Makes colours that have been given shine by themselves.</summary>
    public ThemeDraft Glowing(params int[] slots)
    {
        foreach (int slot in slots)
            palette[slot].A = 0;
        return this;
    }

    public ThemeDraft Water(int main, int emission, int foam)
    {
        theme.waterColorData =
            new() { mainColor = Color.Hex(main), emissionColor = Color.Hex(emission), foamColor = Color.Hex(foam) };
        return this;
    }

    public ThemeDraft Sky(int fog, int low, int middle, int high, Func<Sprite> skyline)
    {
        theme.fog.color = Color.Hex(fog);
        theme.fog.backgroundTexture = Texture.FromColors(Color.Hex(low), Color.Hex(middle), Color.Hex(high));
        theme.fog.skylineTexture = Skylines.AsTexture(skyline, behind: Color.Hex(low));
        palette[Palette.Abyss] = Color.Hex(high) * Dusk;
        palette[Palette.Cloud] = Color.Lerp(Color.Hex(fog), Color.White, 0.75f);
        return this;
    }

    public ThemeDraft Light(int sun, float intensity, float pitch, float yaw, int ambient = 0xFFFFFF)
    {
        theme.lighting = new()
        {
            sunlightColor = Color.Hex(sun),
            sunlightIntensity = intensity,
            sunlightRotation = new Vector3(pitch, yaw, 0),
            ambientColor = Color.Hex(ambient),
        };
        return this;
    }

    /// <summary>Adds a skin that stands still for each shape. Give the light first: some throw shadows.</summary>
    public ThemeDraft Props(string key, params IEnumerable<Shape> shapes) => Props(key, shapes.Select(shape => key switch
    {
        PropKeys.House or PropKeys.Tower => Models.Fronted(shape),
        PropKeys.Gate => Models.Facing(shape).FadingNear().WithShadow(theme.lighting.sunlightRotation),
        PropKeys.Lamp => Models.Still(shape).FadingNear(),
        PropKeys.Tree => Models.Facing(shape).FadingNear(),
        _ => Models.Facing(shape),
    }));

    /// <summary>
    /// Adds garlands, which throw shadows: give the light first. The line hangs so high over the course that it climbs along
    /// the top of the view, over the race's display, while the camera is still far from it, so it is gone by then; the poles
    /// beside the course give way as a tree does.
    /// </summary>
    public ThemeDraft Garlands(params IEnumerable<Festival.GarlandShapes> garlands) => Props(PropKeys.Garland, garlands.Select(garland =>
    {
        SceneObject model = Models.Facing(garland.Line).FadingOverhead().WithShadow(theme.lighting.sunlightRotation);
        model.AddChild(Models.Facing(garland.Poles).FadingNear());
        return model;
    }));

    public ThemeDraft Props(string key, params IEnumerable<SceneObject> models)
    {
        theme.propSkins.AddRange(models.Select(model => model.Add(new PropSkin { key = key })));
        return this;
    }

    public ThemeDraft Paved(Paving runway, Paving sides) =>
        Props(PropKeys.Runway, Models.Still(runway.Finish())).Props(PropKeys.Paving, Models.Still(sides.Finish()));

    public ThemeDraft Traffic(params IEnumerable<VehicleSkin> cars)
    {
        theme.vehicleSkins.AddRange(cars);
        return this;
    }

    public EnvironmentTheme Finish(string name)
    {
        theme.Name = name;
        theme.surfaces.paletteTexture = Texture.FromColors(palette);
        theme.vehiclesEnabled = theme.vehicleSkins.Count > 0;
        return theme;
    }

    private ThemeDraft Fill(params (int Slot, int Color)[] colors)
    {
        foreach ((int slot, int color) in colors)
            palette[slot] = Color.Hex(color);
        return this;
    }
}
