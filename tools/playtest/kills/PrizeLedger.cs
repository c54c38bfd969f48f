using System.Globalization;
using System.Text.Json.Nodes;

namespace Corvane.Playtest;

/// <summary>
/// Looks at the screen after every frame, as a player would, and keeps the prizes that it has shown as won: the number on a
/// gem counter, gems shown as a prize that are still to reach a counter, the keys shown filled, the token counts, tokens
/// and skins shown as won. It writes a line to its file at every change, at once, so that the record outlives a kill of the
/// process. The game never writes it, and it changes nothing in the game.
/// </summary>
public sealed class PrizeLedger : IDisposable
{
    /// <summary>A flying token grows to its full size as it arrives.</summary>
    private const float FullSize = 0.999f;
    private const string AppearingPopup = "Appear";

    /// <summary>Long enough for a flight of gems, and for the next press that moves a prize on.</summary>
    private const float MomentSeconds = 4;

    /// <summary>The short wait and the flight of a token from its tile.</summary>
    private const float TokenFlightSeconds = 0.8f;

    /// <summary>A revealed prize of the roulette waits for the claim, which comes soon after.</summary>
    private const float RevealSeconds = 1.5f;

    /// <summary>The coins of one flight land a moment apart, and make one moment.</summary>
    private const float LandingsApart = 1;

    /// <summary>A row of keys fading in or out is read once it is this clear.</summary>
    private const float SeenAlpha = 0.5f;

    private static readonly (char Suffix, double Size)[] Suffixes = [('K', 1e3), ('M', 1e6), ('B', 1e9), ('T', 1e12)];

    private readonly GameRun game;
    private readonly StreamWriter file;

    /// <summary>The prizes already counted, each under something that stands for it alone, with the amount counted.</summary>
    private readonly Dictionary<object, double> counted = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<CurrencyCounter, double> counters = [];
    private readonly Dictionary<BoardGameBlock, float> tokenSizes = [];
    private readonly Dictionary<BoardGameBlock, BoardGameRewardDataContainer> tileTokens = [];
    private readonly Dictionary<string, int> owedTokens = [];
    private readonly SortedDictionary<string, int> tokens;
    private readonly SortedSet<string> skins;
    private double gems;
    private double owedGems;
    private float lastLanding = float.NegativeInfinity;
    private int keys;
    private string? popupState;
    private bool couldThrow;
    private GameScreen.GameScreenType? screen;
    private CollectedKeysUI? raceKeys;
    private int keysScene = -1;

    /// <summary>Starts the record with what the saves of this launch hold, which is also all it can have been shown so far.</summary>
    public PrizeLedger(GameRun game, string path)
    {
        this.game = game;
        file = new StreamWriter(path) { AutoFlush = true };
        Holdings saved = Holdings.Saved();
        (gems, keys, tokens, skins) = (saved.Gems, saved.Keys, saved.Tokens, saved.Skins);
        Write(new JsonObject { ["holds"] = saved.ToJson() });
        game.Played += Look;
    }

    /// <summary>
    /// Raised when a prize is shown or about to be, where a kill is most likely to lose one: what it is, and for how many
    /// seconds it may still be on its way to the save.
    /// </summary>
    public event Action<string, float>? Moment;

    /// <summary>Gems that a rounded counter may have shown more than there were.</summary>
    public double GemSlack { get; private set; }

    /// <summary>All that the screen has shown the player to own.</summary>
    public Holdings Shown => new()
    {
        Gems = gems + owedGems,
        Keys = keys,
        Tokens = new(tokens.ToDictionary(token => token.Key, token => token.Value + owedTokens.GetValueOrDefault(token.Key))),
        Skins = [.. skins],
    };

    /// <summary>Notes the last moment before the process ends, so that a report can say where the kill landed.</summary>
    public void Close(string what)
    {
        Note(what);
        Dispose();
    }

    public void Dispose()
    {
        game.Played -= Look;
        file.Dispose();
    }

    private static double? ReadNumber(string text, out double slack)
    {
        slack = 0;
        string number = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "";
        double size = 1;
        foreach ((char suffix, double power) in Suffixes)
        {
            if (number.EndsWith(suffix))
                (number, size) = (number[..^1], power);
        }

        if (!double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out double value))
            return null;
        int decimals = number.Contains('.') ? number.Length - number.IndexOf('.') - 1 : 0;
        slack = size > 1 ? size * Math.Pow(10, -decimals) : 0;
        return value * size;
    }

    private void Look(FrameCost _)
    {
        List<Label> labels = WidgetTree.ReadableLabels();
        LookAtCounters(labels);
        foreach (Label label in labels)
            LookAtPrize(label);
        LookAtBoard();
        LookAtScreens();
    }

    private void LookAtCounters(List<Label> labels)
    {
        double? changed = null;
        foreach (Label label in labels)
        {
            if (label.Object.GetInParent<CurrencyCounter>() is not { levelCurrency: false } counter || counter.text != label
                || ReadNumber(label.PlainText, out double slack) is not { } value)
            {
                continue;
            }

            if (!counters.TryGetValue(counter, out double before) || before != value)
            {
                changed = Math.Max(changed ?? value, value);
                GemSlack = slack;
            }

            counters[counter] = value;
        }

        if (changed is not { } shown || shown == gems)
            return;

        // A counter that rises takes in gems that were shown on their way to it; one that falls shows gems spent.
        double rise = shown - gems;
        bool landing = rise > 0 && owedGems > 0;
        owedGems = Math.Max(0, owedGems - Math.Max(0, rise));
        gems = shown;
        Note($"the counter shows {shown}");
        if (rise < 0)
        {
            Moment?.Invoke("gems spent", MomentSeconds);
        }
        else if (landing && Clock.RealTime > lastLanding + LandingsApart)
        {
            Moment?.Invoke("gems landing on a counter", MomentSeconds);
            lastLanding = Clock.RealTime;
        }
    }

    private void LookAtPrize(Label label)
    {
        SceneObject owner = label.Object;
        if (owner.GetInParent<UITokenProgressElement>() is { InventoryItem: { } item } counter)
        {
            if (counter.collectedText == label && label.PlainText.Split('/') is [var count, _]
                && int.TryParse(count, out int collected))
            {
                ShownTokenCount(item, collected);
            }
        }
        else if (owner.GetInParent<LeaderboardItem>() is { IsPlayerBoard: true } row && row.RewardLabel == label)
        {
            ShownGems(row, label.PlainText, "the level's reward");
        }
        else if (owner.GetInParent<ChestButton>() is { isOpened: true, prize: { IsGem: true } prize } chest
                 && (chest.gemPrizeText == label || chest.gemBestPrizeText == label))
        {
            ShownGems(prize, prize.Gems, "a chest's gems");
        }
        else if (owner.GetInParent<RandomUnlockOfferScreen>() is { } roulette)
        {
            LookAtRoulette(roulette, label);
        }
        else if (owner.GetInParent<LevelCompleteScreen>() is { } finish && finish.bonusLevelGemsText == label)
        {
            ShownGems(finish, label.PlainText, "the bonus level's gems");
        }
    }

    private void LookAtRoulette(RandomUnlockOfferScreen roulette, Label label)
    {
        RouletteSimpleRewardRemote reward = roulette.predefinedReward;
        if (reward is null || counted.ContainsKey(reward))
            return;
        if (reward.IsGems && label == roulette.gemCountText)
            ShownGems(reward, reward.CoinAmount, "the roulette's gems");
        else if (reward.isToken && label.Object.IsWithin(roulette.tokenWonTitle.Object))
            ShownToken(reward, reward.inventoryItem, "the roulette's token");
        else if (!reward.isToken && !reward.IsGems && label.Object.IsWithin(roulette.skinWonTitle.Object))
            ShownSkin(reward.inventoryItem, "the roulette's skin");
    }

    private void LookAtBoard()
    {
        if (BoardGameFacade.instance.OrNull() is not { Object.ActiveInHierarchy: true } board)
            return;

        // A turn begins when the dice stop taking throws.
        if (couldThrow && !board.CanThrow)
            Moment?.Invoke("a throw of the dice", MomentSeconds);
        couldThrow = board.CanThrow;

        GemTurnReward popup = board.RewardGranController.gemTurnReward;
        string? state = popup.animator.State;
        if (state != popupState && state == AppearingPopup)
            ShownGems(new object(), popup.gemAmountText.Text, "the board's gems");
        popupState = state;

        // A token leaves its tile as a small thing that grows on its way to the counter; a tile that vanishes shrinks it.
        // The tile may have given up its token's record by then, so each tile's last token is remembered.
        foreach (BoardGameBlock tile in board.fieldDataContainer.VisibleBlocks)
        {
            if (tile.HasToken)
                tileTokens[tile] = tile.BlockData.rewardData;
            else if (!tile.RewardHolder.ActiveInHierarchy)
                tileTokens.Remove(tile);
            float size = tile.RewardHolder.LocalScale.X;
            float before = tokenSizes.GetValueOrDefault(tile, 1);
            tokenSizes[tile] = size;
            if (tileTokens.GetValueOrDefault(tile) is { } token && tile.RewardHolder.ActiveInHierarchy && size < FullSize
                && (tile.TokenSphere is { Active: false } || size > before))
            {
                ShownToken(token, board.GameRewardGenerator.GetTokenItem(token), "a token flying off the board");
            }
        }
    }

    private void LookAtScreens()
    {
        GameScreen? current = GameUI.instance.OrNull()?.currentGameScreen;
        if (current?.type != screen)
        {
            screen = current?.type;
            if (screen == GameScreen.GameScreenType.LevelComplete)
                Moment?.Invoke("the level-complete screen", MomentSeconds);
        }

        // A prize of tokens is shown as won as the screen opens; a skin offered for an advert once it has been granted.
        if (current is SkinOfferScreen { offerSkin: { } offered } offer && offer.Object.ActiveInHierarchy
            && (offer.contentType == SkinOfferScreen.ContentType.TokenReward || offer.continueButton.Object.ActiveInHierarchy))
        {
            ShownSkin(offered, offer.contentType == SkinOfferScreen.ContentType.TokenReward ? "a skin paid for by tokens" : "a skin of an offer");
        }

        if (current is ChestGameScreen chests)
        {
            foreach (ChestButton chest in chests.chestButtons)
            {
                if (chest is { isOpened: true, prize: { IsGem: false, InventoryItem: { } skin } }
                    && chest.pawnSkinPrizeAnimator.Object.ActiveInHierarchy)
                {
                    ShownSkin(skin, "a chest's skin");
                }
            }

            ShownKeys(chests.bottomKeys.Count(key => key.isFull && key.Object.ActiveInHierarchy), chests.Object.ActiveInHierarchy);
        }

        if (RaceKeys() is { } race)
        {
            bool seen = race.Object.ActiveInHierarchy && race.keysCanvasGroup.Alpha > SeenAlpha;
            ShownKeys(race.fullKeys.Count(key => key.Object.ActiveInHierarchy), seen);
        }
    }

    /// <summary>The row of keys that the race shows around a pick-up.</summary>
    private CollectedKeysUI? RaceKeys()
    {
        if (keysScene != Scenes.LoadCount)
        {
            keysScene = Scenes.LoadCount;
            raceKeys = GameUI.instance.OrNull()?.GetScreen(GameScreen.GameScreenType.GamePlay)?.Object
                .GetInChildren<CollectedKeysUI>(includeInactive: true);
        }

        return raceKeys;
    }

    private void ShownKeys(int filled, bool seen)
    {
        if (!seen || filled == keys)
            return;
        if (filled > keys)
            Moment?.Invoke("a key", MomentSeconds);
        keys = filled;
        Note($"{filled} keys are shown filled");
    }

    private void ShownGems(object prize, string text, string what)
    {
        if (ReadNumber(text, out _) is { } amount)
            ShownGems(prize, amount, what);
    }

    /// <summary>Counts gems shown as won; a count that rises on the same prize adds what it has risen by.</summary>
    private void ShownGems(object prize, double amount, string what)
    {
        double before = counted.GetValueOrDefault(prize);
        if (amount <= before)
            return;
        counted[prize] = amount;
        owedGems += amount - before;
        Note($"{what}: {amount} gems");

        // A count that runs up is one moment.
        if (before == 0)
            Moment?.Invoke(what, prize is RouletteSimpleRewardRemote ? RevealSeconds : MomentSeconds);
    }

    private void ShownTokenCount(InventoryItem item, int collected)
    {
        if (Holdings.TokenKey(Save.gameData, item) is not { } key || tokens.GetValueOrDefault(key, -1) == collected)
            return;
        int rise = collected - tokens.GetValueOrDefault(key, collected);
        if (rise > 0)
            owedTokens[key] = Math.Max(0, owedTokens.GetValueOrDefault(key) - rise);
        tokens[key] = collected;
        Note($"the counter of {item.name} shows {collected} tokens");
    }

    private void ShownToken(object prize, InventoryItem? item, string what)
    {
        if (counted.ContainsKey(prize) || Holdings.TokenKey(Save.gameData, item) is not { } key)
            return;
        counted[prize] = 1;
        owedTokens[key] = owedTokens.GetValueOrDefault(key) + 1;
        tokens.TryAdd(key, SavedTokens(item!));
        Note($"{what}: one token of {item!.name}");
        Moment?.Invoke(what, prize is BoardGameRewardDataContainer ? TokenFlightSeconds : RevealSeconds);
    }

    /// <summary>The tokens of an item in the pair that the game save is on, read without moving the event on.</summary>
    private static int SavedTokens(InventoryItem item)
    {
        TokenWeeklyEventItemRemote? pair =
            TokenWeeklyEventScreen.TokenWeeklyEventsRemote.ElementAtOrDefault(Save.gameData.lastEventPairIndex);
        (int a, int b) = Save.gameData.GetCurrentWeeklyEventProgress();
        return pair?.inventoryItemA == item ? a : b;
    }

    private void ShownSkin(InventoryItem? item, string what)
    {
        if (item is null || item.isUnlockedFromStart || !skins.Add(item.name))
            return;
        Note($"{what}: {item.name}");
        Moment?.Invoke(what, what.StartsWith("the roulette", StringComparison.Ordinal) ? RevealSeconds : MomentSeconds);
    }

    private void Note(string what)
    {
        Write(new JsonObject
        {
            ["time"] = Math.Round(Clock.RealTime, 3),
            ["scene"] = Scenes.LoadCount,
            ["screen"] = StateReport.Screen?.ToString(),
            ["shown"] = what,
            ["holdings"] = Shown.ToJson(),
            ["slack"] = GemSlack,
        });
    }

    private void Write(JsonObject line) => file.WriteLine(line.ToJsonString());
}
