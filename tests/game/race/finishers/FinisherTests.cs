namespace Corvane.Game.Tests;

public sealed class FinisherTests
{
    private static ProgressionManager.CurrentRaceStatus Status => ProgressionManager.instance.raceStatus;

    private static List<ScoreMultiplier> Signs => [.. LevelGenerator.instance.endPattern.spawnedExtraPatterns
        .SelectMany(piece => piece.Object.Require<ScoreMultiplierGroup>().scoreMultipliers)];

    [Theory]
    [InlineData("ThrowFinish", 1, "x1,x1.1,x1.2")]
    [InlineData("GemThrowFinish", 1, "100,110,120")]
    [InlineData("GemThrowFinish", 0, "x1,x1.1,x1.2")]
    public void A_throw_lands_on_a_sign_and_wins_it(string end, int levelCompleteType, string firstSigns) => Isolated.Run(
        Races.On($"Plaza;{end}", tuning: $$"""{ "levelCompleteType": {{levelCompleteType}} }"""), game =>
    {
        Player player = game.StartRace();
        Assert.Equal(firstSigns, string.Join(',', Signs.Take(3).Select(sign => sign.multiplierText.Text)));

        game.Until(() => player.physics.swingingSystem.nearestGrabPoint is not null);
        game.Press(0.5f, 0.3f);
        game.Until(() => Variables.RacePawns.playerReachedFinish, 10);
        game.Wait(3);
        Assert.True(player.physics.swingingSystem.swinging);
        Assert.Equal(0, Save.gameData.levelPack.currentLevel);

        game.Until(() => player.physics.rigidbody.Velocity is { Y: > 5, Z: > 20 }, 10);
        game.Release();
        float landedAt = 0;
        game.Until(() => player.exploded || (landedAt = player.Object.Position.Z) < 0, 15);
        game.Wait(0.5f);
        ScoreMultiplier nearest = Signs.MinBy(sign => MathF.Abs(sign.Object.Position.Z - landedAt))!;
        Assert.NotSame(Signs[0], nearest);
        Assert.Equal((nearest.multiplier, nearest.MultiplierType), (Status.finishMultiplier, Status.finishMultiplierType));
        FinishBox[] boxes = nearest.Object.GetInParent<ScoreMultiplierPile>()!.boxes;
        Assert.All(boxes, box => Assert.False(box.body.IsKinematic));
        Assert.True(boxes.Average(box => box.Object.LocalPosition.Y) > 7, "The pile did not burst.");
        Assert.Equal(1, Save.gameData.levelPack.currentLevel);
    });

    /// <summary>
    /// On the eighth level, a runner who keeps to the deck's right edge up the ramp presses as soon as the throw is marked
    /// from one distance before it or another, and holds: it is caught there, as in the middle of the deck. A landing roll
    /// on the ramp swallows a press, and the mark waits for its end.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(34f)]
    [InlineData(38f)]
    [InlineData(42f)]
    [InlineData(45f)]
    public void A_press_as_the_throw_is_marked_catches_it_from_the_edge_of_the_ramp(float from) => Isolated.Run(
        Races.AtLevel(7), game =>
    {
        Player player = game.StartRace();
        CatchTheThrowAtTheRightEdge(game, player, from);
        Assert.True(player.physics.swingingSystem.swinging, $"Not caught, at {Feet(player)}.");
    });

    /// <summary>
    /// Caught from the right edge of the ramp and let go at once, before the swing has come round to the middle of the bar,
    /// the throw flies in over the strip and lands on it, not beside it over the street.
    /// </summary>
    [Fact]
    public void A_throw_let_go_soon_after_a_catch_at_the_edge_lands_on_the_strip() => Isolated.Run(Races.AtLevel(7), game =>
    {
        const float SoonAfter = 0.3f;
        Player player = game.StartRace();
        CatchTheThrowAtTheRightEdge(game, player, from: 0);
        game.Wait(SoonAfter);
        game.Release();
        game.Until(() => player.exploded, 15);
        Assert.InRange(Feet(player).X, -Piece.DeckWidth / 4, Piece.DeckWidth / 4);
    });

    /// <summary>
    /// On the fifth level, with the field of opponents about, a runner misses the throw: it never presses, and runs off the top
    /// of the ramp, or it catches the bar and lets go before the throw begins. Either way it comes down on the run-out between
    /// the ramp and the signs, a floor of the course, and not on the street; it wins no sign, and the level is done. The course
    /// check watches every racer meanwhile.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missed_throw_lands_on_the_course_short_of_the_signs(bool catches) => Isolated.Run(Races.AtLevel(4), game =>
    {
        using var course = new CourseCheck();
        Player player = game.StartRace();
        Pattern end = LevelGenerator.instance.endPattern;
        Vector3 Feet() => end.Object.PointToLocal(player.Object.Position) - Vec.Up * (Piece.DeckHeight + 1);

        while (Feet().Z < -30)
            game.DriveFor(0.1f);
        game.Release();
        if (catches)
        {
            game.Until(() => player.grabPointIndicatorEnabled && player.previousGrabPoint is not null, 10, "the mark");
            game.Press(0.5f, 0.5f);
            game.Until(() => player.physics.swingingSystem.swinging, 2, "the catch");
            game.Release();
            Assert.False(Variables.RacePawns.playerReachedFinish);
        }

        game.Until(() => player.exploded, 15, "the landing");
        Assert.True(Physics.Raycast(player.Object.Position, Vec.Down, out RayHit under, 2, Layers.Mask(Layers.Solid)));
        Assert.Same(end.Object, under.Collider!.Object.GetInParent<Pattern>()?.Object);
        Assert.DoesNotContain(end.disableableGroundObjects, ground => under.Collider.Object.IsWithin(ground));
        Assert.InRange(Feet().Z, 48, end.Object.PointToLocal(end.endPoint.Position).Z);
        Assert.Equal(-1, Feet().Y, 0.1f);

        game.UntilState(GameStateManager.GameState.LevelComplete, 5);
        Assert.Equal((0, 5), (Status.finishMultiplier, Save.gameData.levelPack.currentLevel));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(GroundTypes.Water)]
    [InlineData(GroundTypes.None)]
    public void Running_into_a_throw_finish_ends_the_level_without_a_prize(int groundType) => Isolated.Run(
        Races.On("Plaza;ThrowFinish", level: 1, $$"""{ "groundType": {{groundType}} }"""), game =>
    {
        Player player = game.StartRace();
        game.Until(() => player.Object.Position.Z > LevelGenerator.instance.endPattern.Object.Position.Z + 45);
        player.Object.Position += Vec.Right * 20;
        game.UntilState(GameStateManager.GameState.LevelComplete, 20);
        game.Wait(1);
        Assert.Equal((0, 2), (Status.finishMultiplier, Save.gameData.levelPack.currentLevel));
    });

    [Fact]
    public void The_banner_before_a_throw_is_read_from_afar_and_gone_from_the_view_of_the_podium() => Isolated.Run(
        Races.On("FlatStart;ThrowFinish"), game =>
    {
        game.StartRace();
        WorldText banner = LevelGenerator.instance.endPattern.Object.GetAllInChildren<WorldText>()
            .Single(text => text.Text == Tarvex.getLocalizedString("throwBanner"));
        float CameraBefore() => -banner.Object.PointToLocal(Camera.Main!.Object.Position).Z;

        game.Until(() => CameraBefore() < 30);
        Assert.Equal(1, banner.Material.Visibility);

        // No press: the runner is launched at the trigger without a swing, lands short, and the podium looks over the banner.
        game.UntilState(GameStateManager.GameState.LevelComplete, 30);
        game.Until(() => Finishes.Screen.levelCompletePlatform is not null, 5);
        game.Wait(2);
        Vector3[] seen = [.. new[] { -6f, 0, 6 }.Select(x => Camera.Main!.WorldToViewport(banner.Object.PointToWorld(Vec.Right * x)))];
        Assert.True(
            seen.Any(point => point is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 }),
            $"The banner is out of the podium's view, at {string.Join(", ", seen)}.");
        Assert.Equal(0, banner.Material.Visibility);
    });

    private static Vector3 Feet(Player player) => LevelGenerator.instance.endPattern.Object.PointToLocal(player.Object.Position);

    /// <summary>Runs up the right edge of the ramp, presses as soon as the throw is marked from a distance before it, and holds.</summary>
    private static void CatchTheThrowAtTheRightEdge(GameRun game, Player player, float from)
    {
        bool Marked() => player.grabPointIndicatorEnabled && player.previousGrabPoint is not null;

        while (Feet(player).Z < -30)
            game.DriveFor(0.1f);
        game.Release();
        game.Press(0.5f, 0.5f);
        game.Until(
            () => DeckSideTests.Steer(game, player, Feet(player).X, Piece.DeckWidth / 2) && Feet(player).Z >= from && Marked(), 30);
        Assert.InRange(Feet(player).X, Piece.DeckWidth / 2 - 1.5f, Piece.DeckWidth / 2);
        game.Release();
        game.Until(Marked, 1);
        game.Press(0.5f, 0.5f);
        game.Until(() => Variables.RacePawns.playerReachedFinish, 10);
    }
}
