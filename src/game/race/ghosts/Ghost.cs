namespace Corvane.Game;

/// <summary>One recorded run being replayed, between its previous frame and its target frame.</summary>
public sealed class Ghost(List<GhostFrameData> frames, PawnSkin skin)
{
    public List<GhostFrameData> ghostData => frames;

    public PawnSkin ghostSkin => skin;

    public SceneObject ghostTrans => skin.Object;

    public required GrappleRope rope { get; init; }

    public required EnemyUIController UIController { get; init; }

    public required CapsuleCollider coll { get; init; }

    public required Body body { get; init; }

    /// <summary>The index of the target frame.</summary>
    public int curFrame { get; set; } = 1;

    public int gameplayFrameCount => frames.Count - 1;

    /// <summary>Progress from the previous frame to the target, in 0..1; it may overshoot.</summary>
    public float curPos { get; set; }

    public Vector3 prevPos => frames[curFrame - 1].pos;

    public Vector3 targetPos => frames[curFrame].pos;

    public Quaternion prevRot => frames[curFrame - 1].rot;

    public Quaternion targetRot => frames[curFrame].rot;

    /// <summary>The way covered in one frame of data.</summary>
    public Vector3 Stride => targetPos - prevPos;

    public float pathPos { get; set; }

    public int racePosition { get; set; }

    public float yawLean { get; set; }

    public float pitchLean { get; set; }

    public bool isMounted { get; set; }

    public AnimHash.VehicleId mountableType { get; set; }

    public MountableSkin? mountable { get; set; }

    /// <summary>Counts mounts and dismounts, so that a model which arrives late can tell that it is no longer wanted.</summary>
    public int MountChanges { get; set; }

    public bool isRopeActive { get; set; }

    /// <summary>Hit by an obstacle, and hidden until the player has passed.</summary>
    public bool knockedDown { get; set; }
}
