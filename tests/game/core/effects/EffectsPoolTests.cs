/*
 * Checks that a single pool outlives scene loads, serves each kind of effect, and takes a played
 * effect back after its lifetime in game time.
 */
namespace Corvane.Game.Tests;

public sealed class EffectsPoolTests
{
    [Fact]
    public void The_first_pool_serves_every_kind_and_takes_its_effects_back_in_game_time() => Isolated.Run(game =>
    {
        void LoadSceneWithPool()
        {
            Scenes.Register("Effects", () => [Effects.Pool()]);
            Scenes.Load("Effects");
            game.Wait(0.1f);
        }

        LoadSceneWithPool();
        EffectsPool pool = EffectsPool.instance;
        foreach (PooledEffectType kind in Enum.GetValues<PooledEffectType>().Where(kind => kind != PooledEffectType.None))
            Assert.Equal(kind, pool.Get(kind)!.Type);

        pool.Play(PooledEffectType.GroundJumpEffect, Vector3.One, Quaternion.Identity);
        PooledGameEffect jump = Assert.Single(Scenes.FindAll<PooledGameEffect>());
        Assert.Equal(Vector3.One, jump.Object.Position);
        // Two seconds pass with the clock stopped, so the effect must still be out; it returns
        // only once the clock has run for its lifetime.
        Clock.TimeScale = 0;
        game.Wait(2);
        Assert.True(jump.HasBeenRequested);
        Clock.TimeScale = 1;
        game.Wait(jump.gameEffect.lifetime + 0.1f);
        Assert.Same(jump, pool.Get(PooledEffectType.GroundJumpEffect));

        PooledGameEffect trail = pool.Get(PooledEffectType.PawnWaterTrail)!;
        trail.effectObject.SetActive(true);
        pool.ReturnToObjectPool(trail);
        // A trail returned while its effect object is active is not handed out again at once.
        Assert.NotSame(trail, pool.Get(PooledEffectType.PawnWaterTrail));

        LoadSceneWithPool();
        // The second load builds another pool, which must give way to the first.
        Assert.Same(pool, Assert.Single(Scenes.FindAll<EffectsPool>()));
        Assert.Same(trail, pool.Get(PooledEffectType.PawnWaterTrail));
    });
}
