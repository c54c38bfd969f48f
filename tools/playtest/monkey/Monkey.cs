/*
 * Plays the game by chance until the real-time clock passes the given minutes. Play runs turn
 * after turn: DoSomething drives, taps or fidgets, and GetOut takes over once a scene has
 * outlasted its deadline, then runs a last time at the end. Choices during a run come from one
 * seeded dice, so adding, removing or reordering a draw changes what follows it. Meanwhile
 * CourseCheck and CheckPositions look at the racers on FrameLoop.Stepped, and throw when something
 * is wrong.
 */
namespace Corvane.Playtest;

/// <summary>
/// Presses, drags and types at random, often at a person's quickest, with stretches of good driving so that it gets everywhere. Every so often it proves that
/// the game still leads on from wherever it has got to.
/// </summary>
public sealed partial class Monkey(GameRun game, int seed)
{
    /// <summary>How long the monkey may stay in one scene before it has to find the way to the next.</summary>
    private const float LongestStay = 100;
    private const float SecondsToGetOut = 300;
    private const float ShareOfDriving = 0.7f;
    private const float ShareOfButtons = 0.55f;
    private const float ShareOfRudeness = 0.5f;

    /// <summary>
    /// Escape stands here twice, so Pick strikes it 2 times in 11.
    /// </summary>
    private static readonly string[] Keys =
        ["Escape", "Escape", "Enter", "Backspace", "Space", "Backquote", "J", "3", "G", "T", "B"];
    private static readonly string[] Words = ["Ada", "<b>", "  ", "{0}", "é中", "a very long name indeed"];

    private static readonly string[] WaysIntoRace = ["Accept", "Resume", "Play"];

    private readonly Rng dice = new(seed);

    /// <summary>The screens that the monkey has seen.</summary>
    public SortedSet<string> Visited { get; } = [];

    /// <summary>
    /// With the time scale at 0 a race does not count, so the monkey turns to buttons instead of
    /// driving.
    /// </summary>
    private static bool IsRacing => StateReport.Screen == GameScreen.GameScreenType.GamePlay && Clock.TimeScale > 0
        && GameStateManager.instance.currentGameState == GameStateManager.GameState.Gameplay;

    /// <summary>A save and settings that differ with the seed, so that a few short runs cover the whole campaign.</summary>
    public static Dictionary<string, string> StartingFiles(int seed, bool interstitials)
    {
        // Separate from the monkey's own dice, so a seed gives the same files whatever is drawn
        // during play.
        var dice = new Rng(seed);
        var save = new Save.GameSaveData { saveVersion = Application.Version, collectedChestKeys = dice.Range(0, 4) };
        save.levelPack.currentLevel = dice.Range(0, 30);
        save.SetCurrency(Save.CurrencyType.Basic, dice.Range(0, 5000));
        return new()
        {
            [Campaign.SaveFile] = Json.Write(save),
            [PublisherSettings.FileName] = $$"""{ "interstitials": {{(interstitials ? "true" : "false")}} }""",
        };
    }

    public void Play(float minutes)
    {
        using var course = new CourseCheck();
        using var progress = new ProgressCheck();
        FrameLoop.Stepped += CheckPositions;
        (int scene, float deadline) = (-1, 0f);
        while (Clock.RealTime < minutes * 60)
        {
            // No load count equals the -1 from the start, so the first turn sets a deadline, 25 to
            // 100 s ahead. Each new scene sets another, also after GetOut.
            if (scene != Scenes.LoadCount)
                (scene, deadline) = (Scenes.LoadCount, Clock.RealTime + dice.Range(LongestStay / 4, LongestStay));
            if (Clock.RealTime > deadline)
                GetOut();
            else
                DoSomething();
            if (StateReport.Screen is { } screen)
                Visited.Add(screen.ToString());
        }

        // The place where time ran out must lead on too, so a run may last longer than the minutes
        // asked for.
        GetOut();
        FrameLoop.Stepped -= CheckPositions;
    }

    private static void CheckPositions()
    {
        if (!Player.instance.Exists())
            return;
        foreach (Pawn racer in PawnManager.instance.Enemies.Append<Pawn>(Player.instance))
        {
            if (!racer.Object.Position.IsFinite())
                throw new PlaytestException($"{racer} is at {racer.Object.Position}.");
        }
    }

    private void DoSomething()
    {
        if (IsRacing && dice.Chance(ShareOfDriving))
        {
            game.DriveFor(dice.Range(1f, 8f));
            return;
        }

        // In a race, only the 30% of turns left over from driving get here, and 0.55 / 4, about
        // 14%, of those try a button: some 4% of turns. Without a button to press, the turn goes
        // to Fidget.
        if (dice.Chance(IsRacing ? ShareOfButtons / 4 : ShareOfButtons) && game.Buttons is { Count: > 0 } buttons)
        {
            if (dice.Chance(ShareOfRudeness))
                BeRude();
            else
                Tap(Pick(buttons));
            if (dice.Chance(0.25f))
                game.Click(game.Pointer.X, game.Pointer.Y);
        }
        else
        {
            Fidget();
        }

        game.Wait(dice.Chance(0.7f) ? dice.Range(0f, 0.3f) : dice.Range(0f, 2f));
    }

    private void Fidget()
    {
        // Of eight equal draws, two click, three drag, one strikes a key, one types, and the last
        // pauses and resumes the application.
        switch (dice.Range(0, 8))
        {
            case 0 or 1:
                game.Click(dice.Value, dice.Value);
                break;
            case 2 or 3 or 4:
                game.Press(dice.Value, dice.Value);
                game.Move(dice.Range(-0.1f, 1.1f), dice.Range(-0.1f, 1.1f), dice.Range(0f, 1.5f));
                // One drag in five leaves the finger down for the next turn to deal with.
                game.SetPointer(game.Pointer, held: dice.Chance(0.2f));
                break;
            case 5:
                game.Key(Pick(Keys));
                break;
            case 6:
                game.Type(Pick(Words));
                break;
            default:
                Application.SetPaused(true);
                Application.SetPaused(false);
                break;
        }
    }

    /// <summary>Plays sensibly until the next scene has loaded.</summary>
    private void GetOut()
    {
        int scene = Scenes.LoadCount;
        float deadline = Clock.RealTime + SecondsToGetOut;
        // A drag or an unfinished drive may have left the finger down.
        game.Release();
        while (Scenes.LoadCount == scene)
        {
            if (Clock.RealTime > deadline)
                throw new PlaytestException($"Nothing leads on from here: {game.State.ToJsonString()}");

            // The first pressable button in WaysIntoRace wins, in the order of the screen, not of
            // that array.
            if ((game.Buttons.Find(WaysIntoRace.Contains) ?? game.NextFollowUpButton()) is { } button)
                game.Tap(button);
            else if (IsRacing)
                game.DriveFor(5);
            // Asked again rather than in an else, since the tap or the drive may have ended the
            // race. Waiting lets the clock run on towards the deadline when there is nothing to
            // press.
            if (!IsRacing)
                game.Wait(0.5f);
        }
    }

    private string Pick(IReadOnlyList<string> choices) => choices[dice.Range(0, choices.Count)];
}
