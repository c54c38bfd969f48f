namespace Corvane.Engine;

/// <summary>Whether a touch has just begun, goes on, or has just ended.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
