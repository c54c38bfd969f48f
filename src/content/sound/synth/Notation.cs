namespace Corvane.Content;

/// <summary>Reads the names of notes and chords. A key is a number of semitones, with 60 the middle C.</summary>
internal static class Notation
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertKey = 69;
    private const float ConcertHz = 440;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static float Hz(int key) => ConcertHz * MathF.Pow(2, (key - ConcertKey) / (float)Octave);

    /// <summary>The key of a note such as "F#5" or "Bb3".</summary>
    public static int Key(string note) => Root(note, out string octave) + Octave * (octave[0] - '0' + 1);

    /// <summary>The notes of a chord such as "Am7", in semitones above C, from its root up.</summary>
    public static int[] Chord(string name)
    {
        int root = Root(name, out string quality);
        return Array.ConvertAll(Qualities[quality], interval => root + interval);
    }

    private static int Root(string name, out string rest)
    {
        int accidental = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        rest = name[(1 + Math.Abs(accidental))..];
        return Letters.IndexOf(name[0]) + accidental;
    }
}
