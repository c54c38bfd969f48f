namespace Corvane.Game;

/// <summary>Shows one loaded model on a holder among the widgets. Of several requests, only the latest is kept.</summary>
public sealed class ModelStand : Component
{
    private int latestRequest;

    /// <summary>The model on the holder; none from a request until its model arrives.</summary>
    public SceneObject? Model { get; private set; }

    /// <summary>The stand of a holder, which is added at first use. The holder may be inactive.</summary>
    public static ModelStand On(SceneObject holder) => holder.Get<ModelStand>() ?? holder.Add<ModelStand>();

    /// <summary>Replaces the model by the one at an address. False, with an error logged, for an unknown address.</summary>
    /// <param name="pose">The model's pose on the holder; without one it keeps its own.</param>
    /// <param name="shown">Runs in a later frame, once the model stands on the holder, unless a newer request came first.</param>
    public bool Show(string? address, ObjectOrientation? pose = null, Action<SceneObject>? shown = null)
    {
        Clear();
        int request = latestRequest;
        AssetManager assets = AssetManager.instance;
        return assets.LoadAsset<SceneObject>(address, template =>
        {
            if (template is not null && IsWanted())
                assets.SpawnAsset(address, Place, toDisabled: true);
        });

        bool IsWanted() => request == latestRequest && this.Exists();

        void Place(SceneObject? model, int info)
        {
            if (model is null || !IsWanted())
            {
                model?.Destroy();
                return;
            }

            Model = model;
            model.SetLayerRecursive(LayerMasks.UI);
            pose?.ApplyTo(model);
            model.SetParent(Object, keepWorldPose: false);
            model.SetActive(true);
            shown?.Invoke(model);
        }
    }

    /// <summary>Removes the model, and forgets a request that is under way.</summary>
    public void Clear()
    {
        latestRequest++;
        Model.OrNull()?.SetActive(false);
        Model.OrNull()?.Destroy();
        Model = null;
    }
}
