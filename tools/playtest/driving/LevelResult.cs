using System.Text.Json;

namespace Corvane.Playtest;

/// <summary>How the last try at a level went.</summary>
/// <param name="Level">The level's index.</param>
/// <param name="Name">Its name; a randomized level is named after its pieces.</param>
/// <param name="Finished">Whether the finish was reached.</param>
/// <param name="Tries">How many races it took.</param>
/// <param name="Seconds">From the start to the end of the level, a throw included.</param>
/// <param name="Place">The player's place at the end.</param>
/// <param name="Gems">Gems collected on the course.</param>
/// <param name="Used">The movement states, vehicles, kinds of grab point and kind of finish that occurred.</param>
public sealed record LevelResult(
    int Level, string Name, bool Finished, int Tries, double Seconds, int Place, int Gems, SortedSet<string> Used)
{
    /// <summary>The screens that came between this level and the next menu.</summary>
    public SortedSet<string> FollowUps { get; } = [];

    /// <summary>In every try: the marked points that a press at the mark did not take, when the style presses at marks.</summary>
    public SortedSet<string> MissedMarks { get; } = [];

    /// <summary>In the last try: how many points a press at the mark took, when the style presses at marks.</summary>
    public int TakenMarks { get; set; }

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
