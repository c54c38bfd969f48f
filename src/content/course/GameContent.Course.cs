namespace Corvane.Content;

public static partial class GameContent
{
    static partial void RegisterCourse()
    {
        Pieces.Register();
        Hazards.Register();
    }
}
