/*
 * Names the game's sounds, with the group fields all referring to one AudioGroup object.
 */
namespace Corvane.Content;

public static class Sounds
{
    /// <summary>
    /// Flip must stay first: static fields are initialized in the order they are written, so a
    /// field above it would copy null.
    /// </summary>
    public static readonly AudioGroup Flip = new(), Jump = Flip, RampJump = Flip, LandSoft = Flip, CollisionSoft = Flip, StompLand = Flip;
    public static readonly AudioGroup Footsteps = Flip, Climb = Flip, Grapple = Flip, EnterWater = Flip, ExitWater = Flip, OpenMenu = Flip, GameOver = Flip;
    public static AudioClip Click => null!;
    public static AudioClip? SwimLoop => null;
}
