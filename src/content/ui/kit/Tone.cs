namespace Corvane.Content;

/// <summary>The three shades of a chunky surface. Green goes on, amber is a rewarded bonus, blue is everything else.</summary>
public readonly record struct Tone(Color Top, Color Bottom, Color Lip)
{
    public static readonly Tone Green = Of(0x8BEE4B, 0x3CC43B, 0x1F8B3B);
    public static readonly Tone Amber = Of(0xFFDB47, 0xFFA21F, 0xCF6412);
    public static readonly Tone Blue = Of(0x58CBFF, 0x2790F5, 0x1B5CC4);
    public static readonly Tone Red = Of(0xFF8078, 0xF2435A, 0xB02548);
    public static readonly Tone Purple = Of(0xC389FF, 0x8C55F2, 0x5C34BA);
    public static readonly Tone Slate = Of(0xB4C2E0, 0x8795BF, 0x5A6598);
    public static readonly Tone White = Of(0xFFFFFF, 0xE2EEFF, 0x9FB6E3);

    private static Tone Of(int top, int bottom, int lip) => new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
