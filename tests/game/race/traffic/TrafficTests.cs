/*
 * Runs road and rail traffic inside a whole game on short levels spelled out as piece names. Each
 * test but the last registers its own piece under one shared name, then opens the menu, and the
 * registration has to come first for the level to use it. Most then read the routes and cars from
 * the live level while game time passes. Tests of a single road share one set-up and change the
 * route's numbers as they go.
 */
namespace Corvane.Game.Tests;

public sealed class TrafficTests
{
    private const string Address = "Junction";

    [Fact]
    public void Traffic_runs_in_the_first_pieces_of_a_cold_start_and_wakes_with_later_ones() =>
        Isolated.Run(Races.On($"Plaza;{Address};FlatMain;{Address};FlatEnd"), game =>
        {
            Register(piece => piece.Roof(0, 40).CrossTraffic(40, 54, every: 1).Bridge(40, 54).Roof(54, 120));
            game.Menu();
            game.Wait(3);
            Assert.All(Routes(0).Concat(Routes(1)), route => Assert.NotEmpty(Driving(route)));
            // The fourth piece must hold no cars at all, which is stricter than having none
            // running.
            Assert.All(Routes(3), route => Assert.Empty(route.vehicles));

            game.Tap("Play");
            game.Until(() => Routes(3).All(route => Driving(route).Count > 0), 20, "traffic in the fourth piece");
            game.Until(() => !Routes(1).Exists(route => route.IsRouteActive), 20, "the second piece to fall silent");
        });

    [Fact]
    public void A_route_keeps_to_its_speed_numbers_and_delays() => OnOneRoute((game, route) =>
    {
        Assert.Equal(3, route.vehicles.Count);
        route.limitRouteLifespanByVehicleCount = true;
        route.maxVehiclesInRouteLifespan = 4;
        route.delayBeforeFirstSpawn = new RangeF(1, 1);
        route.delayBeforeRespawn = new RangeF(0.2f, 0.2f);
        // Switching the route off and on starts it afresh under the new numbers: with a first
        // delay of 1, no car runs at 0.9 and one does by 1.1.
        route.Object.SetActive(false);
        route.Object.SetActive(true);
        game.Wait(0.9f);
        Assert.Empty(Driving(route));

        game.Until(() => Driving(route).Count == 1, 0.2f);
        SceneObject car = Driving(route)[0].Object;
        // The wait ends as soon as the car runs, so it is still exactly at the start of the path.
        Assert.Equal(route.path.PositionAt(0), car.Position);
        game.Wait(1);
        Vector3 before = car.Position;
        game.Wait(1);
        Assert.Equal(20, Vector3.Distance(before, car.Position), 0.2f);
        Assert.Equal(1, Vector3.Dot(car.Forward, (car.Position - before).Normalized()), 0.01f);
        // Two seconds at a respawn delay of 0.2 leave ample time for a fourth car, so the three
        // already on the road are what holds it back.
        Assert.Equal(3, route.spawnedVehiclesInTotal);

        game.Wait(10);
        Assert.Equal(4, route.spawnedVehiclesInTotal);
        Assert.Empty(Driving(route));

        route.loopTime = true;
        route.StartOrRestart();
        game.Wait(10);
        // Looping cars stay on the road, so none makes room for a fourth and the total stops at 3,
        // short of the 4 allowed.
        Assert.Equal((3, 3), (route.spawnedVehiclesInTotal, Driving(route).Count));
    });

    [Fact]
    public void Cars_run_only_near_the_player_and_slow_down_in_turns() => OnOneRoute((game, route) =>
    {
        // Each route is 50 long: one laid from 80 behind the player ends 30 behind and is out of
        // reach, one from 60 behind ends 10 behind and is in reach.
        foreach ((float ahead, bool reachable) in ((float, bool)[])[(-80, false), (-60, true), (200, true), (230, false)])
        {
            Lay(new(0, 0, ahead), new(0, 0, ahead + 50));
            Assert.Equal(reachable, route.IsRouteReachable());
        }

        route.loopTime = true;
        Lay(new(0, 0, 200), new(0, 0, 400));
        float furthest = 0;
        // Appending the running maximum also keeps Max from throwing while no car is driving.
        game.Wait(5, () => furthest = Driving(route).Select(Ahead).Append(furthest).Max());
        // At 20 a car could get some 100 along this path in five seconds, so a peak near 220 shows
        // that distance from the player ends its run.
        Assert.InRange(furthest, 220, 226);

        route.loopTime = false;
        route.maxVehiclesOnRoute = 1;
        // The first argument is evaluated first and lays the hairpin, so the length read after it
        // is the hairpin's.
        Assert.Equal(SecondsForAHairpin(slowdown: 1), route.path.Length / 20, 0.1f);
        Assert.True(SecondsForAHairpin(slowdown: 0.1f) > route.path.Length / 20 + 0.25f);

        static float Ahead(Vehicle car) => car.Object.Position.Z - Player.instance.Object.Position.Z;

        void Lay(params Vector3[] fromPlayer)
        {
            // Points are given relative to the player but the path takes them in the route's own
            // space, hence the conversion.
            route.path.SetWaypoints(fromPlayer.Select(point =>
                route.Object.PointToLocal(Player.instance.Object.Position + point)));
            route.ReactivateRoute();
        }

        float SecondsForAHairpin(float slowdown)
        {
            route.slowdownMultiplierOnTurns = slowdown;
            Lay(new(0, 0, 20), new(10, 0, 40), new(15, 0, 43), new(20, 0, 40), new(30, 0, 20));
            game.Until(() => Driving(route).Count == 1);
            (Vehicle car, float start) = (Driving(route)[0], Clock.Time);
            // With one car allowed, it may be sent out again at once and never be seen inactive;
            // the second spawn marks the end then.
            game.Until(() => !car.Object.Active || route.spawnedVehiclesInTotal > 1);
            return Clock.Time - start;
        }
    });

    [Fact]
    public void Only_a_moving_car_knocks_and_it_gets_its_colliders_back() => OnOneRoute((game, route) =>
    {
        Player player = game.StartRace();
        game.Until(() => player.interaction.kickedByVehicle, 10, "a car to hit the player");
        // The car that struck is known by its first collider, which is off for a moment after the
        // hit.
        VehicleSkin car = Driving(route).Select(vehicle => vehicle.curSkin!).Single(skin => !skin.colliders[0].Enabled);
        Assert.True(player.physics.rigidbody.Velocity.Y > 15);
        game.Wait(0.2f);
        Assert.True(car.colliders[0].Enabled);

        car.staticVehicle = true;
        car.Enter(player);
        Assert.False(player.interaction.kickedByVehicle);

        car.staticVehicle = false;
        Enemy opponent = PawnManager.instance.ActiveEnemies[0];
        car.Enter(opponent);
        // Knocking an opponent leaves the colliders on, unlike knocking the player.
        Assert.True(opponent.interaction.kickedByVehicle && car.colliders[0].Enabled);

        car.Enter(player);
        Assert.False(car.colliders[0].Enabled);
        // No time passes here, so it is the restart that gives the colliders back, not the wait
        // seen above.
        route.ReactivateRoute();
        Assert.True(car.colliders[0].Enabled);
    }, level: 1);

    [Fact]
    public void A_train_keeps_its_wagons_in_line_at_any_distance_and_each_of_them_knocks() =>
        Isolated.Run(Races.On($"FlatStart;FlatMain;{Address};FlatEnd"), game =>
        {
            Register(piece => piece.Roof(0, 90, width: Piece.FullWidth).Railway(90, 102).Roof(102, 120));
            game.Menu();
            VehicleSkin train = Assert.Single(Routes(2).Single().vehicles).curSkin!;
            game.Until(() => train.IsRunning && train.GetMainPosition().X > 20);
            // Wagons trail the main position by 11 each: the one at index 2 is 22 behind.
            Assert.All(train.chainParts.Index(), part =>
                Assert.Equal(train.GetMainPosition().X - 11 * part.Index, part.Item.Position.X, 0.1f));

            Player player = game.StartRace();
            SceneObject last = train.chainParts[^1];
            game.Until(() => train.IsRunning && last.Position.X is > -3 and < 0);
            // The wagon in front is 11 further on, so a hit this soon comes from the last one.
            player.physics.rigidbody.Position = last.Position + new Vector3(0, 2, -3);
            game.Until(() => player.interaction.kickedByVehicle, 0.3f, "the last wagon to hit the player");
        });

    [Fact]
    public void A_theme_without_traffic_leaves_the_roads_empty() => Isolated.Run(Races.On("Plaza;Plaza;FlatEnd"), game =>
    {
        Assets.Register("ContrastyTheme", () => Themes.Plain);
        game.Menu();
        // Without this the next check would pass on an empty list.
        Assert.NotEmpty(Routes(0));
        Assert.All(Routes(0), route => Assert.False(route.IsRouteActive || route.vehicles.Count > 0));
    });

    private static void Register(Func<Piece, Piece> describe) =>
        Assets.Register(Address, () => describe(Piece.Main(120, Address)).Build().Object);

    /// <summary>From the menu, before a wide floor on which up to three cars at a time come down the middle at 20.</summary>
    private static void OnOneRoute(Action<GameRun, VehicleRoute> play, int level = 0) =>
        Isolated.Run(Races.On($"FlatStart;{Address};FlatEnd", level), game =>
        {
            Register(piece => piece.Roof(0, 120, width: Piece.FullWidth).Traffic(10, 100, every: 1.6f, speed: 20));
            game.Menu();
            play(game, Routes(1).Single());
        });

    /// <summary>
    /// Pieces count from 0 in level order. Inactive objects are included so that sleeping routes
    /// are found too.
    /// </summary>
    private static List<VehicleRoute> Routes(int piece) =>
        LevelGenerator.instance.allPatterns[piece].Object.GetAllInChildren<VehicleRoute>(includeInactive: true);

    private static List<Vehicle> Driving(VehicleRoute route) => route.vehicles.FindAll(vehicle => vehicle.IsRunning);
}
