namespace Corvane.Game;

/// <summary>A place in a piece that each theme fills with a model of its own.</summary>
public class Prop : Component
{
    /// <summary>The <see cref="PropSkin.key"/> of the skins that fit here.</summary>
    public string skinKey = PropSkin.DefaultKey;

    /// <summary>Shown until a skin is set.</summary>
    public SceneObject? tempGraphics;

    public PropSkin? currentSkin { get; private set; }

    public PropSkin? currentSkinTemplate { get; private set; }

    public void SetSkin(PropSkin? template)
    {
        if (template is null || template == currentSkinTemplate)
            return;

        currentSkinTemplate = template;
        tempGraphics.OrNull()?.SetActive(false);
        currentSkin.OrNull()?.Object.Destroy();
        currentSkin = template.Copy(Object.Position, Object.Rotation, Object);
        currentSkin.Object.LocalScale = Vector3.One;
    }
}
