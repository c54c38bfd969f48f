namespace Corvane.Content;

public static partial class GameContent
{
    static partial void RegisterCast()
    {
        foreach (string address in Runners.Addresses)
        {
            Assets.Register(address, () => Runners.Build(address));
            Assets.Register(Runners.HeadAddress(address), () => Runners.Head(address));
        }
    }
}
