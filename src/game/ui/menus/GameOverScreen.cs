namespace Corvane.Game;

/// <summary>Shown after the player's death; its button starts the level again.</summary>
public sealed class GameOverScreen : GameScreen
{
    public void ContinueButton() => CloseAndRestart(TarvexApp.AD_INTERSTITIAL_GAME_OVER_CONTINUE);
}
