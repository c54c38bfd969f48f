namespace Corvane.Game;

/// <summary>Tells the shaders how the camera that is about to draw is turned.</summary>
public sealed class GraphicsUpdater : Component
{
    public static void Render(Camera camera)
    {
        Vector3 angles = camera.Object.EulerAngles;
        RenderGlobals.SetFloat(ShaderHash.CAMERA_ROLL, angles.Z);
        RenderGlobals.SetFloat(ShaderHash.CAMERA_YAW, angles.Y);
        RenderGlobals.SetVector(ShaderHash.CAMERA_UP, camera.Object.Up);
        RenderGlobals.SetVector(ShaderHash.CAMERA_FORWARD, camera.Object.Forward);
    }

    protected override void OnEnable() => Camera.BeforeRender += Render;

    protected override void OnDisable() => Camera.BeforeRender -= Render;
}
