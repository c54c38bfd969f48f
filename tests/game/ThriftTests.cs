/*
 * Measures the managed memory that a running game allocates or keeps, each test in a run of its
 * own. One averages the bytes reported for the played frames, one reads the thread's allocation
 * counter on both sides of two calls, and one holds weak references across a reload and a forced
 * collection.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Game.Tests;

public sealed class ThriftTests
{
    [Fact]
    public void A_race_with_ten_opponents_allocates_under_a_kilobyte_a_frame() =>
        Isolated.Run(Races.AtLevel(33, """{ "enemyCountPerPattern": 3, "enemySpawnGap": 0 }"""), game =>
        {
            game.StartRace();
            List<long> bytes = [];
            game.Played += frame => bytes.Add(frame.Bytes);

            game.DriveFor(20);

            Assert.Equal(10, PawnManager.instance.Enemies.Count);
            Assert.InRange(bytes.Average(), 0, 1024);
        });

    [Fact]
    public void Asking_whether_the_race_display_covers_a_point_allocates_nothing() =>
        Isolated.Run(Races.AtLevel(33), game =>
        {
            // Every place label asks this every frame.
            const float Margin = 60;
            game.StartRace();
            InGameScreen display = GameUI.instance.inGameScreen;
            Vector2 place = Canvas.ToView(display.playerPlace.Widget.CanvasRect.Center) / View.Size;
            // This call comes before the counter is read, so whatever only a first call allocates
            // is not charged to the measured ones.
            Assert.True(display.Covers(place, Margin));

            long before = GC.GetAllocatedBytesForCurrentThread();
            (bool atPlace, bool belowIt) = (display.Covers(place, Margin), display.Covers(new Vector2(0.5f, 0.6f), Margin));
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal((true, false, 0L), (atPlace, belowIt, allocated));
        });

    [Fact]
    public void A_leftover_reference_into_an_earlier_scene_does_not_keep_its_scenery_in_memory() =>
        Isolated.Run(Races.AtLevel(23), game =>
        {
            game.Menu();
            LevelGenerator leftover = LevelGenerator.instance;
            WeakReference[] scenery = WatchScenery();

            game.Reload();
            GC.Collect();

            // With no batches to watch, the next check would pass without proving anything.
            Assert.NotEmpty(scenery);
            Assert.DoesNotContain(scenery, batch => batch.IsAlive);
            // Keeps the old generator reachable up to here, since the collector may otherwise drop
            // a local after its last use.
            GC.KeepAlive(leftover);
        });

    /// <summary>
    /// Kept out of line so that no temporary of the calling test still holds a batch during the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] WatchScenery() =>
        [.. Scenes.FindAll<StaticBatch>().Select(batch => new WeakReference(batch))];
}
