/*
 * Holds the sounds of the menus, rewards, shop, chest and dice screens, each built from a tape
 * recipe when Sounds is initialised. Shot yields a bare clip, which leaves the mixer group to
 * whoever plays it; Cue and Varied yield an AudioGroup that is given its group here, and Varied
 * also hands its recipe a pitch factor. Reading Mix.Interface or Mix.Effects runs Mix's static
 * constructor first, so the mixer is ready by then. Layers start together unless at delays them,
 * and Notes spaces its notes by the step after the string, where a dot is a silent slot.
 */
using static Corvane.Content.Instruments;
using static Corvane.Content.Noises;
using static Corvane.Content.Studio;

namespace Corvane.Content;

public static partial class Sounds
{
    /// <summary>
    /// The knock lies a fifth above the pop, 780 * 1.5 = 1170, so the two blend into one click.
    /// </summary>
    public static readonly AudioClip Click = Shot(nameof(Click), 0.14f, -22, tape => tape
        .Play(Pop, 780)
        .Play(Knock, 1170, level: 0.35f));

    public static readonly AudioClip ScrollTick = Shot(nameof(ScrollTick), 0.06f, -25, tape => tape
        .Play(Knock, 1400));

    /// <summary>
    /// Uses the same fifth as Click, 660 to 990, but the knock comes 0.04 later, which makes a
    /// press and a release.
    /// </summary>
    public static readonly AudioGroup ButtonClick = Cue(nameof(ButtonClick), Mix.Interface, 0.2f, -21, tape => tape
        .Play(Pop, 660)
        .Play(Knock, 990, at: 0.04f, level: 0.5f));

    /// <summary>
    /// The glass enters at 0.06, one step in, and so rings together with the second pop, C6.
    /// </summary>
    public static readonly AudioGroup ButtonShow = Cue(nameof(ButtonShow), Mix.Interface, 0.35f, -21, tape => tape
        .Notes(Pop, "G5 C6", 0.06f)
        .Notes(Glass, "G6", at: 0.06f, level: 0.25f));

    public static readonly AudioGroup LockedClick = Cue(nameof(LockedClick), Mix.Interface, 0.3f, -21, tape => tape
        .Notes(Blip, "E3 C3", 0.09f)
        .Notes(Clink, "A4 G4", 0.09f, level: 0.4f));

    /// <summary>
    /// Only the marimba follows the pitch factor; the scuff stays at 3000, so the noise of the
    /// touch is the same at each pitch.
    /// </summary>
    public static readonly AudioGroup ShopNavi = Varied(nameof(ShopNavi), Mix.Interface, 0.2f, -23, (tape, pitch) => tape
        .Play(Marimba, 784 * pitch)
        .Play(Scuff, 3000, level: 0.15f));

    public static readonly AudioGroup Swish = Cue(nameof(Swish), Mix.Interface, 0.35f, -24, tape => tape
        .Play(GustUp, 900));

    /// <summary>
    /// Gust and notes both rise here, and both fall in ExitMenu, with the same step of 0.055, so
    /// the two cues answer each other.
    /// </summary>
    public static readonly AudioGroup OpenMenu = Cue(nameof(OpenMenu), Mix.Interface, 0.6f, -20, tape => tape
        .Play(GustUp, 700, level: 0.4f)
        .Notes(Marimba, "C5 G5 C6", 0.055f)
        .Room(0.2f));

    public static readonly AudioGroup ExitMenu = Cue(nameof(ExitMenu), Mix.Interface, 0.6f, -21, tape => tape
        .Play(GustDown, 2600, level: 0.4f)
        .Notes(Marimba, "G5 E5 C5", 0.055f)
        .Room(0.2f));

    public static readonly AudioGroup GemLand = Cue(nameof(GemLand), Mix.Interface, 0.25f, -24, tape => tape
        .Notes(Glass, "C6")
        .Play(Clink, 2093, level: 0.25f));

    /// <summary>
    /// The second clink falls at 0.05, the moment the bell starts, so the knock is heard alone
    /// first.
    /// </summary>
    public static readonly AudioGroup KeyLand = Cue(nameof(KeyLand), Mix.Interface, 0.7f, -19, tape => tape
        .Play(Knock, 420)
        .Notes(Clink, "A6 E7", 0.05f, level: 0.5f)
        .Notes(Bell, "A5", at: 0.05f, level: 0.6f));

    public static readonly AudioGroup TokenAdd = Cue(nameof(TokenAdd), Mix.Interface, 0.8f, -18, tape => tape
        .Notes(Clink, "D6 A6", 0.04f, level: 0.5f)
        .Notes(Bell, "D5 G5 D6", 0.06f)
        .Room(0.25f));

    /// <summary>
    /// The scuffs begin at 0.08, after the pop, and the last may start at 0.7, which leaves it 0.2
    /// to die away before the clip ends at 0.9.
    /// </summary>
    public static readonly AudioGroup Confetti = Cue(nameof(Confetti), Mix.Interface, 0.9f, -19, tape => tape
        .Play(Pop, 340)
        .Play(Crunch, 3200, level: 0.5f)
        .Scatter(Scuff, 14, (4000, 8000), (0.08f, 0.7f), level: 0.2f));

    public static readonly AudioGroup FinishText1 = Cue(nameof(FinishText1), Mix.Interface, 1.5f, -16, tape => tape
        .Notes(Bell, "C5 E5 G5 C6 E6 G6", 0.045f)
        .Notes(Stab, "C4 G4 C5 E5", level: 0.5f)
        .Scatter(Glass, 8, (2600, 4400), (0.3f, 0.9f), level: 0.25f)
        .Room(0.4f));

    public static readonly AudioGroup FinishText2 = Cue(nameof(FinishText2), Mix.Interface, 0.9f, -19, tape => tape
        .Notes(Marimba, "E5 G5 C6", 0.07f)
        .Notes(Keys, "C4 G4 E5", level: 0.4f, seconds: 0.35f)
        .Room(0.3f));

    /// <summary>
    /// Four blips at steps of 0.04 fill the time up to 0.16, where the bell and the thud land as if
    /// they were the fifth note. A change of the step or the note count must move both at values.
    /// </summary>
    public static readonly AudioGroup Multiplier = Cue(nameof(Multiplier), Mix.Interface, 0.9f, -17, tape => tape
        .Notes(Blip, "C5 E5 G5 C6", 0.04f)
        .Notes(Bell, "G6", at: 0.16f, level: 0.7f)
        .Play(Thud, 131, at: 0.16f)
        .Room(0.25f));

    public static readonly AudioGroup MultiplierText = Cue(nameof(MultiplierText), Mix.Interface, 0.7f, -18, tape => tape
        .Play(Thud, 110)
        .Notes(Stab, "G4 C5 E5", level: 0.6f)
        .Notes(Glass, "C7", at: 0.03f, level: 0.3f)
        .Room(0.3f));

    /// <summary>
    /// The ninth glass note starts at 8 * 0.035 = 0.28, so the bells at 0.32 come about one step
    /// after the run.
    /// </summary>
    public static readonly AudioGroup BonusMultiplier = Cue(nameof(BonusMultiplier), Mix.Interface, 1, -17, tape => tape
        .Notes(Glass, "C5 D5 E5 G5 A5 C6 D6 E6 G6", 0.035f)
        .Notes(Bell, "C6 C7", at: 0.32f, level: 0.5f)
        .Room(0.3f));

    public static readonly AudioGroup ProgressionBar = Cue(nameof(ProgressionBar), Mix.Interface, 0.9f, -20, tape => tape
        .Play(Riser, 700, level: 0.35f)
        .Notes(Marimba, "C5 D5 E5 G5 A5 C6", 0.07f)
        .Room(0.2f));

    /// <summary>
    /// The dot holds back the second C5 to 0.14, and F5 follows at 0.21. The four slots end at
    /// 0.28, just before the chord and the bells at 0.3.
    /// </summary>
    public static readonly AudioGroup NewGearGotten = Cue(nameof(NewGearGotten), Mix.Interface, 1.5f, -16, tape => tape
        .Notes(Brass, "C5 . C5 F5", 0.07f, level: 0.7f)
        .Notes(Brass, "F4 C5 A5", at: 0.3f, level: 0.6f, seconds: 0.4f)
        .Notes(Bell, "F6 A6 C7", 0.06f, at: 0.3f, level: 0.5f)
        .Room(0.35f));

    /// <summary>
    /// The eight guitar notes take 8 * 0.05 = 0.4, and the bell closes the run at 0.42 while the
    /// pad from 0.2 still sounds beneath it.
    /// </summary>
    public static readonly AudioGroup NextEnvironment = Cue(nameof(NextEnvironment), Mix.Interface, 2, -17, tape => tape
        .Play(Riser, 600, level: 0.4f)
        .Notes(Guitar, "C4 G4 C5 D5 E5 G5 C6 D6", 0.05f)
        .Notes(Pad, "C4 G4 D5 E5", at: 0.2f, level: 0.3f, seconds: 0.7f)
        .Notes(Bell, "G6", at: 0.42f, level: 0.7f)
        .Room(0.5f));

    /// <summary>
    /// Each phrase starts in the slot after the last one: two clinks of 0.07 lead to 0.14, and four
    /// notes of 0.08 lead from there to 0.46, where brass and cymbal strike together.
    /// </summary>
    public static readonly AudioGroup MechanicUnlocked = Cue(nameof(MechanicUnlocked), Mix.Interface, 1.8f, -15, tape => tape
        .Notes(Clink, "E5 A5", 0.07f)
        .Notes(PopLead, "G4 C5 D5 G5", 0.08f, at: 0.14f, level: 0.6f)
        .Notes(Brass, "C4 G4 E5 C6", at: 0.46f, level: 0.5f, seconds: 0.55f)
        .Play(Drums.Cymbal, at: 0.46f, level: 0.35f)
        .Room(0.4f));

    public static readonly AudioGroup ShowReward = Cue(nameof(ShowReward), Mix.Interface, 1.4f, -18, tape => tape
        .Play(Riser, 900, level: 0.4f)
        .Notes(Glass, "G5 A5 C6 D6 E6 G6 A6", 0.055f, level: 0.7f)
        .Notes(Bell, "C6 G6", at: 0.4f, level: 0.6f)
        .Room(0.45f));

    /// <summary>
    /// The first two chords last 0.11 but stand 0.15 apart, so a gap of 0.04 keeps them separate
    /// before the long chord at 0.3. The bells start with that chord.
    /// </summary>
    public static readonly AudioGroup SkinReward = Cue(nameof(SkinReward), Mix.Interface, 2, -15, tape => tape
        .Notes(Brass, "F4 A4 C5", level: 0.6f, seconds: 0.11f)
        .Notes(Brass, "G4 B4 D5", at: 0.15f, level: 0.6f, seconds: 0.11f)
        .Notes(Brass, "C4 G4 C5 E5", at: 0.3f, level: 0.6f, seconds: 0.6f)
        .Notes(Bell, "G5 C6 E6 G6 C7", 0.055f, at: 0.3f, level: 0.7f)
        .Scatter(Glass, 10, (2600, 4600), (0.6f, 1.4f), level: 0.3f)
        .Room(0.4f));

    /// <summary>
    /// The dot counts as a slot, so E6 is the fifth and falls at 4 * 0.06 = 0.24, together with the
    /// keys.
    /// </summary>
    public static readonly AudioGroup MountReward = Cue(nameof(MountReward), Mix.Interface, 1.3f, -16, tape => tape
        .Play(Pop, 392)
        .Notes(Bell, "G5 C6 . G5 E6", 0.06f)
        .Notes(Keys, "C4 E4 G4 C5", at: 0.24f, level: 0.4f, seconds: 0.4f)
        .Room(0.35f));

    public static readonly AudioGroup ClaimPrize = Cue(nameof(ClaimPrize), Mix.Interface, 0.8f, -18, tape => tape
        .Play(GustUp, 800, level: 0.6f)
        .Scatter(Knock, 6, (700, 1300), (0, 0.2f), level: 0.5f)
        .Notes(Bell, "A5 D6", 0.07f, at: 0.1f, level: 0.7f));

    public static readonly AudioGroup ChestGameButton = Cue(nameof(ChestGameButton), Mix.Interface, 1, -18, tape => tape
        .Play(Pop, 440)
        .Notes(Bell, "A5 C6 E6", 0.09f, level: 0.7f)
        .Scatter(Clink, 5, (2200, 3400), (0.05f, 0.35f), level: 0.3f)
        .Room(0.3f));

    /// <summary>
    /// The first three hits scale with the pitch factor, while the low saw at the end stays at 48.
    /// Its slow attack of 0.1 from 0.22 makes it swell up after the hits.
    /// </summary>
    public static readonly AudioGroup ChestBump = Varied(nameof(ChestBump), Mix.Interface, 0.7f, -18, (tape, pitch) => tape
        .Play(Thud, 105 * pitch)
        .Play(Knock, 250 * pitch, at: 0.11f, level: 0.8f)
        .Play(Clink, 900 * pitch, at: 0.2f, level: 0.4f)
        .Play([new(Waveform.Saw, 0.5f) { Attack = 0.1f, Decay = 0.06f, Slide = 3, Cutoff = 1100, Resonance = 5 }],
            48, at: 0.22f));

    public static readonly AudioGroup MoreKeys = Cue(nameof(MoreKeys), Mix.Interface, 1.2f, -17, tape => tape
        .Notes(Clink, "A6 C7 E7", 0.13f, level: 0.5f)
        .Notes(Bell, "A5 C6 E6", 0.13f)
        .Room(0.3f));

    public static readonly AudioClip ShopTicker = Shot(nameof(ShopTicker), 0.15f, -23, tape => tape
        .Play(Marimba, 1175)
        .Play(Knock, 1175, level: 0.5f));

    public static readonly AudioClip RouletteTicker = Shot(nameof(RouletteTicker), 0.1f, -23, tape => tape
        .Play(Knock, 1050)
        .Play(Clink, 2100, level: 0.2f));

    /// <summary>
    /// Goes to Effects, not Interface, so the gameplay level governs it rather than the interface
    /// level. Effects also lies outside World, the group that falls silent under the pause screen.
    /// </summary>
    public static readonly AudioGroup DicePawnMove = Varied(nameof(DicePawnMove), Mix.Effects, 0.3f, -21, (tape, pitch) => tape
        .Play(Spring, 600 * pitch, level: 0.6f)
        .Play(Knock, 480 * pitch));

    /// <summary>
    /// The second knock follows after 0.022, close enough to be heard as a rattle of one collision.
    /// The thud keeps its 190 whatever the pitch factor.
    /// </summary>
    public static readonly AudioGroup DiceCollision = Varied(nameof(DiceCollision), Mix.Effects, 0.16f, -21, (tape, pitch) => tape
        .Play(Knock, 820 * pitch)
        .Play(Knock, 1240 * pitch, at: 0.022f, level: 0.45f)
        .Play(Thud, 190, level: 0.3f));

    public static readonly AudioClip TileUp = Shot(nameof(TileUp), 0.2f, -24, tape => tape
        .Play(Pop, 620)
        .Play(Knock, 465, at: 0.03f, level: 0.4f));

    /// <summary>
    /// The with expression changes a copy of Pop's first voice, so the Pop that other sounds share
    /// keeps its own bend and decay. Further voices of Pop are left out here.
    /// </summary>
    public static readonly AudioClip TileDown = Shot(nameof(TileDown), 0.25f, -24, tape => tape
        .Play([Pop[0] with { Bend = (2, 0.025f), Decay = 0.04f }], 290)
        .Play(Knock, 330, level: 0.4f));

    public static readonly AudioClip TileReward = Shot(nameof(TileReward), 0.5f, -23, tape => tape
        .Play(Pop, 784, level: 0.6f)
        .Notes(Glass, "C6 F6 A6", 0.045f));

    public static readonly AudioClip TileRewardMissed = Shot(nameof(TileRewardMissed), 0.4f, -21, tape => tape
        .Notes(Marimba, "A4 F4", 0.08f)
        .Play(GustDown, 1500, level: 0.2f));

    /// <summary>A shower of gems for each of the nine chests, every one a step higher than the last.</summary>
    public static readonly AudioClip[] UpGems = [.. "C5 D5 E5 F5 G5 A5 B5 C6 D6".Split(' ').Select(GemShower)];

    /// <summary>
    /// Called once for each note as UpGems is initialised; the note becomes part of the clip's
    /// name, as in UpGemsC5, and keeps the nine names apart.
    /// </summary>
    private static AudioClip GemShower(string note) => Shot($"UpGems{note}", 1, -17, tape =>
    {
        // Written a whole tone high, because the chest game plays them at nine tenths of their pitch.
        float hz = Notation.Hz(Notation.Key(note)) / 0.9f;
        // The layers climb by a fifth and an octave from the raised pitch. For A5 at 880, hz is
        // about 978, 1467 and 1956, which play back at 880, 1320 and 1760. The scattered clinks
        // keep one range for all nine notes.
        tape.Play(Bell, hz)
            .Play(Bell, hz * 1.5f, at: 0.06f, level: 0.7f)
            .Play(Glass, hz * 2, at: 0.12f)
            .Scatter(Clink, 8, (2200, 3800), (0.05f, 0.5f), level: 0.25f)
            .Room(0.3f);
    });
}
