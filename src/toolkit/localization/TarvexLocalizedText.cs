/*
 * Puts a localized text into the label on the same object, by default when the component starts.
 * UpdateText fetches the text for the key with up to five arguments, and SetText applies the
 * chosen case and writes it to the label. Subclasses supply texts of their own through SetText.
 */
namespace Corvane.Toolkit;

/// <summary>Shows the service's localized text of a key in the label on its object.</summary>
public class TarvexLocalizedText : Component
{
    public string key = "";
    public bool updateSelfOnStart = true;
    public TextTransformation textTransformation;

    private Label? textComponent;

    /// <summary>
    /// Looked up on first use and then kept, so SetText also works before OnStart has run.
    /// </summary>
    public Label TextComponent => textComponent ??= Object.Require<Label>();

    public static string GetLocalizedValue(
        string key, string? arg0 = null, string? arg1 = null, string? arg2 = null, string? arg3 = null, string? arg4 = null) =>
        Tarvex.getLocalizedString(key, arg0, arg1, arg2, arg3, arg4);

    public static bool IsKeyOk(string? value) => !string.IsNullOrWhiteSpace(value);

    public bool IsTextComponentNotSet() => Object.Get<Label>() is null;

    public void UpdateText(
        string? arg0 = null, string? arg1 = null, string? arg2 = null, string? arg3 = null, string? arg4 = null) =>
        SetText(GetLocalizedValue(key, arg0, arg1, arg2, arg3, arg4), transformText: true);

    /// <summary>
    /// The case changes only when transformText is true; otherwise the text is shown as given,
    /// whatever textTransformation says.
    /// </summary>
    public void SetText(string localizedValue, bool transformText) => TextComponent.Text = textTransformation switch
    {
        TextTransformation.ToLower when transformText => localizedValue.ToLowerInvariant(),
        TextTransformation.ToUpper when transformText => localizedValue.ToUpperInvariant(),
        _ => localizedValue,
    };

    /// <summary>
    /// An override that doesn't call this one also bypasses updateSelfOnStart.
    /// </summary>
    protected override void OnStart()
    {
        if (updateSelfOnStart)
            UpdateText();
    }
}
