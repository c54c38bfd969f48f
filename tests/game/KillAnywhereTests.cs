using System.Text.Json.Nodes;

namespace Corvane.Game.Tests;

public sealed class KillAnywhereTests
{

    /// <summary>
    /// The tuning of each chain's folder, and the prizes that its kills aim at, if any. The roulette and the board come
    /// after few levels, the roulette behind the other follow-ups; a chain has each after every level and kills at its
    /// prizes, so that those meet kills too.
    /// </summary>
    private static readonly (string Tuning, string? Aim)[] Chains =
    [
        ("{}", null),
        ("{}", null),
        ("""{ "rouletteGaps": "1", "rate_us_after_level": 100000, "skinOffersFromLevel": 100000 }""", "the roulette's"),
        ("""{ "boardGameGaps": "1" }""", "a token"),
    ];

    /// <summary>
    /// How many times the game is killed in all. `CORVANE_KILLS` raises it for the long form (100); the default is enough
    /// kills at prize moments to find a prize that a kill loses.
    /// </summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("CORVANE_KILLS"), out int kills) ? kills : 32;

    /// <summary>Where `CORVANE_KILL_LEDGERS` names a folder, every round's ledger is kept there for study.</summary>
    private static string? KeptLedgers => Environment.GetEnvironmentVariable("CORVANE_KILL_LEDGERS");

    [Fact]
    public void A_game_killed_at_any_moment_keeps_every_prize_that_it_showed_as_won()
    {
        // Chains of rounds play in parallel, each on a folder of its own that starts from another save.
        int chains = Chains.Length;
        List<string>[] losses = new List<string>[chains];
        Parallel.For(0, chains, chain => losses[chain] = PlayChain(seed: chain + 1, rounds: (Kills + chain) / chains));
        List<string> all = [.. losses.SelectMany(chain => chain)];
        Assert.True(all.Count == 0, string.Join("\n\n", all));
    }

    /// <summary>Kills a monkey's play on one folder again and again, and says what each relaunch lacked.</summary>
    private static List<string> PlayChain(int seed, int rounds)
    {
        using var folder = new DataFolder();
        using var ledgers = new DataFolder();
        foreach ((string name, string text) in Monkey.StartingFiles(seed, interstitials: false))
            folder[name] = text;
        (string tuning, string? aim) = Chains[seed - 1];
        folder["tuning.json"] = tuning;

        var losses = new List<string>();
        List<JsonObject>? before = null;
        for (int round = 0; round <= rounds; round++)
        {
            string ledger = Path.Combine(ledgers.Path, $"round{round}.jsonl");
            int roundSeed = seed * 1000 + round;
            if (round < rounds)
            {
                Isolated.RunUntilKilled(folder.Options, game => KillRound.PlayUntilKilled(game, roundSeed, ledger, aim));
            }
            else
            {
                // The last relaunch only reaches the menu and reads what the saves hold.
                Isolated.Run(folder.Options, game => KillRound.Relaunch(game, ledger).Dispose());
            }

            if (KeptLedgers is { } kept)
                File.Copy(ledger, Path.Combine(Directory.CreateDirectory(kept).FullName, $"seed{seed}-round{round}.jsonl"), true);
            List<JsonObject> lines = [.. File.ReadLines(ledger).Select(line => JsonNode.Parse(line)!.AsObject())];
            if (before is not null)
                losses.AddRange(Compare(before, lines, $"seed {seed}, round {round - 1}"));
            before = lines;
        }

        return losses;
    }

    /// <summary>What the relaunch of <paramref name="after"/> lacked of what the round of <paramref name="before"/> showed.</summary>
    private static IEnumerable<string> Compare(List<JsonObject> before, List<JsonObject> after, string round)
    {
        JsonObject last = before[^1];
        Holdings shown = Holdings.Read(last["holdings"] ?? last["holds"]!);
        Holdings kept = Holdings.Read(after[0]["holds"]!);
        double slack = (double?)last["slack"] ?? 0;
        return kept.ShortOf(shown, slack).Select(loss =>
            $"{round}: the relaunch lacked {loss}. The round's last records:\n"
            + string.Join('\n', before.TakeLast(6).Select(line => line.ToJsonString())));
    }
}
