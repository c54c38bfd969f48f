namespace Corvane.Content;

/// <summary>How a good player takes a piece: where to be across it, and where to act.</summary>
public sealed class RacingLine : Component
{
    /// <summary>What the player does at a cue.</summary>
    public enum Move
    {
        /// <summary>Be at the cue's x by the time of reaching its z.</summary>
        Steer,
        Jump,
        Slide,

        /// <summary>Press and hold for the rope, until it lets go by itself.</summary>
        Swing,
    }

    /// <summary>A move at a place, in the piece's own x and z.</summary>
    public readonly record struct Cue(Move Move, float X, float Z);

    /// <summary>In order of z. Where there is none, the line is the middle of the piece.</summary>
    public List<Cue> cues = [];
}
