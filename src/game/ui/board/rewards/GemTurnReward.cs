namespace Corvane.Game;

/// <summary>The large popup of the gems that a turn ends on.</summary>
public sealed class GemTurnReward : BoardGemPopup
{
    /// <summary>The point from which the gems fly to the counter.</summary>
    public SceneObject gemTransform = null!;

    public SceneObject GemTransform => gemTransform;
}
