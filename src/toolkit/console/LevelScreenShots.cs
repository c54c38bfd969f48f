/*
 * Photographs a series of levels, with static state carrying it over from one scene to the next.
 * TakeScreenShots resets that state and takes the first picture; screenShotTaken should then load
 * another level, where the OnStart of the component there goes on with the series.
 */
namespace Corvane.Toolkit;

/// <summary>Takes a captioned picture of one level after another.</summary>
public sealed class LevelScreenShots : Component
{
    public int screenShotCount;

    /// <summary>Zero leaves the camera where it is; so for its rotation.</summary>
    public Vector3 screenShotCameraPosition;
    public Vector3 screenShotCameraRotation;
    public Vector3 screenShotTextPosition;
    public WorldText screenShotText = null!;
    public Vanrik.ScreenShotResolution screenShotResolution;
    public string levelName = "Empty";
    public MyIntEvent nameGather = new();

    /// <summary>Expected to load the next level.</summary>
    public Action? screenShotTaken;

    public static bool takingScreenShots { get; private set; }

    public static int taken { get; private set; }

    /// <summary>Starts the series with the current level.</summary>
    public void TakeScreenShots()
    {
        (takingScreenShots, taken) = (true, 0);
        TakeScreenShot();
    }

    public void TakeScreenShot()
    {
        if (Camera.Main?.Object is not { } camera)
            return;
        // The listeners are to fill in stageName, so they must run before it is read.
        nameGather.Invoke();
        levelName = nameGather.stageName;
        if (screenShotCameraPosition != Vector3.Zero)
            camera.Position = screenShotCameraPosition;
        if (screenShotCameraRotation != Vector3.Zero)
            camera.EulerAngles = screenShotCameraRotation;

        // A child of the camera, so the text position is relative to the view; the template is
        // hidden to keep it out of the picture.
        WorldText caption = screenShotText.Copy(camera);
        caption.Text = levelName;
        caption.Object.LocalPosition = screenShotTextPosition;
        caption.Object.SetActive(true);
        screenShotText.Object.SetActive(false);
        Vanrik.Console.TakeScreenShot(
            levelName + ".png",
            Vanrik.Console.GetScreenShotWidth(screenShotResolution),
            Vanrik.Console.GetScreenShotHeight(screenShotResolution));
        // The picture has been drawn by the time TakeScreenShot returns, so the caption can go.
        caption.Object.Destroy();

        // A failed picture counts too. For a count of 3, the event is raised after the first and
        // second pictures but not the third.
        takingScreenShots = ++taken < screenShotCount;
        if (takingScreenShots)
            screenShotTaken?.Invoke();
    }

    protected override void OnStart()
    {
        if (takingScreenShots)
            Run(TakeNext());
    }

    private IEnumerable<Wait> TakeNext()
    {
        yield return Wait.Frame;
        TakeScreenShot();
    }
}
