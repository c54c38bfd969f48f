/*
 * OnKeyCollected reserves the next slot and starts Fly, which fades the row in, moves the key from
 * the pick-up's place on screen to the slot, then pops and fills the slot and lets the row fade
 * out. There is one flying key, so a pick-up during a flight fills its slot without a flight. The
 * lists of slots run in parallel and share one index. The saved count is only read here, when the
 * row is enabled or InitKeys is called.
 */
namespace Corvane.Game;

/// <summary>The race's row of key slots. It shows only around a pick-up, whose key flies into the next free slot.</summary>
public sealed class CollectedKeysUI : Component
{
    private const float PopScale = 1.2f;
    private const float HalfPopSeconds = 0.1f;
    private const float FillSeconds = 0.15f;
    private const float FadeInSeconds = 0.15f;
    private const float FadeOutSeconds = 0.3f;
    private const float LingerSeconds = 2;

    /// <summary>Fills the view, and is the parent of the flying key.</summary>
    public Widget rectTransform = null!;
    public Widget collectedKeyRect = null!;
    public WidgetGroup keysCanvasGroup = null!;
    public List<Widget> keyRects = [];
    public List<Image> emptyKeys = [];
    public List<Image> fullKeys = [];
    public float keyFlyDuration = 1;
    public Curve keyMovementCurve = Curves.CreateEaseInCurve(1);
    public Curve keySizeCurve = Curves.CreateSmoothCurve(1);

    /// <summary>
    /// Counts keys still in flight as well, and may exceed the number of slots.
    /// </summary>
    private int filledKeys;
    private Sequence? fade;

    public void InitKeys()
    {
        filledKeys = Math.Min(Save.gameData.collectedChestKeys, emptyKeys.Count);
        for (int i = 0; i < fullKeys.Count; i++)
        {
            fullKeys[i].Object.SetActive(i < filledKeys);

            // The pause screen may have cut a landing short.
            fullKeys[i].Color = fullKeys[i].Color.WithAlpha(1);
            keyRects[i].Object.LocalScale = Vector3.One;
        }
    }

    public void OnKeyCollected() => PlayFlyKey(KeyItem.lastCollectedKeyItem!);

    /// <summary>
    /// The count rises as the flight starts, so two quick pick-ups get different slots. With three
    /// slots and three keys, a further one lands on index 2 again.
    /// </summary>
    public void PlayFlyKey(KeyItem keyItem) => Run(Fly(keyItem.Object.Position, Math.Min(filledKeys++, emptyKeys.Count - 1)));

    public void PlayKeyPop(int keyIndex) => Run(Pop(keyRects[keyIndex].Object));

    public void PlayKeyShowFull(int keyIndex)
    {
        Image key = fullKeys[keyIndex];
        key.Object.SetActive(true);
        Run(Ease.Smoothly(FillSeconds, t => key.Color = key.Color.WithAlpha(t)));
    }

    public void PlaySetKeysVisible(bool isVisible, float delay)
    {
        // A new pick-up thereby cancels the fade-out that the last one left waiting.
        CoroutineExt.Stop(ref fade);
        fade = Run(Fade(isVisible, delay));
    }

    protected override void OnEnable()
    {
        // Fly takes an active key for a flight under way, so one left over from an interrupted
        // flight would keep later keys from flying.
        collectedKeyRect.Object.SetActive(false);
        keysCanvasGroup.Alpha = 0;
        InitKeys();
    }

    private static IEnumerable<Wait> Pop(SceneObject slot)
    {
        // Grows to 1.2 and shrinks back, 0.2 seconds in all; the landing sound follows at the end.
        yield return Wait.For(Ease.Smoothly(HalfPopSeconds, t => slot.LocalScale = new(Maths.Lerp(1, PopScale, t))));
        yield return Wait.For(Ease.Smoothly(HalfPopSeconds, t => slot.LocalScale = new(Maths.Lerp(PopScale, 1, t))));
        SoundManager.PlayClip(SoundManager.instance.audioReferences.keyLand);
    }

    private IEnumerable<Wait> Fly(Vector3 pickUp, int slot)
    {
        SceneObject key = collectedKeyRect.Object;
        if (!key.Active)
        {
            PlaySetKeysVisible(true, 0);
            key.SetActive(true);
            // The pick-up is in the world and the row on the screen. The viewport position, a
            // share of the view's width and height, is turned into a point of the rectangle that
            // fills the view.
            Vector3 seen = CameraSystem.instance.camera.WorldToViewport(pickUp);
            var start = new Vector3(rectTransform.Rect.At(new Vector2(seen.X, seen.Y)), 0);
            Vector3 target = Object.PointToLocal(emptyKeys[slot].Object.Position).SetZ(0);
            yield return Wait.For(Ease.Linearly(keyFlyDuration, t =>
            {
                key.LocalPosition = Vec.Lerp(start, target, keyMovementCurve.Evaluate(t));
                key.LocalScale = new Vector3(keySizeCurve.Evaluate(t));
            }));

            key.SetActive(false);
            // The row stays for two seconds after a landing, unless another flight shows it again.
            PlaySetKeysVisible(false, LingerSeconds);
        }

        PlayKeyPop(slot);
        PlayKeyShowFull(slot);
    }

    private IEnumerable<Wait> Fade(bool isVisible, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        // Read after the delay, so the fade starts from the alpha of that moment.
        float start = keysCanvasGroup.Alpha;
        yield return Wait.For(Ease.Smoothly(
            isVisible ? FadeInSeconds : FadeOutSeconds, t => keysCanvasGroup.Alpha = Maths.Lerp(start, isVisible ? 1 : 0, t)));
    }
}
