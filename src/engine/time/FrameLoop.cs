namespace Corvane.Engine;

/// <summary>The order of a frame. A host calls <see cref="Advance"/> once for each, with or without a window.</summary>
public static class FrameLoop
{
    /// <summary>Raised at the end of every physics step, for tools that watch the game.</summary>
    public static event Action? Stepped;

    public static void Advance(double realSeconds, Action? draw = null)
    {
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        Scenes.ContinueLoading();
        Callbacks.RunStarts();
        Assets.DeliverCompletions();
        WidgetInput.Update();

        while (Clock.TryBeginStep())
            Step();

        Callbacks.Run(Callback.Update);
        Sequence.ResumeAll(WaitPhase.Frame);
        Callbacks.Run(Callback.Animate);

        MotionSmoothing.Apply(Clock.StepFraction);
        Callbacks.Run(Callback.LateUpdate);
        Callbacks.Run(Callback.Present);
        draw?.Invoke();
        MotionSmoothing.Undo();

        Sequence.ResumeAll(WaitPhase.EndOfFrame);
        Destruction.Flush();
        Mixer.Update();
    }

    /// <summary>Puts the engine back as it was at launch, so that tests can share a process.</summary>
    public static void Reset()
    {
        Stepped = null;
        Scenes.Reset();
        Physics.Reset();
        Callbacks.Reset();
        Destruction.Reset();
        MotionSmoothing.Reset();
        Sequence.Reset();
        Assets.Reset();
        RenderGlobals.Reset();
        Input.Reset();
        WidgetInput.Reset();
        Clock.Reset();
        Application.Reset();
        Device.Reset();
        Mixer.Reset();
        Rng.Shared.Seed(0);
    }

    private static void Step()
    {
        Input.BeginStep();
        MotionSmoothing.BeginStep();
        Callbacks.Run(Callback.Step);
        Physics.Step();
        Sequence.ResumeAll(WaitPhase.Step);
        MotionSmoothing.EndStep();
        Stepped?.Invoke();
    }
}
