namespace Corvane.Game;

/// <summary>The one rule by which hazards tell what is behind the player and what is far ahead.</summary>
internal static class PlayerDistance
{
    /// <summary>How far ahead of the player a point lies along the path's heading; negative behind.</summary>
    public static float Ahead(Vector3 point) => Player.instance.OrNull() is { } player
        ? player.physics.pathRotation.Unrotate(point - player.Object.Position).Z
        : float.PositiveInfinity;
}
