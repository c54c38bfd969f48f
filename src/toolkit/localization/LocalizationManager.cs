namespace Corvane.Toolkit;

/// <summary>Texts from a JSON resource of the toolkit's own, for games that have no publisher service to ask.</summary>
public sealed class LocalizationManager : Component
{
    public const string ResourceAddress = "Localization/Localization";

    private const string MissingText = "Localized text not found";

    public static LocalizationManager instance = null!;

    private List<LocalizationItem> items = [];
    private string language = "";

    /// <summary>The text of a key, with {0}, {1} ... replaced by <paramref name="vars"/>.</summary>
    public string GetLocalizedValue(string key, params string[] vars)
    {
        LocalizationItem? item = items.Find(entry => entry.key == key);
        if (item is null)
            Log.Warning("Following key localization doesn't exist: " + key);

        string text = item?.translations.Find(entry => entry.language == language)?.value ?? MissingText;
        for (int i = 0; i < vars.Length; i++)
            text = text.Replace($"{{{i}}}", vars[i]);
        return text;
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
        items = Json.Read<LocalizationList>(Assets.LoadNow<string>(ResourceAddress) ?? "{}").items;
        language = SystemLanguage.Current.ToString().ToLowerInvariant();
        if (!items.Exists(item => item.translations.Exists(entry => entry.language == language)))
            language = language.StartsWith("chinese", StringComparison.Ordinal) ? "chinese" : "english";
    }

    /// <summary>The resource's contents.</summary>
    public sealed class LocalizationList
    {
        public List<LocalizationItem> items = [];
    }

    /// <summary>A key and its translations.</summary>
    public sealed class LocalizationItem
    {
        public int id;
        public string key = "";
        public List<LanguageValue> translations = [];
    }

    /// <summary>A text in one language, which is named in lower case.</summary>
    public sealed class LanguageValue
    {
        public string language = "";
        public string value = "";
    }
}
