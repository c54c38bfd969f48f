/*
 * Builds the in-race key display: a pill of empty and full key icons, and a separate key that
 * flies to it, all handed to the given CollectedKeysUI. The component is attached to its area
 * first, because the later widgets are parented to it.
 */
namespace Corvane.Content;

/// <summary>The row of key slots under the race's gem counter.</summary>
internal static class KeyRowLayout
{
    private const float KeySize = 92;

    public static void Build(InGameScreen hud, CollectedKeysUI keys)
    {
        keys.rectTransform = Ui.Area(hud, "CollectedKeys").Filling();
        keys.rectTransform.Object.Add(keys);

        Image pill = Ui.Pill(keys, 310, 124).At(Anchor.TopRight, -203, -262);
        keys.keysCanvasGroup = pill.Object.Add<WidgetGroup>();
        for (int i = 0; i < ChestGameScreen.MAX_KEYS; i++)
        {
            // Centres three slots, at -86, 0 and 86; another MAX_KEYS would need a different
            // offset.
            Widget slot = Ui.Area(pill, "Slot").At((i - 1) * 86, 0);
            keys.keyRects.Add(slot);
            keys.emptyKeys.Add(Ui.Icon(slot, Icons.KeySlot, KeySize));
            keys.fullKeys.Add(Ui.Icon(slot, Icons.Key, KeySize));
        }

        keys.collectedKeyRect = Ui.Area(keys, "FlyingKey");
        Ui.Rays(keys.collectedKeyRect, 2.2f * KeySize, UiColors.Gold);
        Ui.Icon(keys.collectedKeyRect, Icons.Key, KeySize);
        keys.keyFlyDuration = 0.8f;
        // Ends at 1, so the flying key arrives at the size of the icons in the slots.
        keys.keySizeCurve = Curve.Through((0, 1), (0.25f, 2.4f), (1, 1));
    }
}
