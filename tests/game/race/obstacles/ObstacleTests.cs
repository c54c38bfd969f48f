/*
 * Sends a runner, an opponent or a ghost at obstacles on purpose-built courses and checks whether
 * it is knocked, how far it gets in and what the obstacle does afterwards. Most tests build a
 * piece, wait for the kickedByRepulsive flag through UntilKnocked, then compare positions or
 * speeds with numbers that follow from the sizes of the shapes. A condition passed to Until often
 * records or asserts as well, so that a fault between two events is caught and not only one at the
 * end. FourOf builds the hazard courses shared by the runner and opponent tests.
 */
namespace Corvane.Game.Tests;

public sealed class ObstacleTests
{
    /// <summary>How far the barrel chute's legs stand to either side of it.</summary>
    private const float LegX = 2.55f;

    /// <summary>The reach of a bumper's banded body, the top of its dome, and the dome's height.</summary>
    private const float BumperRadius = 1.1f;
    private const float BumperTop = 3.25f;
    private const float BumperDome = 0.55f;

    /// <summary>How far a runner's shoe or hand reaches past the joint that it hangs from.</summary>
    private const float ShoeDepth = 0.15f;

    /// <summary>
    /// Each name has to match a case of the switch in FourOf, apart from the last, which is built
    /// by the default case; a misspelt name would quietly test the crane instead.
    /// </summary>
    public static TheoryData<string> HazardKinds =>
        ["Barrier", "Sweeper", "WreckingBall", "SlidingBlock", "Gun", "Barrels", "CrateDropper", "CraneDropper"];

    [Fact]
    public void A_runner_vaults_slides_flips_and_bursts_through_what_is_harmless() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Hurdle(20).SlidePipe(80).Fence(120).Cartons(130).Cartons(130, x: 8).Pad(150)
            .Hoop(166, height: 7),
        track =>
        {
            track.RunTo(20);
            Assert.True(track.Feet.Y > 1.3f, $"The runner is only {track.Feet.Y} up over the hurdle.");

            track.RunTo(80);
            Assert.True(track.Player.tricks.doingTrick);

            track.RunTo(135);
            List<ContactDestructionObject> breakables = track.Pattern.Object.GetAllInChildren<ContactDestructionObject>();
            // The fence and the cartons in the middle have burst. The cartons at x 8 stand out of
            // the way and must stay whole, which shows that touch is what breaks them.
            Assert.Equal([true, true, false], breakables.Select(it => it.destroyedGraphics.Active && !it.normalGraphics.Active));
            // Bursting through must not cost the runner its speed.
            Assert.Equal(24, track.Velocity.Z, 1f);

            track.RunTo(167);
            Assert.True(track.Player.tricks.doingTrick);
        });

    /// <summary>The camera follows some way behind the runner: a part that it came near would fill the picture.</summary>
    [Fact]
    public void Cartons_burst_by_a_fast_runner_fly_ahead_of_it_until_they_are_gone() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Cartons(60),
        track =>
        {
            ContactDestructionObject cartons = track.Pattern.Object.GetInChildren<ContactDestructionObject>()!;
            track.Game.Until(() => cartons.destroyed);
            // Guards the setup: were the runner not really fast, the parts would stay ahead of the
            // camera without proving anything.
            Assert.True(track.Velocity.Z > 50, $"The runner is only at {track.Velocity.Z}.");
            AnimatedMaterialVisibility fade = cartons.destroyedGraphics.Require<AnimatedMaterialVisibility>();
            List<SceneObject> parts = [.. cartons.destroyedGraphics.Children];
            track.Game.Until(() =>
            {
                // Measured from the rearmost part, on each poll until the fade is complete. A
                // nearly invisible part may come close, since it no longer hides the view.
                float ahead = parts.Min(part => part.Position.Z) - Camera.Main!.Object.Position.Z;
                Assert.True(ahead > 6 || fade.visibility < 0.2f, $"A part is {ahead} ahead of the camera.");
                return fade.visibility == 0;
            }, 3);
        },
        tuning: """{ "pawnRunSpeed": 300 }""");

    [Fact]
    public void A_barrier_breaks_on_its_first_knock_and_its_debris_clatters() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Barrier(20),
        track =>
        {
            RepulsiveObstacle barrier = track.Pattern.Object.GetInChildren<RepulsiveObstacle>()!;
            UntilKnocked(track);
            Assert.True(track.Velocity.Z < -5);
            Assert.False(barrier.Object.Active);
            // ActiveInHierarchy also requires every parent to be on, so the debris cannot hang
            // from the barrier that has just been switched off.
            Assert.True(barrier.gibEffect!.Object.ActiveInHierarchy);
            track.Game.Until(() => Scenes.FindAll<GameSound>().Exists(IsClatter), 3);

            static bool IsClatter(GameSound sound) => Sounds.DebrisBump.clipList.Contains(sound.source.Clip!);
        });

    // On a track of its own: debris would nudge the runner off the middle, and the bumper would then throw it past.
    [Fact]
    public void A_bumper_knocks_again_without_its_sound() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Bumper(60),
        track =>
        {
            RepulsiveObstacle bumper = track.Pattern.Object.GetInChildren<RepulsiveObstacle>()!;
            UntilKnocked(track);
            track.Game.Wait(1.5f);
            // The flag of the first knock must be down first, or the second UntilKnocked would
            // return at once on the old one.
            track.Game.Until(() => !track.Player.interaction.kickedByRepulsive);
            Assert.False(bumper.obstacleDestroySource.Exists(), "The first knock's sound should be over and gone.");
            UntilKnocked(track);
            // The runner stops 1.9 short of the bumper's centre at 60: 1.4 for its foot and 0.5
            // for the runner.
            Assert.Equal(58.1f, track.Feet.Z, 1f);
        });

    /// <summary>A runner that grazes a bumper touches its steel foot, the widest part of it, and sinks no further in.</summary>
    [Fact]
    public void A_runner_that_grazes_a_bumper_is_knocked_away_at_its_foot() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Bumper(60, x: 1.5f),
        track =>
        {
            // The bumper's foot plus the runner's own radius. The bumper stands 1.5 aside, less
            // than this 1.9, so a runner on the middle line has to touch it.
            const float Reach = 1.4f + 0.5f;
            Vector3 bumper = track.Pattern.Object.GetInChildren<RepulsiveObstacle>()!.Object.Position;
            float closest = float.PositiveInfinity;
            // A distance is never below zero, so the first half never ends the wait; it is there
            // to record the closest approach on each poll before the flag is looked at.
            track.Game.Until(
                () => (closest = MathF.Min(closest, Vector2.Distance(Across(track.Player.Object.Position), Across(bumper)))) < 0
                    || track.Player.interaction.kickedByRepulsive,
                10,
                "the knock");
            Assert.InRange(closest, Reach - 0.05f, Reach + 0.2f);

            static Vector2 Across(Vector3 place) => new(place.X, place.Z);
        });

    /// <summary>
    /// A runner that comes down on a bumper's dome, from a pad or a jump, is knocked off it and lands clear, and none of it is
    /// ever drawn inside the bumper: where the dome stood out of the hull, the runner's feet sank into its top.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.4f, 0f)]
    [InlineData(-0.8f, 0.3f)]
    [InlineData(1.2f, -0.6f)]
    public void A_runner_that_comes_down_on_a_bumper_never_sinks_into_it_and_lands_clear(float x, float z) => TestTrack.Run(
        piece => TestTrack.Floor(piece).Bumper(60),
        track =>
        {
            Vector3 bumper = track.Pattern.Object.GetInChildren<RepulsiveObstacle>()!.Object.Position;
            track.RunTo(40);
            // Starts the runner 3 above the top of the dome, shifted by the row's offsets. The
            // speed is set after the state, so that the change of state cannot leave another one
            // in its place.
            track.Physics.rigidbody.Position = bumper + new Vector3(x, BumperTop + 3, z);
            track.Physics.SetState(PawnPhysics.PhysicsState.MidAir, force: true);
            track.Physics.rigidbody.Velocity = Vec.Down * 5;
            JointedRenderer model = track.Player.Object.GetInChildren<JointedRenderer>()!;
            (int knocks, bool knocked) = (0, false);
            track.Game.Until(
                () =>
                {
                    // Counts only the change from not kicked to kicked, so a flag that stays up
                    // over many polls is one knock.
                    knocks += track.Player.interaction.kickedByRepulsive && !knocked ? 1 : 0;
                    knocked = track.Player.interaction.kickedByRepulsive;
                    foreach (SceneObject joint in model.Joints)
                    {
                        Vector3 apart = joint.Position - bumper;
                        float across = new Vector2(apart.X, apart.Z).Length();
                        // Both the radius and the height are widened by the shoe, since a joint is
                        // only a point. Over the centre a joint must keep above 3.25 + 0.15 = 3.4,
                        // and at the edge of the body above 2.7 + 0.15 = 2.85. Min keeps the
                        // square root in DomeAt from going negative in the ring between 1.1 and
                        // 1.25.
                        Assert.False(
                            across < BumperRadius + ShoeDepth && apart.Y < DomeAt(MathF.Min(across, BumperRadius)) + ShoeDepth,
                            $"The runner's {joint.Name} is inside the bumper at {apart}.");
                    }

                    // Landing counts only after a knock; being grounded alone would also fit a
                    // runner that had never been hit.
                    return knocks > 0 && track.State == PawnPhysics.PhysicsState.Grounded;
                },
                6,
                "the runner to land");
            Assert.Equal(1, knocks);
            Vector3 landed = track.Player.Object.Position - bumper;
            Assert.True(new Vector2(landed.X, landed.Z).Length() > 4, $"The runner landed at {landed}, by the bumper.");

            // Height of a flattened half sphere: 3.25 in the middle, falling to 2.7 at a distance
            // of 1.1.
            static float DomeAt(float across) =>
                BumperTop - BumperDome + BumperDome * MathF.Sqrt(1 - across * across / (BumperRadius * BumperRadius));
        });

    /// <summary>
    /// A barrel that lies along the course, with the runner coming at the rim of its near end, knocks the runner there: the
    /// runner's front reaches no more than a quarter past the flat end, where the round tip of a bare hull let it sink in by
    /// 0.7. Slowly, so that a step is short beside the rim.
    /// </summary>
    [Fact]
    public void A_runner_that_meets_the_rim_of_a_barrels_end_is_knocked_away_at_the_end() => TestTrack.Run(
        TestTrack.Floor,
        track =>
        {
            const float NearEnd = 20;
            const float Length = 4;
            const float Radius = 0.95f;
            SceneObject barrel = Assets.LoadNow<SceneObject>(Hazards.BarrelAddress)!.Copy();
            barrel.SetParent(track.Pattern.Object);
            // The barrel's side starts at 1.2 - 0.95 = 0.25 from the middle line, and the runner
            // reaches out to 0.5, so they overlap by only a quarter, at the rim. The centre lies
            // half a length past 20, which puts the near end at 20.
            barrel.LocalPosition = new Vector3(1.2f, Piece.DeckHeight + Radius, NearEnd + Length / 2);
            barrel.LocalEulerAngles = Vec.Up * 90;

            UntilKnocked(track);
            Assert.True(track.Feet.Z + 0.5f < NearEnd + 0.25f, $"The runner's front reached {track.Feet.Z + 0.5f} into the barrel.");
        },
        tuning: """{ "pawnRunSpeed": 30 }""");

    /// <summary>A runner headed just beside a front leg of the barrel chute slides round it, and never through it.</summary>
    [Fact]
    public void A_runner_goes_round_a_leg_of_the_barrel_chute() => TestTrack.Run(
        piece =>
        {
            SceneObject chute = Hazards.BarrelChute(everySeconds: 1, speed: 18);
            // No barrels are to be launched: a knock from one would hide how the leg itself
            // behaves.
            chute.Require<ShootingObstacle>().Enabled = false;
            // With the chute shifted to 2.35, its left leg stands at -0.2, just beside the
            // runner's line.
            return TestTrack.Floor(piece).Stand(chute, x: LegX - 0.2f, at: 30);
        },
        track =>
        {
            Vector3 leg = track.Pattern.Object.GetInChildren<ShootingObstacle>()!.Object.PointToWorld(Vec.Left * LegX);
            float closest = float.PositiveInfinity;
            track.Game.Until(
                () =>
                {
                    Vector3 apart = track.Player.Object.Position - leg;
                    closest = MathF.Min(closest, new Vector2(apart.X, apart.Z).Length());
                    return track.Feet.Z > 40;
                },
                5,
                "the runner to get past");
            // The lower bound is the runner's 0.5 and the leg's 0.2 less a little slack, so going
            // through would fail. The upper bound shows that the runner did pass close by the leg.
            Assert.InRange(closest, 0.5f + 0.2f - 0.05f, 1);
        });

    [Theory]
    [MemberData(nameof(HazardKinds))]
    public void A_hazard_knocks_a_runner_who_goes_straight_at_it(string hazard) => TestTrack.Run(
        piece => FourOf(hazard, piece),
        track =>
        {
            UntilKnocked(track);
            // Getting 20 further shows that the knock does not end the run.
            track.RunTo(track.Feet.Z + 20);
        });

    [Theory]
    [MemberData(nameof(HazardKinds))]
    public void A_hazard_knocks_an_opponent_who_gets_up_and_races_on(string hazard) => TestTrack.Run(
        piece => FourOf(hazard, piece).Route((0, 30), (0, 300)),
        track =>
        {
            // Guns and droppers work only ahead of the player.
            track.Physics.rigidbody.IsKinematic = true;
            // Held still and set aside, the player stays behind the hazards without running into
            // them itself.
            track.Player.Object.Position += Vec.Right * 20;

            IReadOnlyList<Enemy> opponents = PawnManager.instance.ActiveEnemies;
            // One knock among all opponents is enough, but then every one of them has to get past
            // the last hazard.
            track.Game.Until(() => opponents.Any(enemy => enemy.interaction.kickedByRepulsive), 15, "a knock");
            track.Game.Until(() => opponents.All(enemy => enemy.Object.Position.Z > 300), 40, "the opponents to get past");
        },
        """{ "enemySpawnFromLevel": 0 }""");

    [Fact]
    public void A_gun_fires_only_ahead_of_the_player_and_recovers_from_being_hidden_in_mid_shot() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Gun(300, x: 10).Gun(600, x: 10).Destroyer(280),
        track =>
        {
            List<ShootingObstacle> guns = track.Pattern.Object.GetAllInChildren<ShootingObstacle>();
            // Waiting for Idle first makes sure that the Shoot seen next has only just begun, so
            // the gun is hidden before its ball leaves.
            track.Game.Until(() => guns[0].animator!.State == "Idle");
            track.Game.Until(() => guns[0].animator!.State == "Shoot");
            guns[0].Object.SetActive(false);
            track.Game.Wait(2);
            Assert.Empty(Balls());

            guns[0].Object.SetActive(true);
            // A gun left stuck in the broken-off shot would miss this half second.
            track.Game.Until(() => Balls().Count == 1, 0.5f, "a shot");
            Body ball = Balls()[0];
            track.Game.Until(() => !ball.Object.Active, 1.5f, "the destroyer");
            // The ball flies back from the gun at 300 towards the runner and ends with its centre
            // 1.6 before the destroyer's mark at 280. The piece's own position is taken off to get
            // course coordinates.
            Assert.Equal(281.6f, ball.Position.Z - track.Pattern.Object.Position.Z, 1f);

            Vector3 muzzle = guns[0].shootTransform.Position;
            // Turning the path by 90 degrees makes +X the way forward, so the gun must judge ahead
            // and behind along the path and not along world Z.
            track.Physics.pathRotation = Rot.Euler(0, 90, 0);
            track.Player.Object.Position = muzzle + Vec.Left * 100;
            Assert.False(guns[0].ObstacleIsBehindPlayer());
            track.Player.Object.Position = muzzle + Vec.Right * 100;
            Assert.True(guns[0].ObstacleIsBehindPlayer());

            static List<Body> Balls() =>
                LevelGenerator.instance.patternHolder.GetAllInChildren<Body>()
                    .FindAll(body => body.Object.Name == Hazards.BallAddress);
        });

    [Fact]
    public void A_loose_obstacle_knocks_by_its_own_speed_up_to_a_limit() => TestTrack.Run(TestTrack.Floor, track =>
    {
        // Each pair is the ball's speed and the runner's speed after the knock. -10 is passed on
        // as it is, -50 is held at -35, and a ball that moves away at 5 leaves the runner at 1.
        foreach ((float speed, float knock) in (ReadOnlySpan<(float, float)>)[(-10, -10), (-50, -35), (5, 1)])
        {
            SceneObject ball = Scenes.Add(new SceneObject("Ball") { Layer = Layers.Hazard });
            ball.Position = track.Player.Object.Position + Vec.Forward * 6;
            ball.Add<SphereCollider>();
            Body body = ball.Add(new Body { UseGravity = false, Velocity = Vec.Forward * speed });
            ball.Add(new RepulsiveObstacle { rigidBody = body, destructable = true });

            UntilKnocked(track);
            Assert.Equal(knock, track.Velocity.Z, 0.1f);
            Assert.False(ball.Active);
            // Gives the runner time to recover, since the next UntilKnocked would accept a flag
            // that is still up.
            track.Game.Wait(3);
        }
    });

    [Fact]
    public void A_barrier_knocks_a_ghost_down_and_a_ghost_whose_run_ends_stays_on_the_floor() => Isolated.Run(
        Races.On("FlatStart;Blocked;FlatEnd", level: 1),
        game =>
        {
            // Registered before the menu loads the level, which asks for this piece by name.
            Assets.Register("Blocked", () => Piece.Main(240, "Blocked").Roof(0, 240).Barrier(10, x: 6).Build().Object);
            game.Menu();
            GhostManager.allLevelGhostsData = new AllLevelGhostsData
            {
                allLevelGhosts = [new() { l = LevelGenerator.instance.currentLevelData.levelName, d = [RunAt(6), RunAt(-6)] }],
            };
            // The recorded runs are stored under the level's name, known only once the menu has
            // loaded it; the second load then picks them up.
            game.Reload();
            game.StartRace();
            // Sorted so that the first ghost is the one at x 6, in line with the barrier, and the
            // second runs clear of it at -6.
            Ghost[] ghosts = [.. GhostManager.instance.curGhosts.OrderByDescending(ghost => ghost.ghostTrans.Position.X)];

            game.Until(() => ghosts[0].knockedDown, 3, "the knock");
            Assert.False(ghosts[1].knockedDown);

            game.Wait(2.5f);
            // Its recording is over, so physics moves the body now, and it has to rest on the deck
            // rather than drop through it.
            Assert.False(ghosts[1].body.IsKinematic);
            Assert.True(ghosts[1].body.Position.Y > Piece.DeckHeight);
            Assert.False(ghosts[0].knockedDown, "The player has passed, so the ghost is back.");

            static LevelGhostsData.LevelGhost RunAt(float x) => new()
            {
                g = GhostText.Write([.. Enumerable.Range(0, 30).Select(i => new GhostRecordingManager.GhostRecordingFrameData(
                    new Vector3(x, Piece.DeckHeight + 1, 25 + i * 2.5f), Quaternion.Identity, ""))]),
            };
        });

    private static Piece FourOf(string hazard, Piece piece) =>
        Enumerable.Range(0, 4).Select(i => 90 + i * 37).Aggregate(TestTrack.Floor(piece), (built, at) => hazard switch
        {
            "Barrier" => built.Barrier(at),
            "Sweeper" => built.Sweeper(at, x: 3),
            "WreckingBall" => built.WreckingBall(at),
            "SlidingBlock" => built.SlidingBlock(at, reach: 4),
            "Gun" => built.Gun(at),
            "Barrels" => built.Barrels(at, until: 10),
            "CrateDropper" => built.CrateDropper(at),
            _ => built.CraneDropper(at),
        });

    /// <summary>
    /// Returns at once if the flag is still up from an earlier knock, so a test that wants a second
    /// one has to let it clear first.
    /// </summary>
    private static void UntilKnocked(TestTrack track) =>
        track.Game.Until(() => track.Player.interaction.kickedByRepulsive, 12, "a knock");
}
