/*
 * Gives mixer groups and a snapshot that callers must accept as null, and adds a new AudioSource
 * to an object at each call of Source.
 */
namespace Corvane.Content;

public static class Mix
{
    public static MixerGroup? Racers => null;
    public static MixerGroup? Interface => null;
    public static MixerSnapshot? GameOver => null;
    public static AudioSource Source(SceneObject obj, MixerGroup? group, AudioClip? clip = null, bool loop = false, bool spatial = false, float volume = 1) => obj.Add(new AudioSource());
}
