/*
 * Groups a racer's move sounds into one data asset, reached through pawn.audio.clips;
 * PawnTrickSystem plays flip when a basic trick starts.
 */
namespace Corvane.Game;

/// <summary>The sounds of a racer's own moves.</summary>
public sealed class PawnSoundClips : DataAsset
{
    public AudioGroup flip = null!;
    public AudioGroup jump = null!;
    public AudioGroup rampJump = null!;
    public AudioGroup landSoft = null!;
    public AudioGroup collisionSoft = null!;
    public AudioGroup stompLand = null!;
    public AudioGroup footsteps = null!;
    public AudioGroup climb = null!;
}
