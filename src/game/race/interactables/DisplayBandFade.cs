namespace Corvane.Game;

/// <summary>
/// Fades a grab point away as it climbs into the band that the race's display makes along the top of the view. A point that
/// was missed or passed rises there as the camera comes under it, and would sit among the place, the progress and the gems.
/// The marked point and the held one are never faded: the camera keeps those below the band. A point that also fades as the
/// camera comes near is faded through that, as far as the nearer of the two asks.
/// </summary>
public sealed class DisplayBandFade : Component
{
    /// <summary>How far below the band, in fractions of the view's height, the point begins to fade.</summary>
    private const float FadeDepth = 0.06f;

    public GrabPoint point = null!;

    private List<MeshRenderer>? renderers;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || Player.instance.OrNull() is not { } player)
            return;

        float visibility = IsTaken(player) ? 1 : VisibilityIn(camera);
        if (Object.Get<NearFade>() is { } near)
        {
            near.ceiling = visibility;
            return;
        }

        renderers ??= Object.GetAllInChildren<MeshRenderer>();
        foreach (MeshRenderer renderer in renderers)
        {
            renderer.LeftOutOfBatch = visibility < 1;
            if (renderer.Material.Visibility != visibility)
                renderer.OwnMaterial.Visibility = visibility;
        }
    }

    private bool IsTaken(Player player) =>
        player.physics.swingingSystem.grabPoint == point || (player.grabPointIndicatorEnabled && player.previousGrabPoint == point);

    private float VisibilityIn(Camera camera)
    {
        if (GameUI.instance.OrNull()?.inGameScreen is not { } display)
            return 1;

        // Drawn lower than it stands, as the world curves away.
        Vector3 position = point.Object.Position;
        Vector3 drawn = position - Vec.Up * WorldCurve.Drop(position.Z - camera.Object.Position.Z);
        Vector3 seen = camera.WorldToViewport(drawn);
        if (seen.Z <= 0)
            return 1;

        float band = display.LowestEdgeAcross(Player.MarkerMargin(camera, seen.Z));
        return Maths.InverseLerp(band, band - FadeDepth, seen.Y);
    }
}
