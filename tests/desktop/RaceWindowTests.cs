using System.Diagnostics;

namespace Corvane.Desktop.Tests;

public sealed class RaceWindowTests
{
    /// <summary>A bar over a chasm, then a crane over a canal: the first can be fallen into, the second can be let go of.</summary>
    private const string Course = """{ "debugSingleLevel": "FlatStart;BarSwing;CraneSwing;FlatEnd" }""";

    [WindowFact]
    public void A_race_is_played_in_the_window_with_the_mouse()
    {
        using var display = new VirtualDisplay();
        File.WriteAllText(Path.Combine(display.Folder, "tuning.json"), Course);
        using var game = ChildProcess.Dotnet(
            typeof(RaceReport).Assembly.GetName().Name!, display.Name, RaceReport.Verb, display.Folder);
        var hand = new Hand(display, game);

        hand.Tap("Accept");
        hand.Tap("Play");
        hand.Until("controls", "True");

        hand.Do("mousemove --window %1 270 600 mousedown 1 sleep 0.05 mouseup 1");
        hand.Until("move", "MidAir");
        hand.Until("move", "Grounded");

        // Steering: a drag to the right takes the runner to the right. A gesture takes time, as a finger's does.
        hand.Do("mousedown 1 sleep 0.1 mousemove_relative 30 0 sleep 0.1 mousemove_relative 30 0");
        hand.Until(() => hand.Number("side") >= 2);
        hand.Do("mouseup 1");

        // Without a hold at the bar, the runner falls into the chasm.
        hand.Until("state", "GameOver");
        hand.Tap("Continue");
        hand.Until("state", "MainMenu");

        hand.Tap("Play");
        hand.Tap("Pause");
        hand.Until("screen", "PauseMenu");
        hand.Tap("Resume");
        hand.Until("screen", "GamePlay");
        string distance = hand["distance"];
        hand.Until(() => hand["distance"] != distance);
        hand.Tap("Pause");
        hand.Tap("Restart");
        hand.Until("state", "MainMenu");

        // A press where a point is marked jumps for it, and holding on swings; the bar lets go by itself.
        hand.Tap("Play");
        hand.Until(() => hand["marked"] != "none");
        int bar = hand.Number("marked");
        hand.Do("mousemove --window %1 270 600 mousedown 1");
        hand.Until("swinging", "True");
        hand.Until("swinging", "False");
        hand.Do("mouseup 1");

        // Letting go of the crane drops the runner into the canal, which it swims to the finish. A runner that is still
        // rolling from its landing does not jump.
        hand.Until(() => hand.Number("marked") > bar + 10 && hand["move"] == "Grounded");
        hand.Do("mousedown 1");
        hand.Until("swinging", "True");
        hand.Do("mouseup 1");
        hand.Until("swinging", "False");
        hand.Until("move", "Swimming");
        hand.Until("state", "LevelComplete");
    }

    /// <summary>The mouse, and what it has been told of the game: the latest report of each kind.</summary>
    private sealed class Hand(VirtualDisplay display, ChildProcess game)
    {
        private readonly Dictionary<string, string> latest = [];

        public string this[string what] => latest.GetValueOrDefault(what, "");

        /// <summary>A report as a whole number, or the least number when it is none.</summary>
        public int Number(string what) => int.TryParse(this[what], out int number) ? number : int.MinValue;

        /// <summary>Runs xdotool on the game's window, which is %1.</summary>
        public void Do(string command) => display.Do($"search --name Corvane {command}");

        /// <summary>Reads the game's reports until the condition holds for the latest of them.</summary>
        public void Until(Func<bool> holds)
        {
            var waited = Stopwatch.StartNew();
            while (!holds())
            {
                Assert.True(waited.Elapsed < ChildProcess.Patience, $"Still waiting, at: {string.Join(", ", latest)}");
                string line = game.Await(_ => true);
                if (line.Split(' ', 2) is [string what, string value])
                    latest[what] = value;
            }
        }

        public void Until(string what, string value) => Until(() => this[what] == value);

        /// <summary>Clicks a button once the game names it; a button that has been clicked is looked for anew.</summary>
        public void Tap(string name)
        {
            string? at = null;
            Until(() => (at = Find(name)) is not null);
            Do($"mousemove --window %1 {at!.Replace(',', ' ')} click 1");
            latest.Remove("buttons");
        }

        // Buttons are reported as NAME@X,Y.
        private string? Find(string name) => this["buttons"].Split(' ')
            .Select(button => button.Split('@'))
            .FirstOrDefault(parts => parts[0] == name)?[1];
    }
}
