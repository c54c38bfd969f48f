/*
 * Lets a seeded monkey play the game for eight minutes per row, at several frame rates, with or
 * without interstitials; the seed chooses both the starting files and the monkey.
 */
namespace Corvane.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, 30, true)]
    [InlineData(2, 60, false)]
    [InlineData(3, 144, true)]
    [InlineData(4, 60, false)]
    [InlineData(5, 60, true)]
    [InlineData(6, 30, false)]
    [InlineData(7, 60, false)]
    [InlineData(8, 144, false)]
    public void Random_and_quick_play_meets_no_error_and_no_dead_end(int seed, int fps, bool interstitials) => Isolated.Run(
        new RunOptions { Fps = fps, Files = Monkey.StartingFiles(seed, interstitials) },
        game => new Monkey(game, seed).Play(minutes: 8));
}
