namespace Corvane.Content;

/// <summary>The game's mixer: its groups, which the settings switch, and the balances it glides between.</summary>
public static class Mix
{
    private const float Off = MixerGroup.SilentLevel;

    // In dB. Without it, a few loud cues on one beat of the music drive the output into its limiter.
    private const float Headroom = -3;

    // The chase camera hangs some way behind the player, and what is beside the player should still be loud.
    private const float NearDistance = 10;
    private const float FarDistance = 55;

    public static readonly MixerDesk Desk = new();

    /// <summary>Everything that is heard. The root above it is the player's volume.</summary>
    public static readonly MixerGroup All = Desk.AddGroup("All", Desk.Root);

    public static readonly MixerGroup Interface = Desk.AddGroup("Interface", All);
    public static readonly MixerGroup Play = Desk.AddGroup("Play", All);

    /// <summary>The master group: where sounds go that name no group.</summary>
    public static readonly MixerGroup Effects = Desk.AddGroup("Effects", Play);

    /// <summary>All that falls silent under the pause screen, so that no engine drones on behind it.</summary>
    public static readonly MixerGroup World = Desk.AddGroup("World", Play);
    public static readonly MixerGroup Racers = Desk.AddGroup("Racers", World);
    public static readonly MixerGroup Physics = Desk.AddGroup("Physics", World);
    public static readonly MixerGroup Vehicles = Desk.AddGroup("Vehicles", World);
    public static readonly MixerGroup Ambience = Desk.AddGroup("Ambience", World);

    public static readonly MixerGroup Music = Desk.AddGroup("Music", All);
    public static readonly MixerGroup BaseLayer = Desk.AddGroup("BaseLayer", Music);
    public static readonly MixerGroup RunLayer = Desk.AddGroup("RunLayer", Music);
    public static readonly MixerGroup CompleteMusic = Desk.AddGroup("CompleteMusic", Music);
    public static readonly MixerGroup ShopMusic = Desk.AddGroup("ShopMusic", Music);
    public static readonly MixerGroup ChestMusic = Desk.AddGroup("ChestMusic", Music);
    public static readonly MixerGroup ChestFoundMusic = Desk.AddGroup("ChestFoundMusic", Music);
    public static readonly MixerGroup DiceMusic = Desk.AddGroup("DiceMusic", Music);

    public static readonly MixerSnapshot Menu = Only(nameof(Menu), (BaseLayer, 0), (Ambience, 0), (Vehicles, -12));
    public static readonly MixerSnapshot Gameplay =
        Only(nameof(Gameplay), (BaseLayer, 0), (RunLayer, 0), (Ambience, 0), (Vehicles, 0));
    public static readonly MixerSnapshot GameOver = Only(nameof(GameOver), (BaseLayer, -7), (Ambience, 0));
    public static readonly MixerSnapshot RaceWin = Only(nameof(RaceWin), (CompleteMusic, 0), (Ambience, -6));
    public static readonly MixerSnapshot RaceEnd = Only(nameof(RaceEnd), (CompleteMusic, -3), (Ambience, -3));

    /// <summary>Behind the loading cover.</summary>
    public static readonly MixerSnapshot White = Only(nameof(White));

    /// <summary>The dice board and the offers, which bring either the dice music or the chest music.</summary>
    public static readonly MixerSnapshot Meta = Only(nameof(Meta), (ChestMusic, 0), (DiceMusic, 0));

    /// <summary>The chest game until a chest is opened.</summary>
    public static readonly MixerSnapshot Chest = Only(nameof(Chest), (ChestMusic, 0));

    /// <summary>The shop, the roulette, and the chest game once a chest is open.</summary>
    public static readonly MixerSnapshot Prizes = Only(nameof(Prizes), (ShopMusic, 0), (ChestMusic, -1), (ChestFoundMusic, 0));

    static Mix()
    {
        All.Level = Headroom;
        Desk.ExposeLevel(AudioManager.VOLUME_PARAMETER_NAME, Desk.Root);
        Desk.ExposeLevel(MixerHolder.InterfaceLevel, Interface);
        Desk.ExposeLevel(MixerHolder.GameplayLevel, Play);
        Desk.ExposeLevel(MixerHolder.AmbienceLevel, World);
        Desk.ExposeLevel(MixerHolder.MusicLevel, Music);
        Desk.ExposeCutoff(MixerHolder.PauseFilter, Music);
        White.TransitionTo(0);
    }

    /// <summary>Adds a source that plays on a group, and so obeys the settings. A spatial one fades with distance.</summary>
    public static AudioSource Source(
        SceneObject owner, MixerGroup group, AudioClip? clip = null, bool loop = false, bool spatial = false, float volume = 1) =>
        owner.Add(new AudioSource
        {
            Group = group,
            Clip = clip,
            Loop = loop,
            Volume = volume,
            SpatialBlend = spatial ? 1 : 0,
            Rolloff = Rolloff.Linear,
            MinDistance = NearDistance,
            MaxDistance = FarDistance,
        });

    /// <summary>Makes a group that is played at a place carry as far as a spatial source does.</summary>
    internal static AudioGroup InTheWorld(this AudioGroup group)
    {
        group.use3DSound = true;
        group.audioGroup3DSoundSettings = new(DopplerLevel: 0, Spread: 0, Rolloff.Linear, NearDistance, FarDistance);
        return group;
    }

    /// <summary>A balance in which, of the music and the lasting sounds, only those named are heard.</summary>
    private static MixerSnapshot Only(string name, params (MixerGroup Group, float Level)[] heard)
    {
        MixerGroup[] switched =
            [BaseLayer, RunLayer, CompleteMusic, ShopMusic, ChestMusic, ChestFoundMusic, DiceMusic, Ambience, Vehicles];
        return Desk.AddSnapshot(name, [.. heard.UnionBy(switched.Select(group => (group, Off)), entry => entry.Item1)]);
    }
}
