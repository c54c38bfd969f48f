namespace Corvane.Content;

/// <summary>Wraps recipes for sounds into clips and groups. Loudness is in dB below full scale.</summary>
internal static class Studio
{
    // Variants lie this far apart in pitch, around the recipe's own.
    private const float VariantStep = 0.06f;

    private static readonly List<AudioClip> ShortClips = [];

    public static AudioClip Shot(string name, float seconds, float loudness, Action<Tape> recipe, int seed = 0) =>
        ShortClips.AddReturn(Record(name, seconds, loudness, recipe, loops: false, seed));

    public static AudioClip Loop(string name, float seconds, float loudness, Action<Tape> recipe) =>
        Record(name, seconds, loudness, recipe, loops: true, seed: 0);

    /// <summary>A sound that is always the same.</summary>
    public static AudioGroup Cue(string name, MixerGroup group, float seconds, float loudness, Action<Tape> recipe) =>
        new() { Name = name, mixerAttach = group, clipList = [Shot(name, seconds, loudness, recipe)] };

    /// <summary>A sound that repeats often: the recipe is given a pitch factor near 1 for each of three variants.</summary>
    public static AudioGroup Varied(
        string name, MixerGroup group, float seconds, float loudness, Action<Tape, float> recipe) => new()
        {
            Name = name,
            mixerAttach = group,
            type = AudioGroup.Type.RandomNotLast,
            clipList = [.. Enumerable.Range(-1, 3).Select(Variant(name, seconds, loudness, recipe))],
        };

    /// <summary>Has every short clip made in the background, so that none is missed at its first use.</summary>
    public static void PrepareShortClips() => ShortClips.ForEach(clip => clip.Prepare());

    private static Func<int, AudioClip> Variant(string name, float seconds, float loudness, Action<Tape, float> recipe) =>
        offset => Shot($"{name}{offset + 2}", seconds, loudness, tape => recipe(tape, 1 + offset * VariantStep), offset);

    private static AudioClip Record(string name, float seconds, float loudness, Action<Tape> recipe, bool loops, int seed) =>
        new(name, Tape.Samples(seconds), channels: 1, samples =>
        {
            var tape = new Tape(samples, loops, seed);
            recipe(tape);
            tape.Finish(loudness);
        });
}
