namespace Corvane.Game;

/// <summary>The first piece of a course: where the racers line up, seen through a camera of its own.</summary>
public sealed class StartPattern : Pattern
{
    private const int CameraPriority = 15;
    private const float CameraTravel = 17;

    public VirtualCamera? levelStartCamera;
    public SceneObject? playerSpawnPoint;

    /// <summary>Hands the view to the race cameras, sending the start camera after the racers while it blends out.</summary>
    public void RemoveStartCameraPriority()
    {
        if (!levelStartCamera.Exists())
            return;
        levelStartCamera.Priority = 0;
        Run(MoveCamera(levelStartCamera.Object));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (levelStartCamera.Exists())
            levelStartCamera.Priority = CameraPriority;
    }

    private IEnumerable<Wait> MoveCamera(SceneObject camera)
    {
        Vector3 from = camera.Position;
        Vector3 to = from + Object.Forward * CameraTravel;
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta;
            camera.Position = Vec.Lerp(from, to, Curves.easeIn.Evaluate(t));
            yield return Wait.Frame;
        }
    }
}
