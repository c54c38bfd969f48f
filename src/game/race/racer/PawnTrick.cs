namespace Corvane.Game;

/// <summary>An air trick: the pose that it shows and how it spins or drives the racer.</summary>
public sealed class PawnTrick : DataAsset
{
    public TrickAnimPlaybackType playbackType;
    public int animationId;
    public TrickType type;
    public FlipDirection flipDirection;

    /// <summary>Radians per second.</summary>
    public float flipSpeed = 10;
    public float duration = 2;

    /// <summary>Raised when the player starts this basic trick.</summary>
    public GameEvent? trickEvent;

    /// <summary>Whether the trick's clip repeats.</summary>
    public enum TrickAnimPlaybackType
    {
        Looping,
        Once,
    }

    /// <summary>Whether the trick is a flourish or a slide.</summary>
    public enum TrickType
    {
        Basic,
        Sliding,
    }

    /// <summary>The way that the racer turns over.</summary>
    public enum FlipDirection
    {
        None,
        Left,
        Right,
        Forward,
        Backward,
    }

    /// <summary>The trick's angular velocity in the path frame.</summary>
    public Vector3 Spin => flipSpeed * flipDirection switch
    {
        FlipDirection.Left => -Vector3.UnitY,
        FlipDirection.Right => Vector3.UnitY,
        FlipDirection.Forward => Vector3.UnitX,
        FlipDirection.Backward => -Vector3.UnitX,
        _ => Vector3.Zero,
    };
}
