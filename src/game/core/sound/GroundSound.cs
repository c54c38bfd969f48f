namespace Corvane.Game;

/// <summary>Lets the sky's wind swell as the player gains height.</summary>
public sealed class GroundSound : AudioComponent
{
    public AudioSource theSky = null!;
    public float skyMin;
    public float skyMax = 50;

    /// <summary>Added to the player's height.</summary>
    public float skyDampValue = 20;

    public override void UpdateAudio()
    {
        if (Player.instance.Exists())
            theSky.Volume = Maths.InverseLerp(skyMin, skyMax, Player.instance.Object.Position.Y + skyDampValue);
    }
}
