/*
 * Yields a list of animator steps as waits, which a host such as MenuScreen runs as a coroutine.
 * Each step waits out its delay, triggers its animator if there is one, calls its end action and
 * then holds while isPaused is set.
 */
namespace Corvane.Toolkit;

/// <summary>Switches animators on and triggers them, one after another.</summary>
public sealed class AnimationSequence
{
    public bool turnOffObjectsAtStart = true;
    public List<AnimationSequenceData> sequenceDatas = [];
    public bool isPaused;

    public void Pause() => isPaused = true;

    public void Unpause() => isPaused = false;

    /// <summary>The steps, for the owner to run.</summary>
    public IEnumerable<Wait> StartAnimation()
    {
        if (turnOffObjectsAtStart)
            sequenceDatas.ForEach(step => step.animator.OrNull()?.Object.SetActive(false));

        foreach (AnimationSequenceData step in sequenceDatas)
        {
            yield return Wait.Seconds(step.delay);
            if (step.animator.Exists())
            {
                step.animator.Object.SetActive(true);
                step.animator.SetTrigger(step.trigger);
            }

            step.endAction?.Invoke();
            // The pause is tested here alone, so a delay already running goes on through it.
            yield return Wait.While(() => isPaused);
        }
    }
}
