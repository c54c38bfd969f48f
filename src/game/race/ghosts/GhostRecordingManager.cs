using System.Text;

namespace Corvane.Game;

/// <summary>
/// The developers' recorder of ghost runs. Once armed it records the player in every level until it is stopped, each time from
/// the next spawn point, and reports every run as a <see cref="GhostText"/>.
/// </summary>
public sealed class GhostRecordingManager : Component
{
    public const string EventName = "ghost_data_raw";

    public static GhostRecordingManager instance = null!;

    /// <summary>Armed: a recording starts with every level.</summary>
    public static bool recordingGhost;

    /// <summary>The spawn point of the next recording.</summary>
    public static int ghostSpawnPoint;

    public int recordingFps = 10;
    public float maxRecordingTime = 60;

    private readonly List<GhostRecordingFrameData> recordingGhostData = [];
    private readonly Dictionary<int, int> animParameters = [];
    private PawnSkin? recordingTarget;
    private bool recordingStarted;
    private float recordingStartTime;
    private float recordingEndTime;
    private int recordingStep;

    /// <summary>A recording is waiting for the race, or running.</summary>
    public bool recording { get; private set; }

    /// <summary>Samples taken during the race.</summary>
    public int curRecordingFrame { get; private set; }

    /// <summary>The last ghost text written.</summary>
    public string recordingGhostDataRaw { get; private set; } = "";

    /// <summary>The player's animator triggers since the last sample.</summary>
    public List<int> activatedTriggers { get; } = [];

    /// <summary>The player's rope anchors since the last sample; an infinite one is a release.</summary>
    public List<Vector3> activatedRopes { get; } = [];

    public void OnAssetsLoaded()
    {
        if (recordingGhost)
            StartRecording();
    }

    public void StartRecording()
    {
        if (recordingFps <= 0 || Clock.StepsPerSecond % recordingFps != 0)
        {
            Log.Error($"Ghost Recording: FAILED - 60 is not divisible by current recording fps ({recordingFps})");
            return;
        }

        if (Player.instance.graphics.currentPawnSkin.OrNull() is not { } skin)
        {
            Log.Error("Ghost Recording: FAILED - pawn skin not found");
            return;
        }

        List<SceneObject> spawnPoints = LevelGenerator.instance.startPattern.spawnPoints;
        SceneObject spawnPoint = spawnPoints[ghostSpawnPoint % spawnPoints.Count];
        Player.instance.Object.SetPose(spawnPoint.Position + Vec.Down, spawnPoint.Rotation);

        recordingTarget = skin;
        recordingGhostData.Clear();
        (recordingStarted, curRecordingFrame) = (false, 0);
        foreach ((string code, int hash) in GhostCodes.Parameters)
            animParameters[hash] = ValueOf(code, hash);

        recordingGhost = recording = true;
        recordingStep = Clock.StepsPerSecond / recordingFps;
        RecordFrame();
        DebugControls.instance.OrNull()?.ShowGhostRecordingTimer();
        Log.Info("Ghost Recording: WAITING");
    }

    public void StopRecording()
    {
        EndRecording(force: true);
        recordingGhost = false;
        ghostSpawnPoint = 0;
        Log.Info("Ghost Recording: STOPPED");
    }

    /// <summary>Reports the run. Unless it is forced to end, the next one starts from the next spawn point.</summary>
    public void EndRecording(bool force)
    {
        if (!recording)
            return;
        RecordFrame();
        recordingEndTime = Clock.Time;
        recording = false;
        recordingGhostDataRaw = GhostText.Write(recordingGhostData);

        int levelNumber = Save.gameData.levelPack.currentLevel + 1;
        string report = $"Lvl: {levelNumber}; Pt: {ghostSpawnPoint + 1}; Data: {recordingGhostDataRaw}";
        Tarvex.trackEvent(EventName, report);
        Log.Info(report);
        if (!force)
            ghostSpawnPoint++;
        Log.Info("Ghost Recording: ENDED");
    }

    public void RecordFrame()
    {
        // A change of skin in the shop replaces the model while the recorder waits.
        recordingTarget = recordingTarget.OrNull() ?? Player.instance.graphics.currentPawnSkin;
        if (!recordingTarget.Exists())
            return;

        var state = new StringBuilder();
        AppendTriggers(state);
        AppendRope(state);
        AppendChangedParameters(state);
        recordingGhostData.Add(new(recordingTarget.Object.Position, recordingTarget.Object.Rotation, state.ToString()));
    }

    public float GetElapsedRecordingTime() =>
        recordingStarted ? Math.Max(0, (recording ? Clock.Time : recordingEndTime) - recordingStartTime) : 0;

    public TimeSpan GetElapsedRecordingTimeSpan() => TimeSpan.FromSeconds(GetElapsedRecordingTime());

    protected override void OnCreate() => instance = this;

    protected override void OnStep()
    {
        if (!recording || GameStateManager.instance.currentGameState != GameStateManager.GameState.Gameplay)
            return;

        if (!recordingStarted)
        {
            Log.Info("Ghost Recording: STARTED");
            recordingStartTime = Clock.Time;
            recordingStarted = true;
        }

        if (Clock.Time > recordingStartTime + maxRecordingTime)
        {
            EndRecording(force: true);
        }
        else if (Clock.Steps % recordingStep == 0)
        {
            curRecordingFrame++;
            RecordFrame();
        }
    }

    private int ValueOf(string code, int hash) => GhostCodes.KindOf(code) switch
    {
        GhostCodes.Bool => recordingTarget!.animator.GetBool(hash) ? 1 : 0,
        GhostCodes.Integer => recordingTarget!.animator.GetInteger(hash),
        _ => 0,
    };

    private void AppendTriggers(StringBuilder state)
    {
        foreach (int hash in activatedTriggers.Distinct())
        {
            if (GhostManager.instance.animParamHashes.TryGetValue(hash, out string? code))
                state.Append(1).Append(code);
        }

        activatedTriggers.Clear();
    }

    private void AppendRope(StringBuilder state)
    {
        if (activatedRopes is [.., var anchor] && anchor.IsFinite())
        {
            anchor *= GhostCodes.RopeScale;
            state.Append(Maths.RoundToInt(anchor.X)).Append(GhostCodes.RopeX);
            state.Append(Maths.RoundToInt(anchor.Y)).Append(GhostCodes.RopeY);
            state.Append(Maths.RoundToInt(anchor.Z)).Append(GhostCodes.RopeZ);
        }

        if (activatedRopes.Exists(point => !point.IsFinite()))
            state.Append(1).Append(GhostCodes.RopeReleased);
        activatedRopes.Clear();
    }

    private void AppendChangedParameters(StringBuilder state)
    {
        foreach ((string code, int hash) in GhostCodes.Parameters)
        {
            int value = ValueOf(code, hash);
            if (value != animParameters[hash])
                state.Append(value).Append(code);
            animParameters[hash] = value;
        }
    }

    /// <summary>One sample: the world pose of the player's model, and the state entries as text.</summary>
    public sealed record GhostRecordingFrameData(Vector3 pos, Quaternion rot, string animStateChangeString);
}
