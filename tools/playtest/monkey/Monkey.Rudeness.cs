using ScreenType = Corvane.Game.GameScreen.GameScreenType;

namespace Corvane.Playtest;

// Presses at a person's quickest: twice in a row, Back and straight back in, and Escape while something is on its way.
public sealed partial class Monkey
{
    private const float QuickestGap = 0.03f;
    private const float SlowestGap = 0.3f;

    /// <summary>As long as a screen takes to fade in or out.</summary>
    private const float ToggleSeconds = 0.2f;

    /// <summary>How long the monkey waits for a screen or the cover to start moving, before it gives up on an Escape.</summary>
    private const float TransitionPatience = 1;

    private static readonly ScreenType[] AllScreens = Enum.GetValues<ScreenType>();

    /// <summary>The screen on which the monkey last pressed a button, and where that button was.</summary>
    private (ScreenType? Screen, Vector2 Spot) lastTap;

    /// <summary>Whether a screen fades in or out, or the cover does.</summary>
    private static bool InTransition =>
        Array.Exists(AllScreens, type => GameUI.instance.OrNull()?.GetScreen(type) is { toggling: true })
        || ScreenFade.instance.OrNull()?.fadeGroup.Alpha is > 0 and < 1;

    private void BeRude()
    {
        if (CanGoBackAndStraightIn(out Vector2 back) && dice.Chance(0.5f))
            QuickPresses(back, lastTap.Spot);
        else if (dice.Chance(0.5f))
            PressTwice();
        else
            EscapeOnTheWay();
    }

    /// <summary>Whether a Back button takes presses on a screen that the last noted button led to.</summary>
    private bool CanGoBackAndStraightIn(out Vector2 back)
    {
        (string Name, Vector2 Center) button = WidgetTree.PressableButtons().Find(button => button.Name == "Back");
        back = button.Center / View.Size;
        return button.Name is not null && lastTap.Screen is { } opener && opener != StateReport.Screen;
    }

    /// <summary>A button, then the same spot or another button a moment later, whatever lies there by then.</summary>
    private void PressTwice()
    {
        if (PickButton() is not { } first)
            return;

        Vector2 second = dice.Chance(0.5f) ? first : PickButton() ?? first;
        QuickPresses(first, second);
    }

    /// <summary>A button, and Escape during the fades that follow it, or during those under way already.</summary>
    private void EscapeOnTheWay()
    {
        if (!InTransition && PickButton() is { } spot)
            QuickPresses(spot);
        if (!game.Within(TransitionPatience, () => InTransition))
            return;

        game.Wait(dice.Range(0f, ToggleSeconds));
        game.Key("Escape");
        if (dice.Chance(0.3f))
            game.Key("Escape");
    }

    /// <summary>Taps a button by name, and notes it as the way into what follows.</summary>
    private void Tap(string name)
    {
        lastTap = (StateReport.Screen, WidgetTree.PressableButtons().Find(button => button.Name == name).Center / View.Size);
        game.Tap(name);
    }

    /// <summary>A button that takes presses, as a spot in the view, and noted as the way into what follows.</summary>
    private Vector2? PickButton()
    {
        List<(string Name, Vector2 Center)> buttons = WidgetTree.PressableButtons();
        if (buttons.Count == 0)
            return null;

        Vector2 spot = buttons[dice.Range(0, buttons.Count)].Center / View.Size;
        lastTap = (StateReport.Screen, spot);
        return spot;
    }

    /// <summary>Clicks the spots, one after the other, with the shortest gaps a person manages.</summary>
    private void QuickPresses(params Vector2[] spots)
    {
        game.Release();
        foreach (Vector2 spot in spots)
        {
            // Most such pairs are nearer the quickest than the slowest.
            float share = dice.Value;
            int gap = Math.Max(2, (int)(Maths.Lerp(QuickestGap, SlowestGap, share * share) * game.Options.Fps));
            game.Press(spot.X, spot.Y);
            // Pressing and letting go take a frame each.
            int held = dice.Range(0, gap - 1);
            game.Wait((float)held / game.Options.Fps);
            game.Release();
            game.Wait((float)(gap - held - 2) / game.Options.Fps);
        }
    }
}
