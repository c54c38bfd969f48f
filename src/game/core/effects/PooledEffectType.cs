namespace Corvane.Game;

/// <summary>The effects that are shown so often that the <see cref="EffectsPool"/> keeps copies ready.</summary>
public enum PooledEffectType
{
    None = -1,
    CoinPickUpEffect,
    GroundJumpEffect,
    PoleJumpEffect,
    WaterSplashSoftEffect,
    WaterSplashHardEffect,
    PawnWaterTrail,
}
