namespace Corvane.Content;

/// <summary>The race's display: pause, progress and gems along the top, and the player's place under them.</summary>
internal static class HudLayout
{
    /// <summary>The height of the top row, from the top of the view.</summary>
    private const float Row = -118;

    public static InGameScreen Build(Component screens)
    {
        InGameScreen hud = Ui.Screen<InGameScreen>(screens, GameScreen.GameScreenType.GamePlay);
        hud.playerRacePosition = Variables.PlayerRacePosition;

        Ui.IconButton(hud, "Pause", Icons.Pause, Tone.Blue, () => GameUI.instance.OpenScreen(GameScreen.GameScreenType.PauseMenu))
            .Docked(Anchor.TopLeft).onClickEvents = [Events.MenuOpened];

        hud.progressBar = Ui.Bar(hud, 420, 46, Tone.Amber).At(Anchor.Top, -20, Row);
        Image badge = Ui.Plate(hud.progressBar, 104, 104, Tone.Blue).At(Anchor.Left, -30, 0);
        hud.progressBarLevelNrText = Ui.Text(badge, "", 56, 88);
        Ui.Icon(hud.progressBar, Icons.Flag, 110).At(Anchor.Right, 30, 22);

        WidgetGroup ordinary = Ui.Group(hud, "DefaultCurrency");
        hud.defaultCurrencyLayer = ordinary.Object;
        hud.currencyObject = Ui.GemCounter(ordinary, ofRace: true, width: 200).At(Anchor.TopRight, -148, Row).Object;

        CurrencyCounter bonus = Ui.GemCounter(hud, ofRace: true).At(Anchor.Top, 0, Row - 20).Named("BonusCurrency");
        bonus.Object.LocalScale = new Vector3(1.5f);
        hud.bonusLevelCurrencyLayer = bonus.Object;

        // To one side, because grab points pass through the top centre just when they are to be taken.
        hud.playerPlaceLocalized = Ui.Format(hud, "race_place", 150, 320).At(Anchor.TopLeft, 180, -300).Tinted(UiColors.Gold);
        hud.playerPlace = hud.playerPlaceLocalized.TextComponent;
        return hud;
    }
}
