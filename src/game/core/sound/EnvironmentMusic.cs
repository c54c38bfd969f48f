namespace Corvane.Game;

/// <summary>The music and ambience of the themes that bear one music id.</summary>
public sealed class EnvironmentMusic
{
    public int musicId;
    public AudioClip? baseLayerClip;

    /// <summary>Plays in step with the base layer, and is heard while the race runs.</summary>
    public AudioClip? runLayerClip;
    public AudioClip? amboClip;
}
