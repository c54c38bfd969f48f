using System.Text.Json.Nodes;

namespace Corvane.Game.Tests;

public sealed class SaveKillTests
{
    private static readonly string[] SaveFiles = ["Settings.json", "SaveData.json", "ItemData.json"];

    /// <summary>
    /// How many times the game is killed. `CORVANE_SAVE_KILLS` raises it for a long check; the default keeps the suite
    /// quick and still lands kills in the middle of writes.
    /// </summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("CORVANE_SAVE_KILLS"), out int kills) ? kills : 12;

    [Fact]
    public void A_game_killed_while_it_saves_always_leaves_files_that_it_can_read()
    {
        using var folder = new DataFolder();
        var moments = new Rng(2024);
        for (int kill = 0; kill < Kills; kill++)
        {
            int afterMs = moments.Range(0, 400);
            Isolated.RunUntilKilled(folder.Options, game => SaveUntilKilled(game, afterMs));

            foreach (string file in SaveFiles.Where(file => File.Exists(Path.Combine(folder.Path, file))))
                Assert.IsType<JsonObject>(JsonNode.Parse(folder[file]));
            Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*"));
        }

        int reached = Isolated.Get(folder.Options, game =>
        {
            game.Menu();
            return Save.gameData.levelPack.currentLevel;
        });
        Assert.True(reached > 0, "No save landed before the kills.");
    }

    /// <summary>Reaches the menu, then changes and writes all three saves over and over until the process is killed.</summary>
    private static void SaveUntilKilled(GameRun game, int afterMs)
    {
        game.Menu();
        // A kill from another thread lands wherever the writing thread happens to be, in the middle of a file too.
        using var killer = new Timer(_ => System.Diagnostics.Process.GetCurrentProcess().Kill(), null, afterMs, Timeout.Infinite);
        var noise = new Rng(afterMs);
        while (true)
        {
            Save.settingsSaveData.musicEnabled = !Save.settingsSaveData.musicEnabled;
            Save.settingsSaveData.Save();
            Save.gameData.playerName = new string('x', noise.Range(1, 400));
            Save.gameData.AdvanceLevel();
            Save.itemData.Save();
        }
    }
}
