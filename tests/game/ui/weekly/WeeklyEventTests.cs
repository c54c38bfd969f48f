/*
 * Plays the weekly token event on its prize screen, on its board and through its remote
 * configuration. Timed tests start the clock ten seconds before the week ends, so that the
 * changeover happens during the run. The prize screen is read through its three item hosts and the
 * board through its reward string. The last test feeds configuration texts straight to the parser.
 */
using static Corvane.Game.Tests.Boards;

namespace Corvane.Game.Tests;

public sealed class WeeklyEventTests
{
    private const long Week = 7 * 24 * 3600;

    private static TokenWeeklyEventScreen Screen =>
        (TokenWeeklyEventScreen)GameUI.instance.GetScreen(GameScreen.GameScreenType.TokenWeeklyEvent)!;

    [Fact]
    public void A_new_pair_follows_when_the_week_is_over()
    {
        RunOptions lastSeconds = With(save: """{ "weeklyEventProgress": [3, 5] }""") with { Now = Now + Week - 10 };
        // DinoSkin is saved as owned before the run; the second week is then expected to show
        // StarHook alone in the centre.
        lastSeconds.Files["ItemData.json"] = """{ "unlockedPlayerSkins": ["DinoSkin"] }""";
        Isolated.Run(lastSeconds, game =>
        {
            Open(game);
            Assert.Equal("FoxSkin - PlaneGliderSkin", Shown());
            Assert.Contains("3/8", game.Texts);
            // The saved progress is 3 and 5. The unfinished prize shows its count, while the
            // finished one runs its check icon in place of "5/5".
            Assert.DoesNotContain("5/5", game.Texts);
            Assert.True(Screen.tokenProgressGroup.tokenProgressRight.checkIcon.IsRunning);
            Assert.Contains(game.Texts, text => text.StartsWith("0:00:0", StringComparison.Ordinal));

            game.Until("screen", "MainMenu", 10);
            Open(game);
            Assert.Equal("- StarHook -", Shown());
            Assert.Equal(["0/5"], game.Texts.Where(text => text.Contains('/')));
            // The prefix accepts 50 to 59 seconds, which leaves room for the time spent opening
            // the screen.
            Assert.Contains(game.Texts, text => text.StartsWith("6 d 23:59:5", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void The_board_closes_by_itself_when_the_week_is_over() => Isolated.Run(With() with { Now = Now + Week - 10 }, game =>
    {
        game.EnterBoard();
        game.UntilState(GameStateManager.GameState.MainMenu, 15);
    });

    [Fact]
    public void With_every_prize_owned_the_board_pays_gems_only() => Isolated.Run(With("..a..b"), game =>
    {
        game.Menu();
        Catalogue.Skins.ForEach(skin => skin.UnlockItem());
        Save.gameData.lastEventPairIndex = -1;
        GameStateManager.instance.BoardGameState();
        game.Until(() => Board.CanThrow, 10);
        game.Wait(0.5f);
        Assert.Equal(["0", "ROLL"], game.Texts.Select(text => text.Trim()));
        // The a and b laid at positions 2 and 5, counted from zero, both read back as g.
        Assert.Equal("..g..g......", Rewards());
        game.TakeTurn();
    });

    [Fact]
    public void Broken_pairs_are_dropped_for_the_fallback() => Isolated.Run(new RunOptions { AllowErrors = true }, game =>
    {
        const string Fallback = "FoxSkin+PlaneGliderSkin";
        const string Unknown = """{ "ItemA": "BeeSkin", "ItemB": "starhook" }""";
        const string NoTokens = """{ "ItemA": "GemPile", "ItemB": "StarHook" }""";
        (string Text, string Pairs)[] cases =
        [
            (" ", Fallback),
            ("{ \"Items\": [", Fallback),
            ("null", Fallback),
            ("{}", Fallback),
            ("""{ "Items": [null, { "ItemA": null }] }""", Fallback),
            ($$"""{ "Items": [{{Unknown}}, {{NoTokens}}] }""", Fallback),
            ($$"""{ "Items": [{{Unknown}}, { "ItemA": "StarHook", "ItemB": "BeeSkin" }] }""", "StarHook+BeeSkin"),
        ];

        game.Menu();
        foreach ((string text, string expected) in cases)
        {
            // Counted anew for each case, so that Skip leaves just the errors this text caused.
            int errors = game.Errors.Count;
            Tarvex.gameConfig.weeklyEventRewardsJson = text;
            TokenWeeklyEventItemRemote pair = Assert.Single(TokenWeeklyEventScreen.GetTokenWeeklyEventsRemote());
            Assert.Equal(expected, $"{pair.inventoryItemA!.name}+{pair.inventoryItemB!.name}");
            // The last case drops its first pair but keeps a valid one, so it must not report the
            // fallback.
            Assert.Equal(expected == Fallback, game.Errors.Skip(errors).Any(error => error.Contains("Using fallback event")));
        }
    });

    private static void Open(GameRun game)
    {
        game.Menu();
        game.Tap("WeeklyPrizes");
        game.Wait(1);
    }

    /// <summary>
    /// An inactive host reads as "-", and an active one must hold exactly one child.
    /// </summary>
    private static string Shown() => string.Join(' ', new[] { Screen.leftItemHost, Screen.centerItemHost, Screen.rightItemHost }
        .Select(host => host.ActiveInHierarchy ? Assert.Single(host.Children).Name : "-"));
}
