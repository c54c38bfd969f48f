namespace Corvane.Toolkit;

/// <summary>Helpers on rotations.</summary>
public static class QuaternionExt
{
    /// <summary>The upright rotation that looks from one point to another; the identity when they coincide.</summary>
    public static Quaternion LookAt(Vector3 from, Vector3 to) => Rot.Look(to - from);
}
