/*
 * Registers a builder for each runner, runner's head, hook, vehicle skin and gem pack under its
 * own address.
 */
namespace Corvane.Content;

public static partial class GameContent
{
    private static void RegisterCast()
    {
        // Each pass has its own loop variable, so a stored lambda still builds for its own address
        // when run later.
        foreach (string address in Runners.Addresses)
        {
            Assets.Register(address, () => Runners.Build(address));
            Assets.Register(Runners.HeadAddress(address), () => Runners.Head(address));
        }

        foreach (string address in Hooks.Addresses)
            Assets.Register(address, () => Hooks.Build(address));
        foreach (string address in VehicleSkins.Addresses)
            Assets.Register(address, () => VehicleSkins.Build(address));
        foreach (InventoryCoins pack in Catalogue.GemPacks)
            Assets.Register(pack.name, () => GemPacks.Build(pack.tier));
    }
}
