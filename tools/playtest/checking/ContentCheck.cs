namespace Corvane.Playtest;

/// <summary>Loads all content through the real loader and lists what is wrong with it.</summary>
public static class ContentCheck
{
    /// <summary>One line for each fault. The run must allow errors, since they count as faults.</summary>
    public static List<string> Run(GameRun game)
    {
        List<string> faults = [];
        var fields = new FieldCheck(faults.Add);

        game.Frame();
        fields.Visit(Scenes.Roots);
        game.Menu();
        fields.Visit(Scenes.Roots);

        foreach (string address in Assets.Addresses.ToList())
        {
            object? asset = Assets.LoadNow<object>(address);
            fields.Visit(asset, address);
            if ((asset as SceneObject)?.Get<Pattern>() is { } piece)
                faults.AddRange(new PieceCheck(piece).Faults.Distinct().Select(fault => $"{address}: {fault}"));
        }

        LevelCheck.CheckAddresses(LevelGenerator.instance);
        faults.AddRange(LevelCheck.Faults(LevelGenerator.instance));
        faults.AddRange(OverfullPages(Catalogue.Shop));
        faults.AddRange(CameraCheck.Run(game));
        return [.. game.Errors, .. faults.Distinct()];
    }

    private static IEnumerable<string> OverfullPages(ShopSkinContainer shop) => Enum.GetValues<ShopCategory>()
        .SelectMany(shop.CollectionsOf)
        .SelectMany(page => page.itemList.OfType<InventoryItem>().Skip(InventoryItemCollection.SlotCount))
        .Select(item => $"{item.name}: its page of the shop has no slot left for it");
}
