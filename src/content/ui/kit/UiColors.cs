namespace Corvane.Content;

/// <summary>The colours that all screens share.</summary>
public static class UiColors
{
    /// <summary>Outlines, and text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x1E2257);
    public static readonly Color Paper = Color.Hex(0xFFFFFF);
    public static readonly Color PaperShade = Color.Hex(0xE2EEFF);

    /// <summary>A sunken area on paper.</summary>
    public static readonly Color Well = Color.Hex(0xCBDDF8);

    /// <summary>A dark see-through plate over the world.</summary>
    public static readonly Color Glass = Color.Hex(0x18237A, 0.72f);
    public static readonly Color Shadow = Color.Hex(0x0B0D33, 0.35f);
    public static readonly Color Gold = Color.Hex(0xFFD93B);
    public static readonly Color Gem = Color.Hex(0xFF7AE0);
}
