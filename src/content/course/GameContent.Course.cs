/*
 * Registers the course's pieces first and then its hazards.
 */
namespace Corvane.Content;

public static partial class GameContent
{
    private static void RegisterCourse()
    {
        Pieces.Register();
        Hazards.Register();
    }
}
