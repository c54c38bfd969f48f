namespace Corvane.Game;

/// <summary>The one way to ask for an interstitial: locks the screens meanwhile, and always gives them back.</summary>
public sealed class SaferInterstitials : Component
{
    /// <summary>After this long, a press counts as a sign that the advert is gone though its close was not reported.</summary>
    private const float CloseReportGrace = 1.5f;

    /// <summary>The group around all the game's screens.</summary>
    public WidgetGroup? mainGraphicRaycaster;

    public static SaferInterstitials Instance { get; private set; } = null!;

    /// <summary>The follow-up runs once the advert has closed, or inside this call when none is shown.</summary>
    public static void ShowInterstitial(string place, Action? afterCallback = null, bool disableInput = true) =>
        Instance.Run(Instance.ShowInterstitialSequence(place, afterCallback, disableInput));

    public static IEnumerable<Wait> ShowYieldableInterstitial(string place, bool disableInput = true) =>
        Instance.ShowInterstitialSequence(place, null, disableInput);

    protected override void OnCreate() => Instance = this;

    private IEnumerable<Wait> ShowInterstitialSequence(string place, Action? afterCallback, bool disableInput)
    {
        WidgetGroup? locked = disableInput ? mainGraphicRaycaster : null;
        locked?.Interactable = false;

        bool closed = false;
        if (Tarvex.showInterstitial(place, () => closed = true))
        {
            float graceEnd = Clock.Time + CloseReportGrace;
            while (!closed && (Clock.Time < graceEnd || !Input.PointerPressed))
                yield return Wait.Frame;
        }

        locked?.Interactable = true;
        afterCallback?.Invoke();
    }
}
