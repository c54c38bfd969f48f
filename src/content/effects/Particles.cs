namespace Corvane.Content;

/// <summary>
/// The game's particle effects, in world units. Each call gives a fresh draft that plays when it is switched on;
/// <see cref="ParticleRigging"/> fits it to other uses.
/// </summary>
public static partial class Particles
{
    private static readonly Color Gold = Color.Hex(0xFFD23F);
    private static readonly Color PaleGold = Color.Hex(0xFFF6C4);
    private static readonly Gradient DustColors = new(Color.Hex(0xFFFDF6, 0.85f), Color.Hex(0xEFE4D0, 0.75f));

    /// <summary>Dust on the ground, for take-offs and landings. Some is thrown along +z, to keep up with the runner.</summary>
    public static ParticleSystem Dust(float size = 1)
    {
        ParticleSystem ring = Puffs(size);
        (ring.Angle, ring.StartSpeed) = ((72, 88), new Spread(5, 8) * size);
        ParticleSystem thrown = Puffs(size);
        (thrown.Direction, thrown.Angle, thrown.StartSpeed) = (new Vector3(0, 0.1f, 1), (5, 16), new Spread(10, 30) * size);
        return ParticleRigging.Stack("Dust", ring, thrown, Shockwave(3 * size, Color.White.WithAlpha(0.4f), ParticleFacing.Up));
    }

    /// <summary>
    /// A ring and streaks of air, for a jump off the rope. They are gold: a zip line's perch hangs over water, where a white
    /// burst under the runner read as a splash, as if it had dropped in.
    /// </summary>
    public static ParticleSystem AirBurst() => ParticleRigging.Stack(
        "AirBurst",
        Shockwave(5, Gold.WithAlpha(0.85f), ParticleFacing.Viewer),
        Streaks(14, speed: 16, new Gradient(Gold, PaleGold)));

    /// <summary>Flying facets and glints, for a gem or another prize that is taken.</summary>
    public static ParticleSystem GemBurst(Color? color = null)
    {
        Color main = color ?? Color.Hex(0xFF4FD8);
        return ParticleRigging.Stack(
            "GemBurst",
            new ParticleSystem
            {
                Sprite = ParticleSprite.Diamond,
                Burst = 9,
                Angle = (10, 110),
                StartSpeed = (5, 9),
                Drag = 2.5f,
                Gravity = 9,
                StartSize = (0.3f, 0.55f),
                EndScale = 0.2f,
                Lifetime = (0.35f, 0.6f),
                FadeOut = 0.2f,
                Spin = (120, 360),
                StartColor = new Gradient(main, main.Lighter(0.55f)),
            },
            Glints(burst: 5, reach: 1, Color.White),
            Shockwave(3, main.Lighter(0.6f), ParticleFacing.Viewer));
    }

    /// <summary>
    /// For what a racer takes in passing. It is thrown up and ahead and is soon over, because the chase camera flies through
    /// whatever stays behind.
    /// </summary>
    public static ParticleSystem PickUp(ParticleSprite sprite, Color color, int count)
    {
        ParticleSystem glints = Glints(burst: 2, reach: 0.8f, Color.White);
        glints.Lifetime = 0.2f;
        return ParticleRigging.Stack(
            "PickUp",
            new ParticleSystem
            {
                Sprite = sprite,
                Burst = count,
                Direction = new Vector3(0, 0.3f, 1).Normalized(),
                Angle = (10, 18),
                StartSpeed = (22, 28),
                Gravity = 14,
                StartSize = (0.35f, 0.55f),
                EndScale = 0.3f,
                Lifetime = (0.3f, 0.45f),
                FadeOut = 0.2f,
                Spin = (120, 360),
                StartColor = new Gradient(color, color.Lighter(0.55f)),
            },
            glints);
    }

    /// <summary>Stars flung out of a flash, for anything won, opened or unlocked.</summary>
    public static ParticleSystem StarBurst(Color? color = null) => ParticleRigging.Stack(
        "StarBurst",
        new ParticleSystem
        {
            Sprite = ParticleSprite.Star,
            Burst = 16,
            Direction = Vector3.UnitZ,
            Angle = (60, 120),
            StartSpeed = (6, 14),
            Drag = 3.5f,
            Gravity = 3,
            StartSize = (0.35f, 0.8f),
            EndScale = 0.1f,
            Lifetime = (0.55f, 0.95f),
            FadeOut = 0.15f,
            Spin = (90, 260),
            StartColor = new Gradient(color ?? Gold, (color ?? Gold).Lighter(0.6f)),
        },
        Flash(6, PaleGold),
        Glints(burst: 9, reach: 2.4f, Color.White),
        Shockwave(6, Color.White.WithAlpha(0.8f), ParticleFacing.Viewer));

    /// <summary>Glints that keep twinkling around something precious.</summary>
    public static ParticleSystem Sparkle(float reach = 1, Color? color = null)
    {
        ParticleSystem glints = Glints(burst: 0, reach, color ?? PaleGold);
        (glints.Looping, glints.Rate, glints.Lifetime, glints.StartSpeed) = (true, 7, (0.6f, 1), 0.2f);
        return ParticleRigging.Stack("Sparkle", glints);
    }

    /// <summary>Rings that keep spreading from something too small to find, and move with it.</summary>
    public static ParticleSystem Beacon()
    {
        ParticleSystem rings = Shockwave(size: 0, Color.White.WithAlpha(0.8f), ParticleFacing.Viewer);
        (rings.Looping, rings.LocalSpace, rings.Burst, rings.Rate) = (true, true, 0, 4);
        (rings.StartSize, rings.EndScale, rings.Lifetime, rings.FadeIn) = (3.8f, 1.35f, 0.5f, 0.15f);
        return ParticleRigging.Stack("Beacon", rings);
    }

    /// <summary>A flash and sparks flying outward in the picture's plane.</summary>
    public static ParticleSystem SparkBurst(Color? color = null) => ParticleRigging.Stack(
        "SparkBurst",
        Streaks(18, speed: 14, color ?? PaleGold),
        Flash(4, color ?? PaleGold));

    /// <summary>One shot of a confetti cannon that points up.</summary>
    public static ParticleSystem Confetti(float power = 1)
    {
        ParticleSystem scraps = Scraps();
        (scraps.Burst, scraps.Rate, scraps.Duration) = (50, 200, 0.25f);
        (scraps.Angle, scraps.StartSpeed) = ((0, 32), new Spread(10, 28) * power);
        return ParticleRigging.Stack("Confetti", scraps, Flash(4, PaleGold));
    }

    /// <summary>Confetti that keeps falling from a level area.</summary>
    public static ParticleSystem ConfettiRain(float width = 13, float depth = 0)
    {
        ParticleSystem scraps = Scraps();
        (scraps.Looping, scraps.Rate, scraps.Box) = (true, 32, new Vector3(width, 0, depth));
        (scraps.StartSpeed, scraps.Lifetime) = ((1, 4), (3.5f, 5));
        return ParticleRigging.Stack("ConfettiRain", scraps);
    }

    /// <summary>A ball of fire and smoke.</summary>
    public static ParticleSystem Explosion(float size = 1) => ParticleRigging.Stack(
        "Explosion",
        Billow(14, 1.5f * size, (0.7f, 1.2f), new Gradient(Color.Hex(0x4A4658), Color.Hex(0x8C8798))),
        Billow(16, 1.3f * size, (0.3f, 0.6f), new Gradient(Color.Hex(0xFF4A1C), Color.Hex(0xFFA21F), Color.Hex(0xFFE66B))),
        Streaks(18, speed: 26 * size, Gold),
        Flash(4 * size, PaleGold),
        Shockwave(12 * size, Color.White.WithAlpha(0.7f), ParticleFacing.Viewer));

    /// <summary>A puff of smoke, for a thing that breaks or vanishes.</summary>
    public static ParticleSystem Poof(float size = 1) => ParticleRigging.Stack(
        "Poof",
        Billow(12, 0.8f * size, (0.35f, 0.65f), DustColors),
        Streaks(8, speed: 14 * size, Color.White));

    /// <summary>The flash and smoke of a cannon that fires along +z.</summary>
    public static ParticleSystem MuzzleFlash()
    {
        ParticleSystem smoke = Billow(10, 0.9f, (0.4f, 0.8f), DustColors);
        (smoke.Direction, smoke.Angle, smoke.StartSpeed) = (Vector3.UnitZ, (0, 35), (5, 16));
        return ParticleRigging.Stack("MuzzleFlash", smoke, Flash(5, Color.Hex(0xFFB347)));
    }

    private static ParticleSystem Puffs(float size) => new()
    {
        Sprite = ParticleSprite.Puff,
        Burst = 10,
        Radius = 0.3f * size,
        Drag = 4.5f,
        StartSize = new Spread(0.35f, 0.65f) * size,
        EndScale = 1.7f,
        Lifetime = (0.3f, 0.55f),
        FadeOut = 0.7f,
        Spin = (20, 90),
        StartColor = DustColors,
    };

    private static ParticleSystem Shockwave(float size, Color color, ParticleFacing facing) => new()
    {
        Sprite = ParticleSprite.Ring,
        Facing = facing,
        Burst = 1,
        StartSpeed = 0.4f,
        Angle = 0,
        StartSize = size / 5,
        EndScale = 5,
        Lifetime = 0.35f,
        FadeOut = 0.8f,
        StartColor = color,
    };

    private static ParticleSystem Flash(float size, Color color) => new()
    {
        Sprite = ParticleSprite.Glow,
        Burst = 1,
        StartSize = size / 2,
        EndScale = 2,
        Lifetime = 0.22f,
        FadeOut = 0.9f,
        Glow = 0.6f,
        StartColor = color,
    };

    private static ParticleSystem Glints(int burst, float reach, Color color) => new()
    {
        Sprite = ParticleSprite.Sparkle,
        Burst = burst,
        Direction = Vector3.UnitZ,
        Radius = new Spread(0.3f, 1) * reach,
        StartSpeed = (0.5f, 2),
        StartSize = new Spread(0.5f, 1) * MathF.Sqrt(reach),
        EndScale = 0.2f,
        Lifetime = (0.3f, 0.6f),
        FadeIn = 0.25f,
        Glow = 0.4f,
        StartColor = color,
    };

    private static ParticleSystem Streaks(int burst, float speed, Gradient colors) => new()
    {
        Facing = ParticleFacing.Motion,
        Burst = burst,
        Direction = Vector3.UnitZ,
        Angle = (60, 120),
        Radius = 0.5f,
        StartSpeed = new Spread(0.6f, 1) * speed,
        Drag = 5,
        Stretch = 0.09f,
        StartSize = (0.08f, 0.14f),
        Lifetime = (0.25f, 0.45f),
        Glow = 0.3f,
        StartColor = colors,
    };

    private static ParticleSystem Billow(int burst, float size, Spread lifetime, Gradient colors) => new()
    {
        Sprite = ParticleSprite.Puff,
        Burst = burst,
        StartSpeed = new Spread(2, 7) * size,
        Drag = 4.5f,
        Gravity = -4,
        StartSize = new Spread(0.7f, 1.2f) * size,
        EndScale = 1.8f,
        Lifetime = lifetime,
        FadeOut = 0.5f,
        Spin = (20, 80),
        StartColor = colors,
    };

    private static ParticleSystem Scraps() => new()
    {
        Sprite = ParticleSprite.Square,
        Facing = ParticleFacing.Tumbling,
        Drag = 1.8f,
        Gravity = 8,
        StartSize = (0.28f, 0.48f),
        Lifetime = (2, 3.2f),
        FadeOut = 0.2f,
        Spin = (120, 380),
        StartColor = new Gradient(Color.Hex(0xFF4D6D), Gold, Color.Hex(0x3DDC6A), Color.Hex(0x2FB6FF), Color.Hex(0xB866FF))
        {
            Stepped = true,
        },
    };
}
