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

    /// <summary>A relaunch may pay what an earlier launch owed as it comes up, and is given this long at its menu.</summary>
    private const float PayingSeconds = 2;

    /// <param name="aim">The kind of prize moment to kill at, as <see cref="KillPlan"/> takes it.</param>
    public static void PlayUntilKilled(GameRun game, int seed, string ledgerPath, string? aim = null)
    {
        PrizeLedger ledger = Relaunch(game, ledgerPath);
        var plan = new KillPlan(seed, aim);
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

    /// <summary>Reaches the menu, gives the game a moment to pay what it owes, and starts the ledger with what it holds.</summary>
    public static PrizeLedger Relaunch(GameRun game, string ledgerPath)
    {
        game.Menu();
        game.Wait(PayingSeconds);
        return new PrizeLedger(game, ledgerPath);
    }
}
