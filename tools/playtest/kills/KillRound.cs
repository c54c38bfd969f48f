using System.Diagnostics;

namespace Corvane.Playtest;

/// <summary>
/// One round of the kill test, in the process that is killed: it reaches the menu, starts a <see cref="PrizeLedger"/>, lets
/// a <see cref="Monkey"/> play and kills its own process by SIGKILL when the <see cref="KillPlan"/> says so.
/// </summary>
public static class KillRound
{
    /// <summary>Longer than any plan waits, so that the monkey never stops by itself.</summary>
    private const float PlayMinutes = 60;

    public static void PlayUntilKilled(GameRun game, int seed, string ledgerPath)
    {
        game.Menu();
        var ledger = new PrizeLedger(game, ledgerPath);
        var plan = new KillPlan(seed);
        ledger.Moment += plan.OnMoment;
        game.Played += _ =>
        {
            if (!plan.IsDue)
                return;
            ledger.Close($"killed {plan.Reason}");
            Process.GetCurrentProcess().Kill();
            Thread.Sleep(Timeout.Infinite);
        };
        new Monkey(game, seed).Play(PlayMinutes);
        throw new PlaytestException("The round was never killed.");
    }
}
