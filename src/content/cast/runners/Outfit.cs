namespace Corvane.Content;

/// <summary>
/// The colours of a runner's plain body, as 0xRRGGBB. Whatever is left out follows the part above it, or is bare.
/// </summary>
internal sealed record Outfit(int Skin, int Top, int Trousers, int Shoes)
{
    /// <summary>Stands for the racer's team colour.</summary>
    public const int Team = -1;

    public int? Sleeves { get; init; }

    public int? Forearms { get; init; }

    public int? Hands { get; init; }

    public int? Midriff { get; init; }

    public int? Shins { get; init; }

    public int Soles { get; init; } = 0xF6F6F2;

    /// <summary>How stout the trunk and the limbs are, 1 being the usual build.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>One colour from neck to toe.</summary>
    public static Outfit Suit(int color, int hands, int shoes) =>
        new(color, color, color, shoes) { Hands = hands, Soles = shoes };
}
