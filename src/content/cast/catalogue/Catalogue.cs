/*
 * Builds the stock of the shop when the class is first used. Page turns names into items through a
 * maker (Runner, Hook or Vehicle), which fills in the tokens and lets Display set every
 * orientation; ForSale, ForGems and ForAdverts then add the terms of sale. The static members are
 * initialised from top to bottom, and that order matters: the pages of Shop read Starters, and
 * Skins reads Shop. Moved above what it reads, a member would find null there.
 */
using static Corvane.Game.AnimHash;

namespace Corvane.Content;

/// <summary>Everything that can be owned or won. An item's name is also the address of its model.</summary>
/// <remarks>Which items the chests, offers, roulette and weekly event give is in the tuning.</remarks>
public static class Catalogue
{
    /// <summary>
    /// Copied into tokensToUnlock as an item is made: 8 for a runner, 5 for a hook or vehicle,
    /// whichever page it stands on.
    /// </summary>
    private const int RunnerTokens = 8;
    private const int GearTokens = 5;

    /// <summary>What a player owns without winning it.</summary>
    private static readonly string[] Starters =
        ["CasualDudeSkin", "DefaultHook", "CasualSkateSkin2", "DefaultGliderSkin", "DefaultJetSkiSkin"];

    /// <summary>The shop's pages, which between them hold every skin once.</summary>
    /// <remarks>A level and what follows it pay about 200 gems without adverts: a skin every four or five levels.</remarks>
    public static ShopSkinContainer Shop { get; } = new()
    {
        characterSkinCollections =
        [
            ForSale(300, 200, Runner, "CasualDudeSkin", "SprinterSkin", "PunkSkin", "BuilderSkin", "ChefSkin", "CowboySkin"),
            ForAdverts(Runner, "NinjaSkin", "SuperSkin", "PirateSkin", "FirefighterSkin", "DiverSkin", "DiscoSkin"),
            ForGems(1000, 100, Runner, "AstronautSkin", "PenguinSkin", "SnowmanSkin", "MummySkin", "PumpkinSkin", "CactusSkin"),
            Page(ItemUnlockPlace.ChestGame, Runner, "SenseiSkin", "RobotSkin", "VikingSkin", "KnightSkin", "WizardSkin",
                "QueenSkin"),
            Page(ItemUnlockPlace.TokenReward, Runner, "FoxSkin", "DinoSkin", "PandaSkin", "BeeSkin", "AlienSkin", "BunnySkin"),
        ],
        hookSkinCollections = [ForSale(650, 100, Hook, [.. Hooks.Addresses])],
        vehicleSkinCollections = [ForSale(700, 100, Vehicle, VehiclesOf(VehicleId.Skate, VehicleId.Scooter, VehicleId.Bicycle))],
        gliderSkinCollections = [ForSale(850, 100, Vehicle, VehiclesOf(VehicleId.Glider))],
        waterVehicleSkinCollections = [ForSale(850, 100, Vehicle, VehiclesOf(VehicleId.JetSki))],
    };

    /// <summary>
    /// Holds the same objects as the pages, not copies, so a change to an item shows in both. The
    /// runners come first, then hooks, land vehicles, gliders and jet skis.
    /// </summary>
    public static IReadOnlyList<InventoryItem> Skins { get; } =
    [
        .. Shop.characterSkinCollections.Concat(Shop.hookSkinCollections).Concat(Shop.vehicleSkinCollections)
            .Concat(Shop.gliderSkinCollections).Concat(Shop.waterVehicleSkinCollections)
            .SelectMany(page => page.itemList).OfType<InventoryItem>(),
    ];

    /// <summary>One pack for each tier, in the order of the tiers.</summary>
    public static IReadOnlyList<InventoryCoins> GemPacks { get; } =
    [
        Gems("GemHandful", GemTier.Tier0, 50),
        Gems("GemPile", GemTier.Tier1, 100),
        Gems("GemSack", GemTier.Tier2, 250),
        Gems("GemHoard", GemTier.Tier3, 500),
    ];

    /// <summary>
    /// The name must be set before Pose runs, because Display looks up its corrections for stray
    /// outlines by it.
    /// </summary>
    private static InventoryItem Runner(string name) =>
        Display.Runner.Pose(new InventoryPawn(name) { headIcon = Runners.HeadAddress(name), tokensToUnlock = RunnerTokens });

    private static InventoryItem Hook(string name) => Display.Hook.Pose(new InventoryHook(name) { tokensToUnlock = GearTokens });

    private static InventoryItem Vehicle(string name)
    {
        // One lookup decides both the mountable type and the display, so the two can't disagree.
        VehicleId kind = VehicleSkins.KindOf(name);
        return Display.Of(kind).Pose(new InventoryVehicle(name) { mountableType = kind, tokensToUnlock = GearTokens });
    }

    private static InventoryCoins Gems(string name, GemTier tier, int amount) =>
        Display.Gems.Pose(new InventoryCoins(name) { tier = tier, amount = amount });

    /// <summary>
    /// The kinds only filter. The result keeps the order of VehicleSkins.Addresses, whatever order
    /// the kinds are given in.
    /// </summary>
    private static string[] VehiclesOf(params VehicleId[] kinds) =>
        [.. VehicleSkins.Addresses.Where(address => kinds.Contains(VehicleSkins.KindOf(address)))];

    /// <summary>
    /// Leaves unlockType as a new collection has it; ForGems and ForAdverts overwrite it.
    /// </summary>
    private static InventoryItemCollection ForSale(int first, int step, Func<string, InventoryItem> make, params string[] names)
    {
        InventoryItemCollection page = Page(ItemUnlockPlace.ShopPurchase, make, names);
        page.startCost = first;
        page.costIncreaseStep = step;
        return page;
    }

    private static InventoryItemCollection ForGems(int first, int step, Func<string, InventoryItem> make, params string[] names)
    {
        InventoryItemCollection page = ForSale(first, step, make, names);
        page.unlockType = ShopUnlockType.GemOnly;
        return page;
    }

    /// <summary>
    /// Goes straight to Page, not through ForSale, so no cost or step is set.
    /// </summary>
    private static InventoryItemCollection ForAdverts(Func<string, InventoryItem> make, params string[] names)
    {
        InventoryItemCollection page = Page(ItemUnlockPlace.ShopPurchase, make, names);
        page.unlockType = ShopUnlockType.AdOnly;
        return page;
    }

    private static InventoryItemCollection Page(ItemUnlockPlace place, Func<string, InventoryItem> make, params string[] names)
    {
        // Made into an array before the loop. A lazy query would run the maker again when the page
        // is read, and the new items would lack the flag set below.
        InventoryItem[] items = [.. names.Select(make)];
        foreach (InventoryItem item in items)
            item.isUnlockedFromStart = Starters.Contains(item.name);
        return new InventoryItemCollection { itemUnlockPlace = place, itemList = items };
    }
}
