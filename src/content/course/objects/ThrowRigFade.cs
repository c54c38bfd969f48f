namespace Corvane.Content;

/// <summary>
/// Fades the parts of a throw finish's rig, its poles, its beam and the bar, as the camera comes near each, by the part's own
/// distances, until the runner is thrown. From then on the rig goes as one, as far as its most faded part, since a bar left
/// whole while its poles are gone floats in the air, and it is soon gone altogether: the camera that follows the flight
/// rises past the rig and looks through it at the runner, and the bar and the beam lay across the view as two long bars.
/// The camera that watches the landing stands far back and would look through it too.
/// </summary>
internal sealed class ThrowRigFade : Component
{
    private const float LandedFadeSeconds = 0.35f;
    private const float ThrownFadeSeconds = 0.2f;

    public DistanceFinisher finisher = null!;

    /// <summary>The parts, each with the distances at which it fades; these run here, not on their own.</summary>
    public List<NearFade> parts = [];

    private float afterLanding = 1;
    private float afterThrow = 1;

    protected override void OnStart()
    {
        foreach (NearFade part in parts)
            part.Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        Vector3 eye = camera.Object.Position;
        bool thrown = Player.instance.OrNull()?.physics.distanceFinisher == true;
        if (finisher.landedCamera.IsLive)
            afterLanding = MathF.Max(0, afterLanding - Clock.Delta / LandedFadeSeconds);

        if (thrown)
            afterThrow = MathF.Max(0, afterThrow - Clock.Delta / ThrownFadeSeconds);

        float together = MathF.Min(afterLanding, afterThrow);
        if (thrown)
        {
            foreach (NearFade part in parts)
            {
                foreach (MeshRenderer renderer in Renderers(part))
                    together = MathF.Min(together, VisibilityOf(part, renderer, eye));
            }
        }

        foreach (NearFade part in parts)
        {
            foreach (MeshRenderer renderer in Renderers(part))
                Show(renderer, thrown ? together : MathF.Min(afterLanding, VisibilityOf(part, renderer, eye)));
        }
    }

    // The rig stays with its piece, which goes once it is behind the player.
    private static IEnumerable<MeshRenderer> Renderers(NearFade part) => part.Exists()
        ? part.Object.Components.OfType<MeshRenderer>().Where(renderer => renderer.Mesh is not null)
        : [];

    private static float VisibilityOf(NearFade part, MeshRenderer renderer, Vector3 eye)
    {
        Bounds box = renderer.Mesh!.Bounds.Transformed(renderer.Object.WorldMatrix);
        return Maths.InverseLerp(part.goneDistance, part.clearDistance, Vector3.Distance(box.ClosestPoint(eye), eye));
    }

    private static void Show(MeshRenderer renderer, float visibility)
    {
        renderer.LeftOutOfBatch = visibility < 1;
        if (renderer.Material.Visibility != visibility)
            renderer.OwnMaterial.Visibility = visibility;
    }
}
