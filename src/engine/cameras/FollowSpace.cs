namespace Corvane.Engine;

/// <summary>The axes along which a virtual camera's offset and damping are measured.</summary>
public enum FollowSpace
{
    World,

    /// <summary>The target's axes, turned about the vertical only.</summary>
    Heading,

    /// <summary>The target's own axes.</summary>
    Local,
}
