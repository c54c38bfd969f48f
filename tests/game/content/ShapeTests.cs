/*
 * Builds solids with Shape and judges the resulting meshes by their triangles. Solids pairs a
 * recipe with the volume it should enclose, and Names hands its keys to the theory, so a new entry
 * is tested without further code. A separate test covers how placement, joint and palette apply to
 * one solid and not to its neighbour.
 */
namespace Corvane.Game.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// The volumes follow from the dimensions. The concave outline is 3 by 3 less a notch of 1 by
    /// 2, so 7; the repeated box is 1, doubled by the scale, doubled by the mirror and tripled by
    /// the repeat, so 12.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape, Shape> Build, float Volume)> Solids = new()
    {
        ["box"] = (shape => shape.Box(1, 2, 3), 6),
        ["bevelled box"] = (shape => shape.Box(2, 2, 2, bevel: 0.5f), 5.667f),
        ["rounded box"] = (shape => shape.RoundBox(2, 2, 2, 0.5f, steps: 8), 6.88f),
        ["wedge"] = (shape => shape.Wedge(1, 2, 3), 3),
        ["pyramid"] = (shape => shape.Taper(2, 3, 2, 0, 0), 4),
        ["concave outline"] = (shape => shape.Extrude(1, (0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0)), 7),
        ["sphere"] = (shape => shape.Sphere(1, 64), 4.189f),
        ["cone"] = (shape => shape.Cone(1, 3, 64), MathF.PI),
        ["torus"] = (shape => shape.Torus(2, 0.5f, 64, 64), 9.87f),
        ["rod pointing down"] = (shape => shape.Rod(Vec.Up, -Vec.Up, 1, sides: 64), MathF.Tau),
        ["tube"] = (shape => shape.Tube(1, 1, 64, Vector3.Zero, Vec.Right, Vec.Right * 2), MathF.Tau),
        ["mirrored and repeated"] = (shape => shape.Box(1, 1, 1).Scale(-1, 2, 1).At(2, 0, 0).MirrorX().Repeat(3, 0, 0, 2), 12),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>A hole, a doubled face or a face turned inward all change the volume that the triangles enclose.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        (Func<Shape, Shape> build, float expected) = Solids[name];
        foreach (Shape pen in new[] { new Shape().Flat(), new Shape().Smooth() })
        {
            // The shift off the origin matters: a face in a plane through the origin adds 0 to the
            // sum, so its absence would not show.
            Mesh mesh = build(pen).All().At(3, 5, 7).Build();
            float volume = 0;
            foreach (Vertex[] corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
            {
                var front =
                    Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
                // The winding of the corners and the stored normals must agree on which side is
                // the front.
                Assert.All(corners, corner => Assert.True(Vector3.Dot(front, corner.Normal) > 0));
                // Adds the signed volume of the tetrahedron between the triangle and the origin.
                // Over a closed surface the parts outside the solid cancel out.
                volume += Vector3.Dot(corners[0].Position, front) / 6;
            }

            // One percent leaves room for round solids, which are made of flat faces.
            Assert.Equal(expected, volume, expected / 100);
        }
    }

    [Fact]
    public void A_placement_moves_only_the_solid_before_it()
    {
        Mesh mesh = new Shape().Box(2, 2, 2).Joint(3).Palette(4).Box(2, 2, 2).At(0, 10, 0).Build();

        // Height tells the boxes apart, as only the second was raised by 10. Joint and palette
        // were set after the first box, which must keep joint 0 and no slot.
        Assert.All(mesh.Vertices,
            vertex => Assert.Equal(vertex.Position.Y > 5 ? (3, 4) : (0, Paint.NoSlot), (vertex.Joint, vertex.Paint.Slot)));
        Assert.Equal(new Vector3(2, 12, 2), mesh.Bounds.Size);
    }
}
