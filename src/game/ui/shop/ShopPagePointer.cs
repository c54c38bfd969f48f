namespace Corvane.Game;

/// <summary>The dot that stands for one page of the shop's current tab.</summary>
public sealed class ShopPagePointer : Component
{
    public Widget rectTransform = null!;
    public SceneObject activeContent = null!;

    public Widget RectTransform => rectTransform;

    public void Refresh(bool active) => activeContent.SetActive(active);
}
