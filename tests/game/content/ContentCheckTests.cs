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
                // A banner low over the deck, which the chase camera runs into, scenery that fades as the camera comes
                // but still hides the way, and a sign that fades too but, half faded at the size of the lens, still reads
                // as a pane of glass over the way, both leaning over the left edge at the camera's height, which
                // only a runner who keeps to that edge meets, a thin pole near the middle, which covers little of the view
                // but passes right by the camera of a runner who does not steer, and a wall wider than the deck before
                // them, whose top a runner who climbs at its end leaves for the street.
                var banner = new SceneObject("Banner");
                banner.Add(new MeshRenderer { Mesh = new Shape().Box(20, 3, 0.3f).Build() });
                var sign = new SceneObject("Sign");
                sign.Add(new MeshRenderer { Mesh = new Shape().Box(4, 4, 0.3f).Build() });
                sign.Add(new NearFade());
                var pole = new SceneObject("Pole");
                pole.Add(new MeshRenderer { Mesh = new Shape().Box(0.5f, 10, 0.5f).Build() });
                var ghost = new SceneObject("Ghost");
                ghost.Add(new MeshRenderer { Mesh = new Shape().Box(4, 4, 0.3f).Build() });
                ghost.Add(new NearFade());
                ghost.Add(new Prop { skinKey = "Ghost" });
                Pattern piece = Piece.Main(length: 120, name: "Planted").Roof(0, 120)
                    .Wall(at: 40, height: 6, width: Piece.FullWidth)
                    .Place(banner, 0, 6, 60).Place(ghost, -14, 6, 75).Place(sign, -14, 6, 95)
                    .Place(pole, 3, 5, 110).Bend(20);
                piece.Object.Add(new TarvexLocalizedText { key = "no_such_key", updateSelfOnStart = false });
                piece.Object.Add(new TinyLod());
                return piece;
            });

            Scenes.Loaded += () =>
                LevelGenerator.instance.OrNull()?.randomLevels.Add(Level.Manual("Planted", ["FlatStart", "NoSuchPiece"]));

            InventoryItemCollection page = Catalogue.Shop.hookSkinCollections[0];
            page.itemList = [.. page.itemList, page.itemList[0]];

            List<string> faults = ContentCheck.Run(game);
            Assert.Equal(
                [
                    "Asset address not found (NoSuchPiece)",
                    "TarvexLocalizedText on 'Planted': no text for 'no_such_key'",
                    "TinyLod on 'Planted', renderer: not set",
                    "Planted: it turns by more than a few degrees",
                    "Planted: 'Climbable' at <0, -18, 42> has the street before its front, -29.8 across",
                    "DefaultHook: its page of the shop has no slot left for it",
                ],
                faults[..6]);

            // Where and how long depend on the running, so only the start of each is fixed.
            string[] camera =
            [
                "Planted: Planted/Deck/Banner fills the near view from 5",
                "Planted: Planted/Deck/Banner comes right by the camera from 5",
                "Planted: Planted/Deck/Banner lies across the near view from 5",
                "Planted by the left edge: Ghost fills the near view",
                "Planted by the left edge: Ghost comes right by the camera",
                "Planted by the left edge: Ghost lies across the near view",
                "Planted by the left edge: Planted/Deck/Sign fills the near view",
                "Planted by the left edge: Planted/Deck/Sign comes right by the camera",
                "Planted in the middle: Planted/Deck/Banner fills the near view from 5",
                "Planted in the middle: Planted/Deck/Banner comes right by the camera from 5",
                "Planted in the middle: Planted/Deck/Banner lies across the near view from 5",
                "Planted in the middle: Planted/Deck/Pole comes right by the camera from 1",
            ];
            Assert.True(camera.Length == faults.Count - 6, string.Join('\n', faults));
            Assert.All(camera, start => Assert.Single(faults, fault => fault.StartsWith(start, StringComparison.Ordinal)));
        });
}
