namespace Corvane.Game.Tests;

/// <summary>Sets up the chest game and the roulette for tests.</summary>
internal static class PrizeGames
{
    /// <summary>A launch on a flat course, with further tuning keys and a balance.</summary>
    public static RunOptions Launch(string tuning = "{}", int gems = 0)
    {
        RunOptions options = Races.On(Races.Flat, tuning: tuning);
        options.Files["SaveData.json"] = $$"""
            { "saveVersion": "1.6.0", "currency": [{ "currencyType": 0, "amount": {{gems}} }] }
            """;
        return options;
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
