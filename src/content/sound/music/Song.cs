/*
 * Makes a looping stereo recording of a song from its chords, tunes and the tracks' patterns.
 * Record sizes the clip by the bars of chords, and MixDown fills it: each track is performed in
 * mono, brought to its measured loudness, and added to the stereo sum and a common room signal.
 * Perform turns text into timed steps through Steps, and steps into keys through Voicing or
 * Notation. Places are counted in bars from the song's start and become seconds only when a note
 * is played.
 */
namespace Corvane.Content;

/// <summary>A piece of music in four beats to the bar. All layers recorded from one song have the same length.</summary>
internal sealed class Song(float beatsPerMinute, params Section[] sections)
{
    private const int BeatsPerBar = 4;

    // Patterns keep their notes within the octave from this key up, so that chords change by small steps.
    private const int LowestChordKey = 55;
    private const float Legato = 0.9f;
    private const float SoftStroke = 0.45f;
    private const float BalanceSeconds = 2;
    private const float RightRoomSize = 1.13f;

    private readonly string[][] chords = [.. sections.SelectMany(section => Bars(section.Chords))];

    /// <summary>Delays every second of this many steps to the bar, by a fraction of a step.</summary>
    public (int Steps, float Delay) Swing { get; init; }

    private float BarSeconds => BeatsPerBar * 60 / beatsPerMinute;

    /// <summary>A looping stereo clip of these tracks, at a loudness in dB below full scale.</summary>
    public AudioClip Record(string name, float loudness, params Track[] tracks) =>
        new(name, Tape.Samples(chords.Length * BarSeconds), channels: 2, stereo => MixDown(tracks, loudness, stereo));

    private static string[][] Bars(string text) =>
        [.. text.Split('|').Select(bar => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))];

    private static int[] Voicing(int[] chord, string step)
    {
        // Ten octaves are added so that the remainder cannot turn negative for a low root. C, 0,
        // lands on 65 % 12 + 55 = 60, and A, 9, on 57.
        static int Placed(int note) => LowestChordKey + (note + 10 * Notation.Octave - LowestChordKey) % Notation.Octave;

        int root = Placed(chord[0]);
        // Single notes count up from the placed root and may pass the octave's top. A triad has no
        // seventh, so its "7" falls through to the root an octave up.
        return step switch
        {
            "x" => Array.ConvertAll(chord, Placed),
            "1" or "X" or "o" => [root],
            "3" => [root + chord[1] - chord[0]],
            "5" => [root + chord[2] - chord[0]],
            "7" when chord.Length > 3 => [root + chord[3] - chord[0]],
            "7" or "8" => [root + Notation.Octave],
            _ => throw new FormatException($"'{step}' is no step of a pattern."),
        };
    }

    private void MixDown(Track[] tracks, float loudness, float[] stereo)
    {
        var mono = new float[stereo.Length / 2];
        var room = new float[mono.Length];
        foreach (Track track in tracks)
        {
            Array.Clear(mono);
            Perform(track, new Tape(mono, loops: true));
            float level = MixerGroup.ToGain(track.Loudness) / Tape.Loudness(mono, BalanceSeconds);
            for (int i = 0; i < mono.Length; i++)
            {
                float sample = mono[i] * level;
                // The two sides average to the plain sample at any pan, so panning does not upset
                // the balance measured below.
                stereo[2 * i] += sample * (1 - track.Pan);
                stereo[2 * i + 1] += sample * (1 + track.Pan);
                room[i] += sample * track.Room;
            }
        }

        for (int i = 0; i < mono.Length; i++)
            mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2;
        float gain = MixerGroup.ToGain(loudness) / Tape.Loudness(mono, BalanceSeconds);
        Reverb[] sides = [new(size: 1, room), new(RightRoomSize, room)];
        // Each side's reverb must take every room sample once and in order, as it keeps its echoes
        // from call to call.
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] = Tape.Saturate((stereo[i] + sides[i % 2].Next(room[i / 2])) * gain);
    }

    private void Perform(Track track, Tape tape)
    {
        int firstBar = 0;
        foreach ((int index, Section section) in sections.Index())
        {
            int barCount = Bars(section.Chords).Length;
            var bars = track.Pattern is null ? Bars(section.Tune) : Repeat(track.Pattern, barCount);
            if (bars.Length != barCount)
                throw new FormatException($"A tune of {bars.Length} bars stands over {barCount} bars of chords.");
            if (track.In.Contains((char)('A' + index)))
                Perform(track, tape, Steps(bars, firstBar));
            // Counts on through sections the track sits out, so that later ones stay over their
            // own chords.
            firstBar += barCount;
        }

        // Comes after all sections, because the echo repeats what is already on the tape, with the
        // last bars ringing into the first.
        if (track.Echo > 0)
            tape.Echo(BarSeconds * 3 / 16, track.Echo);
    }

    private void Perform(Track track, Tape tape, List<(string Text, float Bar, float Length)> steps)
    {
        foreach ((string text, float bar, float length) in steps.Where(step => step.Text != "."))
        {
            var barChords = chords[(int)bar];
            // The fraction of the bar picks the chord: at 5.5 with two chords, 0.5 * 2 gives the
            // second.
            var chord = Notation.Chord(barChords[(int)(bar % 1 * barChords.Length)]);
            int[] keys = track.Pattern is null ? [Notation.Key(text)] : Voicing(chord, text);

            // No player strikes every note equally hard.
            float level = (text == "o" ? SoftStroke : 1) * tape.Rng.Range(0.85f, 1);
            foreach (int key in keys)
            {
                float hz = Notation.Hz(key + track.Octave * Notation.Octave);
                tape.Play(track.Instrument, hz, bar * BarSeconds, level, length * BarSeconds * Legato);
            }
        }
    }

    private static string[][] Repeat(string pattern, int barCount)
    {
        string[] bars = pattern.Split('|');
        return [.. Enumerable.Range(0, barCount).Select(bar => bars[bar % bars.Length].Select(char.ToString).ToArray())];
    }

    /// <summary>The notes and rests with their places and lengths in bars; holds lengthen what stands before them.</summary>
    private List<(string Text, float Bar, float Length)> Steps(string[][] bars, int firstBar)
    {
        List<(string Text, float Bar, float Length)> steps = [];
        foreach ((int bar, string[] entries) in bars.Index())
        {
            float length = 1f / entries.Length;
            foreach ((int index, string text) in entries.Index())
            {
                // With Swing at (8, 0.3), the second of eight steps starts at 1.3 / 8 of the bar;
                // bars divided otherwise stay straight.
                float delay = entries.Length == Swing.Steps && index.IsOdd() ? Swing.Delay : 0;
                // A hold needs an entry before it in the same section, since the list starts
                // empty; after a rest it lengthens the rest.
                if (text == "-")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else
                    steps.Add((text, firstBar + bar + (index + delay) / entries.Length, length));
            }
        }

        return steps;
    }
}
