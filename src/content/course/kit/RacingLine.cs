namespace Corvane.Content;

/// <summary>How a good player takes a piece: where to be across it, and where to act.</summary>
public sealed class RacingLine : Component
{
    /// <summary>What the player does at a cue.</summary>
    public enum Move
    {
        /// <summary>Be at the cue's x by the time of reaching its z.</summary>
        Steer,

        /// <summary>As <see cref="Steer"/>, and at the cue's height too. It holds only for one who has a glider.</summary>
        Fly,
        Jump,
        Slide,

        /// <summary>Press and hold for the rope, until it lets go by itself.</summary>
        Swing,
    }

    /// <summary>A move at a place in the piece's own space.</summary>
    public readonly record struct Cue(Move Move, Vector3 Place);

    /// <summary>In order of z. The line enters and leaves the piece in the middle, and runs straight from cue to cue.</summary>
    public List<Cue> cues = [];
}
