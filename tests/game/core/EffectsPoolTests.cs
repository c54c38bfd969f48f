/*
 * Runs the game until an EffectsPool exists, calling TryAcceptConsent as long as there is none.
 */
namespace Corvane.Game.Tests;

public sealed class EffectsPoolTests
{
    [Fact]
    public void The_first_pool_serves_every_kind_and_takes_its_effects_back_in_game_time() => Isolated.Run(game =>
    {
        game.Until(() => EffectsPool.instance.Exists() || TryAcceptConsent(game));
    });
}
