/*
 * Connects the scene's managers by events, so that the course of a level can be read here from top
 * to bottom. Loading generates the level, dresses and fills it, and opens the main menu; StartGame
 * then sets the race going, GameOver or CrossFinishLine ends it, and BoardGame clears up for the
 * board. Handlers given as plain methods, such as player.SpawnPlayer, take their object at the
 * moment of binding, so those fields must be set before AddBindings runs. Lambdas read the fields
 * only when the event comes.
 */
namespace Corvane.Content;

internal sealed partial class GameScene
{
    /// <summary>Every scene-wide handler, on one listener that is always active. They run in the order written.</summary>
    private void AddBindings()
    {
        GameEventListener listener = AddRoot("Bindings").Add(new GameEventListener());

        // The flag goes up before generation starts, so the generator already counts its assets as
        // ready.
        listener.On(Events.AssetsInitialized, () => levelGenerator.assetsInitialized = true);
        listener.On(Events.AssetsInitialized, levelGenerator.GenerateCurrentLevel);

        // Set ahead of RefeshLoading further down, which would otherwise run with the flag still
        // unset.
        listener.On(Events.LevelGenerated, () => assetManager.levelGenerated = true);
        listener.On(Events.LevelGenerated, environmentManager.ApplyCurrentEnvironment);
        listener.On(Events.LevelGenerated, player.SpawnPlayer);
        listener.On(Events.LevelGenerated, ghostManager.OnLevelGenerated);
        listener.On(Events.LevelGenerated, pawnManager.SpawnEnemies);
        listener.On(Events.LevelGenerated, gameTitle.SetTitleLogo);
        // Comes after the flag and the spawning, so that the state of loading is looked at again
        // once they have run.
        listener.On(Events.LevelGenerated, assetManager.RefeshLoading);
        listener.On(Events.LevelGenerated, debugControls.OnLevelGenerated);

        listener.On(Events.ThemeApplied, levelGenerator.EnvironmentApplied);
        listener.On(Events.ThemeApplied, levelGenerator.ApplyWaterColor);
        listener.On(Events.ThemeApplied, levelGenerator.InitializeRoutes);
        listener.On(Events.ThemeApplied, () => Sound.SetCurEnvironmentMusic(playOnSet: true));
        // Has to stay before RefeshLoading on the next line, for the same reason as levelGenerated
        // above.
        listener.On(Events.ThemeApplied, () => assetManager.environmentApplied = true);
        listener.On(Events.ThemeApplied, assetManager.RefeshLoading);

        listener.On(Events.SkinsLoaded, player.OnSkinsLoaded);
        listener.On(Events.SkinsLoaded, pawnManager.OnSkinsLoaded);
        listener.On(Events.SkinsLoaded, ghostManager.OnSkinsLoaded);

        listener.On(Events.AssetsLoaded, player.OnAssetsLoaded);
        listener.On(Events.AssetsLoaded, pawnManager.OnAssetsLoaded);
        // One call may take several handlers; this one also stops the timer that measures loading.
        listener.On(Events.AssetsLoaded, ghostRecordingManager.OnAssetsLoaded, () => debugControls.levelLoadTimerActive = false);
        // The fade hears that loading is over before the menu opens.
        listener.On(Events.AssetsLoaded, () => gameUI.fade.LevelAssetsLoaded());
        listener.On(Events.AssetsLoaded, () => gameUI.MainMenu(forced: false));
        listener.On(Events.AssetsLoaded, () => Sound.FadeFromWhite(MixerHolder.LevelStartSnap));
        // Clears what the last race or an open menu may have left on: the finisher's music and the
        // music filter.
        listener.On(Events.AssetsLoaded, () => Sound.FinisherMusicOff(), () => Sound.MusicFilterOff());
        listener.On(Events.AssetsLoaded, gameMusic.StartLevelMusic);

        listener.On(Events.StartGame, gameStateManager.StartGame);
        listener.On(Events.StartGame, gameUI.StartGame);
        listener.On(Events.StartGame, player.GameStarted);
        listener.On(Events.StartGame, pawnManager.GameStarted);
        listener.On(Events.StartGame, progressionManager.RaceStarted);
        listener.On(Events.StartGame, () => Sound.PlayGameplaySnapshot(), gameMusic.StartRunningSnapshot);
        listener.On(Events.StartGame, gameTitle.FadeOut);
        // The race timer runs from here until GameOver or CrossFinishLine, which both switch it
        // off.
        listener.On(Events.StartGame, () => debugControls.timerActive = true);

        listener.On(Events.GameOver, gameStateManager.GameOver);
        listener.On(Events.GameOver, gameUI.GameOver);
        // Halts the player as well as the opponents; crossing the finish line halts only the
        // opponents, and the finisher still follows there.
        listener.On(Events.GameOver, progressionManager.RaceEnded, player.Halt, pawnManager.HaltEnemies, ghostManager.DisableAllGhosts);
        listener.On(Events.GameOver, () => debugControls.timerActive = false);
        listener.On(Events.GameOver, gameMusic.StopLevelMusic);

        listener.On(Events.CrossFinishLine, gameStateManager.CrossFinishline);
        listener.On(Events.CrossFinishLine, gameUI.CrossFinishline);
        listener.On(Events.CrossFinishLine, progressionManager.RaceEnded);
        listener.On(Events.CrossFinishLine, () => Sound.PlaySnapshot(), gameMusic.StopLevelMusic);
        listener.On(Events.CrossFinishLine, () => debugControls.timerActive = false);
        listener.On(Events.CrossFinishLine, pawnManager.HaltEnemies, ghostManager.DisableAllGhosts);
        // The finisher belongs to the generated level, so it is looked up when the line is crossed
        // and not at binding. Where it is not a DistanceFinisher, the cast gives null and nothing
        // happens.
        listener.On(Events.CrossFinishLine, () => (levelGenerator.endPattern.finisher as DistanceFinisher)?.HideSwingIndicator());

        listener.On(Events.BoardGame, () => Sound.FinisherMusicOff(), () => Sound.StopCurEnvironmentMusic());
        listener.On(Events.BoardGame, () => Sound.MusicFilterOff());
        // Opponents were only halted at the end of the race; here they are disabled altogether.
        listener.On(Events.BoardGame, pawnManager.DisableAllEnemies);
        listener.On(Events.BoardGame, ghostManager.DisableAllGhosts);
        // The title faded out at the start of the race; now its whole object is switched off.
        listener.On(Events.BoardGame, boardTokens.FadeIn, () => gameTitle.Object.SetActive(false));
        listener.On(Events.BoardGame, () => levelCompleteScreen.HidePlatform());

        listener.On(Events.KeyCollected, collectedKeysUI.OnKeyCollected);

        // RefreshCounters is called here, once, while binding, and what it returns is the handler.
        // The choice between the race's counters and the others is therefore fixed at this point.
        listener.On(Events.GemCollected, RefreshCounters(ofRace: true));

        listener.On(Events.GemsCredited, RefreshCounters(ofRace: false));

        listener.On(Events.PlaceChanged, () => gameUI.inGameScreen.UpdatePlayerPlaceText());

        listener.On(Events.SoundSettingChanged, player.RefreshSound, pawnManager.RefreshSound);
        // Reached through the trickEvent of the flips, so a slide does not set off this cue.
        listener.On(Events.PlayerFlipped, () => Sound.RandomJumpCue());

        // Switched off again by AssetsLoaded and BoardGame.
        listener.On(Events.MenuOpened, () => Sound.MusicFilterOn());

        // The sound manager outlives the level: it may still be playing the last level's water.
        listener.On(Events.LevelGenerated, () => Sound.ToggleWaterSource(enable: false));
        // Runs after the other BoardGame handlers, since the order within an event is the order
        // written, even when its lines stand apart.
        listener.On(Events.BoardGame, () => Sound.ToggleWaterSource(enable: false));

        listener.On(Events.DiceThrow, () => boardGameFacade.diceTableFacade.ThrowDice(0));

        listener.On(Events.TurnCompleted, () => boardGameScreen.TurnCompleted(forced: false));

        listener.On(Events.OpenChestGame, gameUI.ChestGame);
        listener.On(Events.ButtonPressed, gameUI.ClickFeedback);
    }
}
