/*
 * Carries a tile through its cycle on the board. BoardGameFieldBuilder lays it and sets BlockData,
 * Appear shows it as a ghost or a full tile, the colour methods mark it as path or occupied, and
 * Disappear strips it so that it can be laid again further on. HasReward and HasToken read
 * BlockData, so the record must be in place before the reward calls. Colours go to a material of
 * the tile's own, made in OnCreate.
 */
namespace Corvane.Game;

/// <summary>One tile of the board: its saved record, its look, and the reward that stands on it.</summary>
public sealed partial class BoardGameBlock : Component
{
    private const float VanishSeconds = 0.25f;
    private const float ColorSeconds = 0.1f;

    public Animator animator = null!;
    public Animator stepOnAnimator = null!;
    public SceneObject rewardHolder = null!;

    /// <summary>The step mark, whose pose is where the pawn stands.</summary>
    public SceneObject stepOnTransform = null!;
    public SceneObject ghostCubeGraphicsTransform = null!;
    public BlockStepReward stepReward = null!;
    public SceneObject blockObject = null!;
    public SceneObject blockGhostObject = null!;
    public BoardGameBlockColors blockColors;
    public Renderer blockRenderer = null!;

    private Material blockMaterial = null!;
    private Sequence? colorSequence;

    public BoardGameBlockDataContainer BlockData { get; set; } = new();

    public SceneObject StepOnTransform => stepOnTransform;

    public void Appear(bool ghost, bool animate, float ghostScaleMultiplier)
    {
        if (ghost)
            ghostCubeGraphicsTransform.LocalScale = new Vector3(ghostScaleMultiplier);
        blockObject.SetActive(!ghost);
        blockGhostObject.SetActive(ghost);
        // HideRewardSequence leaves the holder inactive at scale zero, so both are put back before
        // the tile shows a reward again.
        rewardHolder.SetActive(true);
        rewardHolder.LocalScale = Vector3.One;
        stepOnTransform.SetActive(false);
        if (HasReward)
            SoundManager.instance.DiceRewardSpawnSound();

        // A ghost that comes into play is already active and needs the trigger; a hidden tile is
        // switched on instead.
        if (Object.Active && animate)
        {
            animator.SetTrigger(AnimHash.APPEAR);
        }
        else
        {
            SoundManager.instance.DiceTileSpawnSound();
            Object.SetActive(true);
        }
    }

    public void Disappear(bool animate)
    {
        if (animate)
        {
            Run(VanishSequence());
            return;
        }

        // Wipes the reward in BlockData as well, so a saved record has to be assigned after this
        // call, as GenerateStartField does.
        ClearRewardData();
        SetDefaultColor(animate: false);
        stepOnTransform.SetActive(false);
        Object.SetActive(false);
    }

    public void ShowStepOnGraphics() => stepOnTransform.SetActive(true);

    public void PopStepReward(int gemAmount)
    {
        TriggerStepMark(AnimHash.FADE);
        stepReward.ShowReward(gemAmount, Object.Position);
    }

    public void SetDefaultColor(bool animate) => SetColor(blockColors.DefaultColor, blockColors.DefaultEmission, animate);

    public void SetOccupiedColor(bool animate) => SetColor(blockColors.OccupiedColor, blockColors.OccupiedEmission, animate);

    public void SetPathColor(bool animate) => SetColor(blockColors.PathColor, blockColors.PathEmission, animate);

    protected override void OnCreate()
    {
        stepOnTransform.SetActive(false);
        _rewardHolderInitialLocalPosition = rewardHolder.LocalPosition;
        // Cloned so that a colour change stays on this tile. SetColor fails until this has run.
        blockRenderer.Material = blockMaterial = blockRenderer.Material.Clone();
    }

    protected override void OnUpdate()
    {
        if (HasToken)
            rewardHolder.LookAt(CameraSystem.instance.CamTransform.Position);
    }

    /// <summary>A trigger given to a hidden mark would wait for the next time that it is shown.</summary>
    private void TriggerStepMark(int trigger)
    {
        if (stepOnAnimator.IsRunning)
            stepOnAnimator.SetTrigger(trigger);
    }

    private void SetColor(Color color, Color emission, bool animate)
    {
        // Stopping the old blend and starting from the present colours lets a tile change from
        // path to occupied halfway without a jump.
        CoroutineExt.Stop(ref colorSequence);
        Color startColor = blockMaterial.Color;
        Color startEmission = blockMaterial.Emission;
        if (animate)
            colorSequence = Run(Ease.Linearly(ColorSeconds, Blend));
        else
            Blend(1);

        void Blend(float t)
        {
            blockMaterial.Color = Color.Lerp(startColor, color, t);
            blockMaterial.Emission = Color.Lerp(startEmission, emission, t);
        }
    }

    private IEnumerable<Wait> VanishSequence()
    {
        TriggerStepMark(AnimHash.DISAPPEAR);
        animator.SetTrigger(AnimHash.DISAPPEAR);
        SoundManager.instance.DiceTileDeSpawnSound();
        // Leaves time for the vanish animation, after which the unanimated call resets the tile
        // and turns it off.
        yield return Wait.Seconds(VanishSeconds);
        Disappear(animate: false);
    }
}
