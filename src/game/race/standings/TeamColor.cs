namespace Corvane.Game;

/// <summary>The colour that tells an opponent or a ghost from the others.</summary>
public sealed class TeamColor : DataAsset
{
    public Material material = null!;
    public Color trailColor;
}
