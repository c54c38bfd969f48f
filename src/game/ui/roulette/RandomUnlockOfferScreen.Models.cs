namespace Corvane.Game;

// The pool of models that the cards borrow as they are recycled.
public sealed partial class RandomUnlockOfferScreen
{
    /// <summary>More than there are cards, so that a reward never runs out of models.</summary>
    private const int ModelsPerReward = MAX_VISIBLE_REWARD_ITEMS + 1;

    private readonly List<ModelPoolItem> modelPool = [];
    private SceneObject modelPoolHost = null!;

    /// <summary>Takes a model of the reward out of the pool; null when it has none.</summary>
    public ModelPoolItem? GetModel(RouletteSimpleRewardRemote? reward)
    {
        ModelPoolItem? model = modelPool.Find(pooled => pooled.guid == reward?.Model?.Address);
        if (model is not null)
            modelPool.Remove(model);
        return model;
    }

    public void ReleaseModel(ModelPoolItem? model)
    {
        if (model is null || !model.gameObject.Exists())
            return;

        modelPool.Add(model);
        model.gameObject.SetActive(false);
        model.gameObject.SetParent(modelPoolHost, keepWorldPose: false);
    }

    private void LoadModels()
    {
        modelPool.ForEach(model => model.gameObject.Destroy());
        modelPool.Clear();
        spawnedItems.ForEach(card => card.DestroyModels());

        List<string> addresses = [];
        foreach (RouletteSimpleRewardRemote reward in fakeRewards.Distinct())
        {
            if (reward.Model is { IsValid: true } model)
                addresses.AddRange(Enumerable.Repeat(model.Address, ModelsPerReward));
            else
                Log.Error($"Couldn't load skin for {reward.RewardItem}");
        }

        int unanswered = addresses.Count;
        canStartSpin = unanswered == 0;
        foreach (string address in addresses)
        {
            PrizeModels.Spawn(address, model =>
            {
                if (model is not null)
                    ReleaseModel(SetupModel(model, address));
                if (--unanswered == 0)
                    RunOnRoot(UpdateModelsForVisibleCards());
            });
        }
    }

    private ModelPoolItem SetupModel(SceneObject model, string address)
    {
        PrizeModels.PutOnScreen(model, modelPoolHost, ObjectOrientation.GetDefault());
        var item = new ModelPoolItem(
            model, address, [.. model.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(mesh => mesh.OwnMaterial)]);
        item.SetStencil(true);
        return item;
    }

    private IEnumerable<Wait> UpdateModelsForVisibleCards()
    {
        yield return Wait.Frame;
        foreach (RandomUnlockItem card in spawnedItems)
        {
            card.Setup(this, card.representingReward!);
            card.SetSpinningValue(false);
        }

        canStartSpin = true;
    }

    /// <summary>One spawned model, with the address (<paramref name="guid"/>) that it came from.</summary>
    public sealed record ModelPoolItem(SceneObject gameObject, string guid, Material[] materials)
    {
        /// <summary>Picks the shader for a model inside the strip's window, or for one that has left it.</summary>
        public void SetStencil(bool enabled)
        {
            foreach (Material material in materials)
                material.Shader = (enabled ? ShaderHash.SimpleSurfaceStencilShader : ShaderHash.SimpleSurfaceShader) ?? material.Shader;
        }
    }
}
