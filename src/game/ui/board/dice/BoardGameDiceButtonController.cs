/*
 * Brings the dice in one after another and turns a press into one throw. DiceThrown locks the
 * button and the dice until EnableDices opens them for the next turn. ResetDices makes spent dice
 * available again and replays the entrance. The row is hidden at the start and once the last die
 * is gone.
 */
namespace Corvane.Game;

/// <summary>The row of dice and the throw button. A press on any of them throws the last die that is left.</summary>
public sealed class BoardGameDiceButtonController : Component
{
    private const float AppearStagger = 0.1f;

    public BoardGameScreen boardGameScreen = null!;
    public Button throwButton = null!;
    public BoardGameDiceButton[] diceButtons = [];

    public IEnumerable<Wait> ShowDicesSequence()
    {
        throwButton.Object.SetActive(true);
        for (int i = 0; i < diceButtons.Length; i++)
        {
            diceButtons[i].DiceAppear(i);
            yield return Wait.Seconds(AppearStagger);
        }
    }

    public void ShowDices() => Run(ShowDicesSequence());

    public void DiceThrown()
    {
        if (!BoardGameFacade.instance.CanThrow)
            return;

        throwButton.Interactable = false;
        // Clearing the flag keeps later throws from starting and saving the cooldown again.
        if (boardGameScreen.SetOnCooldown)
        {
            boardGameScreen.SetOnCooldown = false;
            Save.gameData.SetWeeklyEventPlayButtonToCooldown();
            Save.gameData.Save();
        }

        // Spends the row from its end: with three dice left, index 2 goes first, then 1, then 0.
        // With none left, nothing is thrown.
        diceButtons.LastOrDefault(die => die.ActiveDice)?.ThrowDice();
        diceButtons.ForEach(die => die.DisableDiceButton());
        // ThrowDice has already marked its die as spent, so the count is 0 right after the last
        // throw.
        if (ActiveDiceCount() == 0)
            HideRow();
    }

    public int ActiveDiceCount() => diceButtons.Count(die => die.ActiveDice);

    public void EnableDices()
    {
        throwButton.Interactable = true;
        diceButtons.ForEach(die => die.EnableDiceButton());
    }

    public void DeactivateAllDices()
    {
        throwButton.Interactable = false;
        diceButtons.ForEach(die => die.DeactivateDice());
    }

    public void ResetDices()
    {
        throwButton.Interactable = true;
        diceButtons.ForEach(die => die.ResetButton());
        ShowDices();
    }

    protected override void OnCreate() => HideRow();

    private void HideRow()
    {
        throwButton.Object.SetActive(false);
        diceButtons.ForEach(die => die.Object.SetActive(false));
    }
}
