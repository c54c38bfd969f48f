namespace Corvane.Game;

/// <summary>A kind of surface: whether it carries a racer, whether it can be climbed, and what it throws up.</summary>
public sealed class SurfaceData : DataAsset
{
    /// <summary>Whether a racer runs on the surface or swims in it.</summary>
    public enum SurfaceType
    {
        Solid,
        Liquid,
    }

    /// <summary>The surface's effects: each is taken from the pool by its type, or else copied from its template.</summary>
    public sealed class SurfaceParticles
    {
        public bool usePoolingForEnterPawnEffect;
        public GameEffect? enterPawn;
        public PooledEffectType enterPawnEffectType = PooledEffectType.None;
        public bool usePoolingForEnterMountableEffect;
        public GameEffect? enterMountable;
        public PooledEffectType enterMountableEffectType = PooledEffectType.None;
        public GameEffect? exit;
        public GameEffect? jump;
        public bool usePoolingForSurfaceTrail;
        public GameEffect? surfaceTrail;
        public PooledEffectType surfaceTrailEffectType = PooledEffectType.None;
    }

    public SurfaceType type;
    public bool climbable = true;
    public bool jumpAtEdge;

    /// <summary>Running into it as a wall throws a rider off.</summary>
    public bool unmountOnWallHit = true;

    /// <summary>For a liquid, the material whose waves a swimmer rides.</summary>
    public Material? material;
    public SurfaceParticles particles = new();
}
