namespace Corvane.Game;

/// <summary>An amount of gems that pops up over the board, facing its camera.</summary>
public abstract class BoardGemPopup : Component
{
    public Animator animator = null!;
    public WorldText gemAmountText = null!;
    public SceneObject canvasTransform = null!;

    public virtual void ShowReward(int gemAmount, Vector3 position)
    {
        canvasTransform.Rotation = BoardGameFacade.instance.BoardGameCamera.Object.Rotation;
        Object.Position = position;
        animator.SetTrigger(AnimHash.APPEAR);
        gemAmountText.Text = $"{gemAmount}";
    }

    public void HideReward() => animator.SetTrigger(AnimHash.HIDE);
}
