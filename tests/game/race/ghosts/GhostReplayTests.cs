namespace Corvane.Game.Tests;

public sealed class GhostReplayTests
{
    [Fact]
    public void A_recorded_run_is_compressed_read_back_and_replayed_along_the_same_line() => Isolated.Run(
        Races.On(Races.Flat, level: 1),
        game =>
        {
            GhostRecordingManager.recordingGhost = true;
            var player = game.StartRace();
            List<Vector3> line = [];
            void Follow() => line.Add(player.Object.Position);
            game.Wait(1, Follow);
            game.Press(0.5f, 0.3f);
            game.SetPointer(new Vector2(0.6f, 0.3f), held: true);
            game.Wait(1, Follow);
            game.Release();
            game.Wait(0.5f, Follow);
            game.Click(0.5f, 0.3f);
            game.Until(() =>
            {
                Follow();
                return !GhostRecordingManager.instance.recording;
            });
            string run = GhostRecordingManager.instance.recordingGhostDataRaw;
            Assert.Single(GhostText.Read(run), frame => frame.animStateChanges.ContainsKey("wt"));
            Assert.Equal(1, Save.gameData.levelPack.currentLevel);
            GhostRecordingManager.instance.StopRecording();

            var asset = new AllLevelGhostsJson { inputAllLevelGhostsJson = Container(run, run) };
            asset.CompressJson();
            GhostManager.allLevelGhostsData = Json.Read<AllLevelGhostsData>(asset.DecompressJson());
            game.Reload();
            Events.SkinsLoaded.Raise();
            game.StartRace();
            Assert.Equal((2, 0), (GhostManager.instance.curGhostCount, PawnManager.instance.ActiveEnemies.Count));

            var ghost = GhostManager.instance.curGhosts[0];
            List<Vector3> replayed = [];
            game.Wait(4, () => replayed.Add(ghost.ghostTrans.Position));
            Assert.True(line.Max(point => point.X) - line.Min(point => point.X) > 3 && replayed[^1].Z > 80);
            Assert.True(ghost.ghostTrans.GetInChildren<BlobShadow>()!.renderer.Enabled);
            Assert.All(replayed, point => Assert.InRange(line.Min(other => Vector3.Distance(point, other)), 0, 1));
        });

    [Fact]
    public void A_ghost_rides_and_swings_as_recorded_and_damaged_runs_cost_only_themselves() => Isolated.Run(
        Races.On(Races.Flat, level: 1) with { AllowErrors = true },
        game =>
        {
            game.Menu();
            string rest = string.Concat(Enumerable.Repeat("AA", 5));
            string run = $"X4.0020.00A{rest}1yb1ei{rest}3ei{rest}0yb{rest}100xr100yr{rest}0xr3000yr4000zr{rest}1rr{rest}";
            GhostManager.allLevelGhostsData = Json.Read<AllLevelGhostsData>(Container("AA", run, ""));
            game.Reload();
            game.StartRace();

            var ghost = Assert.Single(GhostManager.instance.curGhosts);
            List<string> seen = [];
            game.Until(() =>
            {
                string now = ghost.mountable.Exists() ? $"{ghost.mountableType}" : ghost.rope.visible ? "rope" : "-";
                if (seen.LastOrDefault() != now)
                    seen.Add(now);
                return GhostManager.instance.curGhostCount == 0;
            });

            Assert.Equal("- Skate - Bicycle - rope -", string.Join(' ', seen));
            Assert.Equal(3, game.Errors.Count);
            Assert.Contains("Failed to spawn - ghost data has less than 2 frames", game.Errors);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_runs_or_with_an_unreadable_container_opponents_race(bool damaged) => Isolated.Run(
        Races.On(Races.Flat, level: 1) with { AllowErrors = damaged },
        game =>
        {
            game.Menu();
            GhostManager.allLevelGhostsData = damaged ? null : Json.Read<AllLevelGhostsData>(Container());
            if (damaged)
                GhostManager.instance.allLevelGhostsJson!.compressedJson = [0xFF, 0xFF, 0xFF];
            game.Reload();
            game.StartRace();

            Assert.False(GhostManager.instance.usingGhosts);
            Assert.NotEmpty(PawnManager.instance.ActiveEnemies);
            Assert.Equal(damaged ? 1 : 0, game.Errors.Count);
        });

    private static string Container(params string[] runs) => Json.Write(new AllLevelGhostsData
    {
        allLevelGhosts =
        [
            new() { l = LevelGenerator.instance.currentLevelData.levelName, d = [.. runs.Select(run => new LevelGhostsData.LevelGhost { g = run })] },
        ],
    });
}
