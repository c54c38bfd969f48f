namespace Corvane.Game;

/// <summary>The pose in which a screen shows an item's model; the rotation is in Euler degrees.</summary>
public struct ObjectOrientation(Vector3 position, Vector3 rotation, Vector3 scale)
{
    public Vector3 position = position;
    public Vector3 rotation = rotation;
    public Vector3 scale = scale;

    /// <summary>What a position and a rotation are relative to.</summary>
    public enum Space
    {
        Local,
        World,
    }

    public static ObjectOrientation GetDefault() => new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public readonly void ApplyTo(SceneObject target, Space space = Space.Local)
    {
        if (space == Space.Local)
        {
            target.LocalPosition = position;
            target.LocalEulerAngles = rotation;
        }
        else
        {
            target.Position = position;
            target.EulerAngles = rotation;
        }

        target.LocalScale = scale;
    }
}
