/*
 * GameStateManager sets playerReachedFinish at the finish; the methods leave both flags as they
 * are.
 */
namespace Corvane.Game;

public sealed class RacePawns : DataAsset
{
    public bool playerReachedFinish;
    public void Clear() { }
    public void Refresh() { }
    public bool playerAdded;
    public void Add(Pawn pawn) { }
    public void RefreshSkinLoading() { }
}
