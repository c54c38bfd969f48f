/*
 * Shows the text overlays for frame rate, the pattern at the player, race time, level load time
 * and ghost recording time. The first four keep their on and off state in static properties, so a
 * choice survives a scene restart and ShowOverlays applies it to the new labels. The ghost timer's
 * flag belongs to the instance and starts off. UpdateOverlays then rewrites the labels that are
 * switched on.
 */
namespace Corvane.Game;

public sealed partial class DebugControls
{
    private const float PatternSearchDistance = 1000;

    public Label fpsText = null!;
    public Label patternText = null!;
    public Label timerText = null!;
    public Label levelLoadTimerText = null!;
    public Label ghostTimerText = null!;
    public int patternDetectionLayerMask;

    private readonly FrameRateMeter frameRate = new();
    private bool ghostTimerTextEnabled;

    public static bool fpsEnabled { get; private set; }

    public static bool timerEnabled { get; private set; }

    public static bool levelLoadTimerEnabled { get; private set; }

    public static bool patternDetectionEnabled { get; private set; }

    /// <summary>
    /// Only lets the text run: when false, a label that is switched on keeps its last time.
    /// </summary>
    public bool timerActive { get; set; }

    public bool levelLoadTimerActive { get; set; }

    /// <summary>
    /// The assignment flips the flag and hands its new value to the label, so the two change
    /// together; the toggles below do the same.
    /// </summary>
    public void ToggleFPS() => fpsText.Object.SetActive(fpsEnabled = !fpsEnabled);

    public void ToggleTimer() => timerText.Object.SetActive(timerEnabled = !timerEnabled);

    public void ToggleLevelLoadTimer() => levelLoadTimerText.Object.SetActive(levelLoadTimerEnabled = !levelLoadTimerEnabled);

    public void TogglePatternDetection() => patternText.Object.SetActive(patternDetectionEnabled = !patternDetectionEnabled);

    public void ShowGhostRecordingTimer()
    {
        ghostTimerText.Object.SetActive(ghostTimerTextEnabled = true);
        WriteGhostTime();
    }

    private static string TimeSince(float start)
    {
        var span = TimeSpan.FromSeconds(Clock.Time - start);
        // Minutes are folded into the seconds, so 83.25 seconds reads 83:250.
        return $"{span.Minutes * 60 + span.Seconds:0}:{span.Milliseconds:000}";
    }

    /// <summary>
    /// Hiding leaves the flags alone, so a later call with true brings back the same choice. The
    /// ghost label is hidden either way, until ShowGhostRecordingTimer.
    /// </summary>
    private void ShowOverlays(bool shown)
    {
        fpsText.Object.SetActive(shown && fpsEnabled);
        patternText.Object.SetActive(shown && patternDetectionEnabled);
        timerText.Object.SetActive(shown && timerEnabled);
        levelLoadTimerText.Object.SetActive(shown && levelLoadTimerEnabled);
        ghostTimerText.Object.SetActive(false);
    }

    private void UpdateOverlays()
    {
        if (fpsEnabled)
        {
            // Measured only while the overlay is on.
            frameRate.Measure();
            fpsText.Text = frameRate.Rate.ToString("0");
        }

        if (patternDetectionEnabled)
            patternText.Text = PatternAtPlayer()?.Object.Name ?? "-";
        if (timerEnabled && timerActive)
            timerText.Text = TimeSince(GameStateManager.instance.startGameTime);
        if (levelLoadTimerEnabled && levelLoadTimerActive)
            WriteLevelLoadTime();
        if (ghostTimerTextEnabled)
            WriteGhostTime();
    }

    private void WriteLevelLoadTime() => levelLoadTimerText.Text = TimeSince(Save.gameData.levelLoadTimerActivationTime);

    private void WriteGhostTime()
    {
        TimeSpan elapsed = GhostRecordingManager.instance.GetElapsedRecordingTimeSpan();
        ghostTimerText.Text = $"{LevelGenerator.instance.currentLevelData.levelName}\n{elapsed:hh\\:mm\\:ss\\:fff}";
    }

    private Pattern? PatternAtPlayer()
    {
        bool racing = GameStateManager.instance.currentGameState == GameStateManager.GameState.Gameplay;
        // Outside gameplay no ray is cast. The ray to the left is tried only when the one
        // downwards hits nothing, and the pattern is then sought among the parents of whatever was
        // hit.
        return racing && (Cast(Vec.Down, out RayHit hit) || Cast(Vec.Left, out hit))
            ? hit.Collider?.Object.GetInParent<Pattern>()
            : null;

        bool Cast(Vector3 direction, out RayHit hit) => Physics.Raycast(
            Player.instance.Object.Position, direction, out hit, PatternSearchDistance, patternDetectionLayerMask);
    }
}
