namespace Corvane.Game.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_content_has_no_fault_but_those_planted_to_prove_the_check() => Isolated.Run(
        new RunOptions { AllowErrors = true },
        game =>
        {
            Assets.Register("Planted", () =>
            {
                Pattern piece = Piece.Main(length: 120, name: "Planted").Roof(0, 120).Bend(20);
                piece.Object.Add(new TarvexLocalizedText { key = "no_such_key", updateSelfOnStart = false });
                piece.Object.Add(new TinyLod());
                return piece;
            });

            Scenes.Loaded += () =>
                LevelGenerator.instance.OrNull()?.randomLevels.Add(Level.Manual("Planted", ["FlatStart", "NoSuchPiece"]));

            InventoryItemCollection page = Catalogue.Shop.hookSkinCollections[0];
            page.itemList = [.. page.itemList, page.itemList[0]];

            Assert.Equal(
                [
                    "Asset address not found (NoSuchPiece)",
                    "TarvexLocalizedText on 'Planted': no text for 'no_such_key'",
                    "TinyLod on 'Planted', renderer: not set",
                    "Planted: it turns by more than a few degrees",
                    "DefaultHook: its page of the shop has no slot left for it",
                ],
                ContentCheck.Run(game));
        });
}
