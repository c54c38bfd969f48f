namespace Corvane.Content;

// What tells the player, from far off, what lies ahead. None of it can be run into.
public sealed partial class Piece
{
    private const int WarningYellow = 0xFFC928;
    private const int BannerBlue = 0x2456D6;

    private static readonly int[] PennantColors = [0xFF5F8F, 0xFFD23F, 0x4FC3F7, 0x5FD97A];

    /// <summary>A banner over the deck that teaches a move.</summary>
    public Piece Banner(float at, string textKey) => Later(() =>
    {
        const float Height = 10.5f;
        const float Width = 22;
        const float Post = (DeckWidth / 2) + 0.5f;
        float y = Above(0, at, Height).Y;
        Art.Palette(Palette.Metal).Rod(new Vector3(Post, StreetLevel, at), new Vector3(Post, y + 2, at), 0.35f, sides: 6).MirrorX()
            .Box(2 * Post, 0.3f, 0.3f).At(0, y + 1.2f, at).Repeat(2, 0, -2.4f, 0);
        Art.Ink(Gold).Sphere(0.7f, 6).At(Post, y + 2.4f, at).MirrorX();
        Art.Ink(HazardWhite).Box(Width + 0.6f, 4.4f, 0.5f, 0.2f).At(0, y, at);
        Art.Glow(BannerBlue, 0.6f).Panel(Width, 3.8f).At(0, y, at - 0.3f);
        Root.AddChild("Banner", new Vector3(0, y, at - 0.5f))
            .Add(new WorldText { Text = Tarvex.getLocalizedString(textKey), Size = 2.2f });
    });

    /// <summary>Flags on poles along an edge, so that a low, narrow way shows from behind.</summary>
    public Piece Pennants(float from, float to, float x, float height = 0)
    {
        const float Spacing = 15;
        const float Pole = 4.6f;
        float fly = x < 0 ? -2 : 2;
        foreach ((int i, Stretch bay) in new Stretch(from, to).Divide(Spacing).Index())
        {
            var top = new Vector3(x, height + Pole, bay.From + 0.5f);
            Art.Ink(HazardWhite).Beam(top with { Y = height }, top, 0.18f);
            Art.Glow(PennantColors[i % PennantColors.Length], 0.4f)
                .Sheet(top, top + new Vector3(fly, -0.65f, 0), top + (Vec.Down * 1.3f));
        }

        return this;
    }

    /// <summary>A board of chevrons that stands in a hole, high enough to fall under, and points to both sides of it.</summary>
    public Piece Warning(float at, float x = 0, float width = 8)
    {
        const float Height = 3.6f;
        var board = new Shape()
            .Palette(Palette.Metal).Box(0.25f, 10, 0.25f).At((width / 2) - 0.3f, Height - 5, 0.2f).MirrorX()
            .Glow(WarningYellow, 0.5f).Box(width, 2, 0.2f).At(0, Height, 0)
            .Ink(ChequerDark).Extrude(0.1f, (0, 0.8f), (0.6f, 0.8f), (1.3f, 0), (0.6f, -0.8f), (0, -0.8f), (0.7f, 0))
            .At(0.4f, Height, -0.15f).Repeat((int)(width / 3.4f), 1.6f, 0, 0).MirrorX();
        Art.Add(board).At(x, 0, at);
        return this;
    }
}
