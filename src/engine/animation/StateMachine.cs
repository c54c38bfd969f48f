namespace Corvane.Engine;

/// <summary>One layer of a controller, with the tables that all its players share.</summary>
internal sealed class StateMachine
{
    private readonly Dictionary<Clip, Track?[]> tracksByChannel = [];
    private readonly Dictionary<string, State> statesByName = [];

    public List<State> States { get; } = [];

    public List<Rule> Rules { get; } = [];

    /// <summary>Every channel that some clip of the layer keys.</summary>
    public Channel[] Channels => field ??= [.. Clips.SelectMany(clip => clip.Tracks).Select(track => track.Channel).Distinct()];

    private IEnumerable<Clip> Clips => States.SelectMany(state => state.Motion?.Clips ?? []);

    public State this[string name]
    {
        get
        {
            if (!statesByName.TryGetValue(name, out State? state))
                statesByName[name] = state = Find(name);
            return state;
        }
    }

    /// <summary>A clip's track for each of <see cref="Channels"/>, or null where it has none.</summary>
    public Track?[] TracksOf(Clip clip)
    {
        if (!tracksByChannel.TryGetValue(clip, out Track?[]? tracks))
        {
            tracksByChannel[clip] = tracks = new Track?[Channels.Length];
            foreach (Track track in clip.Tracks)
                tracks[Array.IndexOf(Channels, track.Channel)] = track;
        }

        return tracks;
    }

    private State Find(string name) =>
        States.Find(state => state.Name == name) ?? throw new InvalidOperationException($"The animator has no state '{name}'.");

    /// <summary>A motion, the state that follows its end, and the seconds that it takes to blend in.</summary>
    internal sealed record State(string Name, Motion? Motion, string? Then, float Fade);

    /// <summary>Leads to a state while its conditions hold; with no <paramref name="From"/>, from any state.</summary>
    internal sealed record Rule(string? From, string To, When[] Conditions, bool WhilePlaying = false);
}
