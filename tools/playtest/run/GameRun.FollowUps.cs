using ScreenType = Corvane.Game.GameScreen.GameScreenType;

namespace Corvane.Playtest;

public sealed partial class GameRun
{
    /// <summary>The longest chain, with the board game in it, takes about a minute and a half.</summary>
    private const float LongestFollowUps = 300;

    /// <summary>A way out may appear this long after a button that costs an advert.</summary>
    private const float WayOutSeconds = 3.5f;
    private const float SecondsBetweenTaps = 0.5f;

    private static readonly string[] WaysOn = ["Continue", "NoThanks", "Back", "Restart", "Throw"];

    /// <summary>
    /// Goes from the end of a race, won or lost, through every screen that follows, until the next main menu takes presses. It
    /// claims what is free, opens chests, throws dice and spins where it must, and watches no advert that it can decline.
    /// </summary>
    public void PassFollowUps(Action? eachTurn = null)
    {
        int scene = Scenes.LoadCount;
        float giveUpAt = Clock.RealTime + LongestFollowUps;
        while (Scenes.LoadCount == scene || StateReport.Screen != ScreenType.MainMenu || !Buttons.Contains("Play"))
        {
            if (Clock.RealTime > giveUpAt)
                throw new PlaytestException($"Nothing led back to the menu. The state: {State.ToJsonString()}");
            if (NextFollowUpButton() is { } name)
                Tap(name);
            eachTurn?.Invoke();
            Wait(SecondsBetweenTaps);
        }

        Menu();
    }

    /// <summary>The button that leads on from the screen in front, if one takes presses yet.</summary>
    public string? NextFollowUpButton()
    {
        if (Buttons.Contains("Spin"))
            Within(WayOutSeconds, () => Buttons.Contains("NoThanks"));

        List<string> buttons = Buttons;
        if (Array.Find(WaysOn, buttons.Contains) is { } wayOn)
            return wayOn;
        if (buttons.Contains("Spin"))
            return "Spin";
        if (StateReport.Screen != ScreenType.ChestGame || Save.gameData.collectedChestKeys == 0)
            return null;

        string chest = $"Chest{ChestGameScreen.instance.chestButtons.TakeWhile(button => button.isOpened).Count() + 1}";
        return buttons.Contains(chest) ? chest : null;
    }
}
