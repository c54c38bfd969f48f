/*
 * Tests how rich text is parsed and how a label's characters are placed, and also how a sprite is
 * drawn into pixels. Layout runs on EvenTypeface, where each character is half an em wide, so the
 * expected sizes and cuts follow from counting characters.
 */
namespace Corvane.Engine.Tests;

public sealed class TextTests : EngineTest
{
    private readonly TextLayout layout = new(new EvenTypeface());

    [Theory]
    [InlineData("<sprite=\"Coin\" index=0> 12", "12")]
    [InlineData("<mspace=0.4em>1:05</mspace>X", "1:05X")]
    [InlineData("<color=#FFFFFF32><b>on</b></color>", "on")]
    [InlineData("a < b > c <", "a < b > c <")]
    [InlineData("<sprite=\"Unknown\"><size=big><color=#12>", "<sprite=\"Unknown\"><size=big><color=#12>")]
    public void Known_tags_vanish_and_all_else_is_text(string text, string plain)
    {
        // A sprite tag vanishes only if its name is registered, which is why "Unknown" stays as
        // text.
        RichText.Sprites["Coin"] = new Sprite();
        Assert.Equal(plain, RichText.Strip(text));
    }

    [Fact]
    public void Tags_style_the_characters_between_them()
    {
        var chars = new List<StyledChar>();
        // The base size is 40, so size 20 gives a scale of 0.5. The tags overlap without nesting:
        // closing the colour must leave the size in force for c.
        RichText.Parse("<color=#FF0000>a<size=20>b</color>c</size>d", 40, parseTags: true, chars);

        Color red = new(1, 0, 0);
        Assert.Equal([(red, 1), (red, 0.5f), (null, 0.5f), (null, 1)], chars.Select(c => (c.Color, c.Scale)));
    }

    /// <summary>
    /// The largest size is the width of 400 over the longest line in ems: 11 characters are 5.5 em,
    /// so 72; two words of six and a space are 6.5 em, so 61. Sixteen letters without a space stay
    /// on one line and shrink to 50.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", false, 1, 72)]
    [InlineData("aaa bbb ccc", true, 2, 100)]
    [InlineData("a\nb", false, 2, 100)]
    [InlineData("aaaaaaaaaaaaaaaa", true, 1, 50)]
    [InlineData("aaaaaa bbbbbb cccccc dddddd", true, 2, 61)]
    public void Text_is_wrapped_at_spaces_and_shrunk_until_it_fits(string text, bool wrap, int lines, float largestThatFits)
    {
        Widget box = Hand.Add(Hand.NewCanvas(), "Text", 400, 240);
        List<PlacedChar> placed = layout.Place(box.Object.Add(new Label { Text = text, FontSize = 100, Wrap = wrap }));

        Assert.Equal(lines, placed.DistinctBy(c => c.Origin.Y).Count());
        Assert.InRange(placed[0].Size, largestThatFits * 0.93f, largestThatFits + 1);
        // Half the size is a character's advance, so this point is where it ends on its line.
        Assert.All(placed, c => Assert.True(box.Rect.Grow(0.1f).Contains(c.Origin + new Vector2(c.Size / 2, 0))));
        Assert.Equal(text.Count(char.IsLetter), placed.Count(c => char.IsLetter(c.Style.Char)));
    }

    [Theory]
    [InlineData("Bartholomew Featherstone", "Bartholom\u2026")]
    [InlineData("Anna Bell Maria", "Anna Bell\u2026")]
    [InlineData("Short", "Short")]
    public void A_line_too_long_for_its_place_ends_in_an_ellipsis(string text, string shown)
    {
        // Ten letters of 0.5 em fit in 400 units at 80 to the em: nine and the ellipsis.
        Widget box = Hand.Add(Hand.NewCanvas(), "Name", 400, 100);
        // Shrinking is turned off, as the label would otherwise grow smaller instead of being cut.
        var label = box.Object.Add(new Label { Text = text, FontSize = 80, ShrinkToFit = false, EllipsisWhenCut = true });
        List<PlacedChar> placed = layout.Place(label);

        Assert.Equal(shown, string.Concat(placed.Select(c => c.Style.Char)));
        Assert.All(placed, c => Assert.InRange(c.Origin.X + c.Size / 2, box.Rect.Min.X, box.Rect.Max.X));
    }

    [Fact]
    public void A_sprite_has_smooth_edges_holes_and_an_outline_beneath()
    {
        Figure ring = Figure.Circle(50, 50, 30) - Figure.Circle(50, 50, 15);
        byte[][] pixels = [.. new Sprite().Paint(ring, Color.White).Outline(5, Color.Black).Rasterize(200, 200).Chunk(4)];
        byte[][] middleRow = pixels[(100 * 200)..];

        // The drawing's 100 units cover 200 pixels, so the ring runs from 30 to 60 pixels off the
        // centre and its outline of 5 adds 10 on both sides. Distances 0, 45, 65 and 75 thus hit
        // the hole, the ring, the outline and the outside.
        Assert.Equal([0, 255, 255, 0], [middleRow[100][3], middleRow[145][3], middleRow[165][3], middleRow[175][3]]);
        Assert.Equal([255, 0], [middleRow[145][0], middleRow[165][0]]);
        // Half-covered pixels exist only where edges are smoothed.
        Assert.Contains(pixels, pixel => pixel[3] is > 100 and < 150);
        Assert.Equal(Math.PI * (70 * 70 - 20 * 20), pixels.Sum(pixel => pixel[3] / 255.0), tolerance: 5);
    }

    private sealed class EvenTypeface : ITypeface
    {
        public float CapHeight => 0.7f;

        public float Advance(char character) => 0.5f;
    }
}
