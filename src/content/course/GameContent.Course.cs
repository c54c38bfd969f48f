namespace Corvane.Content;

public static partial class GameContent
{
    static partial void RegisterCourse()
    {
        Pieces.Register();
        Hazards.Register();
        foreach (string address in
            (string[])["ContrastyTheme", "ArabicTheme", "NewyorkColorfulTheme", "GreenTheme1", "NeonTheme"])
            Assets.Register(address, () => PlainTheme.Create(address));
    }
}
