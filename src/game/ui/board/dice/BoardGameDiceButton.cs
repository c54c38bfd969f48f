/*
 * Keeps one die's state: ActiveDice says whether it is still in hand, and the image follows it.
 * DiceAppear gives the die its index and starts a repeating pulse; ThrowDice publishes a start
 * point, raises the throw event and spends the die. DisableDiceButton and EnableDiceButton lock
 * and open the button between throws without changing ActiveDice.
 */
namespace Corvane.Game;

/// <summary>One die in the screen's row: one throw.</summary>
public sealed class BoardGameDiceButton : Component
{
    private const float PulseInterval = 4;
    private const float PulseStagger = 0.25f;
    private const float PulseDelayAfterTurn = 0.1f;
    private const float ThrowDistance = 10;

    public Animator animator = null!;
    public Image diceImage = null!;
    public Button button = null!;
    public GameEvent diceThrowEvent = null!;
    public Vector3Variable dicePosition = null!;

    private int _diceIndex;
    private Sequence? pulse;

    /// <summary>Whether this die is still to be thrown.</summary>
    public bool ActiveDice { get; private set; } = true;

    public void DiceAppear(int index)
    {
        _diceIndex = index;
        SoundManager.instance.DiceAppearSound();
        if (Object.Active)
            animator.SetTrigger(AnimHash.APPEAR);
        else
            Object.SetActive(true);
        StartPulse(0);
    }

    public void ThrowDice()
    {
        // Written before the event is raised, so that its listeners find this throw's start point.
        dicePosition.Value = GetDiceButtonWorldPosition();
        diceThrowEvent.Raise();
        DeactivateDice();
    }

    public void DeactivateDice() => SetAvailable(false);

    public void ResetButton() => SetAvailable(true);

    public void DisableDiceButton()
    {
        CoroutineExt.Stop(ref pulse);
        button.Interactable = false;
    }

    public void EnableDiceButton()
    {
        button.Interactable = ActiveDice;
        StartPulse(PulseDelayAfterTurn);
    }

    /// <summary>The point in the world, a little before the camera, that is seen where this die is.</summary>
    public Vector3 GetDiceButtonWorldPosition()
    {
        Vector3 point = BoardGameScreen.WorldPointUnder(Object);
        // Goes 10 units further along the line from the camera through the point, so the start
        // still lines up with the die on the screen.
        return point + (point - CameraSystem.instance.CamTransform.Position).Normalized() * ThrowDistance;
    }

    public IEnumerable<Wait> StartPulsateSequence(float addDelay)
    {
        // The index spreads the pulses into a wave: after a turn, die 2 waits 0.1 + 2 * 0.25 = 0.6
        // s, and its first pulse comes 4 s later.
        yield return Wait.Seconds(addDelay + _diceIndex * PulseStagger);
        yield return Wait.For(PulseSequence());
    }

    public IEnumerable<Wait> PulseSequence()
    {
        while (true)
        {
            yield return Wait.Seconds(PulseInterval);
            animator.SetTrigger(AnimHash.PULSE);
        }
    }

    private void SetAvailable(bool available)
    {
        ActiveDice = available;
        button.Interactable = available;
        diceImage.Object.SetActive(available);
    }

    private void StartPulse(float addDelay)
    {
        // The old pulse is stopped first, so a die has at most one; a spent die gets none.
        CoroutineExt.Stop(ref pulse);
        if (ActiveDice && IsRunning)
            pulse = Run(StartPulsateSequence(addDelay));
    }
}
