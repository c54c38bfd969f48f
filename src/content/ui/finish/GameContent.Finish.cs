/*
 * Registers the podium scene's builder under its address, then the reward models.
 */
namespace Corvane.Content;

public static partial class GameContent
{
    private static void RegisterShowcase()
    {
        Assets.Register(LevelCompleteScreen.PlatformAddress, Showcase.Build);
        RewardModels.Register();
    }
}
