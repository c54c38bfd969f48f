/*
 * Turns an address into a loaded template or a spawned copy and passes its component to a
 * callback, which receives null when there is no object.
 */
namespace Corvane.Toolkit;

/// <summary>A reference to a template whose loaded or spawned object is handed out as its <typeparamref name="T"/>.</summary>
public sealed class ComponentReference<T>(string address) : AssetReferenceComponent<T>(address) where T : Component
{
    public void LoadAssetAsync(Action<T?> done) => Assets.Load<SceneObject>(Address, template => done(template?.Get<T>()));

    /// <summary>
    /// Loading and copying both happen inside the deferred callback, not during this call.
    /// </summary>
    public void InstantiateAsync(Vector3 position, Quaternion rotation, SceneObject? parent, Action<T?> done) =>
        Assets.Later(() => done(Assets.LoadNow<SceneObject>(Address)?.Copy(position, rotation, parent).Get<T>()));

    /// <summary>
    /// For world space the object is spawned without a parent and attached afterwards; either way
    /// the parent is set before the callback runs.
    /// </summary>
    public void InstantiateAsync(SceneObject? parent, bool instantiateInWorldSpace, Action<T?> done) =>
        Assets.Spawn(Address, instantiateInWorldSpace ? null : parent, spawned =>
        {
            spawned?.SetParent(parent);
            done(spawned?.Get<T>());
        });

    /// <summary>
    /// Destroys the whole object that carries the component, not just the component.
    /// </summary>
    public void ReleaseInstance(T? spawned) => spawned.OrNull()?.Object.Destroy();
}
