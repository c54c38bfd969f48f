/*
 * Builds the single animator controller that runners share, on the first read of Shared. Build
 * adds rules in order of rank: AddShows, then AddHeldMoves, then AddFootwork, whose last rule has
 * no condition and so catches whatever is left. Moving a call or a line therefore changes which
 * clip wins when several parameters are set at once. Lean and flutter go on layers of their own,
 * apart from that ranking.
 */
using static Corvane.Game.AnimHash;

namespace Corvane.Content;

/// <summary>
/// Chooses every runner's clip. The rules are in order of rank: showing off, rides, the rope, walls and water, then feet.
/// </summary>
public static class RunnerController
{
    private const float Snappy = 0.05f;
    private const float Gentle = 0.2f;

    /// <summary>The velocity parameter, a tenth of the speed, from which the run is at its full stride.</summary>
    private const float FullRun = 0.35f;

    /// <summary>
    /// Built once and kept, so callers get the same object and a change to it would reach every
    /// runner.
    /// </summary>
    public static AnimatorController Shared => field ??= Build();

    /// <summary>
    /// The Lapsing list holds the cues that the rules below read with When.Fired or with the
    /// controller's own On; a new cue of that kind belongs in it too. Flags read with When.On are
    /// not listed.
    /// </summary>
    private static AnimatorController Build()
    {
        // A skin on a screen is never told that it stands on anything.
        AnimatorController controller = new AnimatorController().StartsOn(GROUNDED)
            .Lapsing(JUMP, LAND, ROLL, WALL_JUMP, START_SWINGING, WIN, COLLECT_ITEM, STOP_ALL_ACTIONS, SKIPPING, STOP_SKIPPING)
            .State("Run", BySpeed(RunnerClips.Idle(), RunnerClips.Run()), fade: 0.14f);
        AddShows(controller);
        AddHeldMoves(controller);
        AddFootwork(controller);
        AddLean(controller.Layer());
        return controller.Layer().State("Flutter", BySpeed(RunnerClips.Flutter(2.6f, 0, 4), RunnerClips.Flutter(0.5f, 24, 15)));
    }

    private static void AddShows(AnimatorController controller)
    {
        // Wins are added before collects, so a win is chosen when both cues are fired together.
        // The returned names are kept for the Hold below.
        string[] wins = AddNumbered(controller, "Win", RunnerClips.Wins(), When.Fired(WIN), WIN_ID);
        string[] collects = AddNumbered(controller, "Collect", RunnerClips.Collects(), When.Fired(COLLECT_ITEM), COLLECT_ITEM_ID);
        controller
            .State("HopRight", RunnerClips.Hop(1), fade: Snappy).Go("HopRight", When.Fired(SKIPPING), When.Is(SKIPPING_INDEX, 1))
            .On(SKIPPING, "HopLeft", RunnerClips.Hop(-1), fade: Snappy)
            .On(STOP_SKIPPING, "HopLanding", RunnerClips.HopLanding(), fade: Snappy)
            .Go("Run", When.Fired(STOP_ALL_ACTIONS))
            .Hold([.. wins, .. collects, "HopRight", "HopLeft", "HopLanding"]);
    }

    private static void AddHeldMoves(AnimatorController controller)
    {
        // One state per vehicle, named after its enum value. A mounted id outside the enum matches
        // none of these and falls through to the lower rules.
        foreach (VehicleId kind in Enum.GetValues<VehicleId>())
            AddWhile(controller, $"{kind}", RunnerClips.Ride(kind), When.On(VEHICLE_MOUNTED), When.Is(VEHICLE_ID, (int)kind));
        AddWhile(controller, "PoleStance", RunnerClips.PoleStance(), When.On(POLE_STANCE));
        // Names a state that the next line adds. Swing is thus entered by the starting cue as well
        // as by the lasting flag.
        controller.Go("Swing", When.Fired(START_SWINGING));
        AddWhile(controller, "Swing", RunnerClips.Swing(), When.On(SWINGING));
        AddWhile(controller, "Climb", RunnerClips.Climb(), When.On(WALL_CLIMBING));
        AddWhile(controller, "WallRunLeft", RunnerClips.WallRun(-1), When.On(WALL_RUNNING), When.Is(WALL_SIDE_ID, -1));
        // Has no side condition: -1 was taken by the rule above, so any other side runs on the
        // right. The side steps rely on the same order.
        AddWhile(controller, "WallRunRight", RunnerClips.WallRun(1), When.On(WALL_RUNNING));
        controller.State("Swim", RunnerClips.Swim(), fade: Gentle).Go("Swim", When.On(SWIMMING));
        AddWhile(controller, "Stomp", RunnerClips.Stomp(), When.On(GROUND_STOMPING));
        AddWhile(controller, "Flail", RunnerClips.Flail(), When.On(FLAILING));
        AddNumbered(controller, "Trick", RunnerClips.Tricks(), When.On(TRICK_CONTINUOUS), TRICK_ID);
    }

    /// <summary>
    /// Each Hold has its rank too. Roll is held before the Slide rule, while Jump, WallJump and
    /// Land are held after it but before GROUNDED, which is on at a landing and would otherwise
    /// call for Run at once.
    /// </summary>
    private static void AddFootwork(AnimatorController controller) => controller
        .State("SideStepLeft", RunnerClips.SideStep(-1), fade: Snappy)
        .Go("SideStepLeft", When.On(SIDESTEP), When.Is(SIDESTEP_ID, -1))
        .State("SideStepRight", RunnerClips.SideStep(1), fade: Snappy).Go("SideStepRight", When.On(SIDESTEP))
        .On(WALL_JUMP, "WallJump", RunnerClips.WallJump(), fade: Snappy)
        .On(JUMP, "Jump", RunnerClips.Jump(), fade: Snappy)
        .On(ROLL, "Roll", RunnerClips.Roll(), fade: Snappy)
        .Hold("Roll")
        .State("Slide", RunnerClips.Slide()).Go("Slide", When.On(SLIDING))
        .On(LAND, "Land", RunnerClips.Land(), fade: Snappy)
        .Hold("Jump", "WallJump", "Land")
        .Go("Run", When.On(GROUNDED))
        .State("Fall", RunnerClips.Fall(), fade: 0.3f).Go("Fall");

    private static void AddLean(AnimatorController controller)
    {
        // Ghosts feed their heading here, which runs far past any real lean; such values lean nothing.
        Clip upright = RunnerClips.Lean(0, 0);
        // Zero needs no point of its own, as it lies midway between opposite leans. Diving must
        // precede Turning, which has no condition and would hide it.
        controller
            .State("Turning", new Blend(YAW_LEAN, (-1, RunnerClips.Lean(0, 10)), (1, RunnerClips.Lean(0, -10)), (3, upright)))
            .State("Diving", new Blend(PITCH_LEAN, (-1, RunnerClips.Lean(-5, 0)), (1, RunnerClips.Lean(5, 0)), (3, upright)))
            .Go("Diving", When.On(VEHICLE_MOUNTED))
            .Go("Turning");
    }

    /// <summary>
    /// With the parameter at a tenth of the speed, standing still ends at speed 0.2 and the full
    /// run starts at 3.5.
    /// </summary>
    private static Blend BySpeed(Clip still, Clip moving) =>
        new(LOCAL_VELOCITY_Z, (0.02f, still), (FullRun, moving)) { Across = LOCAL_VELOCITY_X };

    private static void AddWhile(AnimatorController controller, string name, Clip clip, params When[] conditions) =>
        controller.State(name, clip).Go(name, conditions);

    /// <summary>Adds a state for each clip, chosen by an integer; the first also answers any number that has none.</summary>
    private static string[] AddNumbered(AnimatorController controller, string name, Clip[] clips, When cue, int number)
    {
        string[] states = [.. clips.Select((_, i) => $"{name}{i}")];
        for (int i = 0; i < clips.Length; i++)
            AddWhile(controller, states[i], clips[i], cue, When.Is(number, i));
        // Must follow the loop, or it would outrank the numbered rules. With three clips, number 7
        // matches none of them and lands here on state 0. An empty clip array would throw.
        controller.Go(states[0], cue);
        return states;
    }
}
