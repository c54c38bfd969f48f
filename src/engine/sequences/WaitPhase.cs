namespace Corvane.Engine;

/// <summary>The points of a frame at which waiting sequences are looked at.</summary>
internal enum WaitPhase
{
    Frame,
    Step,
    EndOfFrame,
}
