/*
 * Plays short tracks and checks what racers take from the things laid on them: gems, keys,
 * vehicles and boosts. Most tests give TestTrack.Run a builder that lays out one piece, and a play
 * step that runs the player to set distances and then reads the items, the race status and the
 * save. The test of the allowed vehicles starts from the menu instead, since it must change the
 * configuration before a level is built from it.
 */
namespace Corvane.Game.Tests;

public sealed class PickUpTests
{
    private static double RaceGems => ProgressionManager.instance.raceStatus.collectedGems;

    [Fact]
    public void Gems_on_the_line_are_counted_and_one_key_is_all_that_a_level_gives() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Gems(10, 30).Gems(10, 30, x: 5).BigGem(40).Key(50).Key(70).GroundVehicle(80),
        track =>
        {
            track.RunTo(90);

            Assert.Equal(10, RaceGems);
            // The row at x 5 is out of reach, and its five gems are what is left. The equal row on
            // the line gives five too, so the big gem makes up the rest of the ten.
            Assert.Equal(5, All<GemItem>(track).Count);
            Assert.Equal(1, Save.gameData.collectedChestKeys);
            Assert.Equal(1, SavedGame.collectedChestKeys);
            // The runner passes both keys, but only the first is taken; the second stays in the
            // piece, hidden together with its linked object.
            KeyItem second = Assert.Single(All<KeyItem>(track));
            Assert.True(second.hidden && !second.visuals.Active && !second.objectsLinkedToAvailability[0].Active);
            Assert.False(track.Player.mountableSystem.isMounted, "Ground vehicles are still locked.");

            // Trying the level again gives no second key.
            track.Game.Tap("Pause");
            track.Game.Tap("Restart");
            track.Game.StartRace();
            track.RunTo(90);
            Assert.Equal(1, Save.gameData.collectedChestKeys);
            // Assert.All also passes on an empty list, so this holds whether a key is hidden or
            // gone from the piece.
            Assert.All(All<KeyItem>(track), key => Assert.True(key.hidden));
        });

    [Fact]
    public void Opponents_collect_nothing() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Route((10, 30), (10, 300)).GemField(40, 120, x: 10),
        track =>
        {
            // Listed before anyone arrives, so that the same gems can be asked later whether they
            // were collected.
            List<GemItem> gems = All<GemItem>(track);
            // Without an opponent within 1.2 of a gem the checks below would prove nothing. The
            // field lies at x 10, off the player's own line.
            track.Game.Until(() => PawnManager.instance.ActiveEnemies.Any(
                enemy => gems.Exists(gem => Vector3.Distance(gem.Object.Position, enemy.Object.Position) < 1.2f)), 10);
            track.RunTo(130);

            Assert.Equal(0, RaceGems);
            Assert.DoesNotContain(gems, gem => gem.collected);
        },
        """{ "enemySpawnFromLevel": 0 }""");

    [Fact]
    public void A_rider_is_boosted_and_finds_a_gem_in_place_of_the_next_vehicle() => TestTrack.Run(
        piece => TestTrack.Floor(piece).GroundVehicle(20).GroundVehicle(200).Boost(300, strength: 2),
        track =>
        {
            List<GroundVehicleItem> offers = All<GroundVehicleItem>(track);
            Assert.All(offers, offer => Assert.NotNull(offer.visuals.GetInChildren<MountableSkin>()));
            Assert.Equal([true, true], offers.Select(offer => offer.visuals.Active));

            track.RunTo(150);
            Mountable? ridden = track.Player.mountableSystem.currentMountable;
            Assert.Equal(offers[0].Kind, ridden?.mountableType);
            Assert.Equal(Vector3.One, ridden!.Object.GetInChildren<MountableSkin>()!.Object.WorldScale);
            Assert.False(offers[1].visuals.Active);

            // This is past the second offer at 200 and short of the boost at 300. No gems are laid
            // here, so the one counted comes from that offer.
            track.RunTo(290);
            Assert.Equal(1, RaceGems);
            Assert.Same(ridden, track.Player.mountableSystem.currentMountable);
            float cruising = track.Velocity.Z;
            track.Game.Until(() => track.Velocity.Z > cruising + 30, 0.5f, "the boost");
            Assert.True(track.Player.Object.Find("Boost")!.Require<ParticleSystem>().IsPlaying);
        },
        Races.VehiclesUnlocked);

    [Fact]
    public void The_jet_ski_and_the_glider_are_collected_even_after_their_piece_was_hidden() => TestTrack.Run(
        piece => piece.Roof(0, 20).Canal(20, 200).JetSki(60).Glider(150).Roof(200, piece.Length),
        track =>
        {
            // Hiding and showing the piece must leave two skins on each vehicle item, neither lost
            // nor doubled.
            track.Pattern.Object.SetActive(false);
            track.Pattern.Object.SetActive(true);
            track.Game.Wait(0.5f);
            Assert.All(All<VehicleItem>(track), item => Assert.Equal(2, item.Object.GetAllInChildren<MountableSkin>(true).Count));

            track.RunTo(70);
            Assert.True(track.Player.mountableSystem.Rides(AnimHash.VehicleId.JetSki));
            track.RunTo(160);
            Assert.True(track.Player.mountableSystem.Rides(AnimHash.VehicleId.Glider));
        },
        Races.VehiclesUnlocked);

    [Fact]
    public void The_allowed_vehicles_skip_what_is_no_kind_and_survive_an_unreadable_list() =>
        Isolated.Run(new RunOptions { AllowErrors = true }, game =>
        {
            game.Menu();
            // Tank is no kind, Bicycle comes twice, and "7" is a number in text, which .NET's enum
            // parsing would accept; only Bicycle and Skate may remain, in that order.
            Tarvex.gameConfig.jsonAllowedGroundVehicles = """{ "Items": ["Bicycle", "Tank", "Bicycle", "7", "Skate"] }""";
            Assert.Equal(
                [AnimHash.VehicleId.Bicycle, AnimHash.VehicleId.Skate], GroundVehiclePickupRandomizer.ReadAllowedVehicles());

            // All three are set before Reload, which builds the level from them. The broken list
            // must leave the piece without a ground vehicle and log one error, which AllowErrors
            // lets the run survive.
            Tarvex.gameConfig.jsonAllowedGroundVehicles = "{ Items";
            Tarvex.gameConfig.debugSingleLevel = "FlatStart;Wheels;FlatEnd";
            Assets.Register("Wheels", () => Piece.Main(120, "Wheels").Roof(0, 120).GroundVehicle(30).Build().Object);
            game.Reload();
            Assert.Empty(LevelGenerator.instance.patternHolder.GetAllInChildren<GroundVehicleItem>());
            Assert.Contains("jsonAllowedGroundVehicles", Assert.Single(game.Errors));
        });

    /// <summary>
    /// Searches the piece anew at each call, so the result shows the items as they are at that
    /// moment.
    /// </summary>
    private static List<T> All<T>(TestTrack track)
        where T : class => track.Pattern.Object.GetAllInChildren<T>();
}
