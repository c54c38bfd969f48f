namespace Corvane.Content;

/// <summary>The turning brackets that close in on the grab point that the player would take.</summary>
internal static class GrabMarker
{
    // The marker stays on the point that is taken, which the camera comes near in the swing: there it would sweep across the
    // top of the view, and the player has no more need of it.
    private const float ClearDistance = 16;
    private const float GoneDistance = 9;

    private static Mesh Brackets => field ??= new Shape()
        .Ink(0xFFFFFF).Torus(3.3f, 0.17f, 6, 4, arc: 56).Ring(4).Turn(90, 0, 0)
        .Ink(0x232842).Torus(3.3f, 0.32f, 6, 4, arc: 56).Ring(4).Turn(90, 0, 0).Scale(1, 1, 0.2f)
        .Build();

    private static Material Bright => field ??= new Material { Unlit = true };

    private static AnimatorController Motion => field ??= new AnimatorController()
        .State("Appear", Clip.Once(0.2f).Scale("Brackets", (0, 2), (1, 1)))
        .Layer()
        .State("Turn", Clip.Loop(0.7f).Turn("Brackets", (0, 0, 0, 0), (1, 0, 0, -90)).Linear());

    public static InteractionIndicator Template()
    {
        var marker = new SceneObject("InteractionIndicator");
        marker.AddChild("Brackets").Add(new MeshRenderer { Mesh = Brackets, Material = Bright })
            .Object.Add(new NearFade { clearDistance = ClearDistance, goneDistance = GoneDistance });
        marker.Add(new Animator { controller = Motion });
        return marker.Add(new InteractionIndicator());
    }
}
