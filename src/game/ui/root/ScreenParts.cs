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

    /// <summary>Shows the button's advert if one is ready, and grants the reward if it was watched to its end.</summary>
    public static void Watch(this WatchAdButton button, Action grant)
    {
        if (!button.AdAvailable())
        {
            button.PlayAdNotReady();
            return;
        }

        Tarvex.showRewarded(button.adKey, earned =>
        {
            if (earned)
                grant();
            else
                button.CheckAd(onEnable: false);
        });
    }
}
