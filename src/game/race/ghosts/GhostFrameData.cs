namespace Corvane.Game;

/// <summary>One frame of a recorded run, as read back.</summary>
/// <param name="animStateChanges">The frame's state entries by code, in the order written.</param>
public sealed record GhostFrameData(
    Vector3 pos,
    Quaternion rot,
    string animStateChangesRaw,
    OrderedDictionary<string, int> animStateChanges);
