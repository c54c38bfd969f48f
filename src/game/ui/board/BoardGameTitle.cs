/*
 * Places the title at a set offset from a given point, and on FadeOut blends its sprite to
 * transparent while it grows to 1.2 times its scale, then deactivates the sprite's object.
 */
namespace Corvane.Game;

/// <summary>The logo that stands before the camera while the board appears.</summary>
public sealed class BoardGameTitle : Component
{
    private const float FadeSeconds = 0.5f;
    private const float FadedScale = 1.2f;

    private static readonly Vector3 OFFSET = new(0, -13, 23);

    public SpriteRenderer titleSprite = null!;
    public SceneObject titleTransform = null!;

    /// <summary>The listener that calls <see cref="FadeOut"/>.</summary>
    public GameEventListener listener = null!;

    public void SetPosition(Vector3 point) => Object.Position = point + OFFSET;

    public void FadeOut()
    {
        // Off before the fade starts, so that a repeated event cannot run a second fade over this
        // one.
        listener.Enabled = false;
        Run(FadeOutSequence());
    }

    protected override void OnCreate()
    {
        titleSprite.Color = titleSprite.Color.SetA(1);
        titleSprite.Object.SetActive(true);
    }

    private IEnumerable<Wait> FadeOutSequence()
    {
        // Read once before the ease, so that the steps blend from one start and do not compound.
        Color color = titleSprite.Color;
        Vector3 scale = titleTransform.LocalScale;
        yield return Wait.For(Ease.Linearly(FadeSeconds, t =>
        {
            titleSprite.Color = Color.Lerp(color, color.SetA(0), t);
            titleTransform.LocalScale = scale * Maths.Lerp(1, FadedScale, t);
        }));
        titleSprite.Object.SetActive(false);
    }
}
