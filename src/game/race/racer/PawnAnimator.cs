namespace Corvane.Game;

/// <summary>Answers a skin's animation events; skins shown on screens have no racer and stay silent.</summary>
public sealed class PawnAnimator : Component
{
    private PawnSkin? pawnSkin;

    public void Footstep() => pawnSkin?.pawn.OrNull()?.audio.PlayFootstepSound();

    public void WallClimb() => pawnSkin?.pawn.OrNull()?.audio.PlayWallClimbSound();

    protected override void OnCreate() => pawnSkin = Object.GetInParent<PawnSkin>();
}
