namespace Corvane.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, 30, true)]
    [InlineData(2, 60, false)]
    [InlineData(3, 144, true)]
    public void Random_play_meets_no_error_and_no_dead_end(int seed, int fps, bool interstitials) => Isolated.Run(
        new RunOptions { Fps = fps, Files = Monkey.StartingFiles(seed, interstitials) },
        game => new Monkey(game, seed).Play(minutes: 3));
}
