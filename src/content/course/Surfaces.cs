namespace Corvane.Content;

/// <summary>The kinds of surface that courses are made of.</summary>
public static class Surfaces
{
    /// <summary>Floors, and walls that a racer climbs.</summary>
    public static SurfaceData Climbable => field ??= new SurfaceData { Name = nameof(Climbable) };

    /// <summary>What stops a racer or sends it underneath, such as a low bar.</summary>
    public static SurfaceData Smooth => field ??= new SurfaceData { Name = nameof(Smooth), climbable = false };

    public static SurfaceData Liquid => field ??= new SurfaceData
    {
        Name = nameof(Liquid),
        type = SurfaceData.SurfaceType.Liquid,
        climbable = false,
        unmountOnWallHit = false,
        material = Water.CreateMaterial(),
        particles =
        {
            usePoolingForEnterPawnEffect = true,
            enterPawnEffectType = PooledEffectType.WaterSplashSoftEffect,
            usePoolingForEnterMountableEffect = true,
            enterMountableEffectType = PooledEffectType.WaterSplashHardEffect,
            usePoolingForSurfaceTrail = true,
            surfaceTrailEffectType = PooledEffectType.PawnWaterTrail,
        },
    };
}
