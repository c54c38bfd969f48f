using GameState = Corvane.Game.GameStateManager.GameState;

namespace Corvane.Playtest;

public sealed partial class GameRun
{
    /// <summary>No race takes this long unless the racer is stuck.</summary>
    private const float LongestRace = 150;

    private Autopilot? autopilot;

    /// <summary>Of the race that was driven last: what <see cref="DrivingStyle.PressesAtMarks"/> pressed for and missed.</summary>
    public IReadOnlyList<string> MissedMarks => autopilot?.MissedMarks ?? [];

    /// <summary>Of the race that was driven last: how many points <see cref="DrivingStyle.PressesAtMarks"/> took.</summary>
    public int TakenMarks => autopilot?.TakenMarks ?? 0;

    private static GameState? CurrentState => GameStateManager.instance.OrNull()?.currentGameState;

    /// <summary>Lets the autopilot race until the level ends, at the finish or in a fall.</summary>
    public void Drive(DrivingStyle? style = null, Action? eachFrame = null)
    {
        Until(() => CurrentState == GameState.Gameplay, what: "a race to drive");
        if (!DriveFor(LongestRace, style, eachFrame))
            throw new PlaytestException($"The race was not over after {LongestRace} s. The state: {State.ToJsonString()}");
    }

    /// <summary>
    /// Lets the autopilot race until a grab point is marked, leaving the finger as it is, so that a script can press for the
    /// mark as a person would; false when the level ended first.
    /// </summary>
    public bool DriveToMark(DrivingStyle style) =>
        !DriveFor(LongestRace, style, until: () => Player.instance.OrNull() is { grabPointIndicatorEnabled: true, previousGrabPoint: not null })
        && CurrentState == GameState.Gameplay;

    /// <summary>
    /// Lets the autopilot race for so many seconds at most, and tells whether the level has ended. If it has not, the finger
    /// stays where it is, and the next call goes on from there.
    /// </summary>
    public bool DriveFor(float seconds, DrivingStyle? style = null, Action? eachFrame = null, Func<bool>? until = null)
    {
        if (CurrentState != GameState.Gameplay)
            return true;
        if (autopilot?.Player != Player.instance || (style is not null && style != autopilot.Style))
            autopilot = new Autopilot(this, style ?? new DrivingStyle());

        // The game reads the pointer once a step, so a second move before the next step would only undo the first.
        bool stepped = true;
        void NoteStep() => stepped = true;
        FrameLoop.Stepped += NoteStep;
        try
        {
            for (int frames = FramesIn(seconds); frames > 0 && CurrentState == GameState.Gameplay && until?.Invoke() != true; frames--)
            {
                if (stepped)
                    autopilot.Act();
                stepped = false;
                Frame();
                eachFrame?.Invoke();
            }
        }
        finally
        {
            FrameLoop.Stepped -= NoteStep;
        }

        bool over = CurrentState != GameState.Gameplay;
        if (over)
        {
            autopilot.EndRace(finished: CurrentState == GameState.LevelComplete);
            Release();
        }

        return over;
    }
}
