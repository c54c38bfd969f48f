/*
 * Checks that the settings, progress and item saves survive relaunches, damage, odd values, old
 * versions and failed writes. Some tests let the game write its files and launch again on the same
 * folder; others use Load to overwrite the files and run the game's initialisation again within
 * one run. Sound is the healthy baseline, from which tests copy and spoil one file at a time, and
 * the records in Save are then compared with it.
 */
using System.Text.Json.Nodes;

namespace Corvane.Game.Tests;

public sealed class SaveFileTests
{
    private const string Settings = "Settings.json";
    private const string Progress = "SaveData.json";
    private const string Items = "ItemData.json";

    /// <summary>The record's name, as the log gives it when a file holds JSON but no record.</summary>
    private static readonly Dictionary<string, string> RecordNames = new()
    {
        [Settings] = "settingsSaveData",
        [Progress] = "gameSaveData",
        [Items] = "itemSaveData",
    };

    /// <summary>
    /// Each file holds a value unlike its default (music off, level 2, one skin), so a record that
    /// was reset can be told from one that was read.
    /// </summary>
    private static readonly Dictionary<string, string> Sound = new()
    {
        [Settings] = """{"musicEnabled":false}""",
        [Progress] = """{"saveVersion":"1.6.0","levelPack":{"currentLevel":2}}""",
        [Items] = """{"saveVersion":"1.6.0","unlockedPlayerSkins":["NinjaSkin"]}""",
    };

    [Fact]
    public void The_three_saves_survive_a_relaunch()
    {
        // Too large and too finely set for a double to hold exactly, so a save that passed it
        // through floating point would fail the comparison.
        const long Ticks = 638_355_968_120_000_001;
        using var folder = new DataFolder();
        Isolated.Run(folder.Options, game =>
        {
            game.Menu();
            // A first launch writes progress and items, but no settings file until the settings
            // are saved.
            Assert.Equal((false, true, true), (Storage.Exists(Settings), Storage.Exists(Progress), Storage.Exists(Items)));

            Save.settingsSaveData.vibrationsEnabled = true;
            Save.settingsSaveData.Save();
            Save.gameData.weeklyEventPlayButtonCooldownStartTime = Ticks;
            Save.gameData.playerName = "Zoë \"Z\"";
            Save.gameData.ModifyCurrency(Save.CurrencyType.Basic, 12.5);
            // Advancing writes the progress file, so it comes after the other changes to that
            // record.
            Save.gameData.AdvanceLevel();
            AssetManager.instance.GetPlayerSkin("NinjaSkin")!.UnlockItem();
            Save.itemData.Save();
        });

        // Pins the order of the first keys as well as their names.
        Assert.StartsWith("""{"saveVersion":"1.6.0","showedRateUs":false,"shouldShowSkinOffer":""", folder[Progress]);
        Assert.DoesNotContain("savePath", folder[Progress]);
        Isolated.Run(folder.Options, game =>
        {
            game.Menu();
            Save.GameSaveData saved = Save.gameData;
            Assert.Equal((1, Ticks), (saved.levelPack.currentLevel, saved.weeklyEventPlayButtonCooldownStartTime));
            Assert.Equal(("Zoë \"Z\"", 12.5), (saved.playerName, saved.currency.Single().amount));
            // Unlocking the skin also selected it, and the selection is saved too.
            Assert.Equal("NinjaSkin", AssetManager.instance.GetSelectedPlayerSkin()!.name);
            Assert.True(Vibration.enabled);
        });
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_reset_and_costs_the_others_nothing() =>
        Isolated.Run(new RunOptions { AllowErrors = true }, game =>
        {
            foreach (string damaged in Sound.Keys)
            {
                // An empty file, one cut short by five characters, one that is not JSON, and three
                // that are valid JSON but not an object.
                foreach (string text in (string[])["", Sound[damaged][..^5], "\0\u00ff\u0001 garbage", "null", "[]", "42"])
                {
                    int errors = game.Errors.Count;
                    Load(new(Sound) { [damaged] = text });

                    // Skipping the errors already counted leaves those of this load, and there
                    // must be exactly one.
                    string error = game.Errors.Skip(errors).Single();
                    Assert.StartsWith($"The save file in {Storage.PathOf(damaged)} was invalid!", error);
                    if (text is "null" or "[]" or "42")
                        Assert.EndsWith($"Unable to read {RecordNames[damaged]} json", error);
                    // The damaged text must survive in a copy, while the file itself is replaced
                    // by a readable object.
                    Assert.Contains(text, Directory.GetFiles(Storage.Folder, damaged + ".damaged*").Select(File.ReadAllText));
                    Assert.IsType<JsonObject>(JsonNode.Parse(Storage.ReadText(damaged)));
                    // Only the damaged file's record falls back to its default: music on, level 0
                    // or no skins. The other two keep their Sound values.
                    Assert.Equal(damaged == Settings, Save.settingsSaveData.musicEnabled);
                    Assert.Equal(damaged == Progress ? 0 : 2, Save.gameData.levelPack.currentLevel);
                    Assert.Equal(damaged == Items ? 0 : 1, Save.itemData.unlockedPlayerSkins.Count);
                }

                // One copy for each of the six texts, so a later copy never overwrites an earlier
                // one.
                Assert.Equal(6, Directory.GetFiles(Storage.Folder, damaged + ".damaged*").Length);
            }
        });

    [Fact]
    public void A_bad_value_in_any_key_costs_only_that_key() => Isolated.Run(game =>
    {
        Load(Sound);
        Dictionary<string, object> records = new()
        {
            [Settings] = Save.settingsSaveData,
            [Progress] = Save.gameData,
            [Items] = Save.itemData,
        };
        foreach ((string file, object record) in records)
        {
            string whole = Json.Write(record);
            // Keys that appear in Sound are left out, because the assertions below rely on their
            // values.
            foreach (var (key, _) in JsonNode.Parse(whole)!.AsObject().Where(entry => !Sound[file].Contains($"\"{entry.Key}\"")))
            {
                foreach (string value in (string[])["null", "\"NaN\"", "-1e300", "{}", "[null]"])
                {
                    // Parsed afresh for each value, so just one key is bad at a time.
                    JsonNode damaged = JsonNode.Parse(whole)!;
                    damaged[key] = JsonNode.Parse(value);
                    Load(new(Sound) { [file] = damaged.ToJsonString() });

                    Assert.False(Save.settingsSaveData.musicEnabled);
                    Assert.Equal(2, Save.gameData.levelPack.currentLevel);
                    Assert.Equal(["NinjaSkin"], Save.itemData.unlockedPlayerSkins);
                    // A null inside a list, as "[null]" supplies, must be dropped and not carried
                    // into the record.
                    Assert.DoesNotContain("null", Json.Write(Save.itemData));
                    Assert.NotNull(Save.gameData.playerName);
                    Assert.Equal(0, Save.gameData.GetCurrency(Save.CurrencyType.Basic));
                }
            }
        }
    });

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Absurd_numbers_and_unknown_skins_still_reach_the_menu(int absurd)
    {
        // Starting from a default record puts the absurd number into each numeric key at the top
        // level without naming them here; nested values are set by hand below.
        JsonObject progress = JsonNode.Parse(Json.Write(new Save.GameSaveData()))!.AsObject();
        // ToList allows assignment during the loop, and DeepClone is needed because a node that
        // already has a parent cannot be assigned again.
        foreach ((string? key, JsonNode? value) in progress.ToList())
            progress[key] = value?.GetValueKind() == System.Text.Json.JsonValueKind.Number ? absurd : value?.DeepClone();
        progress["levelPack"] = new JsonObject { ["currentLevel"] = absurd, ["currentBonusLevel"] = absurd };
        progress["currency"] = JsonNode.Parse("""[{"currencyType":0,"amount":1e300}]""");
        progress["previousLevelCompleteTimes"] = JsonNode.Parse("""[-4, 1e38, "NaN", 30]""");
        progress["weeklyEventProgress"] = new JsonArray(absurd);
        progress["weeklyEventStartTime"] = long.MaxValue;
        string items = $$"""
            {"currentPlayerSkinName":"Gone","currentGrappleHookSkin":"Gone","currentGliderSkin":"NinjaSkin",
             "unlockedPlayerSkins":["Gone",null],"boardGameBlockDataList":[{"blockDirection":1,"blockIndexOnSide":{{absurd}}}]}
            """;

        Isolated.Run(new RunOptions { Files = { [Progress] = progress.ToJsonString(), [Items] = items } }, game =>
        {
            game.Menu();
            // Of the four times only 30 is kept; the negative, the huge and the non-numeric one
            // are dropped singly, without losing the list.
            Assert.Equal([30], Save.gameData.previousLevelCompleteTimes);
            Assert.InRange(Save.gameData.GetCurrency(Save.CurrencyType.Basic), 0, int.MaxValue);
            Assert.Equal("CasualDudeSkin", AssetManager.instance.GetSelectedPlayerSkin()!.name);
            // An unlocked name missing from the catalogue is kept, while the null beside it is
            // removed.
            Assert.Equal(["Gone"], Save.itemData.unlockedPlayerSkins);
            Assert.Empty(Save.itemData.boardGameBlockDataList);

            string log = File.ReadAllText(Storage.PathOf("game.log"));
            Assert.Contains("currentLevel was out of range", log);
            Assert.Contains("\"Gone\" is not in the catalogue", log);
        });
    }

    [Fact]
    public void Old_versions_are_restamped_with_their_data_and_veterans_get_their_skin() => Isolated.Run(game =>
    {
        // The skin goes to 1.0.5 and 1.0 but not to 1.0.7 or later. "0", an empty version and
        // "1.x" earn nothing either, so an unusable version does not count as an old one.
        foreach ((string version, bool veteran) in ((string, bool)[])
            [("1.0.5", true), ("1.0", true), ("1.0.7", false), ("1.0.7.1", false), ("0", false), ("", false), ("1.x", false)])
        {
            Load(Sound.ToDictionary(file => file.Key, file => file.Value.Replace("1.6.0", version)));

            Assert.Equal(veteran ? ["NinjaSkin", "SenseiSkin"] : ["NinjaSkin"], Save.itemData.unlockedPlayerSkins);
            Assert.Equal(2, Save.gameData.levelPack.currentLevel);
            // The test never saves here, so the new stamp must have been written during loading.
            Assert.Contains("1.6.0", Storage.ReadText(Items));
            Assert.Contains("1.6.0", Storage.ReadText(Progress));
        }

        Assert.Contains("Invalid Save Version, cannot parse", File.ReadAllText(Storage.PathOf("game.log")));
    });

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_the_next_save_tries_again() =>
        Isolated.Run(new RunOptions { AllowErrors = true }, game =>
        {
            Load(Sound);
            // A directory with the temporary file's name makes the write fail before the real file
            // is touched.
            DirectoryInfo obstacle = Directory.CreateDirectory(Storage.PathOf(Progress + ".tmp"));
            Save.gameData.AdvanceLevel();
            Assert.StartsWith("Couldn't save file to", game.Errors.Single());
            Assert.Equal(Sound[Progress], Storage.ReadText(Progress));

            obstacle.Delete();
            // Memory kept level 3 after the failed write, so saving again is enough to bring the
            // file up to date.
            Save.gameData.Save();
            Assert.Contains("\"currentLevel\":3", Storage.ReadText(Progress));
        });

    [Fact]
    public void The_game_plays_from_memory_when_its_folder_cannot_be_written()
    {
        // Permissions do not stop an administrator; a folder below a plain file stops everyone.
        using var folder = new DataFolder();
        folder["plain"] = "";
        Isolated.Run(new RunOptions { DataDir = Path.Combine(folder.Path, "plain", "data"), AllowErrors = true }, game =>
        {
            game.Menu();
            Save.gameData.AdvanceLevel();
            // The restart has no file to read the level from, so the 1 checked below must have
            // come through in memory.
            GameStateManager.instance.RestartGame(showInterstitial: false);
            game.Wait(1);
            game.Menu();

            Assert.Equal(1, Save.gameData.levelPack.currentLevel);
            Assert.Contains(game.Errors, error => error.StartsWith("Couldn't save file to", StringComparison.Ordinal));
            // Repeated write errors are expected, but no other kind may follow from the missing
            // folder.
            Assert.All(game.Errors, error => Assert.Matches("^Couldn't save file|could not be written", error));
        });
    }

    /// <summary>
    /// Replaces the named files and makes the running game read its saves again. It must be called
    /// inside a run, since the paths come from that run's storage folder.
    /// </summary>
    private static void Load(Dictionary<string, string> files)
    {
        foreach ((string name, string text) in files)
            File.WriteAllText(Storage.PathOf(name), text);
        new CorvaneInitializer().InitializeGameAfterLoading();
    }
}
