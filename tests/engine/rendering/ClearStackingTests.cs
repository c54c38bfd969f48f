namespace Corvane.Engine.Tests;

public sealed class ClearStackingTests
{
    private static Rect Box(float x, float y) => Rect.Around(new Vector2(x, y), new Vector2(60, 20));

    [Fact]
    public void Labels_over_a_bunch_rise_into_a_stack_and_lone_ones_stay()
    {
        List<Rect> placed = [];
        float[] rises =
        [
            ClearStacking.Place(Box(0, 0), placed),
            ClearStacking.Place(Box(30, 5), placed), // covers part of the first
            ClearStacking.Place(Box(-20, 0), placed), // clears the first only to meet the second
            ClearStacking.Place(Box(200, 0), placed), // well to the side
            ClearStacking.Place(Box(0, 60), placed), // already above them all
        ];

        Assert.Equal([0, 15, 40, 0, 0], rises);
        for (int i = 0; i < placed.Count; i++)
        {
            for (int j = i + 1; j < placed.Count; j++)
                Assert.True(placed[i].Intersect(placed[j]).IsEmpty, $"{i} and {j} overlap");
        }
    }
}
