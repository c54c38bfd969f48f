/*
 * Shows the start logo at full opacity and fades it out on request, then switches it off.
 * SetTitleLogo reads the level generator's current level, so that level must be set first.
 */
namespace Corvane.Game;

/// <summary>The logo that stands over the start line until the race begins.</summary>
public sealed class GameTitle : Component
{
    private const float FadeSeconds = 0.5f;

    public SpriteRenderer titleSprite = null!;
    public StartLogoContainer titleLogoContainer = null!;

    public void SetTitleLogo() =>
        titleSprite.Sprite = titleLogoContainer.GetTitleLogo(LevelGenerator.instance.currentLevelData.bonusLevel);

    public void FadeOut() => Run(FadeOutSequence());

    protected override void OnCreate()
    {
        titleSprite.Color = titleSprite.Color.SetA(1);
        titleSprite.Object.SetActive(true);
    }

    private IEnumerable<Wait> FadeOutSequence()
    {
        Color start = titleSprite.Color;
        for (float t = 0; t < 1;)
        {
            // At 0.05 seconds a frame, t grows by 0.1, so the fade takes about ten frames.
            t += Clock.Delta / FadeSeconds;
            titleSprite.Color = start.SetA(Maths.Lerp(start.A, 0, t));
            yield return Wait.Frame;
        }

        titleSprite.Object.SetActive(false);
    }
}
