/*
 * Handles what stands on a tile. SpawnReward copies the templates under rewardHolder and gathers
 * their materials, which the fades then write to. A reward leaves either at once, as a collected
 * token does, or by shrinking, and both ways go through ClearRewardData, which resets the record,
 * the material lists and the holder's children together. The holder is then inactive, and after a
 * shrink at scale zero, until Appear restores it.
 */
namespace Corvane.Game;

public sealed partial class BoardGameBlock
{
    private const float ShrinkSeconds = 0.1f;
    private const float FadeSeconds = 0.15f;
    private const float FadedVisibility = 0.3f;
    private const float GemYaw = 90;

    /// <summary>
    /// Spheres fade through the alpha of RimColor and models through Visibility, hence two lists.
    /// </summary>
    private readonly List<Material> _rimMaterials = [];
    private readonly List<Material> _visibilityMaterials = [];
    private Vector3 _rewardHolderInitialLocalPosition;
    private Sequence? fadeSequence;

    public SceneObject RewardHolder => rewardHolder;

    /// <summary>The sphere around the token that is shown.</summary>
    public SceneObject? TokenSphere { get; private set; }

    /// <summary>Whether the reward is faded for the passing pawn.</summary>
    public bool RewardFaded { get; private set; }

    public bool HasReward => BlockData.rewardData.rewardType != BoardGameRewardType.None;

    public bool HasToken => BlockData.rewardData.rewardType == BoardGameRewardType.Token;

    /// <summary>Shows copies of the reward's templates. A reward whose model could not be loaded has none.</summary>
    public void SpawnReward((SceneObject? Model, SceneObject? Sphere) templates)
    {
        if (!HasReward)
            return;

        // Comes before the check of the model, so a reward whose model is missing can still show
        // its sphere.
        if (templates.Sphere is not null)
            TokenSphere = Show(templates.Sphere, _rimMaterials);
        if (templates.Model is null)
            return;

        SceneObject model = Show(templates.Model, _visibilityMaterials);
        // Other rewards get a yaw of -90 on a left side and 90 on a right one; OnUpdate turns a
        // token to the camera instead.
        if (!HasToken)
            model.LocalEulerAngles = Vec.Up * ((int)BlockData.blockDirection * GemYaw);
    }

    public void ClearRewardData()
    {
        // Takes back the turn that LookAt gave to a token's holder.
        rewardHolder.LocalRotation = Quaternion.Identity;
        TokenSphere = null;
        RewardFaded = false;
        _rimMaterials.Clear();
        _visibilityMaterials.Clear();
        // Once SaveBlockData has run, its list holds this same BlockData, so the reward goes from
        // there too; no save is made here.
        BlockData.rewardData = new BoardGameRewardDataContainer();
        rewardHolder.DestroyChildren();
    }

    /// <summary>Takes away the reward that the pawn has landed on.</summary>
    public void CollectReward(bool isToken)
    {
        if (!isToken)
        {
            Run(HideRewardSequence());
            return;
        }

        rewardHolder.SetActive(false);
        rewardHolder.LocalPosition = _rewardHolderInitialLocalPosition;
        ClearRewardData();
    }

    /// <summary>Takes away a reward that the pawn is going to pass.</summary>
    public void HideReward()
    {
        if (HasReward)
            SoundManager.instance.DiceRewardDeSpawnSound();
        Run(HideRewardSequence());
    }

    public void FadeOutReward()
    {
        if (!HasReward)
            return;

        RewardFaded = true;
        Fade(1, FadedVisibility);
    }

    public void FadeInReward()
    {
        if (!HasReward || !RewardFaded)
            return;

        Log.Info("Fade in");
        RewardFaded = false;
        Fade(FadedVisibility, 1);
    }

    private SceneObject Show(SceneObject template, List<Material> materials)
    {
        SceneObject copy = template.Copy(rewardHolder);
        copy.SetActive(true);
        materials.AddRange(copy.GetAllInChildren<Renderer>(includeInactive: true).Select(renderer => renderer.OwnMaterial));
        return copy;
    }

    private void Fade(float startValue, float endValue)
    {
        // Two fades at once would write to the same materials. The new one begins at its given
        // start value, not where the stopped one left off.
        CoroutineExt.Stop(ref fadeSequence);
        fadeSequence = Run(Ease.Linearly(FadeSeconds, t =>
        {
            // Halfway through a fade-out this is 1 - 0.5 * 0.7 = 0.65.
            float value = Maths.Lerp(startValue, endValue, t);
            _visibilityMaterials.ForEach(material => material.Visibility = value);
            _rimMaterials.ForEach(material => material.RimColor = material.RimColor.SetA(value));
        }));
    }

    private IEnumerable<Wait> HideRewardSequence()
    {
        Vector3 scale = rewardHolder.LocalScale;
        yield return Wait.For(Ease.Linearly(ShrinkSeconds, t => rewardHolder.LocalScale = scale * (1 - t)));
        // Waits for the shrink to end, since clearing destroys the copies that are being shown.
        ClearRewardData();
        rewardHolder.SetActive(false);
    }
}
