namespace Corvane.Game.Tests;

/// <summary>Sets up the chest game and the roulette for tests.</summary>
internal static class PrizeGames
{
    /// <summary>A launch on a flat course, with further tuning keys, a balance and further fields of the game save.</summary>
    public static RunOptions Launch(string tuning = "{}", int gems = 0, string save = "{}") =>
        Races.On(Races.Flat, level: 0, tuning, save, gems);

    /// <summary>Runs a race, and goes on from its end until a screen has opened.</summary>
    public static void RaceTo(this GameRun game, GameScreen.GameScreenType screen)
    {
        game.StartRace();
        game.GoOnUntil(() => GameUI.instance.currentGameScreen?.type == screen);
    }

    /// <summary>Goes on from the end of a level, declining all that is offered, until something holds.</summary>
    public static void GoOnUntil(this GameRun game, Func<bool> arrived)
    {
        while (true)
        {
            game.Until(() => arrived() || game.Buttons.Exists(IsWayOn));
            if (arrived())
                return;
            game.Tap(game.Buttons.Find(IsWayOn)!);
        }

        static bool IsWayOn(string button) => button is "Continue" or "NoThanks";
    }
}
