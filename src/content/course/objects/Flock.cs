namespace Corvane.Content;

/// <summary>Draws many copies of a small mesh, each of which moves by itself, in one call.</summary>
internal static class Flock
{
    private static readonly Dictionary<(Mesh, int), Mesh> Meshes = [];

    /// <summary>Shows the mesh at each member, of which there may be <see cref="JointedRenderer.MaxJoints"/>.</summary>
    public static void Draw(SceneObject holder, Mesh mesh, IEnumerable<SceneObject> members, Material? material = null)
    {
        SceneObject[] joints = [.. members];
        holder.Add(
            new JointedRenderer { Mesh = Copies(mesh, joints.Length), Material = material ?? Material.Default, Joints = joints });
    }

    private static Mesh Copies(Mesh mesh, int count)
    {
        if (Meshes.TryGetValue((mesh, count), out Mesh? known))
            return known;

        var shape = new Shape();
        for (int i = 0; i < count; i++)
            shape.Joint(i).Add(mesh);
        return Meshes[(mesh, count)] = shape.Build();
    }
}
