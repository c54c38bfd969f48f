namespace Corvane.Content;

/// <summary>The setting and the motion of a large model, 2 units high and <c>scale</c> canvas units to each, on show.</summary>
internal static class ModelShow
{
    private static Mesh PodiumMesh => field ??= new Shape()
        .Glow(0xFF9A1F, 0.25f).Cylinder(1.08f, 0.16f, 32, top: 1, bevel: 0.02f).At(0, -0.16f, 0)
        .Glow(0xFFE066, 0.4f).Cylinder(0.98f, 0.07f, 32, bevel: 0.02f).At(0, -0.05f, 0)
        .Glow(0xFFFFFF, 0.3f).Cylinder(0.86f, 0.04f, 32).At(0, -0.02f, 0)
        .Build();

    /// <summary>Turning rays and a glow behind the model.</summary>
    public static void Light(Component parent, float scale)
    {
        Ui.Rays(parent, scale * 4.4f, Color.White.WithAlpha(0.55f));
        Ui.Glow(parent, scale * 2.8f, Color.White.WithAlpha(0.5f));
    }

    /// <summary>The stand under a runner's feet.</summary>
    public static void Podium(Component parent, float scale)
    {
        // It stands well behind the model, which the flat view does not show, so that nothing sinks into it.
        SceneObject podium = Ui.Stage(parent, "Podium", scale).Object.AddChild("Model", new Vector3(0, -1, 2.5f));
        podium.Layer = Layers.UI;
        podium.LocalEulerAngles = new Vector3(-11, 0, 0);
        podium.Add(new MeshRenderer { Mesh = PodiumMesh });
    }

    /// <summary>A runner turns a little from side to side.</summary>
    public static Clip Standing(string path) => Clip.Loop(6).Turn(path, (0, 0, -26, 0), (0.5f, 0, 10, 0));

    /// <summary>Anything else hovers clear of the podium.</summary>
    public static Clip Floating(string path) => Clip.Loop(5)
        .Turn(path, (0, 0, -16, 0), (0.5f, 0, 16, 0))
        .Move(path, (0, 0, 24, 0), (0.25f, 0, 52, 0), (0.5f, 0, 24, 0), (0.75f, 0, 52, 0))
        .Scale(path, (0, 0.88f));
}
