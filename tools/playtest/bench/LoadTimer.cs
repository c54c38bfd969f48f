namespace Corvane.Playtest;

/// <summary>
/// Adds up how long each scene load keeps the player waiting beyond the game's own pauses and fades. A frame behind the closed
/// cover counts in full. A frame of a pause or a fade would have been shown anyway, so only what it takes over the usual counts.
/// </summary>
internal sealed class LoadTimer
{
    private readonly List<double> finished = [];
    private readonly List<double> waitingFrames = [];
    private double coveredMs;
    private int scene;
    private bool loading;

    public static bool IsCoverInView => CoverAlpha is not 0;

    /// <summary>Null in the loading scene, which has no cover.</summary>
    private static float? CoverAlpha => ScreenFade.instance.OrNull()?.fadeGroup.Alpha;

    public void Note(FrameCost frame)
    {
        if (scene != Scenes.LoadCount)
        {
            Finish();
            (scene, loading) = (Scenes.LoadCount, true);
        }

        if (!loading)
            return;
        if (CoverAlpha == 1)
            coveredMs += frame.TotalMs;
        else
            waitingFrames.Add(frame.TotalMs);
        if (!IsCoverInView)
            Finish();
    }

    /// <summary>The milliseconds of each load since the last call.</summary>
    public List<double> Take()
    {
        Finish();
        List<double> taken = [.. finished];
        finished.Clear();
        return taken;
    }

    private void Finish()
    {
        if (!loading)
            return;

        double usual = waitingFrames.Order().ElementAtOrDefault(waitingFrames.Count / 2);
        finished.Add(coveredMs + waitingFrames.Sum(ms => Math.Max(0, ms - usual)));
        waitingFrames.Clear();
        (coveredMs, loading) = (0, false);
    }
}
