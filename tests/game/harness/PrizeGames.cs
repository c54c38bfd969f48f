using System.Text.Json.Nodes;

namespace Corvane.Game.Tests;

/// <summary>Sets up the chest game and the roulette for tests.</summary>
internal static class PrizeGames
{
    /// <summary>A launch on a flat course, with further tuning keys, a balance and further fields of the game save.</summary>
    public static RunOptions Launch(string tuning = "{}", int gems = 0, string save = "{}")
    {
        RunOptions options = Races.On(Races.Flat, tuning: tuning);
        JsonNode record = JsonNode.Parse(save)!;
        record["saveVersion"] = "1.6.0";
        record["currency"] = JsonNode.Parse($$"""[{ "currencyType": 0, "amount": {{gems}} }]""");
        options.Files["SaveData.json"] = record.ToJsonString();
        return options;
    }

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
