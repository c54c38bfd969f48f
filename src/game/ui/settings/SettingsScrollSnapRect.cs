namespace Corvane.Game;

/// <summary>Turns the pages of the settings screen.</summary>
public sealed class SettingsScrollSnapRect : PageScroller
{
    /// <summary>For each page, the arrow that leads away from it.</summary>
    public SceneObject[] arrows = [];

    protected override float SnapDistance => 0.1f;

    protected override Vector2 ContentSize(Vector2 size, int length, bool horizontal) =>
        size with { Y = horizontal ? 0 : length };

    protected override int FirstPageOffset(int contentWidth, int pageWidth) => contentWidth / 2;

    protected override void OnPageChosen(int page)
    {
        for (int i = 0; i < arrows.Length; i++)
            arrows[i].SetActive(i == page);
    }

    protected override void OnEnable() => Initialize();
}
