/*
 * Photographs the game's screens in one run that begins at the consent screen, so TakeScreens must
 * come before anything that leaves it. It walks through the menu, settings and shop by tapping
 * buttons, then hands over to TakeFollowUps, which opens screens directly, and TakeRaceScreens,
 * which plays levels. Changes made to the save on the way, such as the gems and chest keys, are
 * not undone here.
 */
using ScreenType = Corvane.Game.GameScreen.GameScreenType;

namespace Corvane.Playtest;

internal sealed partial class Gallery
{
    private const int BonusLevel = 8;
    private const int HookLevel = 4;

    private void TakeScreens()
    {
        ShotAfter(1, "screens/Consent");
        game.Tap("Accept");
        Shot("screens/Launch");
        game.Menu();
        Shot("screens/MainMenu-Tutorial");
        Save.gameData.SetCurrency(Save.CurrencyType.Basic, 1250);
        // The rating screen still gets its picture, because TakeFollowUps opens it directly.
        Save.gameData.showedRateUs = true;

        Load(HookLevel);
        game.Until(() => StateReport.Screen == ScreenType.MechanicsUnlock);
        ShotAfter(1.5f, "screens/MechanicsUnlock");
        Load(LateLevel);
        // The wait is this short to catch the cover before it gives way to the menu.
        ShotAfter(0.05f, "screens/Cover");
        game.Menu();
        Shot("screens/MainMenu");
        game.Tap("Settings");
        ShotAfter(1, "screens/Settings");
        game.Tap("Next");
        ShotAfter(1, "screens/Settings-Profile");
        game.Tap("Back");
        game.Tap("Shop");
        game.Wait(1);
        // The names are collected before the first tap, so buttons that change with the tab do not
        // disturb the loop.
        foreach (string tab in game.Buttons.FindAll(name => name.EndsWith("Tab")).Order())
        {
            game.Tap(tab);
            ShotAfter(1, $"screens/Shop-{tab}");
        }

        game.Tap("BuyWithAd");
        ShotAfter(1, "screens/Advert");
        game.Tap("NoThanks");
        game.Wait(1);

        TakeFollowUps();
        TakeRaceScreens();
    }

    private void TakeFollowUps()
    {
        Open("RateUs", ui => ui.RateUs());
        Open("SkinOffer", ui => ui.SkinOffer(AssetManager.instance.GetNextSkinOffer()!));
        Open("GemOffer", ui => ui.GemOffer());
        Open("TokenReward", ui => ui.TokenRewardOffer(Save.gameData.GetCurrentWeeklyEventPair()!.inventoryItemA!));
        Open("TokenWeeklyEvent", ui => ui.TokenWeeklyEvent());

        // The keys must be in the save before the chest screen opens.
        Save.gameData.collectedChestKeys = Save.GameSaveData.KeysForChestGame;
        Open("ChestGame", ui => ui.ChestGame());
        game.Tap("Chest5");
        ShotAfter(0.9f, "screens/ChestGame-Opened");

        Open("Roulette", ui => ui.RandomUnlockOffer());
        game.Tap("Spin");
        ShotAfter(1, "screens/Roulette-Spinning");
        // Waiting for the button instead of a fixed time lets the spin last as long as it needs.
        game.Until(() => game.Buttons.Contains("Continue"));
        ShotAfter(0.5f, "screens/Roulette-Won");

        Open("BoardGame", _ => GameStateManager.instance.BoardGameState(), seconds: 5);
        game.Tap("Dice1");
        ShotAfter(0.6f, "screens/BoardGame-Throw");
        ShotAfter(1.5f, "screens/BoardGame-Hopping");

        // Reloading and returning to the menu each time keeps the screen opened before out of the
        // next picture.
        void Open(string name, Action<GameUI> open, float seconds = 2)
        {
            Load(LateLevel);
            game.Menu();
            open(GameUI.instance);
            ShotAfter(seconds, $"screens/{name}");
        }
    }

    private void TakeRaceScreens()
    {
        StartRace(LateLevel);
        game.DriveFor(3);
        Shot("screens/GamePlay");
        game.Tap("Pause");
        ShotAfter(0.5f, "screens/PauseMenu");
        game.Tap("Resume");
        // Raising the event brings up the screen without having to lose a race.
        Events.GameOver.Raise();
        ShotAfter(1.5f, "screens/GameOver");

        foreach (int level in (int[])[0, 1, 2, BonusLevel])
        {
            StartRace(level);
            game.Drive();
            // Taken before the wait for Continue, to show the screen while it is still building
            // up.
            ShotAfter(3, $"screens/LevelComplete-{level}-Early");
            game.Until(() => game.Buttons.Contains("Continue"));
            ShotAfter(0.5f, $"screens/LevelComplete-{level}");
        }
    }
}
