namespace Corvane.Content;

/// <summary>What each slot of a theme's palette colours.</summary>
public static class Palette
{
    /// <summary>The two tiles of the deck.</summary>
    public const int Deck = 0;
    public const int DeckAlt = 1;

    /// <summary>The two stripes of a deck's edge.</summary>
    public const int Edge = 2;
    public const int EdgeAlt = 3;
    public const int Wall = 4;

    /// <summary>Ledges and bands on walls.</summary>
    public const int Trim = 5;
    public const int Window = 6;

    /// <summary>The holds of a climbable wall.</summary>
    public const int Hold = 7;
    public const int Street = 8;
    public const int StreetMark = 9;
    public const int Pavement = 10;

    /// <summary>The sides of canals and chasms.</summary>
    public const int Quay = 11;
    public const int Ramp = 12;

    /// <summary>The ground beyond the pavements, on which scenery stands.</summary>
    public const int Lot = 13;
    public const int Metal = 14;

    /// <summary>Flags, arches and crates.</summary>
    public const int Accent = 15;

    /// <summary>The two tiles of the runway down the middle of a deck.</summary>
    public const int Lane = 16;
    public const int LaneAlt = 17;

    /// <summary>The joints between tiles.</summary>
    public const int Seam = 18;

    /// <summary>The first of the colours of bunting, balloons, boats and trains.</summary>
    public const int FirstFestive = 19;
    public const int FestiveCount = 4;
    public const int Cloud = FirstFestive + FestiveCount;

    /// <summary>The bottom of a chasm.</summary>
    public const int Abyss = Cloud + 1;

    /// <summary>The festive colours, over and over.</summary>
    public static int Festive(int index) => FirstFestive + (index % FestiveCount);
}
