using CameraType = Corvane.Game.CommonVirtualCamera.CommonCameraType;

namespace Corvane.Content;

internal sealed partial class GameScene
{
    private readonly CameraSystem cameraSystem = new();

    /// <summary>Without the ground, the follow point keeps well above the deck, and the runner would be out of view.</summary>
    private static Vector3 StandOff => Tarvex.gameConfig.groundType == 0 ? Vector3.Zero : new Vector3(0, -2, -3.5f);

    private void AddCameras()
    {
        SceneObject rig = AddRoot("CameraRig");
        rig.Add(cameraSystem);
        SceneObject eye = rig.AddChild("MainCamera");
        cameraSystem.camera = eye.Add(new Camera());
        eye.Add<GraphicsUpdater>();
        eye.Add(new CameraDirector());
        cameraSystem.gameplayFollowPoint = rig.AddChild("FollowPoint");
        cameraSystem.gameplayLookAtPoint = rig.AddChild("LookAtPoint");
        cameraSystem.gameplayFollowPoint.SmoothMotion = cameraSystem.gameplayLookAtPoint.SmoothMotion = true;

        // The view is tall and narrow: the runner sits in its lower half, with the grab points in the sky above.
        // The rig sets the fields of view in the air itself, so those cameras stand closer. Only a point in view can be
        // grabbed: the mid-air camera looks higher, and soon, to keep the one that the runner jumped for.
        AddChaseCamera(CameraType.Grounded, fieldOfView: 92, up: 4.3f, back: 6.2f, aimHeight: -4, blend: 0.7f);
        AddChaseCamera(CameraType.MidAir, fieldOfView: 100, up: 3.8f, back: 5, aimHeight: 0, blend: 0.5f);
        AddChaseCamera(CameraType.WallClimbing, fieldOfView: 95, up: 1.6f, back: 7, aimHeight: 10, blend: 0.5f);
        AddChaseCamera(CameraType.Swimming, fieldOfView: 92, up: 4.6f, back: 6.2f, aimHeight: -6, blend: 0.6f);
        AddChaseCamera(CameraType.Gliding, fieldOfView: 100, up: 5.8f, back: 5.2f, aimHeight: -14, blend: 0.8f);
        AddChaseCamera(CameraType.GroundVehicle, fieldOfView: 102, up: 4.3f, back: 4.4f, aimHeight: -7, blend: 0.6f);
    }

    private void AddChaseCamera(CameraType type, float fieldOfView, float up, float back, float aimHeight, float blend)
    {
        SceneObject mount = cameraSystem.Object.AddChild($"{type}Camera");
        VirtualCamera camera = mount.Add(new VirtualCamera
        {
            FieldOfView = fieldOfView,
            Follow = cameraSystem.gameplayFollowPoint,
            FollowSpace = FollowSpace.Heading,
            FollowOffset = new Vector3(0, up, -back) + StandOff,
            FollowDamping = new Vector3(0.35f, 0.12f, 0.07f),
            LookAt = cameraSystem.gameplayLookAtPoint,
            LookOffset = Vec.Up * aimHeight,
            LookDamping = 0.3f,
            BlendSeconds = blend,
        });
        mount.Add(new CommonVirtualCamera { type = type, camera = camera });
    }
}
