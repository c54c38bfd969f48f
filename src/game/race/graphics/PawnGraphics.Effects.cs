namespace Corvane.Game;

// The boost flames, the splashes and the water trail.
public sealed partial class PawnGraphics
{
    private const float TrailLingerSeconds = 0.5f;

    private static bool waterMaterialColorChanged;

    private GameEffect? surfaceTrailEffect;

    /// <summary>Every trail of this racer that is still switched on: the present one and those that are fading.</summary>
    private readonly List<GameEffect> shownTrails = [];
    private GameEffect? boostEffect;
    private float boostEffectActivationTime;
    private Sequence? disableBoostEffectCo;

    /// <summary>
    /// Shows an effect once: from the pool when it is asked for and has a kind, else as a copy of the template.
    /// </summary>
    public static void PlayEffect(bool pooled, PooledEffectType type, GameEffect? template, Vector3 position, Quaternion rotation)
    {
        if (!pooled || type == PooledEffectType.None)
        {
            template?.Copy(position, rotation);
        }
        else if (EffectsPool.instance.Get(type) is { } effect)
        {
            EffectsPool.instance.ReturnToObjectPoolAfterLifeTime(effect);
            effect.Object.SetActive(false);
            Place(effect.Object, position, rotation);
            effect.Object.SetActive(true);
        }
    }

    public void ToggleBoostEffect(bool enable)
    {
        if (!boostEffect.Exists())
            return;
        if (!enable)
        {
            boostEffect.PauseAllParticleSystems();
            return;
        }

        boostEffectActivationTime = Clock.Time;
        boostEffect.ForcePlayAllParticleSystems();
        if (disableBoostEffectCo is not { IsRunning: true })
            disableBoostEffectCo = pawn.Run(DisableBoostEffect());
    }

    public void EnterLiquid(SurfaceData surfaceData)
    {
        SurfaceData.SurfaceParticles set = surfaceData.particles;
        Vector3 point = pawn.physics.groundHit.Point;
        Quaternion rotation = pawn.physics.pathRotation;
        ColorWaterTrailOnce(set.surfaceTrail);
        if (pawn.mountableSystem.isMounted)
        {
            PlayEffect(set.usePoolingForEnterMountableEffect, set.enterMountableEffectType, set.enterMountable, point, rotation);
            return;
        }

        PlayEffect(set.usePoolingForEnterPawnEffect, set.enterPawnEffectType, set.enterPawn, point, rotation);
        StartWaterTrail(set, point, rotation);
    }

    /// <summary>
    /// For when the racer is switched off or destroyed: pooled trails outlive the scene and would stay on for ever.
    /// </summary>
    public void SwitchOffWaterTrails()
    {
        foreach (GameEffect trail in shownTrails)
            trail.OrNull()?.Object.SetActive(false);
        shownTrails.Clear();
        surfaceTrailEffect = null;
    }

    private void CreateBoostEffect()
    {
        if (effects.boostEffect is null || boostEffect.Exists())
            return;
        boostEffect = effects.boostEffect.Copy(pawn.Object);
        boostEffect.Object.LocalPosition = effects.boostOffset;
        ToggleBoostEffect(false);
    }

    private IEnumerable<Wait> DisableBoostEffect()
    {
        while (Clock.Time < boostEffectActivationTime + effects.boostDurration)
            yield return Wait.Frame;
        ToggleBoostEffect(false);
        disableBoostEffectCo = null;
    }

    private static void ColorWaterTrailOnce(GameEffect? template)
    {
        if (waterMaterialColorChanged)
            return;
        waterMaterialColorChanged = true;
        if (template?.Object.GetInChildren<ParticleSystem>(includeInactive: true) is { } particles)
            particles.Material.Color = EnvironmentManager.instance.curThemeData!.waterColorData.mainColor;
    }

    private void StartWaterTrail(SurfaceData.SurfaceParticles set, Vector3 point, Quaternion rotation)
    {
        StopWaterTrail();
        if (!set.usePoolingForSurfaceTrail || set.surfaceTrailEffectType == PooledEffectType.None)
        {
            surfaceTrailEffect = set.surfaceTrail?.Copy(point, rotation);
        }
        else if (EffectsPool.instance.Get(set.surfaceTrailEffectType) is { } pooled)
        {
            // The pool hands out no effect that is switched on, so the trail stays ours until it is hidden.
            pooled.Object.SetActive(true);
            EffectsPool.instance.ReturnToObjectPool(pooled);
            Place(pooled.Object, point, rotation);
            surfaceTrailEffect = pooled.gameEffect;
            surfaceTrailEffect.PlayAllParticleSystems();
        }

        if (surfaceTrailEffect is not null)
            shownTrails.Add(surfaceTrailEffect);
    }

    private void StopWaterTrail()
    {
        if (!surfaceTrailEffect.Exists())
            return;
        surfaceTrailEffect.StopAllParticleSystems();
        pawn.Run(DelayedObjectDisable(surfaceTrailEffect, TrailLingerSeconds));
        surfaceTrailEffect = null;
    }

    private IEnumerable<Wait> DelayedObjectDisable(GameEffect trail, float delay)
    {
        yield return Wait.Seconds(delay);
        if (shownTrails.Remove(trail))
            trail.OrNull()?.Object.SetActive(false);
    }

    private static void Place(SceneObject effect, Vector3 position, Quaternion rotation)
    {
        effect.Position = position;
        effect.Rotation = rotation;
    }

    /// <summary>The effects of a racer's jumps and of its boost.</summary>
    public sealed class PawnEffectTemplates
    {
        public bool useEffectPooling;
        public GameEffect? poleJump;
        public PooledEffectType poleJumpEffectType = PooledEffectType.None;
        public GameEffect? groundJump;
        public PooledEffectType groundJumpEffectType = PooledEffectType.None;
        public GameEffect? boostEffect;
        public Vector3 boostOffset;

        /// <summary>Seconds for which the boost stays on after its latest activation.</summary>
        public float boostDurration = 1;
    }
}
