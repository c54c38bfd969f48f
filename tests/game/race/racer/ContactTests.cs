/*
 * Checks which racers set off triggers, and that the player's death is announced once. Two gates
 * across the track carry Tally components that count each call, while the test changes the
 * player's state between passes: running, finished, alive again, dead. The steps build on each
 * other, as the counts on the first gate are never reset.
 */
namespace Corvane.Game.Tests;

public sealed class ContactTests
{
    [Fact]
    public void Only_a_live_racer_that_has_not_finished_sets_things_off_and_the_player_dies_once() => TestTrack.Run(
        piece =>
        {
            // Each gate gets two tallies on one object, to show that a trigger calls all its parts
            // and not just the first.
            foreach (int z in (int[])[40, 80])
                piece.Trigger($"Gate{z}", new Vector3(-30, 0, z), new Vector3(30, 10, z + 2)).Add(new Tally()).Object.Add(new Tally());
            return TestTrack.Floor(piece);
        },
        track =>
        {
            Player player = track.Player;
            List<Tally> Gate(int z) =>
                track.Pattern.Object.GetAllInChildren<Tally>().FindAll(tally => tally.Object.Name == $"Gate{z}");

            // Both parts of one trigger hear the racer, in and out.
            track.RunTo(50);
            Assert.All(Gate(40), tally => Assert.Equal((1, 1), (tally.entered, tally.exited)));

            // Set only for the stretch from 50 to 90, so that the gate at 80 is passed by a
            // finished racer.
            player.raceSystem.crossedFinishline = true;
            track.RunTo(90);
            player.raceSystem.crossedFinishline = false;
            Assert.All(Gate(80), tally => Assert.Equal((0, 0, 0), (tally.entered, tally.stayed, tally.exited)));

            // Put back into a trigger, the runner sets it off again while alive, and not once dead.
            Vector3 inGate = track.Pattern.Object.PointToWorld(new Vector3(0, Piece.DeckHeight + 1, 41));
            // z 41 is the middle of the gate, which spans 40 to 42. The short wait lets the
            // physics notice the move.
            player.physics.rigidbody.Position = inGate;
            track.Game.Wait(0.05f);
            Assert.All(Gate(40), tally => Assert.Equal(2, tally.entered));

            var gameOvers = 0;
            Scenes.Add(new SceneObject("Ear")).Add(new GameEventListener().On(player.gameOverEvent, () => gameOvers++));
            // Once the distance finisher is reached, Death has no effect; with the flag cleared,
            // two calls still raise one event.
            player.raceSystem.distanceFinisherReached = true;
            player.health.Death();
            Assert.True(player.health.alive);
            player.raceSystem.distanceFinisherReached = false;
            player.health.Death();
            player.health.Death();
            Assert.Equal((false, 1), (player.health.alive, gameOvers));
            Assert.Equal(GameStateManager.GameState.GameOver, GameStateManager.instance.currentGameState);

            // Moved out first, so that coming back would count as a new entry if the runner were
            // alive.
            player.physics.rigidbody.Position = inGate + Vec.Forward * 10;
            track.Game.Wait(0.05f);
            player.physics.rigidbody.Position = inGate;
            track.Game.Wait(0.05f);
            Assert.All(Gate(40), tally => Assert.Equal(2, tally.entered));
        });

    private sealed class Tally : Component, ITriggerable
    {
        public int entered;
        public int stayed;
        public int exited;

        public void Enter(Pawn pawn) => entered++;

        public void Stay(Pawn pawn) => stayed++;

        public void Exit(Pawn pawn) => exited++;
    }
}
