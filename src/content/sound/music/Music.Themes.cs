/*
 * Composes the five environment themes, each as two layers recorded from one Song, so tempo,
 * chords and bars agree and the layers can sound together. The calm layer holds the bass line and
 * the run layer the Kick, so neither is complete alone. Songs run verse, bridge, verse, lettered
 * A, B and C; the verse is the same Section both times, and only In makes C differ from A. Each
 * method ends by passing its id, both clips and an ambience to Theme, which packs them into an
 * EnvironmentMusic for the Themes list.
 */
using static Corvane.Content.Drums;
using static Corvane.Content.Instruments;
using static Corvane.Content.Track;

namespace Corvane.Content;

public static partial class Music
{
    /// <summary>Bright dance pop.</summary>
    private static EnvironmentMusic Contrasty()
    {
        // The last entries of bar four, G4, A4 and B4, are a pickup into bar five. In bar seven
        // the first four entries belong to Dm and the last four to G.
        var verse = new Section("C | Em | F | G | C | Am | Dm G | C", """
            G5 - - E5 - - C5 D5 | E5 - G5 - B4 - . . |
            A5 - - F5 - - C5 D5 | E5 - D5 - . G4 A4 B4 |
            G5 - - E5 - - C5 D5 | E5 - A5 - C6 - B5 A5 |
            F5 - A5 - G5 - D5 E5 | C5 - - - . . . .
            """);
        var bridge = new Section("F | G | Em | Am | Dm | Em | F | G", """
            . A5 A5 G5 A5 - C6 - | B5 - G5 - D5 - . . |
            . G5 G5 E5 G5 - B5 - | A5 - E5 - C5 - . . |
            . F5 F5 E5 F5 - A5 - | . G5 G5 E5 G5 - B5 - |
            C6 - - A5 - - F5 A5 | B5 - - G5 - - D6 -
            """);
        // Three sections of eight bars make 24, so patterns of one, two, four or eight bars all
        // come out even at each section's start.
        var song = new Song(128, verse, bridge, verse);
        AudioClip calm = song.Record("ContrastyBase", BaseLoudness,
            new(Marimba, -3) { Pan = 0.15f, Echo = 0.25f },
            new(Keys, -4, "x--x--x-x--x--x-") { Pan = -0.25f },
            new(Pad, -11, "x---x---") { In = "BC" },
            Bass(RoundBass, -3, "1--1--1.1--1--5-"),
            Drum(Shaker, -18, "oXoXoXoX", 0.4f),
            Drum(Rim, -15, "..X...X.", -0.2f));
        // PopLead hands the tune to NightLead at C, so their letters must not overlap. The Clap's
        // fourth bar has 16 entries where the others have 8; each bar is divided by its own count,
        // so entry 5 of 16 falls where entry 3 of 8 does. The Cymbal's eight-bar pattern strikes
        // once, at the start of each section.
        AudioClip run = song.Record("ContrastyRun", RunLoudness,
            new(PopLead, 0) { In = "AB", Echo = 0.25f },
            new(NightLead, 0) { In = "C", Echo = 0.25f },
            new(Stab, -7, ".x.x.x.x") { Pan = 0.3f },
            new(Blip, -11, "1585158515851585") { In = "BC", Octave = 1, Pan = -0.45f },
            Drum(Kick, -2, "X.X.X.X."),
            Drum(Clap, -7, "..X...X.|..X...X.|..X...X.|....X.......X.oX"),
            Drum(OpenHat, -15, ".X.X.X.X", -0.3f),
            Drum(Cymbal, -18, "X|.|.|.|.|.|.|.", 0.2f));
        // The two clips and the ambience share a type, so only their order tells Theme which is
        // which.
        return Theme(ContrastyId, calm, run, Ambience.Contrasty);
    }

    /// <summary>Lute, reed and hand drums in a desert mode.</summary>
    private static EnvironmentMusic Arabic()
    {
        // The tune keeps to E, F, G#, A, B, C and D; the step from F to G# gives the mode its
        // colour, and a G natural would lose it. Bars four and eight have 16 entries, twice as
        // quick as the rest, so E5 arrives on entry 9, halfway through the bar.
        var verse = new Section("E | E | F | E | Am | Dm | F | E", """
            E5 - F5 G#5 B5 - G#5 F5 | G#5 F5 E5 - B4 - E5 . |
            F5 - A5 C6 A5 - G#5 F5 | G#5 - A5 G#5 F5 - G#5 F5 E5 - - - . . . . |
            A5 - B5 C6 E5 - A5 C6 | D6 C6 B5 A5 F5 - D5 . |
            F5 G#5 A5 - C6 B5 A5 F5 | G#5 - F5 G#5 F5 - D5 - E5 - - - - - . .
            """);
        var bridge = new Section("Am | Am | Dm | Dm | F | Dm | F | E", """
            C6 - - B5 A5 - E5 - | A5 B5 C6 B5 A5 - . . |
            D6 - - C6 A5 - F5 - | A5 C6 D6 C6 A5 - . . |
            C6 C6 . A5 F5 F5 . A5 | A5 A5 . F5 D5 D5 . F5 |
            A5 G#5 A5 B5 C6 B5 A5 F5 | G#5 - - - B4 - D5 -
            """);
        var song = new Song(112, verse, bridge, verse);
        // The Oud carries the tune an octave down, leaving the written octave to the Reed and
        // Flute of the run layer.
        AudioClip calm = song.Record("ArabicBase", BaseLoudness,
            new(Oud, -1) { Octave = -1, Pan = 0.2f },
            new(Pad, -8, "x"),
            new(Guitar, -9, "1..5..8.1..5.58.") { Pan = -0.35f },
            Bass(RoundBass, -3, "1--11-5-"),
            Drum(Dum, -9, "X...X..."),
            Drum(Tek, -14, ".X.X..X.", 0.3f));
        // Reed takes the verses and Flute the bridge, so one of them has the tune at any time. The
        // Tek repeats one bar three times and fills the fourth, which leads into the next phrase.
        AudioClip run = song.Record("ArabicRun", RunLoudness,
            new(Reed, 0) { In = "AC", Echo = 0.2f },
            new(Flute, 0) { In = "B", Echo = 0.25f },
            new(Oud, -9, "8585358585853585") { In = "BC", Octave = 1, Pan = -0.4f },
            Drum(Kick, -3, "X..oX..."),
            Drum(Tek, -7, "..X.ooX...ooX.oo|..X.ooX...ooX.oo|..X.ooX...ooX.oo|..X.ooX.XoXoXXXX", 0.2f),
            Drum(Clap, -11, "..X...X."),
            Drum(Tambourine, -16, "XoXoXoXo", -0.35f));
        return Theme(ArabicId, calm, run, Ambience.Arabic);
    }

    /// <summary>Swung street funk with a horn section.</summary>
    private static EnvironmentMusic NewYork()
    {
        // Bars have 16 entries here and 8 in the bridge, which therefore moves at half the pace.
        // In bar seven D#5 is the seventh of F7, an E flat spelled as a sharp, and G#4 is the
        // third of E7; change a chord and these notes must change too.
        var verse = new Section("Am7 | D7 | Am7 | D7 | Am7 | D7 | F7 E7 | Am7", """
            A4 . C5 D5 . . E5 - . . G5 E5 . D5 E5 . | F#5 - . D5 . . C5 - A4 - . . . . . . |
            A4 . C5 D5 . . E5 - . . G5 A5 . G5 A5 . | C6 - . A5 . . F#5 - D5 - . . . . . . |
            A4 . C5 D5 . . E5 - . . G5 E5 . D5 E5 . | F#5 - . A5 . . F#5 - D5 - . . C5 . D5 . |
            D#5 - . C5 . . A4 . D5 - . B4 . . G#4 . | A4 - - . . . A5 . A5 . . . . . . .
            """);
        var bridge = new Section("Fmaj7 | Em7 | Dm7 | Cmaj7 | Fmaj7 | Em7 | Dm7 | E7", """
            A5 - - G5 E5 - C5 E5 | G5 - - E5 D5 - . . |
            F5 - - E5 C5 - A4 C5 | E5 - - D5 B4 - . . |
            A5 - - G5 A5 - C6 A5 | B5 - - G5 E5 - . . |
            F5 A5 . F5 A5 C6 . A5 | B5 . B5 . G#5 E5 D5 B4
            """);
        // The swing's 16 matches the verse's sixteenths, where Dice swings on 8.
        var song = new Song(108, verse, bridge, verse) { Swing = (16, 0.18f) };
        AudioClip calm = song.Record("NewYorkBase", BaseLoudness,
            new(Vibes, -4) { Pan = 0.2f },
            new(Keys, -4, "x--...x-..x-....|x--...x-.....x-.") { Pan = -0.3f },
            Bass(SlapBass, -1, "1-.1..8.1.5-.78.|1-.1..8...1.3.5."),
            Drum(Hat, -18, "XoXoXoXo", 0.35f),
            Drum(Rim, -14, "..X...X."));
        // The Hat rests on entry 15 of 16, and the OpenHat strikes on entry 8 of 8, which is the
        // same moment: 14/16 = 7/8 of the bar. Edit the two together. The second Brass track has a
        // pattern, so it plays chord stabs in every other bar instead of the tune.
        AudioClip run = song.Record("NewYorkRun", RunLoudness,
            new(Brass, 0) { In = "AB" },
            new(Organ, -1) { In = "C", Pan = -0.15f },
            new(Brass, -6, "................|..........x..x-.") { In = "AC", Octave = 1, Pan = 0.35f },
            new(Blip, -10, "..x..x.x..x..x.x") { Pan = 0.45f },
            Drum(Kick, -3, "X..o..X...X.....|X..o....X.X..o.."),
            Drum(Snare, -5, "....X..o.o..X...|....X..o.o..X..o|....X..o.o..X...|....X..o.oX.XoXX"),
            Drum(Hat, -15, "XoXoXoXoXoXoXo.o", -0.3f),
            Drum(OpenHat, -19, ".......X", -0.3f));
        return Theme(NewYorkId, calm, run, Ambience.NewYork);
    }

    /// <summary>A skipping country jig.</summary>
    private static EnvironmentMusic Green()
    {
        // Bars have 12 entries, four beats of three, which makes the jig. A bar with two chords
        // gives each six entries: over C G, the first six go to C and the rest to G.
        var verse = new Section("G | C G | Em C | D | G | C G | Am D | G", """
            D5 - G5 B5 - G5 A5 - B5 G5 - D5 | E5 - G5 C6 - E5 D5 - G5 B5 - - |
            B5 A5 G5 E5 - G5 C6 B5 A5 G5 - E5 | F#5 - A5 D5 - E5 F#5 - - . . . |
            D5 - G5 B5 - G5 A5 - B5 G5 - D5 | E5 - G5 C6 - E6 D6 - B5 G5 - - |
            A5 B5 C6 E5 - A5 F#5 G5 A5 D5 - F#5 | G5 - - - - - . . . . . .
            """);
        var bridge = new Section("Em | Bm | C | G | Am | Em | C | D", """
            E5 - - G5 - - B5 - A5 G5 - A5 | B5 - - F#5 - - D5 - - . . . |
            C5 - - E5 - - G5 - F#5 E5 - F#5 | G5 - - D5 - - B4 - - . . . |
            A4 - C5 E5 - A5 C6 - B5 A5 - - | G4 - B4 E5 - G5 B5 - A5 G5 - - |
            E5 - G5 C6 - G5 E6 - D6 C6 - B5 | A5 - - D6 - - A5 - F#5 E5 - -
            """);
        var song = new Song(116, verse, bridge, verse);
        // Guitar, Bass and Shaker patterns also have 12 entries to fall in with the tune. The Pad
        // has 8, but its strokes come at the start and the middle of the bar, which both grids
        // share.
        AudioClip calm = song.Record("GreenBase", BaseLoudness,
            new(Marimba, -3) { Octave = -1, Pan = 0.2f },
            new(Guitar, -3, "158358158358") { Pan = -0.3f },
            new(Pad, -12, "x---x---") { In = "B" },
            Bass(RoundBass, -3, "1-.5-.1-.5-."),
            Drum(Shaker, -18, "X.oX.oX.oX.o", 0.4f));
        // The Kick's four entries each span three of the tune's twelve. The Tom's second bar
        // closes with three hits in a row to lead into the next bar.
        AudioClip run = song.Record("GreenRun", RunLoudness,
            new(Flute, 0) { In = "AB" },
            new(Reed, -1) { In = "C", Pan = -0.1f },
            new(Glass, -11) { In = "C", Octave = 1, Pan = 0.4f },
            new(Guitar, -6, "...x.x...x.x") { Octave = 1, Pan = 0.35f },
            Drum(Kick, -4, "XoXo"),
            Drum(Tom, -10, "X.oo.oX.oo.o|X.oo.oX.oXXX", -0.2f),
            Drum(Clap, -9, ".X.X"),
            Drum(Tambourine, -16, "o.oX.oo.oX.o", -0.4f));
        return Theme(GreenId, calm, run, Ambience.Green);
    }

    /// <summary>A night drive on synthesisers.</summary>
    private static EnvironmentMusic Neon()
    {
        var verse = new Section("Am | Am | F | G | Am | C | F | Em", """
            A4 . E5 - . D5 E5 - | A5 - G5 E5 - - . . |
            F4 . C5 - . A4 C5 - | G5 - E5 D5 - - . . |
            A4 . E5 - . D5 E5 - | C6 - B5 G5 - - E5 G5 |
            A5 - - G5 - - F5 - | E5 - - - - - . .
            """);
        // The bridge ends on E with G#5 in the tune, while the verse ends on Em; the G# pulls
        // towards the Am that opens the next verse.
        var bridge = new Section("Dm | Am | F | C | Dm | F | G | E", """
            F5 - - - A5 - D6 - | C6 - - B5 A5 - E5 - |
            F5 - - - A5 - C6 - | G5 - - F5 E5 - C5 - |
            D5 - F5 - A5 - D6 - | C6 - - A5 - - C6 - |
            D6 - - B5 - - G5 - | G#5 - - B5 - - E6 -
            """);
        var song = new Song(122, verse, bridge, verse);
        AudioClip calm = song.Record("NeonBase", BaseLoudness,
            new(Bell, -4) { Pan = 0.2f, Echo = 0.4f, Room = 0.6f },
            new(Pad, -5, "x") { Room = 0.7f },
            Bass(SynthBass, -2, "1-181-181-181-18"),
            Drum(Hat, -19, "oXoXoXoX", 0.35f));
        // The Blip's figure 135853 is six steps long, so a bar of 16 holds it twice plus four
        // notes, and it shifts against the Kick before starting afresh. BigSnare is built with new
        // because an initialiser such as Room can't follow a call to Drum. The Tom fills the end
        // of each fourth bar, and so leads into the Cymbal at the next section.
        AudioClip run = song.Record("NeonRun", RunLoudness,
            new(NightLead, 0) { In = "AB", Echo = 0.35f, Room = 0.5f },
            new(PopLead, 0) { In = "C", Echo = 0.35f, Room = 0.5f },
            new(Blip, -7, "1358531358531358") { Octave = 1, Pan = -0.4f, Echo = 0.3f },
            Drum(Kick, -2, "XXXX"),
            new(BigSnare, -5, ".X.X") { Room = 0.6f },
            Drum(Hat, -15, "ooXoooXoooXoooXo", 0.3f),
            Drum(Tom, -9, ".|.|.|..........X.XoXX", -0.3f),
            Drum(Cymbal, -18, "X|.|.|.|.|.|.|.", 0.2f));
        return Theme(NeonId, calm, run, Ambience.Neon);
    }
}
