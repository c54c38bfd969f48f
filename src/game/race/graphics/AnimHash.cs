/*
 * Turns animator parameter names into integer keys, so that code running every frame can address a
 * parameter without passing or hashing a string. The keys are computed once, when the class is
 * initialised, and stay fixed afterwards. Code elsewhere hands them to an animator: the racer's
 * graphics write velocity and lean with them each frame, and a level object's sweep writes its
 * lift. Ghost recording also works with parameter hashes, matching triggers and comparing values
 * by them. The two enums at the end give names to small numbers that stand for a vehicle or a wall
 * side.
 */
namespace Corvane.Game;

/// <summary>The hashes of the animator parameters that racers, level objects and screens set.</summary>
public static class AnimHash
{
    /// <summary>
    /// Only the string reaches the hash. Renaming a field is a plain code change, but altering its
    /// string produces the key of a different parameter, and the compiler can't notice. Being
    /// static readonly and not const, these keys can't serve as case labels or default arguments;
    /// compare them with == or use them as dictionary keys.
    /// </summary>
    public static readonly int POLE_STANCE = Animator.Hash("PoleStance");
    public static readonly int WALL_CLIMBING = Animator.Hash("WallClimbing");
    public static readonly int JUMP = Animator.Hash("Jump");
    public static readonly int LAND = Animator.Hash("Land");
    public static readonly int ROLL = Animator.Hash("Roll");
    public static readonly int FLAILING = Animator.Hash("Flailing");
    public static readonly int SLIDING = Animator.Hash("Sliding");
    public static readonly int GROUND_STOMPING = Animator.Hash("GroundStomping");
    /// <summary>
    /// The hashed text has a capital S in the middle, "SideStep", although the field name runs it
    /// together as one word; the same goes for the id below.
    /// </summary>
    public static readonly int SIDESTEP = Animator.Hash("SideStep");
    public static readonly int SIDESTEP_ID = Animator.Hash("SideStepId");
    public static readonly int SWINGING_ID = Animator.Hash("SwingingId");
    public static readonly int SWINGING = Animator.Hash("Swinging");
    public static readonly int START_SWINGING = Animator.Hash("StartSwinging");
    public static readonly int STOP_SWINGING = Animator.Hash("StopSwinging");
    public static readonly int WALL_SIDE_ID = Animator.Hash("WallSideId");
    /// <summary>
    /// The text is "WallRun", not "WallRunning" as the field name and neighbours such as
    /// WALL_CLIMBING would suggest.
    /// </summary>
    public static readonly int WALL_RUNNING = Animator.Hash("WallRun");
    public static readonly int WALL_JUMP = Animator.Hash("WallJump");
    public static readonly int SWIMMING = Animator.Hash("Swimming");
    public static readonly int GROUNDED = Animator.Hash("Grounded");
    public static readonly int MOVE_SPEED = Animator.Hash("MoveSpeed");
    /// <summary>
    /// PawnGraphics writes X and Z as smoothed local velocity times 0.1, so a speed of 8 arrives as
    /// 0.8.
    /// </summary>
    public static readonly int LOCAL_VELOCITY_X = Animator.Hash("LocalVelocityX");
    /// <summary>
    /// The per-frame feed in PawnGraphics skips this axis: it writes X and Z only.
    /// </summary>
    public static readonly int LOCAL_VELOCITY_Y = Animator.Hash("LocalVelocityY");
    public static readonly int LOCAL_VELOCITY_Z = Animator.Hash("LocalVelocityZ");
    public static readonly int ANGULAR_VELOCITY = Animator.Hash("AngularVelocity");
    /// <summary>
    /// Written by PawnGraphics as the physics lean times -0.05, so a yaw lean of 10 becomes -0.5.
    /// The pitch lean below keeps its sign: 10 becomes 0.5.
    /// </summary>
    public static readonly int YAW_LEAN = Animator.Hash("YawLean");
    public static readonly int PITCH_LEAN = Animator.Hash("PitchLean");
    public static readonly int DO_TRICK = Animator.Hash("DoTrick");
    public static readonly int STOP_TRICK = Animator.Hash("StopTrick");
    public static readonly int TRICK_CONTINUOUS = Animator.Hash("TrickContinuous");
    public static readonly int TRICK_ID = Animator.Hash("TrickId");
    public static readonly int WIN = Animator.Hash("Win");
    public static readonly int WIN_ID = Animator.Hash("WinId");
    public static readonly int MOUNT = Animator.Hash("Mount");
    public static readonly int UNMOUNT = Animator.Hash("Unmount");
    public static readonly int VEHICLE_MOUNTED = Animator.Hash("VehicleMounted");
    public static readonly int VEHICLE_ID = Animator.Hash("VehicleId");
    public static readonly int TILT_VALUE = Animator.Hash("TiltValue");
    public static readonly int COLLECT_ITEM = Animator.Hash("CollectItem");
    public static readonly int COLLECT_ITEM_ID = Animator.Hash("CollectItemId");
    public static readonly int ACTIVATE = Animator.Hash("Activate");
    /// <summary>
    /// Pulse and Pulsate are separate parameters with separate keys. Swapping them still compiles,
    /// since both are plain ints.
    /// </summary>
    public static readonly int PULSE = Animator.Hash("Pulse");
    public static readonly int PULSATE = Animator.Hash("Pulsate");
    public static readonly int POP = Animator.Hash("Pop");
    public static readonly int GET_REWARD = Animator.Hash("GetReward");
    public static readonly int COMPLETE = Animator.Hash("Complete");
    public static readonly int CURRENT = Animator.Hash("Current");
    public static readonly int UNLOCK = Animator.Hash("Unlock");
    public static readonly int ENABLE = Animator.Hash("Enable");
    public static readonly int DISABLE = Animator.Hash("Disable");
    public static readonly int APPEAR = Animator.Hash("Appear");
    public static readonly int DISAPPEAR = Animator.Hash("Disappear");
    public static readonly int SHOW = Animator.Hash("Show");
    public static readonly int SHOW_SLOW = Animator.Hash("ShowSlow");
    public static readonly int SHOW_FIRST = Animator.Hash("ShowFirst");
    public static readonly int SHOW_SCALED = Animator.Hash("ShowScaled");
    public static readonly int SHOW_TRANSPARENT = Animator.Hash("ShowTransparent");
    public static readonly int HIDE = Animator.Hash("Hide");
    public static readonly int HIDE_SCALED = Animator.Hash("HideScaled");
    public static readonly int HIDE_TRANSPARENT = Animator.Hash("HideTransparent");
    public static readonly int IDLE = Animator.Hash("Idle");
    /// <summary>
    /// An ordinary key hashed from the text "Null". It is not a marker for a missing parameter and
    /// should not be tested as one.
    /// </summary>
    public static readonly int NULL = Animator.Hash("Null");
    public static readonly int SET = Animator.Hash("Set");
    public static readonly int SHOOT = Animator.Hash("Shoot");
    public static readonly int FADE = Animator.Hash("Fade");
    public static readonly int ROLL_INDEX = Animator.Hash("RollIndex");
    public static readonly int RESET = Animator.Hash("Reset");
    public static readonly int SPINNING = Animator.Hash("Spinning");
    public static readonly int CLAIM = Animator.Hash("Claim");
    public static readonly int SKIPPING_INDEX = Animator.Hash("SkippingIndex");
    public static readonly int SKIPPING = Animator.Hash("Skipping");
    public static readonly int STOP_SKIPPING = Animator.Hash("StopSkipping");
    public static readonly int CLOSE_THANK_YOU = Animator.Hash("CloseThankYou");
    public static readonly int CLOSE = Animator.Hash("Close");
    public static readonly int OPEN = Animator.Hash("Open");
    public static readonly int FULL_TO_EMPTY = Animator.Hash("FullToEmpty");
    public static readonly int SET_FULL = Animator.Hash("SetFull");
    public static readonly int SHOW_FULL = Animator.Hash("ShowFull");
    public static readonly int IS_FULL = Animator.Hash("IsFull");
    public static readonly int SELECTED = Animator.Hash("Selected");
    public static readonly int UNLOCK_BEST_REWARD = Animator.Hash("UnlockBestReward");
    public static readonly int CLAIM_BEST_REWARD = Animator.Hash("ClaimBestReward");
    public static readonly int SLIGHT_SHAKE = Animator.Hash("SlightShake");
    public static readonly int SHAKE = Animator.Hash("Shake");
    public static readonly int JUMP_HIGHER = Animator.Hash("JumpHigher");
    public static readonly int APPEAR_BEST_PRIZE = Animator.Hash("AppearBestPrize");
    public static readonly int FLOATING = Animator.Hash("Floating");
    public static readonly int ACTIVE = Animator.Hash("Active");
    public static readonly int HIDE_ACTIVE = Animator.Hash("HideActive");
    public static readonly int INACTIVE = Animator.Hash("Inactive");
    public static readonly int SHOW_CLAIM = Animator.Hash("ShowClaim");
    public static readonly int IS_SKIN = Animator.Hash("IsSkin");
    public static readonly int SCROLLING = Animator.Hash("Scrolling");
    /// <summary>
    /// AnimationExtras sets this as a float in its late update, easing from its start value to its
    /// end value and then swapping the two, so the value runs back and forth.
    /// </summary>
    public static readonly int LIFT = Animator.Hash("Lift");
    public static readonly int STOP_ALL_ACTIONS = Animator.Hash("StopAllActions");

    /// <summary>The kinds of vehicle, as the animator and the saves number them.</summary>
    public enum VehicleId
    {
        /// <summary>
        /// Numbering is implicit and starts at 0: Glider 0, Skate 1, Scooter 2, Bicycle 3, JetSki
        /// 4. Inserting or reordering members would shift the later numbers and make a stored id
        /// name another vehicle, so a new kind belongs at the end. As 0 is also the enum's default,
        /// an unset value reads as Glider, not as "no vehicle".
        /// </summary>
        Glider,
        Skate,
        Scooter,
        Bicycle,
        JetSki,
    }

    /// <summary>The side of the racer that a wall is on.</summary>
    public enum WallId
    {
        /// <summary>
        /// The values are explicit because they carry a sign: negating one swaps the sides, -1 to
        /// 1, and leaves None at 0, which is also the enum's default.
        /// </summary>
        Left = -1,
        None = 0,
        Right = 1,
    }
}
