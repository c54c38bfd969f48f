namespace Corvane.Game.Tests;

public sealed class ChimneyTests
{
    /// <summary>
    /// At the brink of the chimneys' chasm, whoever comes to it from any line but the walkway's, steering or not, lands on the
    /// first chimney and leaps on from each to the far deck: chimneys on the right half only let a runner in the middle or to
    /// the left fall past them.
    /// </summary>
    [Theory]
    [InlineData(-7f)]
    [InlineData(0f)]
    [InlineData(12f)]
    public void A_runner_left_alone_at_any_line_crosses_the_chasm(float line) => Isolated.Run(
        Races.On($"FlatStart;{nameof(Pieces.Chimneys)};FlatEnd"),
        game =>
        {
            const float Brink = 40;
            const float FarDeck = 135;
            const float LetGo = 24;
            const float RacingLineAtLetGo = 5.5f;
            Player player = game.StartRace();
            SceneObject chasm = LevelGenerator.instance.allPatterns[1].Object;
            float Along() => player.Object.Position.Z - chasm.Position.Z;

            // One who steered to the line, and lets the runner run on from there.
            game.DriveFor(10, new DrivingStyle { Offset = line - RacingLineAtLetGo }, until: () => Along() > LetGo);
            game.Release();
            game.Until(() => Along() > Brink, 10, "the brink");
            float across = player.Object.Position.X;
            game.Until(() => player.Object.Position.Y < 0 || Along() > FarDeck, 10, "the far deck or a fall");

            Assert.True(Along() > FarDeck, $"fell at {player.Object.Position} in the chasm from {across} across");
            Assert.NotEqual(GameStateManager.GameState.GameOver, GameStateManager.instance.currentGameState);
        });
}
