/*
 * Reached through GameUI.inGameScreen; its progress bar is null until assigned.
 */
namespace Corvane.Game;

public sealed class InGameScreen : Component
{
    public ProgressBar progressBar = null!;
}
