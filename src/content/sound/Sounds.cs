/*
 * Builds the game's sound effects as static fields, each a recipe of layers laid on a tape. Varied
 * hands its recipe a pitch factor, so a frequency multiplied by it moves with the variant while a
 * bare number stays put; Cue, Shot and Loop pass the tape alone. Varied and Cue name a mix and
 * yield an AudioGroup, whereas Shot and Loop name none and yield an AudioClip. Inside a recipe, at
 * delays a layer by seconds and level weighs it against the others. Each sound takes its name from
 * its field through nameof, so renaming the field renames the sound too.
 */
using static Corvane.Content.Instruments;
using static Corvane.Content.Noises;
using static Corvane.Content.Studio;

namespace Corvane.Content;

/// <summary>Every sound effect of the game, as a recipe: its length in seconds, its loudness in dB, and its layers.</summary>
public static partial class Sounds
{
    /// <summary>
    /// Scuff has a bare 900 and so stays put from one variant to the next, while the other two
    /// move: at a pitch of 1.1 the Spring goes to 572 and the gust to 770.
    /// </summary>
    public static readonly AudioGroup Jump = Varied(nameof(Jump), Mix.Racers, 0.35f, -19, (tape, pitch) => tape
        .Play(Spring, 520 * pitch)
        .Play(GustUp, 700 * pitch, level: 0.35f)
        .Play(Scuff, 900, level: 0.4f));

    /// <summary>
    /// The with expression copies the first layer of Spring and changes only the copy, so Jump and
    /// JumpCue keep their sound. The brackets make an instrument of that one layer, but properties
    /// not set here still follow Spring.
    /// </summary>
    public static readonly AudioGroup RampJump = Varied(nameof(RampJump), Mix.Racers, 0.9f, -16, (tape, pitch) => tape
        .Play(Thud, 120)
        .Play([Spring[0] with { Decay = 0.16f, Slide = 1.6f, Vibrato = (0.07f, 17) }], 440 * pitch)
        .Play(GustUp, 600 * pitch, at: 0.03f, level: 0.6f)
        .Room(0.2f));

    public static readonly AudioGroup Flip = Varied(nameof(Flip), Mix.Racers, 0.45f, -21, (tape, pitch) => tape
        .Play(GustUp, 500 * pitch)
        .Play(GustDown, 2200 * pitch, at: 0.13f, level: 0.8f));

    public static readonly AudioGroup LandSoft = Varied(nameof(LandSoft), Mix.Racers, 0.3f, -21, (tape, pitch) => tape
        .Play(Thud, 110 * pitch)
        .Play(Scuff, 1100 * pitch, level: 0.5f)
        .Play(GustDown, 1500, at: 0.02f, level: 0.2f));

    public static readonly AudioGroup CollisionSoft = Varied(nameof(CollisionSoft), Mix.Racers, 0.35f, -18, (tape, pitch) => tape
        .Play(Thud, 140 * pitch)
        .Play([Spring[0] with { Bend = (1.9f, 0.05f) }], 190 * pitch, level: 0.6f));

    /// <summary>
    /// The five Knocks are spread over frequencies from 500 to 1200 and times from 0.08 to 0.4 s.
    /// The window ends halfway through the 0.8 s, which leaves the last Knock time to ring out.
    /// </summary>
    public static readonly AudioGroup StompLand = Varied(nameof(StompLand), Mix.Racers, 0.8f, -15, (tape, pitch) => tape
        .Play(Boom, 62 * pitch)
        .Play(Crunch, 1400, level: 0.5f)
        .Scatter(Knock, 5, (500, 1200), (0.08f, 0.4f), level: 0.15f));

    /// <summary>
    /// The scuff is multiplied by pitch twice, so it strays further than the thud and steps differ
    /// in colour as well as height: at 1.1 the thud rises 10% to 165 and the scuff 21% to 1815.
    /// </summary>
    public static readonly AudioGroup Footsteps = Varied(nameof(Footsteps), Mix.Racers, 0.12f, -30, (tape, pitch) => tape
        .Play(Thud, 150 * pitch, level: 0.7f)
        .Play(Scuff, 1500 * pitch * pitch, level: 0.6f));

    public static readonly AudioGroup Climb = Varied(nameof(Climb), Mix.Racers, 0.18f, -27, (tape, pitch) => tape
        .Play(Knock, 260 * pitch)
        .Play(Scuff, 2100 * pitch, at: 0.02f, level: 0.4f));

    /// <summary>
    /// The clink at 0.09 s and the string at 0.1 s are heard as one hit after the gust's head
    /// start, so move both times together.
    /// </summary>
    public static readonly AudioGroup Grapple = Varied(nameof(Grapple), Mix.Racers, 0.55f, -18, (tape, pitch) => tape
        .Play([GustUp[0] with { Attack = 0.03f, Slide = 12, Tremolo = (0.6f, 60) }], 1100 * pitch)
        .Play(Clink, 1500 * pitch, at: 0.09f, level: 0.7f)
        .Play(Guitar, 147 * pitch, at: 0.1f, level: 0.9f));

    public static readonly AudioGroup EnterWater = Varied(nameof(EnterWater), Mix.Racers, 0.9f, -17, (tape, pitch) => tape
        .Play(Splash, 1300 * pitch)
        .Play(Thud, 95, level: 0.8f)
        .Scatter(Drip, 10, (350, 1100), (0.06f, 0.6f), level: 0.5f));

    public static readonly AudioGroup ExitWater = Varied(nameof(ExitWater), Mix.Racers, 0.6f, -22, (tape, pitch) => tape
        .Play(GustUp, 800 * pitch)
        .Play(Splash, 2000 * pitch, level: 0.5f)
        .Scatter(Drip, 6, (800, 1700), (0.1f, 0.45f), level: 0.5f));

    /// <summary>
    /// Both scatter windows span the whole 2 s, so no stretch of the loop is left bare; a new
    /// length needs new windows. The tremolo's rate of 2 gives 4 full swings in that time and ends
    /// where it began.
    /// </summary>
    public static readonly AudioClip SwimLoop = Loop(nameof(SwimLoop), 2, -28, tape => tape
        .Drone(new(Waveform.Noise, 0.25f) { Tremolo = (0.6f, 2) }, 600)
        .Scatter(Splash, 4, (900, 1400), (0, 2))
        .Scatter(Drip, 14, (400, 1100), (0, 2), level: 0.35f));

    public static readonly AudioGroup Explosion = Cue(nameof(Explosion), Mix.Effects, 1.6f, -13, tape => tape
        .Play(Boom, 52)
        .Play(Crunch, 2200, level: 0.7f)
        .Play([new(Waveform.Rumble, 0.4f) { Attack = 0.05f, Decay = 0.3f }], 260)
        .Scatter(Knock, 12, (400, 1600), (0.15f, 0.9f), level: 0.2f)
        .Room(0.3f));

    public static readonly AudioGroup Unmount = Cue(nameof(Unmount), Mix.Vehicles, 0.6f, -19, tape => tape
        .Play(Clink, 620, level: 0.6f)
        .Play(Thud, 130)
        .Play(GustDown, 1800, level: 0.5f)
        .Scatter(Knock, 4, (350, 700), (0.1f, 0.4f), level: 0.5f));

    /// <summary>
    /// Ten entries of 0.125 s put the first pair of Knocks at 0 and 0.125 s and, after six rests,
    /// the second at 1 and 1.125 s. The pairs stay evenly spaced as the 2 s loop repeats; dropping
    /// a rest would make them limp.
    /// </summary>
    public static readonly AudioClip SkateLoop = Loop(nameof(SkateLoop), 2, -29, tape => tape
        .Drone(new(Waveform.Noise) { Resonance = 2.5f, Tremolo = (0.25f, 27) }, 330)
        .Drone(new(Waveform.Noise, 0.2f) { Resonance = 2 }, 1900)
        .Notes(Knock, "C4 A3 . . . . . . C4 G3", 0.125f, level: 1.2f));

    /// <summary>
    /// The rates are tied by halving: 88 for the saw, 44 for the square and the noise's tremolo, 22
    /// for the saw's tremolo. Retune them together, or the pulses drift against the tone.
    /// </summary>
    public static readonly AudioClip MotorLoop = Loop(nameof(MotorLoop), 2, -27, tape => tape
        .Drone(new(Waveform.Saw) { Cutoff = 750, Resonance = 1.8f, Vibrato = (0.02f, 1), Tremolo = (0.5f, 22) }, 88)
        .Drone(new(Waveform.Square, 0.4f) { Cutoff = 400, Vibrato = (0.02f, 1) }, 44)
        .Drone(new(Waveform.Noise, 0.15f) { Tremolo = (0.9f, 44) }, 1200));

    public static readonly AudioClip HoverLoop = Loop(nameof(HoverLoop), 2, -29, tape => tape
        .Drone(new(Waveform.Triangle) { Tremolo = (0.4f, 8), Vibrato = (0.01f, 2) }, 131)
        .Drone(new(Waveform.Sine, 0.4f) { Vibrato = (0.015f, 6) }, 392)
        .Drone(new(Waveform.Noise, 0.25f) { Resonance = 4, Vibrato = (0.2f, 1) }, 1400));

    /// <summary>
    /// A vibrato of 0.5 a second needs 2 s for one swing, so 4 s holds two and the pitch meets
    /// itself at the seam. A 3 s loop would stop halfway through a swing.
    /// </summary>
    public static readonly AudioClip GliderLoop = Loop(nameof(GliderLoop), 4, -28, tape => tape
        .Drone(new(Waveform.Noise) { Resonance = 1.5f, Vibrato = (0.25f, 0.5f) }, 750)
        .Drone(new(Waveform.Rumble, 0.7f) { Tremolo = (0.8f, 13) }, 300));

    public static readonly AudioClip JetSkiLoop = Loop(nameof(JetSkiLoop), 2, -27, tape => tape
        .Drone(new(Waveform.Saw) { Cutoff = 1100, Resonance = 1.5f, Vibrato = (0.05f, 1.5f), Tremolo = (0.4f, 31) }, 124)
        .Drone(new(Waveform.Rumble, 0.6f) { Tremolo = (0.7f, 9) }, 420));

    public static readonly AudioClip RollLoop = Loop(nameof(RollLoop), 2, -34, tape => tape
        .Drone(new(Waveform.Noise) { Tremolo = (0.3f, 17) }, 520)
        .Scatter(Scuff, 22, (1500, 3200), (0, 2), level: 0.6f));

    public static readonly AudioClip SprayLoop = Loop(nameof(SprayLoop), 3, -31, tape => tape
        .Drone(new(Waveform.Noise) { Tremolo = (0.35f, 3) }, 2600)
        .Scatter(Drip, 30, (700, 1800), (0, 3), level: 0.4f));

    public static readonly AudioGroup WaterImpact = Varied(nameof(WaterImpact), Mix.Vehicles, 0.6f, -22, (tape, pitch) => tape
        .Play(Splash, 800 * pitch)
        .Play(Thud, 90, level: 0.6f));

    public static readonly AudioGroup ObstacleBump = Varied(nameof(ObstacleBump), Mix.Physics, 0.25f, -22, (tape, pitch) => tape
        .Play(Knock, 240 * pitch)
        .Play(Thud, 120 * pitch, level: 0.7f));

    public static readonly AudioGroup DebrisBump = Varied(nameof(DebrisBump), Mix.Physics, 0.12f, -26, (tape, pitch) => tape
        .Play(Knock, 620 * pitch));

    public static readonly AudioGroup ObstacleBreak = Varied(nameof(ObstacleBreak), Mix.Physics, 0.7f, -16, (tape, pitch) => tape
        .Play(Thud, 100 * pitch)
        .Play(Crunch, 1700 * pitch)
        .Scatter(Knock, 9, (280, 900), (0.02f, 0.45f), level: 0.7f));

    public static readonly AudioGroup ObstacleWhoosh = Varied(
        nameof(ObstacleWhoosh), Mix.Physics, 0.5f, -23, (tape, pitch) => tape
        .Play(GustUp, 260 * pitch)
        .Play(GustDown, 900 * pitch, at: 0.12f));

    /// <summary>
    /// InTheWorld is called on the finished group, and the field keeps what that call returns.
    /// </summary>
    public static readonly AudioGroup Shatter = Varied(nameof(Shatter), Mix.Physics, 0.8f, -18, (tape, pitch) => tape
        .Play(Crunch, 4200 * pitch)
        .Play(Thud, 160, level: 0.6f)
        .Scatter(Clink, 14, (1700, 4200), (0, 0.5f), level: 0.45f)).InTheWorld();

    public static readonly AudioGroup GunShot = Varied(nameof(GunShot), Mix.Physics, 0.6f, -18, (tape, pitch) => tape
        .Play(Thud, 85 * pitch)
        .Play(Pop, 300 * pitch, level: 0.7f)
        .Play(Crunch, 1100 * pitch, level: 0.7f)
        .Room(0.25f));

    public static readonly AudioGroup JumpCue = Varied(nameof(JumpCue), Mix.Effects, 0.4f, -22, (tape, pitch) => tape
        .Play(Spring, 660 * pitch)
        .Play(Glass, 1320 * pitch, at: 0.08f, level: 0.3f));

    /// <summary>
    /// The Bell starts one Glass step in, at 0.035 s, and so doubles the second note, C6. Change
    /// the step and the Bell's start must follow.
    /// </summary>
    public static readonly AudioGroup GemCue = Cue(nameof(GemCue), Mix.Effects, 0.45f, -19, tape => tape
        .Notes(Glass, "G5 C6", 0.035f)
        .Notes(Bell, "C6", at: 0.035f, level: 0.3f));

    public static readonly AudioClip KeyPickUp = Shot(nameof(KeyPickUp), 1.1f, -16, tape => tape
        .Scatter(Clink, 4, (2200, 3200), (0, 0.12f), level: 0.5f)
        .Notes(Bell, "E5 A5 C6 E6 A6", 0.055f)
        .Room(0.35f));

    /// <summary>
    /// Three pickup notes 0.085 s apart make the next step 3 × 0.085 = 0.255 s, where the chord,
    /// cymbal and boom land together. The chord ends at 0.955 s, leaving about a second for the
    /// room. A new step means working out each start again.
    /// </summary>
    public static readonly AudioGroup CrossFinishFirst = Cue(nameof(CrossFinishFirst), Mix.Effects, 2, -13, tape => tape
        .Notes(Brass, "G4 C5 E5", 0.085f)
        .Notes(Brass, "C4 G4 E5 G5", at: 0.255f, level: 0.7f, seconds: 0.7f)
        .Notes(Bell, "C6 E6 G6 C7", 0.06f, at: 0.26f, level: 0.6f)
        .Play(Drums.Cymbal, at: 0.255f, level: 0.7f)
        .Play(Boom, 65, at: 0.255f)
        .Room(0.4f));

    /// <summary>
    /// The pickup stops at 0.1 s and the chord enters at 0.13 s; the gap keeps the two G4s apart.
    /// </summary>
    public static readonly AudioGroup CrossFinish = Cue(nameof(CrossFinish), Mix.Effects, 1.4f, -16, tape => tape
        .Notes(Brass, "G4", seconds: 0.1f)
        .Notes(Brass, "E4 G4 C5", at: 0.13f, level: 0.7f, seconds: 0.4f)
        .Play(Drums.Cymbal, at: 0.13f, level: 0.4f)
        .Room(0.35f));

    /// <summary>
    /// Three notes of 0.16 s bring the last one in at 0.48 s. Its 415 is G#4 in hertz, a semitone
    /// under the A4 before it, and it bends on a copy of Reed's first layer, so the Reed used in
    /// the music is unchanged.
    /// </summary>
    public static readonly AudioGroup GameOver = Cue(nameof(GameOver), Mix.Interface, 1.5f, -18, tape => tape
        .Notes(Reed, "E5 C5 A4", 0.16f)
        .Play([Reed[0] with { Slide = -0.5f, Vibrato = (0.025f, 7), Release = 0.2f }],
            415, at: 0.48f, level: 1.5f, seconds: 0.45f)
        .Play(Thud, 90, at: 0.48f)
        .Room(0.3f));
}
