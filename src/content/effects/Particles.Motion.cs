/*
 * Builds the drafts for water, speed and trails. The methods take a base system from a helper such
 * as Drops, Foam, Ripples or Rush, or write one out, then override what sets the effect apart and
 * pass the layers to ParticleRigging.Stack. The overrides must follow the helper call, which fills
 * in the defaults. Stack returns its first layer, so the order of its arguments decides which
 * system callers get to adjust. Systems are new at each call, but SprayColors and TrailWater are
 * shared objects.
 */
namespace Corvane.Content;

public static partial class Particles
{
    private static readonly Gradient SprayColors = new(Color.White, Color.Hex(0xCDEFFF));

    /// <summary>Shared by every water trail, so that the colour which the game gives one reaches them all.</summary>
    private static readonly Material TrailWater = new() { Color = Color.Hex(0x7FD4FF) };

    /// <summary>A crown of drops, foam and ripples where something enters water.</summary>
    public static ParticleSystem Splash(float size = 1)
    {
        // The cast drops the fraction, so a size of 1.7 gives 37 drops. Speed grows with the
        // square root of size, here from 6 to 11 up to about 7.8 to 14.3. Under fixed gravity the
        // height of a throw goes with the square of its speed, so the crown grows in step with the
        // size.
        ParticleSystem drops = Drops(size);
        (drops.Burst, drops.Angle, drops.StartSpeed) = ((int)(22 * size), (5, 35), new Spread(6, 11) * MathF.Sqrt(size));
        // The number of puffs stays at 12 whatever the size, while their speed grows in direct
        // proportion: 3 to 7 becomes 5.1 to 11.9 at 1.7.
        ParticleSystem foam = Foam(size);
        (foam.Burst, foam.Angle, foam.StartSpeed) = (12, (30, 80), new Spread(3, 7) * size);
        // One ring comes at once, and a rate of 7 over 0.3 seconds adds about two more.
        ParticleSystem ripples = Ripples(6 * size);
        (ripples.Burst, ripples.Rate, ripples.Duration) = (1, 7, 0.3f);
        return ParticleRigging.Stack("Splash", drops, foam, ripples);
    }

    /// <summary>The drops, foam and ripples that follow a swimmer.</summary>
    public static ParticleSystem WaterTrail()
    {
        ParticleSystem drops = Drops(0.9f);
        (drops.Looping, drops.RatePerUnit, drops.Angle, drops.StartSpeed) = (true, 1.5f, (10, 45), (3, 6));
        // Only the drops get the shared material, so a new colour leaves foam and ripples as they
        // are. The colour must be changed on that object; another material given to one trail
        // would not reach the rest.
        drops.Material = TrailWater;
        ParticleSystem foam = Foam(0.7f);
        (foam.Looping, foam.RatePerUnit, foam.Angle, foam.StartSpeed) = (true, 2, (50, 85), (1, 3));
        ParticleSystem ripples = Ripples(3.5f);
        (ripples.Looping, ripples.Rate, ripples.RatePerUnit) = (true, 2, 0.3f);
        return ParticleRigging.Stack("WaterTrail", drops, foam, ripples);
    }

    /// <summary>The spray behind a craft that runs along +z.</summary>
    public static ParticleSystem Wake()
    {
        // One up for three ahead aims the drops about 18 degrees above +z, along with the craft
        // rather than against it, and the angle scatters them around that line.
        ParticleSystem drops = Drops(1);
        (drops.Looping, drops.RatePerUnit, drops.Direction) = (true, 1.4f, new Vector3(0, 1, 3));
        (drops.Angle, drops.StartSpeed, drops.Stretch) = ((4, 18), (14, 24), 0.015f);
        ParticleSystem foam = Foam(0.7f);
        (foam.Looping, foam.RatePerUnit, foam.Angle, foam.StartSpeed) = (true, 3.5f, (65, 88), (6, 16));
        return ParticleRigging.Stack("Wake", drops, foam);
    }

    /// <summary>Flames and speed lines that stream back from a racer who runs along +z.</summary>
    public static ParticleSystem Boost()
    {
        // In local space the flames move with the racer, so they stream back by their own speed
        // alone: 7 to 12 over 0.15 to 0.3 seconds carries them about 1 to 3.6 units.
        var flames = new ParticleSystem
        {
            Sprite = ParticleSprite.Glow,
            Facing = ParticleFacing.Motion,
            LocalSpace = true,
            Looping = true,
            Rate = 70,
            Direction = -Vector3.UnitZ,
            Angle = (0, 9),
            Radius = (0, 0.25f),
            StartSpeed = (7, 12),
            StartSize = (0.45f, 0.8f),
            EndScale = 0.1f,
            Lifetime = (0.15f, 0.3f),
            Glow = 0.35f,
            StartColor = new Gradient(Color.Hex(0xFF6A1F), Gold, PaleGold),
        };
        // The lines start at a radius of 1.1, clear of the flames, which begin within 0.25.
        return ParticleRigging.Stack("Boost", flames, Rush(radius: (1.1f, 3.2f), rate: 70));
    }

    /// <summary>Lines of air that rush past something which flies along +z.</summary>
    public static ParticleSystem SpeedLines() => ParticleRigging.Stack("SpeedLines", Rush(radius: (2, 4.5f), rate: 40));

    /// <summary>Little puffs left behind by a wheel.</summary>
    public static ParticleSystem WheelDust() => ParticleRigging.Stack("WheelDust", new ParticleSystem
    {
        Sprite = ParticleSprite.Puff,
        Looping = true,
        RatePerUnit = 0.9f,
        Angle = (0, 60),
        StartSpeed = (1, 3),
        StartSize = (0.2f, 0.4f),
        EndScale = 2.2f,
        Lifetime = (0.2f, 0.4f),
        FadeOut = 0.8f,
        Spin = (30, 120),
        StartColor = DustColors,
    });

    /// <summary>A line of dwindling dots, in the colour that is set as its start colour.</summary>
    public static ParticleSystem OpponentTrail() => ParticleRigging.Stack("OpponentTrail", new ParticleSystem
    {
        Looping = true,
        RatePerUnit = 1.6f,
        Box = new Vector3(0.3f, 0.5f, 0),
        StartSpeed = (0, 0.5f),
        StartSize = (0.16f, 0.32f),
        EndScale = 0,
        Lifetime = (0.25f, 0.4f),
        FadeIn = 0.1f,
    });

    /// <summary>
    /// Sets neither burst nor rate, so each caller has to choose how the drops are emitted. Size
    /// scales their spread and their own size, but not gravity or lifetime.
    /// </summary>
    private static ParticleSystem Drops(float size) => new()
    {
        Facing = ParticleFacing.Motion,
        Radius = new Spread(0.1f, 0.5f) * size,
        Gravity = 22,
        Stretch = 0.03f,
        StartSize = new Spread(0.1f, 0.24f) * size,
        EndScale = 0.4f,
        Lifetime = (0.4f, 0.8f),
        FadeOut = 0.2f,
        StartColor = SprayColors,
    };

    /// <summary>
    /// Gravity of 4 against 22 for the drops, together with drag, lets the foam hang while they
    /// fall. Here too the caller sets the emission.
    /// </summary>
    private static ParticleSystem Foam(float size) => new()
    {
        Sprite = ParticleSprite.Puff,
        Radius = 0.4f * size,
        Drag = 3,
        Gravity = 4,
        StartSize = new Spread(0.5f, 0.9f) * size,
        EndScale = 1.5f,
        Lifetime = (0.3f, 0.55f),
        FadeOut = 0.6f,
        Spin = (20, 90),
        StartColor = SprayColors,
    };

    /// <summary>
    /// Shockwave starts a ring at a fifth of the given size and grows it fivefold, so 6 runs from
    /// 1.2 to 6.
    /// </summary>
    private static ParticleSystem Ripples(float size)
    {
        // Clears the single burst that Shockwave sets, so a caller gets rings only by setting a
        // burst or a rate, and doubles the lifetime from 0.35 to 0.7.
        ParticleSystem ripples = Shockwave(size, Color.White.WithAlpha(0.75f), ParticleFacing.Up);
        (ripples.Burst, ripples.Lifetime, ripples.StartSpeed, ripples.Drag) = (0, 0.7f, 6, 16);
        return ripples;
    }

    /// <summary>
    /// An angle of 0 keeps the lines parallel, and the box spreads their starts over 8 units of
    /// depth so that they don't set out from one plane. A line covers between 3.9 and 9.5 units in
    /// its life. StripRush replaces direction, box, speed and size, but a change to lifetime,
    /// stretch or colour reaches it too.
    /// </summary>
    private static ParticleSystem Rush(Spread radius, float rate) => new()
    {
        Facing = ParticleFacing.Motion,
        LocalSpace = true,
        Looping = true,
        Rate = rate,
        Direction = -Vector3.UnitZ,
        Angle = 0,
        Radius = radius,
        Box = new Vector3(0, 0, 8),
        StartSpeed = (26, 38),
        Stretch = 0.1f,
        StartSize = (0.07f, 0.12f),
        Lifetime = (0.15f, 0.25f),
        FadeIn = 0.3f,
        StartColor = Color.White.WithAlpha(0.9f),
    };
}
