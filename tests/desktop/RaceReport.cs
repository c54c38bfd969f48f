using Corvane.Game;

namespace Corvane.Desktop.Tests;

/// <summary>
/// Plays the game in a window, and reports on standard output, a line each, what changes for the player: the buttons that
/// take presses, the game's state and screen, whether the runner heeds the pointer, where it is, how it moves, its rope,
/// and the grab point marked for it.
/// </summary>
internal sealed class RaceReport : Component
{
    public const string Verb = "race";
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>Buttons are named only once they have held still for so long, so that a click lands where they stay.</summary>
    private const float SettlingSeconds = 0.5f;

    private readonly Dictionary<string, string> said = [];
    private string buttons = "";
    private float buttonsSince;

    public static void Run(string folder)
    {
        Storage.Folder = folder;
        DesktopHost.Run(new WindowOptions(Width, Height), () =>
        {
            Log.Written += (level, message) => Console.WriteLine($"{level}: {message}");
            Scenes.Loaded += () => Scenes.Add(new SceneObject(nameof(RaceReport))).Add<RaceReport>();
            GameContent.Launch();
        });
    }

    protected override void OnUpdate()
    {
        // Each as NAME@X,Y, in pixels of the window from its top left.
        string shown = string.Join(' ', WidgetTree.PressableButtons()
            .Select(button => $"{button.Name}@{(int)button.Center.X},{Height - (int)button.Center.Y}"));
        if (shown != buttons)
            (buttons, buttonsSince) = (shown, Clock.RealTime);
        else if (Clock.RealTime > buttonsSince + SettlingSeconds)
            Say("buttons", buttons);

        Say("state", GameStateManager.instance.OrNull()?.currentGameState.ToString());
        Say("screen", GameUI.instance.OrNull()?.currentGameScreen?.type.ToString());
        if (Player.instance.OrNull() is not { } player)
            return;

        Say("controls", player.controls.enabled.ToString());
        Say("side", MathF.Round(player.Object.Position.X).ToString());
        Say("distance", (MathF.Floor(player.Object.Position.Z / 10) * 10).ToString());
        Say("move", player.physics.physicsStateType + (player.physics.rolling ? " rolling" : ""));
        Say("swinging", player.physics.swingingSystem.swinging.ToString());

        // The yellow mark, by how far along the course its point is.
        SceneObject? mark = player.interactionIndicator.OrNull()?.Object;
        Say("marked", mark is { Active: true } ? MathF.Round(mark.Position.Z).ToString() : null);
    }

    private void Say(string what, string? value)
    {
        value ??= "none";
        if (said.GetValueOrDefault(what) == value)
            return;

        said[what] = value;
        Console.WriteLine($"{what} {value}");
    }
}
