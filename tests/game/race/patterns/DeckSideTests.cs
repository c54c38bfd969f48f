namespace Corvane.Game.Tests;

/// <summary>The deck's sides, which keep racers off the street beside it.</summary>
public sealed class DeckSideTests
{
    private const float Edge = Piece.DeckWidth / 2;

    /// <summary>Degrees of steering for a drag of one view width in one step, at a sensitivity of 1.</summary>
    private const float SteeringGain = 700f / 60;

    /// <summary>
    /// On the third level the roadworks' barrier nearest the edge, 11 across, is run into at its outer end. It throws the runner
    /// towards the street; the side holds it on the deck, and so does steering for the street on purpose. The course check
    /// watches every racer meanwhile.
    /// </summary>
    [Fact]
    public void A_runner_knocked_or_steered_towards_the_street_beside_the_city_road_stays_on_the_deck() => Isolated.Run(
        Races.AtLevel(2), game =>
    {
        using var course = new CourseCheck();
        Player player = game.StartRace();
        Func<Vector3> Feet = FeetIn("Roadworks", player);

        while (Feet().Z < 40)
            game.DriveFor(0.1f);
        game.Release();
        game.Press(0.5f, 0.5f);
        game.Until(() => Steer(game, player, Feet().X, 12.8f) && player.interaction.kickedByRepulsive, 5, "the barrier's knock");
        Assert.InRange(Feet().Z, 66, 69);

        float widest = 0;
        game.Wait(2, () =>
        {
            Steer(game, player, Feet().X, Edge + 10);
            widest = MathF.Max(widest, Feet().X);
        });
        Assert.InRange(widest, Edge - 1, Edge);
        Assert.Equal((PawnPhysics.PhysicsState.Grounded, 0), (player.physics.physicsStateType, MathF.Round(Feet().Y, 1)));

        game.Drive();
        Assert.Equal(GameStateManager.GameState.LevelComplete, GameStateManager.instance.currentGameState);
    });

    /// <summary>
    /// On the eleventh level, past the rollercoaster's chasm, the wall across the end of the road is climbed at its left part
    /// with the steering held hard left, and let go at its top. The runner tops the wall and comes down the ramp beyond it over
    /// the course, never over the street, and races on to the finish.
    /// </summary>
    [Fact]
    public void A_runner_who_climbs_the_wall_at_the_end_of_the_road_steering_out_comes_down_on_the_course() => Isolated.Run(
        Races.AtLevel(10), game =>
    {
        const float WallAt = 390;
        const float RampFoot = WallAt + 40;
        const float RoadEdge = Piece.RoadWidth / 2;
        using var course = new CourseCheck();
        Player player = game.StartRace();
        Func<Vector3> Feet = FeetIn("Rollercoaster", player);
        PawnPhysics.PhysicsState State() => player.physics.physicsStateType;

        while (Feet().Z < WallAt - 60)
            game.DriveFor(0.1f);
        game.Release();
        game.Press(0.5f, 0.5f);
        game.Until(() => Steer(game, player, Feet().X, -RoadEdge + 1.5f) && State() == PawnPhysics.PhysicsState.Climbing, 10,
            "a climb of the wall");
        Assert.InRange(Feet().X, -RoadEdge, -RoadEdge + 4);

        float outermost = Feet().X;
        game.Until(() => Steer(game, player, Feet().X, -RoadEdge - 20) && State() != PawnPhysics.PhysicsState.Climbing, 5,
            "the wall's top");
        game.Release();
        game.Until(() => (outermost = MathF.Min(outermost, Feet().X)) < 0 && Feet().Z > RampFoot - 10, 5, "the ramp's foot");
        Assert.InRange(outermost, -RoadEdge, 0);
        Assert.Equal(PawnPhysics.PhysicsState.Grounded, State());

        game.Drive();
        Assert.Equal(GameStateManager.GameState.LevelComplete, GameStateManager.instance.currentGameState);
    });

    /// <summary>
    /// At the end of the city road a wall as wide as the road is climbed at the road's right edge, 18.5 across, beyond the
    /// deck that follows the ramp down from it. A runner who lets go before the wall comes down the ramp that far out, and
    /// runs straight at the side where the deck narrows at the ramp's foot: it slides along the side onto the deck and runs
    /// on. The progress check fails the run should it stand there.
    /// </summary>
    [Fact]
    public void A_runner_who_lets_go_on_a_wall_top_wider_than_the_deck_beyond_it_slides_onto_the_course_and_runs_on() =>
        Isolated.Run(Races.On("Plaza;RidingLesson;ArchFinish"), game =>
        {
            const float Wall = 430;
            const float RampFoot = Wall + 40;
            const float PastTheNarrowing = 15;
            const float LetGo = 280;
            const float Outermost = Piece.RoadWidth / 2 - 1.5f;
            using var course = new CourseCheck();
            using var progress = new ProgressCheck();
            Player player = game.StartRace();
            Func<Vector3> Feet = FeetIn("RidingLesson", player);

            game.Press(0.5f, 0.5f);
            game.Until(() => Steer(game, player, Feet().X, Outermost) && Feet().Z > LetGo, 20, "the stretch before the wall");
            game.Release();

            float outermostOnTop = 0;
            game.Until(
                () =>
                {
                    if (Feet().Y > 6)
                        outermostOnTop = MathF.Max(outermostOnTop, Feet().X);
                    return Feet().Z > RampFoot + PastTheNarrowing;
                },
                20,
                "the deck past the ramp's foot");
            Assert.InRange(outermostOnTop, Edge + 4, Piece.RoadWidth / 2);
            Assert.Equal(PawnPhysics.PhysicsState.Grounded, player.physics.physicsStateType);
            Assert.InRange(player.physics.rigidbody.Velocity.Z, 20, 25);
        });

    /// <summary>
    /// On the third level the steering is held hard right from the start, so the runner runs along the side at the deck's right
    /// edge, and with the finger still down it slides under both low bars there. Each slide ends once spent and the runner
    /// runs on along the side, drops into the water of the pad's gap, swims along the side and climbs out at the far bank.
    /// The progress check fails the run should it come to rest anywhere.
    /// </summary>
    [Fact]
    public void A_runner_held_hard_into_the_side_slides_under_low_bars_and_climbs_out_at_a_bank() => Isolated.Run(
        Races.AtLevel(2), game =>
    {
        const float PastTheBank = 90;
        const float HardRight = 50;
        const float PastTheBars = 112;
        using var course = new CourseCheck();
        using var progress = new ProgressCheck();
        Player player = game.StartRace();
        Func<Vector3> Feet = FeetIn("LowBars", player);

        game.Press(0.5f, 0.3f);
        game.Move(0.9f, 0.3f, 0.5f);
        Assert.Equal(HardRight, player.physics.yawTarget);

        int slides = 0;
        bool sliding = false;
        game.Until(
            () =>
            {
                slides += !sliding && player.physics.sliding ? 1 : 0;
                sliding = player.physics.sliding;
                return Feet().Z > PastTheBars;
            },
            20,
            "the deck past the second low bar");
        Assert.Equal(2, slides);
        Assert.InRange(Feet().X, Edge - 1, Edge);
        Assert.Equal((PawnPhysics.PhysicsState.Grounded, false), (player.physics.physicsStateType, player.physics.sliding));

        Pattern gap = MainPiece("PadGap");
        bool swam = false;
        game.Until(
            () => (swam |= player.physics.physicsStateType == PawnPhysics.PhysicsState.Swimming)
                && gap.Object.PointToLocal(player.Object.Position).Z > PastTheBank,
            20,
            "the deck past the far bank of the pad's gap");
        Assert.Equal(HardRight, player.physics.yawTarget);
        Assert.Equal(PawnPhysics.PhysicsState.Grounded, player.physics.physicsStateType);
    });

    /// <summary>
    /// On the fourth level the steering is held hard left from the start, so that the hurdles before the rooftops' three chasms
    /// throw the runner out to the left. The sides beside the chasms keep it over the course: it lands on each roof beyond, no
    /// further out than the deck's edge, where it was flung out over the street and came down against the far bank there.
    /// </summary>
    [Fact]
    public void A_runner_held_hard_left_over_the_rooftops_chasms_lands_on_each_roof_beyond() => Isolated.Run(
        Races.AtLevel(3), game =>
    {
        const float PastTheLastChasm = 162;
        using var course = new CourseCheck();
        Player player = game.StartRace();
        Func<Vector3> Feet = FeetIn("RooftopHop", player);

        game.Press(0.5f, 0.3f);
        game.Move(0.1f, 0.3f, 0.5f);
        float outermost = 0;
        game.Until(
            () => (outermost = MathF.Min(outermost, Feet().X)) < 0 && Feet().Z > PastTheLastChasm,
            20,
            "the roof past the last chasm");
        Assert.InRange(outermost, -Edge, -Edge + 1.5f);
        Assert.Equal(PawnPhysics.PhysicsState.Grounded, player.physics.physicsStateType);
    });

    /// <summary>
    /// The check itself: the street is course only where the deck is left out for a road across it. Beside the run-out of a
    /// throw finish it is not, and a racer that comes down there is caught before it lands.
    /// </summary>
    [Theory]
    [InlineData("StreetJump", 20, 20, 1, "stands on the street beside the deck, 20 into StreetJump, 20.0 across")]
    [InlineData("StreetJump", 0, 51, 1, null)]
    [InlineData("ThrowFinish", 20, 70, 1, "stands on the street beside the deck, 70 into ThrowFinish, 20.0 across")]
    [InlineData("ThrowFinish", -20, 80, 6, "comes down on the street beside the deck, 87 into ThrowFinish, -20.0 across")]
    public void The_course_check_fails_a_run_on_the_street_beside_the_deck_but_not_on_a_road_across_it(
        string name, float x, float at, float lift, string? fault) => Isolated.Run(Races.On("Plaza;StreetJump;ThrowFinish"), game =>
    {
        using var course = new CourseCheck();
        Player player = game.StartRace();
        Pattern piece = LevelGenerator.instance.allPatterns.Last(pattern => pattern.Object.Name.StartsWith(name));
        player.Object.Position = piece.Object.PointToWorld(new Vector3(x, Piece.DeckHeight + Piece.StreetLevel + lift, at));
        PlaytestException? thrown = Record.Exception(() => game.Wait(1)) as PlaytestException;
        Assert.Equal(fault is null ? null : $"Level 0: The player {fault}.", thrown?.Message);
    });

    /// <summary>A ghost replays a run as it was recorded: one over the street beside the deck, high or low, fails the check.</summary>
    [Theory]
    [InlineData(6, 1, null)]
    [InlineData(20, 1, "Level 1: Ghost 1 is over the street beside the deck, 25 into Plaza, 20.0 across.")]
    [InlineData(-20, 9, "Level 1: Ghost 1 is over the street beside the deck, 25 into Plaza, -20.0 across.")]
    public void The_course_check_fails_a_ghost_that_replays_a_run_beside_the_deck(float x, float lift, string? fault) =>
        Isolated.Run(Races.On("Plaza;StreetJump;ArchFinish", level: 1), game =>
        {
            using var course = new CourseCheck();
            game.Menu();
            GhostManager.allLevelGhostsData = new AllLevelGhostsData
            {
                allLevelGhosts = [new() { l = LevelGenerator.instance.currentLevelData.levelName, d = [Run()] }],
            };
            game.Reload();
            PlaytestException? thrown = Record.Exception(() =>
            {
                game.StartRace();
                game.Wait(2);
            }) as PlaytestException;
            Assert.Equal(fault, thrown?.Message);

            LevelGhostsData.LevelGhost Run() => new()
            {
                g = GhostText.Write([.. Enumerable.Range(0, 30).Select(i => new GhostRecordingManager.GhostRecordingFrameData(
                    new Vector3(x, Piece.DeckHeight + lift, 25 + i * 2.5f), Quaternion.Identity, ""))]),
            };
        });

    /// <summary>The first main piece whose name begins so.</summary>
    private static Pattern MainPiece(string name) =>
        LevelGenerator.instance.mainPatterns.Single(piece => piece.Object.Name.StartsWith(name, StringComparison.Ordinal));

    /// <summary>Where a racer's feet are in a main piece, from the middle of its deck.</summary>
    internal static Func<Vector3> FeetIn(string name, Pawn racer)
    {
        Pattern piece = MainPiece(name);
        return () => piece.Object.PointToLocal(racer.Object.Position) - Vec.Up * (Piece.DeckHeight + 1);
    }

    /// <summary>Drags the held pointer so that the runner heads for a place across the deck; true, to be used in a wait.</summary>
    internal static bool Steer(GameRun game, Player player, float x, float target)
    {
        const float DegreesPerUnit = 8;
        const float Steepest = 35;
        float yaw = Math.Clamp((target - x) * DegreesPerUnit, -Steepest, Steepest);
        float drag = (yaw - player.physics.yawTarget) / (player.controls.GetSensitivity() * SteeringGain);
        game.SetPointer(game.Pointer + new Vector2(drag * View.Width / View.Size.X, 0), held: true);
        return true;
    }
}
