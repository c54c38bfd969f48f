/*
 * Lights one digit at a given place, plays the show trigger and a burst of particles, and sends
 * the hide trigger two seconds later.
 */
namespace Corvane.Game;

/// <summary>Shows a thrown number in large for a moment.</summary>
public sealed class DiceDigitsController : Component
{
    private const float EffectDelay = 0.1f;
    private const float ShownSeconds = 2;

    public Animator animator = null!;
    public GameEffect effect = null!;

    /// <summary>The numbers from 1 up.</summary>
    public SceneObject[] digits = [];

    public void Show(int diceValue, Vector3 position)
    {
        HideDigits();
        Object.Position = position;
        // Digit 1 is at index 0, so a 4 lights index 3; a value below 1 or above the array's
        // length throws.
        digits[diceValue - 1].SetActive(true);
        animator.SetTrigger(AnimHash.SHOW);
        // Otherwise the hide trigger of an earlier number could cut this one short.
        StopSequences();
        Run(ShowSequence());
    }

    protected override void OnCreate() => HideDigits();

    private void HideDigits() => digits.ForEach(digit => digit.SetActive(false));

    private IEnumerable<Wait> ShowSequence()
    {
        yield return Wait.Seconds(EffectDelay);
        effect.ForcePlayAllParticleSystems();
        yield return Wait.Seconds(ShownSeconds - EffectDelay);
        animator.SetTrigger(AnimHash.HIDE);
    }
}
