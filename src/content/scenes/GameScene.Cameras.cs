using CameraType = Corvane.Game.CommonVirtualCamera.CommonCameraType;

namespace Corvane.Content;

internal sealed partial class GameScene
{
    private readonly CameraSystem cameraSystem = new();

    partial void AddCameras()
    {
        var rig = AddRoot("CameraRig");
        rig.Add(cameraSystem);
        var eye = rig.AddChild("MainCamera");
        cameraSystem.camera = eye.Add(new Camera());
        eye.Add<GraphicsUpdater>();
        eye.Add(new CameraDirector());
        cameraSystem.gameplayFollowPoint = rig.AddChild("FollowPoint");
        cameraSystem.gameplayLookAtPoint = rig.AddChild("LookAtPoint");
        cameraSystem.gameplayFollowPoint.SmoothMotion = cameraSystem.gameplayLookAtPoint.SmoothMotion = true;

        // The view is tall and narrow: the runner sits in its lower half, with the grab points in the sky above.
        // The rig sets the fields of view in the air itself, so those cameras stand closer.
        AddChaseCamera(CameraType.Grounded, fieldOfView: 92, up: 4.3f, back: 6.2f, aimHeight: -6, blend: 0.7f);
        AddChaseCamera(CameraType.MidAir, fieldOfView: 100, up: 3.4f, back: 4.8f, aimHeight: -6, blend: 0.9f);
        AddChaseCamera(CameraType.WallClimbing, fieldOfView: 95, up: 0.5f, back: 8, aimHeight: 16, blend: 0.5f);
        AddChaseCamera(CameraType.Swimming, fieldOfView: 92, up: 4.6f, back: 6.2f, aimHeight: -6, blend: 0.6f);
        AddChaseCamera(CameraType.Gliding, fieldOfView: 100, up: 4.8f, back: 4.4f, aimHeight: -16, blend: 0.8f);
        AddChaseCamera(CameraType.GroundVehicle, fieldOfView: 102, up: 3.6f, back: 4.2f, aimHeight: -6, blend: 0.6f);
    }

    private void AddChaseCamera(CameraType type, float fieldOfView, float up, float back, float aimHeight, float blend)
    {
        var mount = cameraSystem.Object.AddChild($"{type}Camera");
        var camera = mount.Add(new VirtualCamera
        {
            FieldOfView = fieldOfView,
            Follow = cameraSystem.gameplayFollowPoint,
            FollowSpace = FollowSpace.Heading,
            FollowOffset = new Vector3(0, up, -back),
            FollowDamping = new Vector3(0.35f, 0.12f, 0.1f),
            LookAt = cameraSystem.gameplayLookAtPoint,
            LookOffset = Vec.Up * aimHeight,
            LookDamping = 0.3f,
            BlendSeconds = blend,
        });
        mount.Add(new CommonVirtualCamera { type = type, camera = camera });
    }
}
