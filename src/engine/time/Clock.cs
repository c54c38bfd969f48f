namespace Corvane.Engine;

/// <summary>Game time and real time, in seconds, as the host hands them in. Neither restarts with a scene.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepLength = 1f / StepsPerSecond;

    private const double LongestFrame = 0.1;
    private const int MostStepsPerFrame = 12;

    // Keeps rounding from giving a frame of exactly one step's length no step, and the next one two.
    private const double Slack = 1e-7;

    private static double frameTime;
    private static double realTime;
    private static double sinceLaunch;
    private static double sceneLoadTime;
    private static float frameDelta;

    /// <summary>Game time; inside a step, the step's time.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>The frame's length in game time; inside a step, the step's.</summary>
    public static float Delta => InStep ? StepLength : frameDelta;

    /// <summary>The frame's length in game time, inside a step too.</summary>
    public static float FrameLength => frameDelta;

    public static float TimeSinceSceneLoad => (float)(ExactTime - sceneLoadTime);

    /// <summary>Time that ignores <see cref="TimeScale"/>.</summary>
    public static float RealTime => (float)realTime;

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds to a real second. At 0 there are no steps, but frames and real-time waits go on.</summary>
    public static float TimeScale { get => IsHeld ? 0 : field; set => field = Math.Max(0, value); } = 1;

    /// <summary>Keeps the time scale at 0 whatever is set meanwhile; the last value set applies again afterwards.</summary>
    public static bool IsHeld { get; set; }

    public static int Frame { get; private set; }

    /// <summary>How many steps have begun.</summary>
    public static long Steps { get; private set; }

    public static bool InStep { get; private set; }

    /// <summary>The date at launch; set by the host.</summary>
    public static DateTime LaunchUtc { get; set; } = DateTime.UnixEpoch;

    public static DateTime UtcNow => LaunchUtc.AddSeconds(sinceLaunch);

    internal static double ExactTime => InStep ? ExactStepTime : frameTime;

    internal static double ExactRealTime => realTime;

    /// <summary>How far the frame's time lies past the latest step, in steps.</summary>
    internal static float StepFraction => Maths.Clamp01((float)((frameTime - ExactStepTime) * StepsPerSecond));

    private static double ExactStepTime => (double)Steps / StepsPerSecond;

    internal static void BeginFrame(double seconds)
    {
        double real = Math.Clamp(seconds, 0, LongestFrame);
        double scaled = Math.Min(real * TimeScale, (double)MostStepsPerFrame / StepsPerSecond);
        Frame++;
        sinceLaunch += seconds;
        realTime += real;
        frameTime += scaled;
        RealDelta = (float)real;
        frameDelta = (float)scaled;
    }

    internal static bool TryBeginStep()
    {
        InStep = (Steps + 1.0) / StepsPerSecond <= frameTime + Slack;
        if (InStep)
            Steps++;
        return InStep;
    }

    internal static void MarkSceneLoad() => sceneLoadTime = frameTime;

    internal static void Reset()
    {
        frameTime = realTime = sinceLaunch = sceneLoadTime = 0;
        frameDelta = RealDelta = 0;
        (Frame, Steps, InStep, TimeScale, IsHeld) = (0, 0, false, 1, false);
    }
}
