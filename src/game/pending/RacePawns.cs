namespace Corvane.Game;

public sealed class RacePawns : DataAsset
{
    public bool playerReachedFinish;
    public void Clear() { }
    public void Refresh() { }
}
