namespace Corvane.Game;

/// <summary>The marker on the grab point that the player would take.</summary>
public sealed class InteractionIndicator : Component
{
    public void Setup() => Hide();

    public void Appear() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);
}
