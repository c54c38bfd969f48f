namespace Corvane.Game.Tests;

/// <summary>A zip line's mark shows long enough for a person to see it and press, whichever way across the deck they run.</summary>
public sealed class ZipMarkTests
{
    /// <summary>How long after a zip line's mark shows a person presses: slower than most, as a first-timer is.</summary>
    private const float Reaction = 0.7f;

    /// <summary>The levels with a zip line taken from the deck, each from the left edge, the right, the middle and the racing line.</summary>
    public static TheoryData<int, int, bool> Runs()
    {
        var runs = new TheoryData<int, int, bool>();
        foreach (int level in (int[])[5, 7, 12])
        {
            runs.Add(level, -1, false);
            runs.Add(level, 1, false);
            runs.Add(level, 0, true);
            runs.Add(level, 0, false);
        }

        return runs;
    }

    /// <summary>
    /// From the edge of a full deck a zip line in the middle slips out of the rope's angle soon after it comes in reach, so its
    /// mark showed for half a second; the deck now narrows towards it. A press made well after the mark shows takes every
    /// zip line of the level up to the last.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void A_press_long_after_the_mark_takes_every_zip_line(int level, int edge, bool middle) => Isolated.Run(
        Races.AtLevel(level),
        game =>
        {
            const float Slice = 0.5f;
            Player player = game.StartRace();
            GrabPoint[] zips =
            [
                .. LevelGenerator.instance.allPatterns.SelectMany(piece => piece.grabPoints)
                    .Where(point => point.type == GrabPoint.GrabPointType.PullTowards),
            ];
            var style = new DrivingStyle { Edge = edge, KeepsToMiddle = middle, PressesAtMarks = true, MarkReactionSeconds = Reaction };
            HashSet<GrabPoint> marked = [], taken = [];
            void Watch()
            {
                if (player.grabPointIndicatorEnabled && player.previousGrabPoint is { } point)
                    marked.Add(point);
                if (player.physics.swingingSystem.grabPoint is { } held)
                    taken.Add(held);
            }

            float last = zips.Max(zip => zip.pathPosition);
            while (player.physics.pathPosition <= last && !game.DriveFor(Slice, style, Watch))
            {
            }

            string Named(GrabPoint zip) => $"{zip.pattern!.Object.Name} at {zip.Object.Position.Z - zip.pattern.Object.Position.Z:0}";
            Assert.Equal([.. zips.Select(Named)], [.. zips.Where(marked.Contains).Select(Named)]);
            Assert.Equal([.. zips.Select(Named)], [.. zips.Where(taken.Contains).Select(Named)]);
        });

    /// <summary>
    /// One who sees a zip line's mark and does not press runs off the deck into the canal. The mark goes out on the deck, and
    /// it must not come back over the water: a press in the fall is read as the runner comes down in the water, where it
    /// swims and no jump follows, so the mark would promise what no one could reach.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_zip_line_missed_on_the_deck_is_not_marked_again_over_the_water(int edge, bool middle) => Isolated.Run(
        Races.AtLevel(5),
        game =>
        {
            Player player = game.StartRace();
            PawnPhysics physics = player.physics;
            Assert.True(game.DriveToMark(new DrivingStyle { Edge = edge, KeepsToMiddle = middle }));
            game.Release();
            GrabPoint zip = player.previousGrabPoint!;
            bool goneOut = false;
            game.Until(() =>
            {
                bool marked = player.grabPointIndicatorEnabled && player.previousGrabPoint == zip;
                Assert.False(goneOut && marked, $"marked again at {player.Object.Position}, {physics.physicsStateType}");
                goneOut |= !marked;
                return physics.physicsStateType == PawnPhysics.PhysicsState.Swimming;
            }, 4);
            Assert.False(physics.swingingSystem.swinging);
        });

    /// <summary>
    /// Down the middle of the deck a zip line's mark went out on the deck's last stretch, while a press there, or in the first
    /// moment of the fall off it, still took the line: a mark that goes out so reads as too late. It now goes out only once
    /// a press no longer takes the line.
    /// </summary>
    [Theory]
    [InlineData(5, nameof(Pieces.PullingLesson), false)]
    [InlineData(5, nameof(Pieces.PullingLesson), true)]
    [InlineData(12, nameof(Pieces.ZipAndSwing), true)]
    public void A_zip_lines_mark_goes_out_only_once_a_press_no_longer_takes_it(int level, string name, bool middle) => Isolated.Run(
        Races.AtLevel(level),
        game =>
        {
            var marked = MarkedPoint.Reach(game, name, middle);
            Player player = Player.instance;
            PawnPhysics physics = player.physics;
            Assert.False(game.DriveFor(5, marked.Style, until: () => !marked.Marked));

            Vector3 goneOut = player.Object.Position;
            game.Release();
            game.Press(0.5f, 0.5f);
            Assert.False(game.Within(2, () => physics.swingingSystem.grabPoint == marked.Point), $"gone out at {goneOut}, and a press then took the line");
        });
}
