/*
 * Turns particle drafts into GameEffect objects and lays out the pool that holds copies of the
 * frequent ones. Pool runs each builder of the table once, PoolEntry changes the result into an
 * inactive template, and the pooler receives it with its number of copies. Boost and Explosion are
 * not in the table and are built only when called for.
 */
namespace Corvane.Content;

/// <summary>Templates of the race's frequent effects, and the pool that keeps copies of them ready.</summary>
public static class Effects
{
    private const float HardSplashSize = 1.7f;

    /// <summary>
    /// Holds the builders as functions, so nothing is built before Pool runs, and a second call
    /// would build new templates. The counts add up to 30 copies.
    /// </summary>
    private static readonly (PooledEffectType Type, Func<GameEffect> Build, int Copies)[] Pooled =
    [
        (PooledEffectType.CoinPickUpEffect, GemPickUp, 10),
        (PooledEffectType.GroundJumpEffect, GroundJump, 6),
        (PooledEffectType.PoleJumpEffect, PoleJump, 4),
        (PooledEffectType.WaterSplashSoftEffect, SplashSoft, 4),
        (PooledEffectType.WaterSplashHardEffect, SplashHard, 2),
        (PooledEffectType.PawnWaterTrail, WaterTrail, 4),
    ];

    public static GameEffect GemPickUp() => Particles.PickUp(ParticleSprite.Diamond, UiColors.Gem, count: 6).AsTemplate();

    public static GameEffect GroundJump() => Particles.Dust().AsTemplate();

    public static GameEffect PoleJump() => Particles.AirBurst().AsTemplate();

    public static GameEffect SplashSoft() => Particles.Splash().AsTemplate();

    public static GameEffect SplashHard() => Particles.Splash(HardSplashSize).AsTemplate();

    /// <summary>
    /// Its layers loop, so AsTemplate marks it for manual collection instead of ending it after a
    /// time.
    /// </summary>
    public static GameEffect WaterTrail() => Particles.WaterTrail().AsTemplate();

    public static GameEffect Boost() => Particles.Boost().AsStanding();

    public static GameEffect Explosion() => Particles.Explosion(size: 3.5f).AsTemplate();

    public static SceneObject Pool()
    {
        var root = new SceneObject("EffectsPool");
        root.Add<EffectsPool>().poolerSettings = new PoolerSettings
        {
            pooledObjectHolder = root,
            templateData = [.. Pooled.Select(kind => PoolEntry(kind.Type, kind.Build(), kind.Copies))],
        };
        return root;
    }

    private static TemplateData PoolEntry(PooledEffectType type, GameEffect effect, int copies)
    {
        SceneObject template = effect.Object;
        // A pooled copy has to outlive its effect to be used again, so the self-destruction that
        // AsTemplate asks for is turned off.
        effect.destroyOnEnd = false;
        template.Add(new PooledGameEffect
        {
            type = type,
            gameEffect = effect,
            effectObject = template,
            effectTransform = template,
        });
        // The template is only there to be copied. Its layers play when switched on, so it is kept
        // switched off.
        template.SetActive(false);
        return new TemplateData { template = template, numberToInstantiate = copies };
    }
}
