namespace Corvane.Game.Tests;

public sealed class OpponentTests
{
    private const string SixMains = "FlatStart;FlatMain;FlatMain;FlatMain;FlatMain;FlatMain;FlatMain;FlatEnd";

    private static IReadOnlyList<Enemy> Enemies => PawnManager.instance.Enemies;

    [Fact]
    public void Opponents_are_spread_over_the_course_up_to_the_cap() => Isolated.Run(Races.On(SixMains), game =>
    {
        game.Menu();
        Assert.Empty(Enemies);

        Save.gameData.levelPack.currentLevel = 1;
        foreach ((int cap, int[] pieces) in ((int, int[])[])[(2, [0, 0]), (3, [0, 0, 3]), (10, [0, 0, 3, 3, 5, 5])])
        {
            Tarvex.gameConfig.enemySpawnCap = cap;
            game.Reload();
            Assert.Equal(pieces, Enemies.Select(PieceIndexOf));
            Assert.Equal(2, Enemies.Count(enemy => enemy.Object.Active));
        }

        Assert.Distinct(Enemies.Select(enemy => enemy.graphics.currentPawnSkinAddress));
        Assert.All(Enemies, enemy => Assert.True(enemy.graphics.currentPawnSkin.Exists()));
    });

    /// <summary>The picture shrinks things by their depth along the view, so a label is sized by that depth too.</summary>
    [Fact]
    public void A_label_beside_the_camera_is_sized_by_its_depth_along_the_view() => Isolated.Run(
        Races.On(SixMains, level: 1), game =>
    {
        game.StartRace();
        Enemy starter = Enemies[0];
        SceneObject camera = CameraSystem.instance.CamTransform;

        float ScaleWithHeadAt(float right, float ahead)
        {
            game.Wait(0.2f, () =>
            {
                Vector3 head = starter.graphics.currentPawnSkin!.headCenterPoint.Position - starter.Object.Position;
                starter.Object.Position = camera.Position + camera.Right * right + camera.Forward * ahead - head;
            });
            Assert.True(starter.enemyUIController.racePlaceCanvas.Active);
            return starter.enemyUIController.racePlaceCanvas.LocalScale.X;
        }

        float full = ScaleWithHeadAt(0, 20);
        // A step ahead of the camera though three to the side: by the straight distance it would be a third of its size.
        Assert.InRange(ScaleWithHeadAt(3, 1) / full, 0, 0.2f);
    });

    [Fact]
    public void A_label_that_would_lie_under_the_players_place_is_left_out() => Isolated.Run(
        Races.On(SixMains, level: 1), game =>
    {
        game.StartRace();
        Enemy starter = Enemies[0];
        Camera camera = CameraSystem.instance.camera;
        Vector2 place = Canvas.ToView(GameUI.instance.inGameScreen.playerPlace.Widget.CanvasRect.Center) / View.Size;

        bool ShownWithLabelAt(Vector2 viewport)
        {
            game.Wait(0.2f, () =>
            {
                Vector3 label = starter.enemyUIController.racePlaceText.Object.Position - starter.Object.Position;
                Vector3 spot = camera.ViewToWorld(new Vector3(viewport * View.Size, 12));
                starter.Object.Position = spot - label;
            });
            return starter.enemyUIController.racePlaceCanvas.Active;
        }

        Assert.True(ShownWithLabelAt(new Vector2(0.5f, 0.6f)));
        Assert.False(ShownWithLabelAt(place));
        Assert.True(ShownWithLabelAt(new Vector2(0.5f, 0.6f)));
    });

    [Fact]
    public void Opponents_wake_ahead_tire_towards_the_end_and_hurry_when_behind() => Isolated.Run(
        Races.On(SixMains, level: 1), game =>
    {
        Player player = game.StartRace();
        Enemy starter = Enemies[0];
        Enemy sleeper = Enemies[2];
        game.Wait(1.5f);
        Assert.Equal(ExpectedSpeed(starter), starter.physics.rigidbody.Velocity.Length(), 0.6f);
        Assert.True(starter.enemyUIController.racePlaceCanvas.Active);

        game.Until(() => sleeper.Object.Active);
        Assert.InRange(sleeper.physics.pathPosition - player.physics.pathPosition, 4.9f, 5);
        game.Wait(1.5f);
        Assert.Equal(ExpectedSpeed(sleeper), sleeper.physics.rigidbody.Velocity.Length(), 0.6f);
        Assert.True(sleeper.CheapMode);
        Assert.Equal(5, Variables.PlayerRacePosition.Value);

        // One who falls ahead of the player comes back behind, and races on from there.
        sleeper.health.Death();
        game.Wait(2);
        Assert.True(sleeper.physics.pathPosition < player.physics.pathPosition);
        Assert.True(sleeper.physics.rigidbody.Velocity.Z > 10);

        // A label that has been left far behind comes back with its opponent.
        player.Object.Position += Vec.Forward * 50;
        game.Wait(1);
        Assert.Equal(1.1f * 24, starter.physics.rigidbody.Velocity.Z, tolerance: 1);
        Assert.False(starter.enemyUIController.racePlaceCanvas.Active);
        starter.health.Death();
        game.Wait(0.2f);
        Assert.True(starter.health.alive && starter.enemyUIController.racePlaceCanvas.Active);
        Assert.InRange(Vector3.Distance(starter.Object.Position, player.Object.Position), 5, 20);
        Assert.Matches(@"^\d(st|nd|rd|th)$", starter.enemyUIController.racePlaceText.Text);

        game.UntilState(GameStateManager.GameState.LevelComplete);
        int place = Variables.PlayerRacePosition.Value;
        List<Vector3> stood = [.. Enemies.Select(enemy => enemy.Object.Position)];
        game.Wait(1);
        Assert.Equal(stood, Enemies.Select(enemy => enemy.Object.Position));
        Assert.Equal((place, 2), (Variables.PlayerRacePosition.Value, Save.gameData.levelPack.currentLevel));

        static float ExpectedSpeed(Enemy enemy) =>
            24 * Maths.Lerp(0.9f, 0.5f, enemy.physics.pathPosition / LevelPath.instance.GetMaxPos());
    });

    [Fact]
    public void Opponents_take_different_branches_of_a_fork() => Isolated.Run(
        Races.On("Plaza;CanalBridge;ArchFinish", level: 1), game =>
    {
        game.StartRace();
        game.Until(() => Enemies.All(enemy => enemy.Object.Position.Z > 130));
        Assert.Equal([-1, 1], Enemies.Select(enemy => MathF.Sign(enemy.Object.Position.X)).Order());
    });

    [Fact]
    public void Nobody_is_left_lying_at_a_low_bar() => Isolated.Run(
        Races.On("Plaza;LowBars;LowBars;ArchFinish", level: 1), game =>
    {
        game.StartRace();
        game.UntilState(GameStateManager.GameState.LevelComplete, 25);
        Assert.Equal([true, true], Enemies.Select(enemy => enemy.Object.Position.Z > 192));
    });

    /// <summary>
    /// An opponent takes the rope only while falling, and not within 0.6 s of letting go, and then holds on for a second at
    /// least and three at most. Here they run off a ledge towards cranes over a chasm; grab points are looked for only in the
    /// player's piece, where the player waits.
    /// </summary>
    [Fact]
    public void Opponents_take_the_rope_when_falling_and_hold_it_for_one_to_three_seconds() => TestTrack.Run(
        piece => piece.Roof(0, 40).Gap(40, 720).Crane(at: 70).Crane(at: 130, height: 32).Crane(at: 190, height: 38),
        track =>
        {
            const float Step = 1 / 60f;
            track.Physics.rigidbody.IsKinematic = true;
            List<(Enemy Who, float Took, float Fell, float LetGo)> swings = [];
            Dictionary<Enemy, (float Took, float Fell)> holding = [];
            Dictionary<Enemy, float> lastFall = [];
            track.Game.Wait(12, () =>
            {
                foreach (Enemy enemy in Enemies)
                {
                    bool swinging = enemy.physics.swingingSystem.swinging;
                    if (swinging && !holding.ContainsKey(enemy))
                        holding[enemy] = (Clock.Time, lastFall.GetValueOrDefault(enemy, float.NaN));
                    else if (!swinging && holding.Remove(enemy, out (float Took, float Fell) swing))
                        swings.Add((enemy, swing.Took, swing.Fell, Clock.Time));
                    lastFall[enemy] = enemy.physics.rigidbody.Velocity.Y;
                }
            });

            Assert.True(swings.Count >= Enemies.Count, $"{swings.Count} swings");
            Assert.All(swings, swing =>
            {
                // The opponent decides within its step, a little after the velocity seen here.
                Assert.True(swing.Fell < EnemyControls.Y_VELOCITY_TO_START_SWING + 1, $"took the rope at {swing.Fell}");
                Assert.InRange(
                    swing.LetGo - swing.Took, EnemyControls.MIN_SWING_DURATION, EnemyControls.MAX_SWING_DURATION + 2 * Step);
            });
            foreach (var own in swings.GroupBy(swing => swing.Who))
            {
                foreach ((var before, var after) in own.Zip(own.Skip(1)))
                    Assert.True(after.Took - before.LetGo >= EnemyControls.MIN_DELAY_BETWEEN_SWINGS, "took the rope again too soon");
            }
        },
        """{ "enemySpawnFromLevel": 0 }""");

    /// <summary>
    /// At their slowest, which is when gaps are hardest, and with no street to save them. The player is held just inside the
    /// piece, since grab points are only looked for where the player is.
    /// </summary>
    [Theory]
    [InlineData(GroundTypes.Water)]
    [InlineData(GroundTypes.None)]
    public void Opponents_get_through_every_main_piece_by_themselves(int groundType) => Isolated.Run(
        Races.On(
            Races.Flat,
            level: 1,
            $$"""{ "groundType": {{groundType}}, "enemyMaxSpeedDistanceModifier": 0.5, "enemyBehindSpeedModifier": 0.5 }"""),
        game =>
    {
        game.Menu();
        List<string> faults = [];
        foreach (string piece in Races.MainPieces)
        {
            Tarvex.gameConfig.debugSingleLevel = $"Plaza;{piece};ArchFinish";
            game.Reload();
            Player player = game.StartRace();
            player.physics.rigidbody.IsKinematic = true;
            player.Object.Position = LevelGenerator.instance.mainPatterns[0].Object.PointToWorld(new Vector3(0, 4, 2));
            float end = LevelGenerator.instance.endPattern.Object.Position.Z;
            Enemy? fallen = null;
            game.Within(end / 4, () =>
            {
                fallen ??= Enemies.FirstOrDefault(enemy => !enemy.health.alive || enemy.Object.Position.Y < -25);
                return fallen is not null || Enemies.All(enemy => enemy.Object.Position.Z > end);
            });
            if ((fallen ?? Enemies.FirstOrDefault(enemy => enemy.Object.Position.Z <= end)) is { } lost)
                faults.Add(
                    $"{piece}: lost at {LevelGenerator.instance.mainPatterns[0].Object.PointToLocal(lost.Object.Position)}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>
    /// An opponent that comes right by the camera fades out of the way, and its place label goes with it rather than float
    /// over nothing: along the right edge of the second level the pack passes close by the camera.
    /// </summary>
    [Fact]
    public void The_label_of_an_opponent_that_fades_near_the_camera_fades_with_it() => Isolated.Run(Races.AtLevel(1), game =>
    {
        // The label follows its runner's fade a frame later.
        const float Lag = 0.15f;
        game.StartRace();
        int fadedFrames = 0;
        game.DriveFor(30, new DrivingStyle { Edge = 1 }, () =>
        {
            foreach (Enemy rival in Enemies)
            {
                JointedRenderer? body = rival.graphics.currentPawnSkin.OrNull()?.Object.GetInChildren<JointedRenderer>();
                EnemyUIController label = rival.enemyUIController;
                if (body is null || !label.racePlaceCanvas.ActiveInHierarchy || body.Material.Visibility > 0.5f)
                    continue;

                fadedFrames++;
                Assert.True(label.racePlaceText.Color.A <= body.Material.Visibility + Lag, $"A label at {label.racePlaceText.Color.A} over a runner at {body.Material.Visibility}.");
            }
        });
        Assert.True(fadedFrames > 10, "No opponent came near enough to the camera to tell.");
    });

    private static int PieceIndexOf(Enemy enemy) =>
        LevelGenerator.instance.allPatterns.FindIndex(piece => piece.endPoint.Position.Z > enemy.Object.Position.Z);
}
