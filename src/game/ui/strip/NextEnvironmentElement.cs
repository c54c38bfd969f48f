namespace Corvane.Game;

/// <summary>The last cell of the strip: a picture of the environment that comes next.</summary>
public sealed class NextEnvironmentElement : Component
{
    public Animator animator = null!;
    public Widget rectTransform = null!;
    public Image environmentPreview = null!;

    /// <param name="indexOffset">Environments past that of the saved level; 0 when the save has only just entered it.</param>
    public void SetupPreview(int indexOffset)
    {
        EnvironmentManager environments = EnvironmentManager.instance;
        environmentPreview.Sprite =
            environments.environmentThemeIconContainer.GetEnvironmentThemeIcon(environments.GetEnvironmentAddress(indexOffset));
        environmentPreview.Object.SetActive(environmentPreview.Sprite is not null);
    }

    public void EnvironmentUnlocked()
    {
        SoundManager.PlayClip(SoundManager.instance.audioReferences.nextEnvironment);
        animator.SetTrigger(AnimHash.UNLOCK);
    }
}
