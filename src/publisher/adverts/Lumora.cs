namespace Corvane.Publisher;

/// <summary>The promotion widget: a card that a screen places, and that shows one of the game's own attractions.</summary>
public sealed class Lumora : Component
{
    private static int timesShown;

    /// <summary>The promotions, shown in turn.</summary>
    public SceneObject[] cards = [];

    public void Show()
    {
        for (int i = 0; i < cards.Length; i++)
            cards[i].SetActive(i == timesShown % cards.Length);
        timesShown++;
    }
}
