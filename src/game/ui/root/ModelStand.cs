namespace Corvane.Game;

/// <summary>Shows one loaded model on a holder among the widgets. Of several requests, only the latest is kept.</summary>
public sealed class ModelStand : Component
{
    private int latestRequest;
    private SceneObject? current;

    /// <summary>The stand of a holder, which is added at first use. The holder may be inactive.</summary>
    public static ModelStand On(SceneObject holder) => holder.Get<ModelStand>() ?? holder.Add<ModelStand>();

    /// <summary>Replaces the model by the one at an address; with no address, by nothing.</summary>
    /// <param name="shown">Runs in a later frame, once the model stands on the holder, unless a newer request came first.</param>
    /// <param name="failed">Runs instead when the address gives no model.</param>
    public void Show(string? address, ObjectOrientation pose, Action<SceneObject> shown, Action? failed = null)
    {
        Clear();
        if (string.IsNullOrEmpty(address))
        {
            failed?.Invoke();
            return;
        }

        int request = latestRequest;
        PrizeModels.Spawn(address, model =>
        {
            if (request != latestRequest || !this.Exists())
            {
                model?.Destroy();
            }
            else if (model is null)
            {
                failed?.Invoke();
            }
            else
            {
                current = model;
                PrizeModels.PutOnScreen(model, Object, pose);
                shown(model);
            }
        });
    }

    /// <summary>Removes the model, and forgets a request that is under way.</summary>
    public void Clear()
    {
        latestRequest++;
        current.OrNull()?.SetActive(false);
        current.OrNull()?.Destroy();
        current = null;
    }
}
