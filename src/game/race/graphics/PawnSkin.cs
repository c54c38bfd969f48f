namespace Corvane.Game;

/// <summary>A runner's model, on a racer, on a ghost or shown by a screen.</summary>
public class PawnSkin : Component
{
    private const int WinPoses = 6;

    public Animator animator = null!;
    public Bones bones = new();
    public List<Renderer> teamColorRenderers = [];
    public SceneObject headCenterPoint = null!;
    public SceneObject rightHand = null!;
    public SceneObject rightHandHookHolder = null!;

    /// <summary>With <see cref="effectAnimators"/>, what is shown only on a live racer.</summary>
    public List<SceneObject> effectObjects = [];
    public List<Animator> effectAnimators = [];
    public ParticleSystem? trailParticleSystem;

    public SceneObject HeadCenterPoint => headCenterPoint;

    /// <summary>The racer that wears the skin; none for ghosts, previews and copies.</summary>
    public Pawn? pawn { get; private set; }

    public Ghost? ghost { get; set; }

    /// <summary>A further turn of the head, on top of the animator's pose.</summary>
    internal Quaternion HeadOffset { private get; set; } = Quaternion.Identity;

    public virtual void Setup(Pawn pawn)
    {
        this.pawn = pawn;
        ShowEffects(true);
    }

    /// <summary>Sets a trigger so that a recording of the player's run sees it too.</summary>
    public void SetAnimTrigger(int hash)
    {
        animator.SetTrigger(hash);
        if (pawn is { isPlayer: true } && GhostRecordingManager.instance.OrNull() is { recording: true } recorder)
            recorder.activatedTriggers.Add(hash);
    }

    /// <summary>Takes one of the poses of a winner, at random.</summary>
    public void StrikeWinPose()
    {
        animator.SetInteger(AnimHash.WIN_ID, Rng.Shared.Range(0, WinPoses));
        SetAnimTrigger(AnimHash.WIN);
    }

    public void SetTeamColor(TeamColor teamColor)
    {
        if (teamColorRenderers.Count == 0)
            return;
        foreach (Renderer renderer in teamColorRenderers)
            renderer.Material = teamColor.material;
        if (trailParticleSystem.Exists())
            trailParticleSystem.StartColor = teamColor.trailColor;
    }

    public void CreateTrail(ParticleSystem template) =>
        trailParticleSystem = template.Copy(Object.Position, Object.Rotation, Object);

    public void DisableTrail() => trailParticleSystem.OrNull()?.Stop();

    /// <summary>Where the rope starts: at the racer's hook, or else in the right hand.</summary>
    public Vector3 GetGrapplePointPosition() =>
        (pawn.OrNull()?.graphics.currentHookSkin.OrNull()?.grapplePoint ?? rightHand).Position;

    // A skin that arrives switched off is set up before it is created.
    protected override void OnCreate() => ShowEffects(pawn is not null);

    // Here and not with the racer's visuals, which visit an opponent only every few frames: its head would twitch.
    protected override void OnLateUpdate() => bones.head.LocalRotation *= HeadOffset;

    private void ShowEffects(bool shown)
    {
        foreach (SceneObject effect in effectObjects)
            effect.SetActive(shown);
        foreach (Animator effect in effectAnimators)
            effect.Enabled = shown;
    }

    /// <summary>The joints that other parts of the game follow or turn.</summary>
    public sealed class Bones
    {
        public SceneObject belly = null!;
        public SceneObject chest = null!;
        public SceneObject head = null!;
    }
}
