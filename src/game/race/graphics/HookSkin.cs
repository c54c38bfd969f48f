namespace Corvane.Game;

/// <summary>The model of a grappling hook, held in a racer's right hand.</summary>
public sealed class HookSkin : Component
{
    /// <summary>Where the rope starts.</summary>
    public SceneObject? grapplePoint;

    /// <summary>The part that flies with the rope, and is hidden while the rope is out.</summary>
    public SceneObject hookTransform = null!;

    public void Shoot() => hookTransform.SetActive(false);

    public void Reload() => hookTransform.SetActive(true);
}
