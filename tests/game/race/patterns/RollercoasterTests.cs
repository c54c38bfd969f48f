namespace Corvane.Game.Tests;

public sealed class RollercoasterTests
{
    private const float EdgeLine = Piece.RoadWidth / 2 - 1.5f;

    /// <summary>
    /// On the eleventh level the wall at the end of the riding lesson's road throws every rider off, so the runner comes to the
    /// rollercoaster on foot. One who then holds the middle or either edge, and never steers for a board, still gets across
    /// the chasm beyond the last ramp: on a board that stands in the way, or on foot along a walkway.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-EdgeLine)]
    [InlineData(EdgeLine)]
    public void A_runner_on_foot_who_holds_a_line_crosses_the_chasm(float line) => Isolated.Run(Races.AtLevel(10), game =>
    {
        const float TakeOver = -20;
        const float RampFoot = 212;
        const float FarDeck = 322;
        using var course = new CourseCheck();
        Player player = game.StartRace();
        Func<Vector3> Feet = DeckSideTests.FeetIn(nameof(Pieces.Rollercoaster), player);

        game.DriveFor(60, until: () => Feet().Z > TakeOver);
        Assert.False(player.mountableSystem.isMounted);
        game.Release();
        game.Press(0.5f, 0.5f);
        bool rodeUpTheRamp = false;
        game.Until(
            () =>
            {
                DeckSideTests.Steer(game, player, Feet().X, line);
                rodeUpTheRamp |= Feet().Z > RampFoot && player.mountableSystem.isMounted;
                return Feet().Y < -3 || (Feet().Z > FarDeck && player.physics.physicsStateType == PawnPhysics.PhysicsState.Grounded);
            },
            30,
            "a landing on the far deck, or a fall");

        Assert.True(Feet().Z > FarDeck, $"fell at {Feet()} in the chasm, {(rodeUpTheRamp ? "riding" : "on foot")}");
        game.Drive();
        Assert.Equal(GameStateManager.GameState.LevelComplete, GameStateManager.instance.currentGameState);
    });
}
