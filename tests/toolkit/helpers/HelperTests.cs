/*
 * Exercises the toolkit's general helpers: weighted picks, list operations, number formatting,
 * geometry, searches by name, parallel coroutines, wrapped JSON arrays and the game initializer.
 * Most tests are plain calls with expected results at the edges of the input. Those that destroy
 * objects or run coroutines must advance frames before they look at the outcome. The nested
 * initializer at the end exists to expose the parsed levels as text.
 */
namespace Corvane.Toolkit.Tests;

public sealed class HelperTests : EngineTest
{
    [Fact]
    public void A_weighted_pick_follows_the_positive_weights()
    {
        // No weight here is positive, so there is nothing to pick and the index is -1.
        Assert.Equal(-1, CollectionExt.GetRandomWeightedIndex([0, -1, float.NaN]));

        ulong state = Rng.Shared.State;
        Assert.Equal(1, CollectionExt.GetRandomWeightedIndex([1, float.PositiveInfinity, 5]));
        // An infinite weight wins outright, and the unchanged state shows that no random number
        // was spent on it.
        Assert.Equal(state, Rng.Shared.State);

        var picks = Enumerable.Range(0, 4000).Select(_ => CollectionExt.GetRandomWeightedIndex([-3, 3, float.NaN, 1])).ToList();
        Assert.Equal([1, 3], picks.Distinct().Order());
        // Negative and NaN weights count as nothing, which leaves 3 against 1. About 3000 of the
        // 4000 picks should give index 1, and the range allows 150 either way for chance.
        Assert.InRange(picks.Count(index => index == 1), 2850, 3150);
    }

    [Fact]
    public void The_highest_draw_gives_the_last_positive_weight_however_the_shares_round()
    {
        // Adding up equal shares in floating point can end just below 1, so a draw of 1 could run
        // past them. With three ones and a zero it must still give index 2, not the zero weight at
        // 3.
        for (int count = 1; count < 60; count++)
            Assert.Equal(count - 1, CollectionExt.GetWeightedIndex([.. Enumerable.Repeat(1f, count), 0], draw: 1));
    }

    [Fact]
    public void Lists_lose_destroyed_entries_and_survive_a_random_sort_key()
    {
        (SceneObject kept, SceneObject gone) = (Spawn(), Spawn());
        List<SceneObject?> objects = [gone, kept, null];
        gone.Destroy();
        Frames();
        // The destroyed object is still a reference in the list, but it must go along with the
        // real null.
        Assert.True(objects.RemoveNulls());
        Assert.Equal([kept], objects);

        List<int> numbers = [.. Enumerable.Range(0, 200)];
        // This key differs at each call. A sort that read it anew for each comparison would get
        // contradictory answers.
        numbers.SortBy(_ => Rng.Shared.Value);
        Assert.NotEqual(Enumerable.Range(0, 200), numbers);
        numbers.SortByDescending(number => -number);
        Assert.Equal(Enumerable.Range(0, 200), numbers);
        // The repeated 500 makes the result false, although 500 and 501 are each added once.
        Assert.False(numbers.AddIfNotContains([500, 500, 501]));
        Assert.Equal([199, 500, 501], numbers[^3..]);
    }

    /// <summary>
    /// One decimal is kept for one or two leading digits and dropped for three: 12399 gives 12.3K,
    /// but 150900 gives 150K. Numbers under 1000 get no suffix, and a negative one is shown as 0.
    /// </summary>
    [Theory]
    [InlineData(-4, RoundingType.Down, "0")]
    [InlineData(999, RoundingType.Down, "999")]
    [InlineData(1000, RoundingType.Down, "1.0K")]
    [InlineData(12399, RoundingType.Down, "12.3K")]
    [InlineData(12301, RoundingType.Up, "12.4K")]
    [InlineData(150900, RoundingType.Down, "150K")]
    [InlineData(9999999, RoundingType.Down, "10.0M")]
    [InlineData(2e36, RoundingType.Default, "2.0UD")]
    [InlineData(5e303, RoundingType.Default, "5.0UC")]
    public void Large_numbers_are_shortened(double number, RoundingType rounding, string text) =>
        Assert.Equal(text, MathExt.GetNumberWithSuffix(number, 1, useSpace: false, -1, smallSuffix: false, rounding));

    [Fact]
    public void Numbers_are_written_for_reading()
    {
        Assert.Equal("12.3 <size=30>k</size>", MathExt.GetNumberWithSuffix(12345, 1, true, 30, true, RoundingType.Down));
        // 11 and 113 take "th" because the last two digits are checked before the last one.
        Assert.Equal(["st", "th", "nd", "th"], new[] { 1, 11, 22, 113 }.Select(MathExt.GetLastIntegerSuffix));
        Assert.Equal(("1.5 km", "999m"), (MathExt.GetMetricNumber(1500, 1, 1), MathExt.GetMetricNumber(999, 1, 0)));
        // 125.9 seconds is 2 minutes and 5 seconds, with the fraction dropped.
        Assert.Equal(("02 : 05", "1 234 567"), (MathExt.FloatToTime(125.9f), 1234567.ToStringSpaceThousands()));
    }

    [Fact]
    public void Geometry_holds_at_the_ends_of_segments_and_of_the_view()
    {
        var end = new Vector3(0, 0, 10);
        // The point lies at 14 along a segment of length 10, so the nearest point stops at the
        // end. The unclamped ratio below gives 14 / 10 = 1.4 for the same point.
        Assert.Equal(end, MathExt.NearestLinePoint(Vector3.Zero, end, new Vector3(3, 0, 14)));
        Assert.Equal(end, MathExt.NearestLinePoint(end, end, Vector3.One));
        Assert.Equal(1.4f, MathExt.InverseLerpUnclamped(Vector3.Zero, end, new Vector3(3, 0, 14)), 1e-5f);
        // The line along y = 0 cuts the unit circle at x = -1 and x = 1. Both lie outside the
        // piece from 2 to 3, so they count just for the infinite line.
        Assert.Equal(2, MathExt.GetCircleLineIntersections(Vector2.Zero, 1, new(2, 0), new(3, 0), infinite: true).Count);
        Assert.Equal(0, MathExt.GetCircleLineIntersections(Vector2.Zero, 1, new(2, 0), new(3, 0), infinite: false).Count);
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 99).Select(_ => new RangeI(2, 4).GetRandom()).Distinct().Order());

        Camera camera = Spawn().Add<Camera>();
        (camera.Object.Position, camera.Object.EulerAngles) = (end, new Vector3(0, 90, 0));
        Vector3[] places = [new(10, 0, 10), new(10, 6, 10), new(10, 8, 10), new(-10, 0, 10), new(2000, 0, 10)];
        // The camera is turned to look along x. The places are ahead, 6 up, 8 up, behind, and 2000
        // away, and the first two are in view.
        Assert.Equal([true, true, false, false, false], places.Select(at => MathExt.IsInsideFrustum(at, Vector3.One, camera)));
    }

    [Fact]
    public void Searches_by_name_go_deep_or_wide()
    {
        SceneObject root = Spawn("Root");
        SceneObject deep = root.AddChild("First").AddChild("Hand");
        SceneObject near = root.AddChild("Hand");
        Assert.Equal((deep, near), (root.FindDeepDepthFirst("Hand"), root.FindDeepBreadthFirst("Hand")));
        // The depth-first search leaves out the object it starts from, while the breadth-first
        // search includes it.
        Assert.Equal((null, root), (root.FindDeepDepthFirst("Root"), root.FindDeepBreadthFirst("Root")));
    }

    [Fact]
    public void Parallel_sequences_step_together_and_may_not_wait_for_time()
    {
        var steps = new List<string>();
        IEnumerable<Wait> Count(string name, int count, Wait wait)
        {
            for (int i = 0; i < count; i++)
            {
                steps.Add(name + i);
                yield return wait;
            }
        }

        GameEventRaiser host = Spawn().Add<GameEventRaiser>();
        TrackableCoroutine tracker =
            host.StartTrackableCoroutine(CoroutineExt.Parallel(Count("a", 2, Wait.Frame), Count("b", 3, Wait.EndOfFrame)));
        Assert.Equal(TrackableCoroutine.State.Started, tracker.CurrentState);
        Frames(5);
        // Both sequences take a step in turn, and b goes on alone once a has run out.
        Assert.Equal(["a0", "b0", "a1", "b1", "b2"], steps);
        Assert.Equal(TrackableCoroutine.State.Ended, tracker.CurrentState);

        host.Run(CoroutineExt.Parallel(Count("a", 1, Wait.Frame), Count("b", 1, Wait.Seconds(2))));
        // Taking the error out of the log also keeps the base class from failing the test when it
        // is disposed.
        ExpectError("This yield is not allowed");
    }

    [Fact]
    public void Wrapped_arrays_are_read_and_written()
    {
        Assert.Equal([1, 2, 3], JsonCollectionHelper.FromJson<int>("""{"Items": [1, 2, 3], "other": 5}"""));
        // A missing "Items" gives an empty list, whereas broken JSON throws.
        Assert.Empty(JsonCollectionHelper.FromJsonToList<string>("{}"));
        Assert.ThrowsAny<Exception>(() => JsonCollectionHelper.FromJson<int>("[1,"));

        List<RangeI> ranges = [new(1, 2), new(3, 4)];
        Assert.Equal(ranges, JsonCollectionHelper.FromJsonToList<RangeI>(JsonCollectionHelper.ToJson(ranges, prettyPrint: true)));
    }

    [Fact]
    public void The_first_initializer_is_kept_and_parses_level_lists()
    {
        LevelInitializer first = Spawn().Add<LevelInitializer>();
        LevelInitializer second = Spawn().Add<LevelInitializer>();
        Frames();
        // The frame lets the second initializer's removal take effect.
        Assert.Equal((first, false), (GameInitializer.Instance, second.Exists()));

        first.ApplyData();
        // Two levels named A stay two entries, so the keys are not merged by their text.
        Assert.Equal(["main: A A", "bonus: B"], first.Levels);
        first.Object.Destroy();
        Frames();
    }

    private sealed class LevelInitializer : GameInitializer
    {
        public List<string> Levels { get; } = [];

        /// <summary>
        /// Parsing fills the data that GatherAllLevels then reads, so the levels appear after this
        /// call.
        /// </summary>
        public override void ApplyData() => ProcessJson(new LevelList());

        public override void InitializeGameBeforeLoading() { }

        public override void InitializeGameAfterLoading() { }

        protected override void GatherAllLevels()
        {
            foreach ((string name, object list) in data!)
                Levels.Add($"{name}: {string.Join(' ', ((Dictionary<JsonDataParser.StringContainer, object>)list).Keys)}");
        }

        private sealed class LevelList : AbstractDataList
        {
            public override (string, List<string>) GetLevelIdentifiers() =>
                ("""{"levels": {"main": [{"name": "A", "size": {"x": 1}}, {"name": "A"}]}}""", ["main"]);

            /// <summary>
            /// Here the JSON text is the key and the list's name the value.
            /// </summary>
            public override Dictionary<string, string> GetIdentifiers() => new() { ["""{"bonus": [{"name": "B"}]}"""] = "bonus" };
        }
    }
}
