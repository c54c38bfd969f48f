namespace Corvane.Game;

/// <summary>Writes the time that is left in digits of one width, so that the text stands still as it counts.</summary>
public static class Countdown
{
    /// <summary>Game seconds between two refreshes of a countdown.</summary>
    public const float Interval = 0.1f;

    private const string Wide = "<mspace=0.4em>";
    private const string End = "</mspace>";

    /// <summary>Hours, minutes and seconds; whole days are left out.</summary>
    public static string TimeText(TimeSpan left) =>
        $"{Wide}{left.Hours:0}{End}:{Wide}{left.Minutes:00}{End}:{Wide}{left.Seconds:00}{End}";

    /// <summary>Shows the time left of the weekly event in a label, and calls back when it has run out.</summary>
    public static IEnumerable<Wait> WeeklyEvent(Label label, Action ended)
    {
        string daysWord = TarvexLocalizedText.GetLocalizedValue("daysLeft");
        while (true)
        {
            TimeSpan left = Save.gameData.GetWeeklyEventRemainingTime();
            label.Text = left.Days >= 1 ? $"{Wide}{left.Days}{End} {daysWord} {TimeText(left)}" : TimeText(left);
            if (left == TimeSpan.Zero)
                break;
            yield return Wait.Seconds(Interval);
        }

        ended();
    }
}
