/*
 * Checks cameras, materials, static batches, fading, mesh slicing and texture sampling through
 * values that can be read without drawing. Tests that depend on per-frame work, such as fading,
 * move the camera and run a frame before they read; the others call the code directly. Several
 * build objects from unit quads of two triangles, so triangle counts tell which pieces are in a
 * batch.
 */
namespace Corvane.Engine.Tests;

public sealed class RenderingTests : EngineTest
{
    [Fact]
    public void A_turned_camera_projects_points_and_takes_them_back()
    {
        Camera camera = Spawn().Add(new Camera { FieldOfView = 90 });
        camera.Object.Position = new Vector3(0, 2, 0);
        camera.Object.EulerAngles = new Vector3(0, 90, 0);

        // Looking along +x, the right hand is toward -z.
        var point = new Vector3(10, 7, -10 * View.Aspect);
        // At 90 degrees the view reaches as far up as it is deep. Five units above the eye at
        // depth 10 is 0.5 + 5 / 20 = 0.75, and 10 * Aspect to the right is the edge, 1.
        AssertNear(new Vector3(1, 0.75f, 10), camera.WorldToViewport(point), 0.001f);
        AssertNear(point, camera.ViewToWorld(camera.WorldToView(point)), 0.001f);
        Assert.True(camera.WorldToViewport(new Vector3(-1, 2, 0)).Z < 0);
    }

    [Fact]
    public void A_material_of_ones_own_is_made_once_and_is_not_shared_with_copies()
    {
        MeshRenderer original = Spawn().Add<MeshRenderer>();
        // The first use of OwnMaterial replaces the shared default, so the change stays with this
        // renderer.
        original.OwnMaterial.Visibility = 0.5f;
        Assert.Same(original.Material, original.OwnMaterial);

        MeshRenderer copy = original.Copy();
        // The copy must get a material of its own here, or this would also hide the original.
        copy.OwnMaterial.Visibility = 0;
        copy.OwnMaterial.SetKeyword(ShaderKeyword.Fog, false);

        Assert.Equal((1, 0.5f), (Material.Default.Visibility, original.Material.Visibility));
        Assert.True(original.Material.HasKeyword(ShaderKeyword.Fog));
    }

    [Fact]
    public void A_static_batch_follows_what_is_switched_on_and_can_be_merged_before_its_piece_is_shown()
    {
        var template = new SceneObject("Piece");
        foreach (string name in new[] { "Floor", "Ground", "Spinner" })
            template.AddChild(name, Vector3.UnitX).Add(new MeshRenderer { Mesh = Mesh.GroundQuad, IsStatic = name != "Spinner" });
        SceneObject first = template.Copy(Vector3.Zero, Quaternion.Identity);
        SceneObject second = template.Copy(new Vector3(3, 0, 123.4f), Rot.Euler(0, 5, 0));
        StaticBatch.Combine(first);
        StaticBatch.Combine(second);
        StaticBatch batch = first.Require<StaticBatch>();

        // Floor and Ground bring two triangles each; Spinner is not static and stays out.
        Assert.Equal(4, batch.Mesh.TriangleCount);
        first.Find("Ground")!.SetActive(false);
        Assert.Equal(2, batch.Mesh.TriangleCount);
        first.SetActive(false);
        Assert.DoesNotContain(batch, Renderer.Running);
        first.SetActive(true);
        // Ground is still off by itself, so switching its parent back on must not bring it back.
        Assert.Equal(2, batch.Mesh.TriangleCount);

        second.SetActive(false);
        // Reads the mesh while the piece is off; the last check wants the same object afterwards,
        // not a second merge.
        MeshGroup ahead = second.Require<StaticBatch>().Mesh;
        second.SetActive(true);
        Assert.Equal(4, ahead.TriangleCount);
        Assert.Same(ahead, second.Require<StaticBatch>().Mesh);
    }

    [Fact]
    public void A_static_mesh_that_fades_near_the_camera_leaves_its_batch_only_while_it_fades()
    {
        SceneObject piece = Spawn("Piece");
        piece.AddChild("Floor").Add(new MeshRenderer { Mesh = Mesh.GroundQuad, IsStatic = true });
        SceneObject tree = piece.AddChild("Tree", new Vector3(0, 0, 20));
        MeshRenderer model = tree.Add(new MeshRenderer { Mesh = Mesh.GroundQuad, IsStatic = true });
        tree.Add(new NearFade { goneDistance = 2, clearDistance = 6 });
        StaticBatch.Combine(piece);
        StaticBatch batch = piece.Require<StaticBatch>();
        Camera camera = Spawn("Camera").Add<Camera>();

        (bool, float, int) SeenFrom(Vector3 eye)
        {
            camera.Object.Position = eye;
            Frames();
            return (model.IsDrawnByBatch, model.Material.Visibility, batch.Mesh.TriangleCount);
        }

        Assert.Equal((true, 1f, 4), SeenFrom(new Vector3(0, 4, 0)));
        // The eye is 4 above the tree, halfway between gone at 2 and clear at 6, so visibility is
        // 0.5. The tree is drawn alone meanwhile and the batch keeps only the floor's two
        // triangles.
        Assert.Equal((false, 0.5f, 2), SeenFrom(new Vector3(0, 4, 20)));
        Assert.Equal((true, 1f, 4), SeenFrom(new Vector3(0, 4, 40)));
        // Fading must not reach the material that the rest of the batch is drawn with.
        Assert.Equal(1, batch.Material.Visibility);
    }

    [Fact]
    public void A_jointed_body_fades_whole_by_where_its_joints_are_and_a_flock_shrinks_only_the_member_near_the_camera()
    {
        // Each part reaches 0.71 from its joint, as far as the corners of the unit square.
        Mesh unit = Mesh.Quad;
        SceneObject racer = Spawn("Racer");
        SceneObject[] bones = [racer.AddChild("Hips", new Vector3(0, 0, 20)), racer.AddChild("Head", new Vector3(0, 2, 20))];
        JointedRenderer body = racer.Add(new JointedRenderer { Mesh = unit, Joints = bones });
        racer.Add(new NearFade { goneDistance = 2, clearDistance = 6 });

        SceneObject row = Spawn("Row");
        SceneObject[] gems = [row.AddChild("Near", new Vector3(0, 2, 20)), row.AddChild("Far", new Vector3(0, 0, 60))];
        row.Add(new JointedRenderer { Mesh = unit, Joints = gems });
        // With eachJoint the fade goes into the scale of single joints and not into the material.
        row.Add(new NearFade { goneDistance = 2, clearDistance = 6, eachJoint = true });
        Camera camera = Spawn("Camera").Add<Camera>();

        (float, float, float) SeenFrom(Vector3 eye)
        {
            camera.Object.Position = eye;
            Frames();
            return (body.Material.Visibility, gems[0].LocalScale.X, gems[1].LocalScale.X);
        }

        // The object itself stands far from both; only its joints come near.
        Assert.Equal((1f, 1f, 1f), SeenFrom(new Vector3(0, 0, -20)));
        (float bodyNear, float nearGem, float farGem) = SeenFrom(new Vector3(0, 2.71f + 4, 20));
        // The eye is 4.71 from the head's joint; less the reach of 0.71 that is 4, halfway from 2
        // to 6. The hips are farther off, and the nearest joint decides for the whole body.
        Assert.Equal(0.5f, bodyNear, 0.01f);
        Assert.Equal(0.5f, nearGem, 0.05f);
        Assert.Equal(1f, farGem);
        // Going away again must restore the scale that the fade had reduced.
        Assert.Equal((1f, 1f, 1f), SeenFrom(new Vector3(0, 0, -20)));
    }

    [Fact]
    public void A_mirrored_and_sliced_floor_keeps_its_area_and_facing_and_follows_the_curve()
    {
        // Has to be set before Slice, whose cuts are judged against this curve below.
        RenderGlobals.Curvature = 0.001f;
        List<Vertex> vertices = [];
        List<int> indices = [];
        // The negative scale mirrors the quad and would turn its triangles over unless Combine
        // corrects their order.
        WorldCurve.Slice(Mesh.Combine([(Mesh.GroundQuad, Matrix4x4.CreateScale(-56, 1, 120))]), vertices, indices);
        var floor = new Mesh([.. vertices], [.. indices]);

        float upwardArea = 0;
        foreach (int[] corners in floor.Indices.Chunk(3))
        {
            Vector3[] p = [.. corners.Select(index => floor.Vertices[index].Position)];
            // The area is signed, so a triangle that faces down would subtract and the sum would
            // miss 56 * 120.
            upwardArea += Vector3.Cross(p[1] - p[0], p[2] - p[0]).Y / 2;
            float[] distances = [.. p.Select(corner => corner.Z + 100)];
            // Compares the middle of the flat triangle, the mean of its corners' drops, with the
            // curve at that distance. Triangles that are too long would exceed 0.03.
            float sag = distances.Average(WorldCurve.Drop) - WorldCurve.Drop(distances.Average());
            Assert.InRange(sag, 0, 0.03f);
        }

        Assert.Equal(56 * 120, upwardArea, 0.1f);
    }

    /// <summary>
    /// The two texels have their centres at 0.25 and 0.75, and 0.5 lies midway. The texture
    /// repeats: 0 mixes the white end with the black one, and -3.25 is the same as 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 1)]
    [InlineData(0, 0.5f)]
    [InlineData(-3.25f, 1)]
    public void A_texture_is_sampled_as_a_shader_would(float u, float red) =>
        Assert.Equal(red, Texture.FromColors(Color.Black, Color.White).Sample(u, 7.3f).R, 0.001f);
}
