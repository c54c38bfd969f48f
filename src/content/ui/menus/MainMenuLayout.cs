/*
 * Builds the main menu and fills in the fields through which the screen later drives it: texts,
 * buttons, icons and the hint's animator. Build runs from the top corners down to the bottom row,
 * and leaves the two square side buttons to SideEntry and the mouse hint to HowToPlay. The board
 * game screen must exist beforehand, because the menu keeps a reference to it.
 */
namespace Corvane.Content;

/// <summary>The main menu. It keeps to the edges, and leaves the middle to the title logo and the runner in the world.</summary>
internal static class MainMenuLayout
{
    /// <summary>
    /// The offset from the bottom that play and both side buttons share, which keeps their centres
    /// on one line.
    /// </summary>
    private const float ButtonRow = 270;
    private const float SideButton = 200;

    public static MainMenuScreen Build(Component screens, BoardGameScreen boardGameScreen)
    {
        MainMenuScreen menu = Ui.Screen<MainMenuScreen>(screens, GameScreen.GameScreenType.MainMenu);
        menu.boardGameScreen = boardGameScreen;
        menu.startGameEvent = Events.StartGame;
        menu.iconContainer = ShopIcons.Container;

        Ui.IconButton(menu, "Settings", Icons.Gear, Tone.Blue, menu.SettingsButton)
            .Docked(Anchor.TopLeft).onClickEvents = [Events.MenuOpened];
        Ui.GemCounter(menu).Docked(Anchor.TopRight);

        // Format leaves the text empty until the screen supplies the level number. The field below
        // refers to the text component of this same widget, not to a second label.
        menu.levelTextLocalized = Ui.Format(menu, "level_number", 92).At(Anchor.Bottom, 0, 665);
        menu.levelText = menu.levelTextLocalized.TextComponent;
        menu.environmentProgression = ProgressStripLayout.Build(menu);
        Animator hint = HowToPlay(menu).At(Anchor.Bottom, 0, 560).Animated(UiMotion.ShowHide);
        // The hint gets the very animator that ShowHide runs on, so it can play the card's show
        // and hide clips.
        menu.howToPlay = hint.Object.Add(new UIHint { animator = hint });

        menu.playButton = Ui.Button(menu, "Play", "play", Tone.Green, menu.PlayGameButton, 500, 220, Icons.Play)
            .At(Anchor.Bottom, 0, ButtonRow);
        menu.playButton.Animated(UiMotion.SpringInBreathing);

        GameButton shop = SideEntry(menu, "Shop", "shop", Tone.Blue, menu.ShopButton, Anchor.BottomLeft);
        menu.shopButton = shop.Object;
        menu.shopIcon = Ui.Icon(shop.Face(), Icons.Shop, 150).At(0, 14);

        menu.weeklyEventButton = SideEntry(menu, "WeeklyEvent", "event", Tone.Purple, menu.WeeklyEventButton, Anchor.BottomRight)
            .Silent();
        menu.weeklyEventDefaultHeadIcon = Icons.Head;
        menu.weeklyEventButtonHeadImage = Ui.Icon(menu.weeklyEventButton.Face(), Icons.Head, 140).At(0, 14);
        Ui.Icon(menu.weeklyEventButton.Face(), Icons.Dice, 84).At(Anchor.TopRight, -10, -6).Tilted(-12);

        // Children are placed by their centre, so half the button's size is added to the margin;
        // this leaves exactly Ui.Margin between its right edge and the view.
        GameButton prizes = Ui.IconButton(menu, "WeeklyPrizes", Icons.Gift, Tone.Purple, menu.WeeklyPrizesButton)
            .Silent().At(Anchor.TopRight, -Ui.Margin - Ui.IconButtonSize / 2, -270);
        Ui.Caption(prizes, "prizes", 40, SideButton).At(Anchor.Bottom, 0, -6).textTransformation = TextTransformation.ToUpper;
        menu.weeklyPrizesButton = prizes.Object;
        return menu;
    }

    private static GameButton SideEntry(Component menu, string name, string key, Tone tone, Action clicked, Anchor corner)
    {
        // Half the button, 100, plus 40 gives a centre 140 from the side, so 40 units stay free at
        // the edge. The sign flips for the right corner, and any corner but BottomLeft counts as
        // right.
        const float Inset = 40 + SideButton / 2;
        GameButton button = Ui.BlankButton(menu, name, tone, clicked, SideButton, SideButton)
            .At(corner, corner == Anchor.BottomLeft ? Inset : -Inset, ButtonRow);
        Ui.Caption(button, key, 50, SideButton).At(Anchor.Bottom, 0, 0).textTransformation = TextTransformation.ToUpper;
        return button;
    }

    private static Image HowToPlay(Component menu)
    {
        Image card = Ui.Box(menu, 980, 210, UiColors.Glass, 56).Named("HowToPlay");
        Ui.Icon(card, Icons.Mouse, 150).At(Anchor.Left, 120, 0).Animated(
            AnimatorController.Playing(Clip.Loop(1.6f).Move("", (0, -20, 0, 0), (0.5f, 20, 0, 0))));
        // The text is 680 wide around x = 105, so it starts at -235 from the card's centre. The
        // mouse ends at -295, or -275 at the far end of its sway, which leaves 40 units between
        // them.
        Ui.Caption(card, "how_to_play", 52, 680).Wrapped(2).Aligned(TextAlignment.Left).At(105, 0);
        return card;
    }
}
