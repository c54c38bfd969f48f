namespace Corvane.Game;

/// <summary>Keeps one model under a holder: one that arrives after another was asked for is thrown away.</summary>
internal sealed class ModelSlot
{
    private int latestRequest;

    /// <summary>Empties and hides the holder, and shows it again once the model has arrived and been prepared.</summary>
    public void Load(SceneObject holder, string? address, ObjectOrientation pose, Action<SceneObject> prepare)
    {
        int request = ++latestRequest;
        holder.SetActive(false);
        holder.DestroyChildren();
        if (string.IsNullOrEmpty(address))
            return;

        PrizeModels.Spawn(address, model =>
        {
            if (model is null || request != latestRequest || !holder.Exists())
            {
                model?.Destroy();
                return;
            }

            PrizeModels.PutOnScreen(model, holder, pose);
            prepare(model);
            holder.SetActive(true);
        });
    }
}
