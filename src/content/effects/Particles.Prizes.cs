namespace Corvane.Content;

public static partial class Particles
{
    /// <summary>A great flash with stars and confetti flying every way, for the rarest prizes.</summary>
    public static ParticleSystem Jackpot()
    {
        ParticleSystem scraps = Scraps();
        (scraps.Burst, scraps.Direction, scraps.Angle, scraps.StartSpeed) = (130, Vector3.UnitZ, (70, 110), (5, 24));
        ParticleSystem jackpot = ParticleRigging.Stack(
            "Jackpot",
            scraps,
            Streaks(30, speed: 40, PaleGold),
            Flash(18, PaleGold),
            Shockwave(16, Color.White, ParticleFacing.Viewer));
        StarBurst().Under(jackpot.Object).Object.LocalScale = new Vector3(2);
        return jackpot;
    }

    /// <summary>Streaks of light that race toward -x all over an upright area.</summary>
    public static ParticleSystem StripRush(float width, float height)
    {
        ParticleSystem streaks = Rush(radius: 0, rate: 170);
        (streaks.Direction, streaks.Box) = (-Vector3.UnitX, new Vector3(width, height, 0));
        (streaks.StartSpeed, streaks.StartSize) = ((320, 520), (0.6f, 1.3f));
        return ParticleRigging.Stack("StripRush", streaks);
    }
}
