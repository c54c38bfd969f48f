/*
 * Checks Letterbox.Fit: a canvas of suitable shape is filled, while a too wide or too narrow one
 * gets a centred view, as (1920 - 608) / 2 = 656.
 */
namespace Corvane.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(500, 1000, 0, 0, 500, 1000)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(300, 1000, 0, 175, 300, 650)]
    public void The_view_has_a_shape_the_canvas_can_take(int width, int height, int left, int bottom, int across, int up) =>
        Assert.Equal(new Letterbox(left, bottom, across, up), Letterbox.Fit(width, height));
}
