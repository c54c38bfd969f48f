namespace Corvane.Engine;

/// <summary>Gives the camera on its object the view of the foremost virtual camera, blending from one to the next.</summary>
public sealed class CameraDirector : Component
{
    private Camera camera = null!;
    private Shot shown;
    private float blend = 1;

    // A blend starts from what was on screen. That view is carried along with the camera it came from, so that a change of
    // camera in mid-race, even during another blend, does not leave the picture behind.
    private VirtualCamera? outgoing;
    private Shot departure;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blend < 1;

    protected override void OnCreate() => camera = Object.Require<Camera>();

    protected override void OnPresent()
    {
        var foremost = VirtualCamera.Foremost();
        if (foremost is null)
            return;

        if (foremost != Live)
        {
            (outgoing, Live, departure) = (Live, foremost, shown);
            blend = outgoing is null ? 1 : 0;
        }

        Vector3 before = outgoing?.Shot.Position ?? default;
        VirtualCamera.TrackAll();
        departure = departure with { Position = departure.Position + (outgoing?.Shot.Position ?? default) - before };
        blend = foremost.BlendSeconds <= 0 ? 1 : MathF.Min(1, blend + Clock.Delta / foremost.BlendSeconds);

        shown = IsBlending ? Shot.Blend(departure, foremost.Shot, Maths.SmoothStep(blend)) : foremost.Shot;
        Object.Position = shown.Position;
        Object.Rotation = shown.Rotation;
        camera.FieldOfView = shown.FieldOfView;
        camera.FarClip = foremost.FarPlane ?? camera.FarClip;
    }
}
