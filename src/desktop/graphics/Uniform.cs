namespace Corvane.Desktop;

/// <summary>The inputs of the shaders, each named "u" and its name here in their source.</summary>
internal enum Uniform
{
    ViewProjection,
    Eye,
    Fog,
    SkyStops,
    Palette,
    SunDirection,
    SunColor,
    Ambient,
    Shade,
    Model,
    Color,
    Accent,
    Emission,
    Rim,
    Switches,
    Extra,
    WaveOffsets,
    WidgetTransform,
}
