/*
 * Composes the music of the shop, chest, dice and level-complete screens. Each method writes two
 * eight-bar sections, joins them in a Song and records tracks over it; In picks sections by
 * letter, A for the verse and B for the bridge. A track without a pattern plays the tune, one with
 * a pattern plays chords or a drum in that rhythm, and a short pattern repeats. The methods run
 * once, as Music's static properties are initialised, and of Music's own members they read only
 * constants.
 */
using static Corvane.Content.Drums;
using static Corvane.Content.Instruments;
using static Corvane.Content.Track;

namespace Corvane.Content;

public static partial class Music
{
    /// <summary>An easy bossa nova.</summary>
    private static AudioClip ComposeShop()
    {
        // Chords and tune must keep the same count of bars, here eight. In bar seven Dm7 and G7
        // take half each, so F5 and A5 sound over Dm7, and G5, B4 and D5 over G7.
        var verse = new Section("Cmaj7 | Am7 | Dm7 | G7 | Em7 | A7 | Dm7 G7 | Cmaj7", """
            E5 - - G5 - B5 - A5 | - - G5 - E5 - . . |
            F5 - - A5 - C6 - B5 | - - G5 - D5 - . . |
            G5 - - B5 - D6 - C#6 | - - A5 - G5 - E5 - |
            F5 - A5 - G5 - B4 D5 | C5 - - - . . . .
            """);
        // The G#5 over Fm is that chord's A flat, spelled as a sharp.
        var bridge = new Section("Fmaj7 | Fm | Em7 | Am7 | D7 | D7 | Dm7 | G7", """
            . A5 . A5 C6 - E6 - | C6 - - G#5 - - F5 - |
            . G5 . G5 B5 - D6 - | C6 - - A5 - - E5 - |
            . F#5 . A5 C6 - A5 F#5 | E5 - - D5 - - . . |
            . F5 . A5 C6 - A5 F5 | G5 - . F5 . D5 B4 -
            """);
        var song = new Song(124, verse, bridge);
        // The Rim's two bars make the bossa clave: its hits are 3, 3, 4, 3 and 3 eighths apart, 16
        // in all, so both bars are needed before it repeats.
        return song.Record("Shop", ScreenLoudness,
            new(Vibes, 0) { In = "A", Pan = 0.15f },
            new(Flute, -1) { In = "B", Pan = 0.15f },
            new(Guitar, -4, "x.x..x..|.x.x..x.") { Pan = -0.3f },
            Bass(RoundBass, -3, "1--15--5"),
            Drum(Kick, -10, "X..oX..o"),
            Drum(Rim, -14, "X..X..X.|..X..X..", -0.2f),
            Drum(Shaker, -18, "XoXoXoXo", 0.4f));
    }

    /// <summary>Tiptoeing strings, and a second layer that joins in once a chest is open.</summary>
    private static (AudioClip, AudioClip) ComposeChest()
    {
        var verse = new Section("Am | Am | Dm | E | Am | C | F E | Am", """
            A4 . C5 . E5 . D#5 E5 | A5 . E5 . C5 . . . |
            D5 . F5 . A5 . G#5 A5 | B5 . G#5 . E5 . . . |
            A4 . C5 . E5 . D#5 E5 | G5 . E5 . C6 . . B5 |
            A5 . F5 . G#5 . B5 . | A5 . E5 . A4 . . .
            """);
        var bridge = new Section("F | C | Dm | Am | F | C | B7 | E", """
            C6 - A5 . F5 G5 A5 . | G5 - E5 . C5 . . . |
            A5 - F5 . D5 E5 F5 . | E5 - C5 . A4 . . . |
            F5 A5 C6 . F5 A5 C6 . | E5 G5 C6 . E5 G5 C6 . |
            B5 . A5 . F#5 . D#5 . | E5 . G#5 . B5 . . .
            """);
        var song = new Song(116, verse, bridge);
        // Both recordings come from one song, so their bars line up when layered.
        AudioClip search = song.Record("Chest", ScreenLoudness,
            new(Pizzicato, 0) { Room = 0.6f },
            new(Pizzicato, -5, ".x.x") { Pan = -0.3f },
            new(Pad, -12, "x-x-"),
            Bass(RoundBass, -3, "1...5..."),
            Drum(Rim, -16, ".X.X", 0.3f),
            Drum(Hat, -21, "XoXoXoXo", -0.3f));
        // This layer has no bass and leans on the first one for it; it is also recorded 2 dB
        // lower, at BaseLoudness.
        AudioClip found = song.Record("ChestFound", BaseLoudness,
            new(Bell, -1) { Octave = 1, Pan = 0.25f },
            new(Guitar, -4, "1358135813581358") { Octave = 1, Pan = -0.35f },
            Drum(Kick, -3, "X...X..o"),
            Drum(Clap, -8, ".X.X"),
            Drum(Tambourine, -15, "oXoXoXoX", 0.35f));
        // The order must match the Search and Found names of Music.Chest; both are AudioClips, so
        // a swap would still compile.
        return (search, found);
    }

    /// <summary>A toy band out for a stroll.</summary>
    private static AudioClip ComposeDice()
    {
        var verse = new Section("F | Dm | Bb | C | F | Dm | Gm C | F", """
            C5 F5 . F5 A5 - G5 F5 | D5 F5 . F5 A5 - . . |
            D5 F5 . F5 Bb5 - A5 G5 | E5 G5 . E5 C5 - . . |
            C5 F5 . F5 A5 - G5 F5 | A5 D6 . C6 A5 - F5 . |
            G5 Bb5 . G5 E5 G5 . E5 | F5 - C5 - F5 . . .
            """);
        // The tune has B natural over G7 and B flat over C7, as each chord asks, and C7 leads back
        // to the verse's F.
        var bridge = new Section("Bb | F | Gm | F | Bb | Am | G7 | C7", """
            D6 - Bb5 - F5 - G5 Bb5 | A5 - F5 - C5 - . . |
            Bb5 - G5 - D5 - E5 G5 | A5 - C6 - A5 - . . |
            D6 - Bb5 - F5 - G5 Bb5 | C6 - A5 - E5 - . . |
            D5 F5 G5 B5 . G5 B5 D6 | C6 . Bb5 . G5 . E5 .
            """);
        // The swing's 8 matches the eight entries in each bar of the tune.
        var song = new Song(104, verse, bridge) { Swing = (8, 0.3f) };
        return song.Record("Dice", ScreenLoudness,
            new(Marimba, 0) { Pan = 0.1f },
            new(Bell, -7) { In = "B", Pan = 0.35f },
            new(Guitar, -5, "..x...xx") { Pan = -0.3f },
            Bass(RoundBass, -3, "1-..5-..|1-..5-3-"),
            Drum(Kick, -10, "X.X."),
            Drum(Rim, -15, ".X.X", 0.3f),
            Drum(Shaker, -19, "X.XoX.Xo", -0.35f));
    }

    /// <summary>A victory parade.</summary>
    private static AudioClip ComposeLevelComplete()
    {
        var verse = new Section("C | F | C | G | C | F | G | C", """
            C5 . C5 E5 - G5 - E5 | A5 - - C6 - - A5 . |
            G5 . G5 E5 - C5 - E5 | D5 - - G5 - - . . |
            C5 . C5 E5 - G5 - E5 | A5 - - C6 - - D6 C6 |
            B5 - G5 - A5 - B5 - | C6 - - - . . . .
            """);
        var bridge = new Section("Am | F | C | G | Am | F | Dm | G", """
            E5 - A5 - . A5 B5 C6 | A5 - F5 - . . . . |
            E5 - G5 - . G5 A5 C6 | B5 - G5 - . . . . |
            E5 - A5 - . A5 B5 C6 | D6 - C6 - A5 - F5 - |
            F5 . F5 A5 - D6 - C6 | B5 - - G5 - - D5 .
            """);
        var song = new Song(126, verse, bridge);
        // Brass plays the tune an octave down while the Bell keeps it as written, so the melody
        // sounds in octaves. The Keys' strokes of 3, 3 and 2 eighths pull against the Kick's four
        // even beats.
        return song.Record("LevelComplete", ScreenLoudness,
            new(Brass, -2) { Octave = -1, Pan = -0.1f },
            new(Bell, -5) { Pan = 0.3f },
            new(Keys, -5, "x-.x-.x-") { Pan = -0.3f },
            Bass(RoundBass, -3, "1-.18-5-"),
            Drum(Kick, -5, "XXXX"),
            Drum(Clap, -10, ".X.X"),
            Drum(Tambourine, -18, "oXoXoXoX", 0.35f));
    }
}
