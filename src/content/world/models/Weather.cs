/*
 * Builds one cloud mesh from three overlapping domes on first use and hands out that same mesh
 * afterwards.
 */
namespace Corvane.Content;

/// <summary>What drifts in a chasm.</summary>
internal static class Weather
{
    public static Mesh Cloud => field ??= new Shape().Smooth().Ink(Paint.Palette(Palette.Cloud).Glowing(0.6f))
        .Dome(5, 8).Graded(0.85f)
        .Dome(3.6f, 7).Graded(0.85f).At(5.6f, 0, 0.8f)
        .Dome(3, 7).Graded(0.85f).At(-5.4f, 0, -1)
        .Build();
}
