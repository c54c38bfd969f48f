namespace Corvane.Toolkit;

/// <summary>Shows a text of the <see cref="LocalizationManager"/> in place of one of the service's.</summary>
public sealed class LocalizedText : TarvexLocalizedText
{
    public string[] vars = [];

    protected override void OnStart() => SetText(LocalizationManager.instance.GetLocalizedValue(key, vars), transformText: true);
}
