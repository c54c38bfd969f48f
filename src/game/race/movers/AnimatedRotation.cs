namespace Corvane.Game;

/// <summary>Turns its object between two angles or spins it, frame by frame, and can drop a load as it goes.</summary>
public sealed class AnimatedRotation : AnimatedObject
{
    /// <summary>Swings back instead of starting each turn from <see cref="fromAngle"/>.</summary>
    public bool loop = true;
    public RotationMode mode;
    public RotationTarget target;
    public RotationSpace space;
    public SceneObject? aroundTransform;
    public Vector3 fromAngle = new(0, -90, 0);
    public Vector3 toAngle = new(0, 90, 0);

    /// <summary>Degrees per second for each unit of <see cref="speed"/>.</summary>
    public Vector3 constantAngle = new(0, 10, 0);
    public float speed = 10;
    public float time = 1;
    public RangeF delayAfterReachingTarget;
    public float delayBeforeDrop = 0.5f;

    /// <summary>While spinning, the seconds from a drop to the next load.</summary>
    public float spawnEveySeconds = 2;

    /// <summary>While spinning, the seconds from a load to its drop.</summary>
    public float dropEverySeconds = 5;

    /// <summary>While spinning, whether a load is due, or else its drop.</summary>
    public bool shouldSpawn = true;
    public bool shouldDrop;

    private int completedTargets;
    private float nextSpawnTime;
    private float nextDropTime;

    /// <summary>A swing between two angles, or a steady spin.</summary>
    public enum RotationMode
    {
        ToFrom,
        Constant,
    }

    /// <summary>What the object turns about.</summary>
    public enum RotationTarget
    {
        Self,

        /// <summary>Needs a pivot to play at all, and makes no turn between two angles.</summary>
        AroundPoint,
    }

    /// <summary>Whose axes the angles refer to.</summary>
    public enum RotationSpace
    {
        Local,
        World,
    }

    public Quaternion GetQuaternionInSpace() => space == RotationSpace.Local ? Object.LocalRotation : Object.Rotation;

    public void SetQuaternionInSpace(Quaternion rotation)
    {
        if (space == RotationSpace.Local)
            Object.LocalRotation = Quaternion.Normalize(rotation);
        else
            Object.Rotation = rotation;
    }

    public override void Validate()
    {
        base.Validate();
        delayAfterReachingTarget = Ordered(delayAfterReachingTarget);
        fromAngle = Rot.Euler(fromAngle).ToEuler();
        toAngle = Rot.Euler(toAngle).ToEuler();
    }

    protected override bool Rewind()
    {
        if (mode == RotationMode.ToFrom)
            SetQuaternionInSpace(Rot.Euler(fromAngle));
        return target == RotationTarget.Self || aroundTransform.Exists();
    }

    protected override IEnumerable<Wait> Playback()
    {
        (nextSpawnTime, nextDropTime) = (0, Clock.Time);
        if (mode == RotationMode.Constant)
            return Spin();
        return target == RotationTarget.Self ? Swing() : [];
    }

    protected override void OnSpawned()
    {
        (shouldSpawn, shouldDrop) = (false, true);
        nextDropTime = Clock.Time + dropEverySeconds;
    }

    protected override void OnDropped()
    {
        (shouldSpawn, shouldDrop) = (true, false);
        nextSpawnTime = Clock.Time + spawnEveySeconds;
    }

    private IEnumerable<Wait> Spin()
    {
        for (; IsPlaying; completedTargets++)
        {
            Quaternion turn = Rot.Euler(constantAngle * speed * Clock.Delta);
            SetQuaternionInSpace(space == RotationSpace.Local ? GetQuaternionInSpace() * turn : turn * GetQuaternionInSpace());
            // A load that was lost before its drop is replaced.
            if (canSpawn && (shouldSpawn || !spawnedBody.Exists()) && Clock.Time >= nextSpawnTime && IsAheadOfPlayer)
            {
                SpawnPhysicsObstacle();
            }
            else if (canSpawn && shouldDrop && spawnedBody.Exists() && Clock.Time >= nextDropTime)
            {
                if (delayBeforeDrop > 0)
                    yield return Wait.Seconds(delayBeforeDrop);
                DropPhysicsObstacle();
                yield return Wait.Frame;
                yield return Wait.Frame;
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Swing()
    {
        for (; IsPlaying; completedTargets++)
        {
            bool outward = completedTargets % 2 == 0;
            Quaternion from = loop ? GetQuaternionInSpace() : Rot.Euler(fromAngle);
            Quaternion to = Rot.Euler(loop && !outward ? fromAngle : toAngle);
            if (canSpawn && outward && IsAheadOfPlayer)
                SpawnPhysicsObstacle();

            for (float t = 0; t < 1;)
            {
                SetQuaternionInSpace(Rot.Lerp(from, to, t));
                t += Clock.Delta / time;
                yield return Wait.Frame;
            }

            if (canSpawn && outward)
            {
                if (delayBeforeDrop > 0)
                    yield return Wait.Seconds(delayBeforeDrop);
                DropPhysicsObstacle();
            }

            if (delayAfterReachingTarget.GetRandom() is > 0 and var rest)
                yield return Wait.Seconds(rest);
        }
    }
}
