/*
 * Plays whole races in an isolated game to check that a run can be recorded as text, stored
 * compressed, and replayed by a ghost. The runs come from the recorder, from GhostText.Write, or
 * from text typed in the tests. Container wraps them in JSON under the name of the current level,
 * and Race hands them to the static GhostManager.allLevelGhostsData before it reloads and starts
 * the race. That order matters: the name needs a loaded level, and the ghosts are taken from
 * whatever data is in place when the race begins. The remaining tests drive the recorder directly,
 * or break the stored data and expect ordinary opponents instead.
 */
using System.Text;
using Frame = Corvane.Game.GhostRecordingManager.GhostRecordingFrameData;

namespace Corvane.Game.Tests;

public sealed class GhostReplayTests
{
    /// <summary>Half a second in which nothing happens.</summary>
    private const string Rest = "AAAAAAAAAA";

    [Fact]
    public void A_recorded_run_is_compressed_read_back_and_replayed_along_the_same_line() => Isolated.Run(
        Races.On(Races.Flat, level: 1),
        game =>
        {
            // Set ahead of StartRace, as the test never calls StartRecording itself: the recording
            // has to begin with the race.
            GhostRecordingManager.recordingGhost = true;
            Player player = game.StartRace();
            List<Vector3> line = [];
            void Follow() => line.Add(player.Object.Position);
            game.Wait(1, Follow);
            game.Press(0.5f, 0.3f);
            game.SetPointer(new Vector2(0.6f, 0.3f), held: true);
            game.Wait(1, Follow);
            game.Release();
            game.Wait(0.5f, Follow);
            game.Click(0.5f, 0.3f);
            // The recording ends by itself during the run, and the player's line is sampled up to
            // that moment, so that it covers all that the ghost can replay.
            game.Until(() =>
            {
                Follow();
                return !GhostRecordingManager.instance.recording;
            });
            string run = GhostRecordingManager.instance.recordingGhostDataRaw;
            Assert.Single(GhostText.Read(run), frame => frame.animStateChanges.ContainsKey("wt"));
            // The recording is over before the win is saved. With the level still 1, the reload
            // below races the same level whose name Container writes.
            Assert.Equal(1, Save.gameData.levelPack.currentLevel);
            GhostRecordingManager.instance.StopRecording();

            // The same run goes in twice, hence the two ghosts expected below, and with ghosts in
            // the race there are no active opponents. The data is read back from the compressed
            // form, so a loss in either direction would show in the replay.
            var asset = new AllLevelGhostsJson { inputAllLevelGhostsJson = Container(run, run) };
            asset.CompressJson();
            GhostManager.allLevelGhostsData = Json.Read<AllLevelGhostsData>(asset.DecompressJson());
            game.Reload();
            Events.SkinsLoaded.Raise();
            game.StartRace();
            Assert.Equal((2, 0), (GhostManager.instance.curGhostCount, PawnManager.instance.ActiveEnemies.Count));

            Ghost ghost = GhostManager.instance.curGhosts[0];
            List<Vector3> replayed = [];
            game.Wait(4, () => replayed.Add(ghost.ghostTrans.Position));
            // A ghost that stood still, or a recording without the sideways drag, would pass the
            // distance check below too easily. So the line must be over 3 units wide and the
            // replay must get beyond Z 80.
            Assert.True(line.Max(point => point.X) - line.Min(point => point.X) > 3 && replayed[^1].Z > 80);
            Assert.True(ghost.ghostTrans.GetInChildren<BlobShadow>()!.renderer.Enabled);
            // Each replayed point is held against the nearest recorded one, whatever its time,
            // because a ghost does not keep the player's pace.
            Assert.All(replayed, point => Assert.InRange(line.Min(other => Vector3.Distance(point, other)), 0, 1));
        });

    [Fact]
    public void A_ghost_rides_and_swings_as_recorded_and_damaged_runs_cost_only_themselves() => Isolated.Run(
        Races.On(Races.Flat, level: 1) with { AllowErrors = true },
        game =>
        {
            // Codes belong to the frame they follow, so 1yb1ei sits on the last frame of the Rest
            // before it. Rope anchors are in hundredths: 0xr3000yr4000zr is (0, 30, 40).
            string run = $"X4.0020.00A{Rest}1yb1ei{Rest}3ei{Rest}0yb{Rest}100xr100yr{Rest}0xr3000yr4000zr{Rest}1rr{Rest}";
            // "AA" reads as a single frame and the empty text as none. Both fall short of the two
            // frames a ghost needs, and only the middle run spawns.
            Ghost ghost = Race(game, "AA", run, "");
            List<string> seen = [];
            // Notes a state only when it differs from the last one, which leaves the order of
            // states without their lengths. The loop ends when the finished ghost has been
            // removed.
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

    [Fact]
    public void The_opponents_jumps_and_ropes_stay_out_of_the_recording() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Pad(at: 40, x: 10).Crane(at: 100, x: 10).Route((10, 20), (10, 40), (10, 300)),
        track =>
        {
            GhostRecordingManager recorder = GhostRecordingManager.instance;
            // The position is taken before StartRecording and put back after it, so that the
            // player stays at its place on the track whatever that call does to it.
            Vector3 place = track.Player.Object.Position;
            recorder.StartRecording();
            track.Player.Object.Position = place;
            Enemy rival = PawnManager.instance.ActiveEnemies[0];
            track.Game.Until(() => rival.physics.swingingSystem.swinging, 10, "an opponent's swing");
            // Triggered by hand, so that the opponent certainly fires an animation trigger,
            // besides its swing, while the recorder is on.
            rival.graphics.currentPawnSkin!.SetAnimTrigger(AnimHash.ROLL);
            track.Game.Until(() => !rival.physics.swingingSystem.swinging, 5, "its release");
            recorder.StopRecording();

            var codes = GhostText.Read(recorder.recordingGhostDataRaw).SelectMany(frame => frame.animStateChanges.Keys);
            Assert.Empty(codes.Intersect(["wt", "qt", "rt", GhostCodes.RopeX, GhostCodes.RopeReleased]));
        },
        """{ "enemySpawnFromLevel": 0 }""");

    [Fact]
    public void A_sample_writes_only_its_newest_rope_anchor_and_any_release_after_it() => Isolated.Run(game =>
    {
        game.Menu();
        GhostRecordingManager recorder = GhostRecordingManager.instance;
        (Vector3 anchor, Vector3 release) = (new Vector3(0.125f, 2, -3.5f), new Vector3(float.PositiveInfinity));
        // An infinite vector marks a release. In the first sample the release is the newest event,
        // and 1rr stands alone; in the second an anchor is newest, and it is written with the
        // release, while (9, 9, 9) is dropped as older. The third has no release, which shows that
        // nothing is carried over from the samples before it.
        Vector3[][] samples = [[anchor, release], [release, new Vector3(9, 9, 9), anchor], [anchor]];
        recorder.StartRecording();
        foreach (Vector3[] events in samples)
        {
            recorder.activatedRopes.AddRange(events);
            recorder.RecordFrame();
        }

        recorder.StopRecording();
        List<GhostFrameData> frames = GhostText.Read(recorder.recordingGhostDataRaw);
        // The first frame is not one of the three samples. Of the codes, only those ending in r
        // concern the rope.
        string[] ropes = [.. frames.Skip(1).Take(samples.Length).Select(frame => string.Concat(
            frame.animStateChanges.Where(entry => entry.Key.EndsWith('r')).Select(entry => $"{entry.Value}{entry.Key}")))];

        // A swing that begins and ends within one sample leaves only its release; halves round to even.
        Assert.Equal(["1rr", "12xr200yr-350zr1rr", "12xr200yr-350zr"], ropes);
    });

    [Fact]
    public void A_vehicle_left_before_its_model_has_come_never_shows_and_a_jet_ski_taken_afloat_has_its_wake() => Isolated.Run(
        Races.On(Races.Flat, level: 1) with { Fps = 5 },
        game =>
        {
            // The first vehicle is left one sample, a tenth of a second, after it is taken. At 5
            // frames a second a game frame lasts two samples, so there is hardly time for a model
            // to arrive.
            Ghost ghost = Race(game, $"X4.0020.00A{Rest}1yb1eiAA0yb{Rest}{Rest}{Rest}1ub{Rest}1yb4ei{Rest}{Rest}{Rest}");
            // Waiting for isMounted to be true could miss so short a ride; the count of changes
            // keeps a trace of it.
            game.Until(() => ghost.MountChanges > 0 && !ghost.isMounted);
            // Inactive children are searched too, so a model that came late and was merely hidden
            // also fails. The next vehicle is twenty samples away, beyond this second of watching.
            game.Wait(1, () => Assert.Null(ghost.ghostTrans.GetInChildren<MountableSkin>(includeInactive: true)));

            game.Until(() => ghost.mountable.Exists());
            Assert.Contains(ghost.mountable!.Object.GetAllInChildren<ParticleSystem>(), spray => spray.IsPlaying);
        });

    [Fact]
    public void A_ghosts_pace_follows_the_player_and_its_label_returns_with_it() => Isolated.Run(
        Races.On("FlatStart;FlatMain;FlatMain;FlatMain;FlatEnd", level: 1),
        game =>
        {
            // It stands until the player is far ahead, and then sprints past.
            IEnumerable<Vector3> places = Enumerable.Range(0, 150)
                .Select(i => new Vector3(4, Piece.DeckHeight + 1, 25 + Math.Max(0, i - 60) * 6));
            Ghost ghost = Race(game, GhostText.Write(places.Select(place => new Frame(place, Quaternion.Identity, ""))));
            SceneObject label = ghost.UIController.racePlaceCanvas;

            // Frame 55 is still within the standing part, which lasts until 60, and the player has
            // gone far ahead by then.
            game.Until(() => ghost.curFrame == 55);
            Assert.False(label.Active);
            AssertPace(+0.2f);
            game.Until(() => ghost.racePosition == 1);
            Assert.True(label.Active);
            game.Until(() => ghost.pathPos > Player.instance.physics.pathPosition + 1);
            AssertPace(-0.2f);

            Player.instance.health.Death();
            Assert.False(ghost.ghostTrans.Active);

            void AssertPace(float band)
            {
                // Frame and fraction together give the place in the run. At a pace of 1, 0.2 s
                // covers two samples, hence the division by 2: halfway along the path the pace is
                // 1.0, and with a band of +0.2 the ghost should advance 2.4 samples.
                float before = ghost.curFrame + ghost.curPos;
                float pace = Maths.Lerp(1.1f, 0.9f, ghost.pathPos / (LevelPath.instance.GetMaxPos() - 2)) + band;
                game.Wait(0.2f);
                Assert.Equal(pace, (ghost.curFrame + ghost.curPos - before) / 2, 0.02f);
            }
        });

    /// <summary>
    /// A ghost is measured along the path once a refresh of the standings. One that had run on past the end of its segment
    /// since the last was held at that end, a few units behind where it was, and the places flicked back and forth as it
    /// passed each end: every refresh finds it where it is.
    /// </summary>
    [Fact]
    public void A_ghost_is_placed_where_it_is_as_it_runs_past_each_segments_end() => Isolated.Run(
        Races.On("FlatStart;FlatMain;FlatMain;FlatMain;FlatEnd", level: 1),
        game =>
        {
            IEnumerable<Vector3> places = Enumerable.Range(0, 150).Select(i => new Vector3(4, Piece.DeckHeight + 1, 25 + i * 4));
            Ghost ghost = Race(game, GhostText.Write(places.Select(place => new Frame(place, Quaternion.Identity, ""))));
            LevelPath path = LevelPath.instance;
            (float measured, int refreshes, int segments) = (ghost.pathPos, 0, (int)ghost.pathPos);
            game.Until(() =>
            {
                // A changed value is the sign of a refresh. It is checked as soon as it is seen,
                // before the ghost moves on from the place that was measured.
                if (ghost.pathPos != measured)
                {
                    measured = ghost.pathPos;
                    refreshes++;
                    segments = Math.Max(segments, (int)measured);
                    Vector3 at = ghost.ghostTrans.Position with { Y = 0 };
                    // The search starts two segments before the measured one, but not below 0, so
                    // that it can also find a place behind a wrong measurement.
                    float where = path.FindClosestPathPosition(at, Math.Max(0, (int)measured - 2), 4, 8);
                    Assert.True(MathF.Abs(measured - where) < 0.05f, $"the ghost at {at} was measured at {measured}, and is at {where}");
                }

                return ghost.curFrame >= 140;
            });
            // Without this the test could pass with hardly a comparison made, or with a ghost that
            // never crossed a segment's end.
            Assert.True(refreshes > 20 && segments >= 4, $"{refreshes} refreshes over {segments} segments");
        });

    [Theory]
    [InlineData("""{ "allLevelGhosts": [{ "l": "", "d": [] }] }""", 1)]
    [InlineData("""{ "allLevelGhosts": [null, { "l": "", "d": null }] }""", 1)]
    [InlineData("""{ "allLevelGhosts": null }""", 0)]
    [InlineData("{ not JSON", 1)]
    [InlineData(null, 1)]
    public void Without_runs_or_with_an_unreadable_container_opponents_race(string? container, int errors) => Isolated.Run(
        Races.On(Races.Flat, level: 1) with { AllowErrors = true },
        game =>
        {
            game.Menu();
            // Emptied so that the runs have to come from the compressed asset set below, whereas
            // Race fills this field directly.
            GhostManager.allLevelGhostsData = null;
            // A null container puts in bytes that never went through Lzf.Compress, so that the
            // failure lies in the compressed data and not in the JSON.
            GhostManager.instance.allLevelGhostsJson!.compressedJson =
                container is null ? [0xFF, 0xFF, 0xFF] : Lzf.Compress(Encoding.ASCII.GetBytes(container));
            game.Reload();
            game.StartRace();

            Assert.False(GhostManager.instance.usingGhosts);
            Assert.NotEmpty(PawnManager.instance.ActiveEnemies);
            Assert.Equal(errors, game.Errors.Count);
        });

    /// <summary>Starts a race against the given runs, of which exactly one must be sound.</summary>
    private static Ghost Race(GameRun game, params string[] runs)
    {
        // The menu comes first because Container reads the level's name from the running game.
        game.Menu();
        GhostManager.allLevelGhostsData = Json.Read<AllLevelGhostsData>(Container(runs));
        game.Reload();
        game.StartRace();
        return Assert.Single(GhostManager.instance.curGhosts);
    }

    /// <summary>
    /// Files the runs under the level that is current at the time of the call, so a level must be
    /// loaded already.
    /// </summary>
    private static string Container(params string[] runs) => Json.Write(new AllLevelGhostsData
    {
        allLevelGhosts =
        [
            new()
            {
                l = LevelGenerator.instance.currentLevelData.levelName,
                d = [.. runs.Select(run => new LevelGhostsData.LevelGhost { g = run })],
            },
        ],
    });
}
