/*
 * Collects clips from the public fields of Sounds and Ambience by reflection and from Music by
 * name, then sorts them into loops and effects that play once. Both groups have bounds on their
 * peak. Effects must begin and end near silence, whereas loops must join smoothly from their last
 * sample to their first.
 */
namespace Corvane.Game.Tests;

/// <summary>Synthesises every clip and measures it.</summary>
public sealed class SoundLibraryTests
{
    private const float FullScale = short.MaxValue;

    [Fact]
    public void Every_clip_is_audible_below_full_scale_and_free_of_clicks_at_its_ends() => Isolated.Run(game =>
    {
        // The name decides which rule applies: an effect whose name ends in Loop is tested for its
        // seam, not for quiet ends.
        var effects = ClipsOf(typeof(Sounds)).ToLookup(clip => clip.Name.EndsWith("Loop", StringComparison.Ordinal));
        AudioClip[] screens = [Music.Shop, Music.Chest.Search, Music.Chest.Found, Music.Dice, Music.LevelComplete];
        var layers = Music.Themes.SelectMany(theme => new[] { theme.baseLayerClip, theme.runLayerClip }).OfType<AudioClip>();
        List<AudioClip> loops = [.. screens, .. layers, .. effects[true], .. ClipsOf(typeof(Ambience))];
        Parallel.ForEach(loops, clip => _ = clip.Samples);

        Assert.All([.. loops, .. effects[false]], clip => Assert.InRange(Peak(clip), 0.03f, 0.85f));
        Assert.All(effects[false], clip => Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 30));
        Assert.All(loops, AssertSeamless);
        // Layers of different length would drift apart when looped. A theme with neither layer
        // passes, as null equals null; one with a single layer fails.
        Assert.All(Music.Themes, theme => Assert.Equal(theme.baseLayerClip?.SampleCount, theme.runLayerClip?.SampleCount));
    });

    /// <summary>
    /// A field may hold a group, an array or one clip; another type fails at the cast.
    /// </summary>
    private static IEnumerable<AudioClip> ClipsOf(Type library) =>
        library.GetFields().SelectMany(field => field.GetValue(null) switch
    {
        AudioGroup group => group.clipList,
        AudioClip[] clips => [.. clips],
        var clip => [(AudioClip)clip!],
    });

    /// <summary>
    /// The cast to int comes first because Math.Abs overflows on the lowest short.
    /// </summary>
    private static float Peak(AudioClip clip) => clip.Samples.ToArray().Max(sample => Math.Abs((int)sample)) / FullScale;

    /// <summary>The step from the last sample to the first must be no greater than the steps just before it.</summary>
    private static void AssertSeamless(AudioClip clip)
    {
        const int StepsCompared = 500;
        ReadOnlySpan<short> samples = clip.Samples;
        int stride = clip.Channels;
        int usual = 0;
        // Channels are interleaved, so the sample before in the same channel lies one stride back.
        // The clip needs at least 501 samples for each channel.
        for (int i = samples.Length - StepsCompared * stride; i < samples.Length; i++)
            usual = Math.Max(usual, Math.Abs(samples[i] - samples[i - stride]));
        // In stereo, channel 0 compares with the second last sample and channel 1 with the last. A
        // usual step of 100 allows 154.
        for (int channel = 0; channel < stride; channel++)
            Assert.InRange(Math.Abs(samples[channel] - samples[^(stride - channel)]), 0, 1.5f * usual + 4);
    }
}
