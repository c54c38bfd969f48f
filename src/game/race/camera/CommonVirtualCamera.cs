namespace Corvane.Game;

/// <summary>Names the kind of movement that a virtual camera of the rig is for.</summary>
public sealed class CommonVirtualCamera : Component
{
    public CommonCameraType type;
    public VirtualCamera camera = null!;

    /// <summary>The way of moving that a camera is for.</summary>
    public enum CommonCameraType
    {
        Grounded,
        MidAir,
        WallClimbing,
        Swimming,
        Gliding,
        GroundVehicle,
    }
}
