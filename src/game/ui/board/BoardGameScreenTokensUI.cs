namespace Corvane.Game;

/// <summary>Brings in the weekly prizes over the board, ahead of the rest of its screen.</summary>
public sealed class BoardGameScreenTokensUI : Component
{
    private const float Delay = 1;

    public SceneObject tokensGroup = null!;

    public void FadeIn() => GameUI.instance.Run(FadeInSequence());

    protected override void OnCreate() => tokensGroup.SetActive(false);

    private IEnumerable<Wait> FadeInSequence()
    {
        yield return Wait.Seconds(Delay);
        tokensGroup.SetActive(true);
    }
}
