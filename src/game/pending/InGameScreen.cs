namespace Corvane.Game;

public sealed class InGameScreen : Component
{
    public Image progressBar = null!;
}
