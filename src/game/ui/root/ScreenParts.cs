namespace Corvane.Game;

/// <summary>What screens do time and again with their parts.</summary>
internal static class ScreenParts
{
    /// <summary>Switches an animator's object on, and sets a trigger.</summary>
    public static void Activate(this Animator animator, int trigger)
    {
        animator.Object.SetActive(true);
        animator.SetTrigger(trigger);
    }

    /// <summary>Switches an effect's object on, and plays it.</summary>
    public static void Activate(this ParticleSystem effect)
    {
        effect.Object.SetActive(true);
        effect.Play();
    }

    /// <summary>Answers a press on an advert button: with the click, and then with the advert.</summary>
    public static void ClickAndWatch(this WatchAdButton button, Action grant)
    {
        GameUI.instance.ClickFeedback();
        button.Watch(grant);
    }
}
