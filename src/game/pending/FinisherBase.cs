/*
 * Open to derived finishers, though PlayerLanded is not virtual and cannot be overridden.
 */
namespace Corvane.Game;

public class FinisherBase : Component
{
    public void PlayerLanded() { }
}
