using System.Text.Json.Nodes;

namespace Corvane.Playtest;

/// <summary>
/// The prizes that count when a game is killed: gems, chest keys, tokens of the weekly event and skins. The same record
/// holds what a screen has shown a player to own and what a save folder keeps, so that the two can be compared.
/// </summary>
public sealed record Holdings
{
    private const string ItemFile = "ItemData.json";

    public double Gems { get; init; }

    public int Keys { get; init; }

    /// <summary>Tokens by <see cref="TokenKey"/>, so that the tokens of a pair that has ended are not mistaken for lost ones.</summary>
    public SortedDictionary<string, int> Tokens { get; init; } = [];

    /// <summary>The skins won or bought, by item name. Skins owned from the start are left out.</summary>
    public SortedSet<string> Skins { get; init; } = [];

    /// <summary>What the saves in the game's data folder keep, read from the files as they stand.</summary>
    public static Holdings Saved()
    {
        Save.GameSaveData game = ReadSave<Save.GameSaveData>(Campaign.SaveFile) ?? new();
        Save.ItemSaveData items = ReadSave<Save.ItemSaveData>(ItemFile) ?? new();
        var tokens = new SortedDictionary<string, int>();
        if (TokenWeeklyEventScreen.TokenWeeklyEventsRemote.ElementAtOrDefault(game.lastEventPairIndex) is { } pair
            && game.weeklyEventProgress is [int a, int b, ..])
        {
            AddTokens(tokens, TokenKey(game, pair.inventoryItemA), a);
            AddTokens(tokens, TokenKey(game, pair.inventoryItemB), b);
        }

        return new Holdings
        {
            Gems = game.GetCurrency(Save.CurrencyType.Basic),
            Keys = game.collectedChestKeys,
            Tokens = tokens,
            Skins =
            [
                .. items.unlockedPlayerSkins, .. items.unlockedHookSkins, .. items.unlockedGliderSkins,
                .. items.unlockedJetSkiSkins, .. items.unlockedGroundVehicleSkins,
            ],
        };
    }

    /// <summary>Names the tokens of an item in the weekly pair that the game save is on; null for no item.</summary>
    public static string? TokenKey(Save.GameSaveData game, InventoryItem? item) =>
        item is null ? null : $"{game.weeklyEventStartTime}/{game.lastEventPairIndex}/{item.name}";

    public static Holdings Read(JsonNode node) => new()
    {
        Gems = (double)node["gems"]!,
        Keys = (int)node["keys"]!,
        Tokens = new(node["tokens"]!.AsObject().ToDictionary(token => token.Key, token => (int)token.Value!)),
        Skins = [.. node["skins"]!.AsArray().Select(skin => (string)skin!)],
    };

    /// <summary>What this lacks of what <paramref name="shown"/> holds, one text for each prize short.</summary>
    /// <param name="gemSlack">Gems that the shown record may overstate, where a counter showed a rounded balance.</param>
    public List<string> ShortOf(Holdings shown, double gemSlack = 0)
    {
        var missing = new List<string>();
        if (Gems + gemSlack < shown.Gems)
            missing.Add($"{shown.Gems - Gems} gems (shown {shown.Gems}, kept {Gems})");
        if (Keys < shown.Keys)
            missing.Add($"{shown.Keys - Keys} chest keys (shown {shown.Keys}, kept {Keys})");

        // Tokens of a pair that is no longer current went with the pair.
        string? currentPair = Tokens.Keys.Select(PairOf).FirstOrDefault();
        foreach ((string item, int count) in shown.Tokens)
        {
            int kept = Tokens.GetValueOrDefault(item);
            if (kept < count && (currentPair is null || PairOf(item) == currentPair))
                missing.Add($"{count - kept} tokens of {item} (shown {count}, kept {kept})");
        }

        missing.AddRange(shown.Skins.Except(Skins).Select(skin => $"the skin {skin}"));
        return missing;
    }

    public JsonObject ToJson() => new()
    {
        ["gems"] = Gems,
        ["keys"] = Keys,
        ["tokens"] = new JsonObject(Tokens.Select(token => KeyValuePair.Create(token.Key, (JsonNode?)token.Value))),
        ["skins"] = new JsonArray([.. Skins.Select(skin => (JsonNode)skin)]),
    };

    private static T? ReadSave<T>(string file) where T : class =>
        File.Exists(Storage.PathOf(file)) ? Json.Read<T>(File.ReadAllText(Storage.PathOf(file))) : null;

    private static void AddTokens(SortedDictionary<string, int> tokens, string? key, int count)
    {
        if (key is not null)
            tokens[key] = count;
    }

    private static string PairOf(string tokenKey) => tokenKey[..tokenKey.LastIndexOf('/')];
}
