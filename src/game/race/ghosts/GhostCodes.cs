namespace Corvane.Game;

/// <summary>The two-letter codes of a ghost text. The second letter is the kind: bool, trigger, integer or rope.</summary>
public static class GhostCodes
{
    public const char Bool = 'b';
    public const char Trigger = 't';
    public const char Integer = 'i';

    public const string VehicleMounted = "yb";
    public const string Swimming = "ub";
    public const string VehicleId = "ei";
    public const string RopeX = "xr";
    public const string RopeY = "yr";
    public const string RopeZ = "zr";
    public const string RopeReleased = "rr";

    /// <summary>A rope's anchor is written in whole hundredths.</summary>
    public const float RopeScale = 100;

    /// <summary>The animator's parameters, in the order in which their changes are written.</summary>
    public static readonly (string Code, int Hash)[] Parameters =
    [
        ("qb", AnimHash.GROUNDED),
        ("wb", AnimHash.POLE_STANCE),
        ("eb", AnimHash.SWINGING),
        ("rb", AnimHash.WALL_CLIMBING),
        ("tb", AnimHash.TRICK_CONTINUOUS),
        (VehicleMounted, AnimHash.VEHICLE_MOUNTED),
        (Swimming, AnimHash.SWIMMING),
        ("ib", AnimHash.FLAILING),
        ("ob", AnimHash.SLIDING),
        ("pb", AnimHash.GROUND_STOMPING),
        ("ab", AnimHash.SIDESTEP),
        ("sb", AnimHash.WALL_RUNNING),
        ("qt", AnimHash.START_SWINGING),
        ("wt", AnimHash.JUMP),
        ("et", AnimHash.LAND),
        ("rt", AnimHash.ROLL),
        ("tt", AnimHash.COLLECT_ITEM),
        ("yt", AnimHash.WIN),
        ("ut", AnimHash.STOP_ALL_ACTIONS),
        ("it", AnimHash.WALL_JUMP),
        ("qi", AnimHash.SWINGING_ID),
        ("wi", AnimHash.TRICK_ID),
        (VehicleId, AnimHash.VEHICLE_ID),
        ("ri", AnimHash.SIDESTEP_ID),
        ("ti", AnimHash.COLLECT_ITEM_ID),
        ("yi", AnimHash.WIN_ID),
        ("ui", AnimHash.WALL_SIDE_ID),
    ];

    public static char KindOf(string code) => code[1];
}
