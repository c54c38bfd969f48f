namespace Corvane.Engine.Tests;

public sealed class ClearStackingTests
{
    private const float Gap = 3;

    private static Rect Box(float x, float y) => Rect.Around(new Vector2(x, y), new Vector2(60, 20));

    /// <summary>
    /// Labels of a bunch of runners, nearest first, each given as the centre of its box, 60 wide and 20 high, and how far it
    /// is to rise. Side by side at one height, as runners stand at the start, boxes that touch or nearly touch are labels
    /// whose outlines run together, "2nd1st"; the farther rises as over one that it covers.
    /// </summary>
    public static TheoryData<(float X, float Y)[], float[]> Layouts => new()
    {
        // One covers part of the first, another clears the first only to meet the second, one stands well to the side, and
        // one is already above them all.
        { [(0, 0), (30, 5), (-20, 0), (200, 0), (0, 70)], [0, 15 + Gap, 40 + 2 * Gap, 0, 0] },
        // Three abreast at the start, touching and nearly touching, and a fourth a whole gap beside the last.
        { [(0, 0), (60, 0), (-61, 0), (123 + Gap, 0)], [0, 20 + Gap, 20 + Gap, 0] },
        // A farther one just under a nearer, a gap's width away, and one just over it by less than a gap.
        { [(0, 0), (10, -20 - Gap), (-10, 20 + 1)], [0, 0, 2] },
        // Four on top of one another: each rises over all that were placed before it.
        { [(0, 0), (0, 0), (0, 0), (0, 0)], [0, 20 + Gap, 2 * (20 + Gap), 3 * (20 + Gap)] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Labels_rise_until_each_is_a_gap_clear_of_every_nearer_one((float X, float Y)[] centres, float[] rises)
    {
        List<Rect> placed = [];
        float[] risen = [.. centres.Select(centre => ClearStacking.Place(Box(centre.X, centre.Y), placed, Gap))];

        Assert.Equal(rises, risen, (a, b) => MathF.Abs(a - b) < 1e-3f);
        for (int i = 0; i < placed.Count; i++)
        {
            for (int j = i + 1; j < placed.Count; j++)
                Assert.True(placed[i].Grow(Gap - 1e-3f).Intersect(placed[j]).IsEmpty, $"{i} and {j} are less than a gap apart");
        }
    }
}
