namespace Corvane.Game;

/// <summary>Sound logic that the <see cref="SoundManager"/> drives each frame while it is enabled.</summary>
public class AudioComponent : Component
{
    public virtual void UpdateAudio()
    {
    }

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;
}
