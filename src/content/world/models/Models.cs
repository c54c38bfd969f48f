namespace Corvane.Content;

/// <summary>Makes objects of scenery out of shapes.</summary>
internal static class Models
{
    public static SceneObject Still(Shape shape) => Still(shape.Build());

    /// <summary>For what stands beside the course with its fronts towards -z and -x: its back is left out.</summary>
    public static SceneObject Fronted(Shape shape) =>
        Still(shape.BuildWithout(normal =>
            normal is { X: > -0.1f, Z: > -0.1f } && normal.X + normal.Z > MathF.Abs(normal.Y) + 0.3f));

    /// <summary>For what racers only ever see as they come up to it: its far side is left out.</summary>
    public static SceneObject Facing(Shape shape) => Still(shape.BuildWithout(normal => normal.Z > 0.7f));

    /// <summary>
    /// For what stands by the deck or spans it. It stands clear of the chase camera's way, so it is drawn whole down the middle;
    /// it gives way as the camera comes near, as beside a runner at the deck's edge.
    /// </summary>
    public static SceneObject FadingNear(this SceneObject model)
    {
        model.Add(NearCamera.Verge());
        return model;
    }

    /// <summary>For what hangs across the course high over it: it is gone before it climbs up to the race's display.</summary>
    public static SceneObject FadingOverhead(this SceneObject model)
    {
        model.Add(NearCamera.Overhead());
        return model;
    }

    /// <summary>Adds a part that turns about z, in degrees a second: sails, wheels and signs.</summary>
    public static SceneObject Spinning(this SceneObject model, Shape part, Vector3 hub, float rate)
    {
        SceneObject rotor = model.AddChild("Rotor", hub);
        rotor.Add(new MeshRenderer { Mesh = part.Build() });
        Movers.Spin(rotor, new Vector3(0, 0, rate));
        return model;
    }

    /// <summary>One of several shapes, which rises, falls and rolls a little on air or water.</summary>
    public static SceneObject Afloat(float rise, float seconds, params IEnumerable<Shape> looks)
    {
        var model = new SceneObject("Model");
        SceneObject body = model.AddChild("Body");
        List<Mesh?> meshes = [.. looks.Select(look => look.Build())];
        MeshRenderer renderer = body.Add(new MeshRenderer { Mesh = meshes[0] });
        body.Add(new MeshRandomizer { meshFilter = renderer, meshes = meshes, randomizeOn = RandomizeOnType.Creation });
        Clip drift = Clip.Loop(seconds)
            .Move("Body", (0, 0, 0, 0), (0.5f, 0, rise, 0))
            .Turn("Body", (0.25f, 0, 0, -3), (0.75f, 0, 0, 3));
        model.Add(new Animator { controller = AnimatorController.Playing(drift) });
        return model;
    }

    private static SceneObject Still(Mesh mesh) =>
        new SceneObject("Model").Add(new MeshRenderer { Mesh = mesh, IsStatic = true }).Object;
}
