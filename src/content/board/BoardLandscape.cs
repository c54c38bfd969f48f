/*
 * Models the ground, road and toys around the dice board as one mesh and lays it out five times in
 * a row. Build adds the stretches, and the first use of the mesh runs Lawn, Road and Toys in turn,
 * each adding to the same Shape and returning it. Small helpers model the single toys that Road
 * and Toys set in place. The road leaves a stretch at the x where it entered, so the stretches
 * join end to end.
 */
namespace Corvane.Content;

/// <summary>The play mat under the board: a chequered lawn with a sandy road along the zig-zag, set about with toys.</summary>
internal static class BoardLandscape
{
    /// <summary>How far one side of the zig-zag runs both across and along.</summary>
    public const float Side = 14.142136f;

    /// <summary>The x of the zig-zag's middle.</summary>
    public const float Middle = Side / 2;

    /// <summary>
    /// Two full zig-zags, about 56.57 long. The road is back at x 0 only after an even number of
    /// legs, which a stretch needs to meet the next one.
    /// </summary>
    private const float Period = 4 * Side;
    private const int Periods = 5;
    private const int Squares = 8;
    private const int SquaresAcross = 30;
    private const int Wood = 0xB9713A;
    private const int Cream = 0xFFF8EC;

    private static readonly int[] Brights = [0xFF6B81, 0xFFC93C, 0x4FB7FF, 0xB388FF, 0xFF9A4D];
    private static readonly int[] Leaves = [0x3DBB5E, 0x2FA878, 0x62CC48, 0xFF9EC0];

    private static Mesh Stretch => field ??= Toys(Road(Lawn())).Build();

    public static void Build(SceneObject root, SceneObject viewer)
    {
        root.Add(new BoardGameScenery { viewer = viewer, period = Period });
        // Tile tops are at height 0, so the mat is lowered by a tile's height, 1.7, to lie at
        // their undersides.
        for (int i = 0; i < Periods; i++)
            root.AddChild("Stretch", new Vector3(0, -BoardTile.Height, i * Period)).Add(new MeshRenderer { Mesh = Stretch });
    }

    private static Shape Lawn()
    {
        // About 7.07 a square. An even count of rows carries the chequer over the seam: row 8
        // would be coloured like row 0.
        const float Square = Period / Squares;
        var lawn = new Shape();
        for (int row = 0; row < Squares; row++)
        {
            for (int column = 0; column < SquaresAcross; column++)
            {
                // The 30 columns reach about 106 to either side of the zig-zag's middle. At -0.2
                // the lawn stays below both layers of the road.
                lawn.Ink((row + column) % 2 == 0 ? 0x92DC62 : 0x84D158).Plate(Square, Square)
                    .At(Middle + (column + 0.5f - SquaresAcross / 2f) * Square, -0.2f, (row + 0.5f) * Square);
            }
        }

        return lawn;
    }

    private static Shape Road(Shape mat)
    {
        // Even legs start at x 0 and head right, odd ones start at x 14.14 and head left. Leg 1
        // runs from (14.14, 14.14) to (0, 28.28), since 20 units at 45 degrees cover 14.14 both
        // ways.
        for (int side = 0; side < 4; side++)
        {
            bool right = side % 2 == 0;
            var corner = new Vector3(right ? 0 : Side, 0, side * Side);
            // Four plates of 5 make a leg of 20. The darker layer is 0.5 wider on each side and
            // 0.1 lower, which leaves a border, and the wide discs round off the bend. The small
            // discs lie at 0, 5, 10 and 15; the next leg brings the one at 20.
            Shape leg = new Shape()
                .Ink(0xE9BE7C).Plate(6.8f, 5).At(0, -0.1f, 2.5f).Repeat(4, 0, 0, 5).Cylinder(3.4f, 0.01f, 20).At(0, -0.1f, 0)
                .Ink(0xFBE0A8).Plate(5.8f, 5).At(0, 0, 2.5f).Repeat(4, 0, 0, 5).Cylinder(2.9f, 0.01f, 20)
                .Ink(0xFFF3D6).Cylinder(0.8f, 0.12f, 10).Repeat(4, 0, 0, 5);
            mat.Add(leg).Turn(0, right ? 45 : -45, 0).At(corner);

            // The table comes to stand in the bend across from each corner, so nothing tall grows there.
            var bed = new Shape();
            // Nine steps of 40 degrees close the circle. Each flower is moved out before it is
            // turned, which swings it round the middle of the bed.
            for (int i = 0; i < 9; i++)
                bed.Add(Flower(Brights[(i + side) % Brights.Length])).At(0, 0, 3.4f).Turn(0, i * 40, 0);
            mat.Add(bed.Ink(0xA6E877).Cylinder(4.4f, 0.1f, 20).At(0, -0.1f, 0))
                .At(right ? -1 : Side + 1, 0, corner.Z + Side + 0.4f);
        }

        return mat;
    }

    private static Shape Toys(Shape mat)
    {
        // Next to the road, by the distance along it; a positive side is the right.
        Place(House(0xFF6B81), 1, 15, 7, yaw: 25);
        Place(Blocks(), -1, 13.5f, 5, yaw: 20);
        Place(Pond(), -1, 15.5f, 28);
        Place(Mushrooms(), 1, 13.5f, 14);
        Place(Tree(Leaves[3]), 1, 14, 20.5f);
        Place(Tree(Leaves[0]), -1, 16.5f, 14.5f);
        Place(Tent(), 1, 17.5f, 30);
        Place(Blocks(), 1, 14, 38.5f, yaw: -30);
        Place(House(0x4FB7FF), -1, 16, 41, yaw: -20);
        Place(Mushrooms(), -1, 12.5f, 49.5f, yaw: 120);
        Place(Fir(), 1, 14.5f, 47);
        Place(Fir(), -1, 17, 20.5f);
        Place(Tree(Leaves[2]), -1, 14, 55.5f);

        var random = new Rng(7);
        // The trees alternate sides and are spread evenly along z, the last at 43/44 of the
        // period, so it does not fall on the first of the next stretch. An added or dropped draw
        // changes the trees after it.
        for (int i = 0; i < 44; i++)
        {
            Shape tree = random.Chance(0.45f) ? Fir() : Tree(Leaves[random.Range(0, Leaves.Length)]);
            // The product of two draws crowds the trees towards the near end: 0.5 and 0.5 give 22
            // + 12.5 = 34.5. The 22 starts them beyond the toys above, whose centres stop at 17.5.
            float outward = 22 + 50 * random.Value * random.Value;
            tree.All().Scale(random.Range(0.9f, 1.5f));
            Place(tree, i % 2 == 0 ? 1 : -1, outward, i / 44f * Period, random.Range(0f, 360f));
        }

        return mat;

        // Side -1 with outward 16 gives x 7.07 - 16 = -8.93. The toy is turned before it is moved,
        // so yaw spins it on its own spot.
        void Place(Shape toy, int side, float outward, float along, float yaw = 0) =>
            mat.Add(toy).Turn(0, yaw, 0).At(Middle + side * outward, -0.2f, along);
    }

    private static Shape Flower(int petals) => new Shape()
        .Ink(petals).Cylinder(0.55f, 0.25f, 5).At(0, 0.15f, 0)
        .Ink(Cream).Cone(0.24f, 0.2f, 5).At(0, 0.37f, 0);

    private static Shape Tree(int leaves) => new Shape()
        .Ink(Wood).Cylinder(0.45f, 2.2f, 5).At(0, 1.1f, 0)
        .Smooth().Ink(leaves).Sphere(2, 8).At(0, 3.6f, 0);

    private static Shape Fir() => new Shape()
        .Ink(Wood).Cylinder(0.4f, 1.2f, 5).At(0, 0.6f, 0)
        .Ink(0x23A36B).Cone(2, 3, 7).At(0, 2.5f, 0)
        .Ink(0x35BD7C).Cone(1.45f, 2.6f, 7).At(0, 4.2f, 0);

    /// <summary>
    /// The gable climbs 1.7 over a run of 2, about 40 degrees, which is the tilt of the roof slab;
    /// its mirror image covers the other slope. Door and front window face -z, towards the camera.
    /// </summary>
    private static Shape House(int roof) => new Shape()
        .Ink(Cream).Extrude(3.8f, (-2, 0), (2, 0), (2, 2.8f), (0, 4.5f), (-2, 2.8f))
        .Ink(roof).Box(3.3f, 0.45f, 4.6f, 0.15f).Turn(0, 0, -40).At(1.2f, 3.75f, 0).MirrorX()
        .Ink(0xE07A4F).Box(0.7f, 1.6f, 0.7f).At(1.1f, 4.5f, 0.9f)
        .Ink(Wood).Box(1, 1.8f, 0.2f).At(-0.7f, 0.9f, -1.9f)
        .Ink(0x7FD4FF).Box(0.9f, 0.9f, 0.2f).At(0.9f, 1.6f, -1.9f).Box(0.2f, 0.9f, 1.6f).At(2, 1.6f, 0).MirrorX();

    private static Shape Blocks() => new Shape()
        .Add(Block(Brights[0])).At(-1.15f, 1, 0)
        .Add(Block(Brights[2])).Turn(0, 15, 0).At(1.15f, 1, 0.2f)
        .Add(Block(Brights[1])).Turn(0, -20, 0).At(0, 3, 0.1f);

    private static Shape Block(int color) => new Shape()
        .Ink(color).Box(2, 2, 2, 0.2f)
        .Ink(Cream).Star(0.7f, 0.15f).At(0, 0, -1);

    private static Shape Mushrooms()
    {
        Shape one = new Shape().Smooth()
            .Ink(Cream).Cylinder(0.55f, 1.4f, 6, top: 0.4f).At(0, 0.7f, 0)
            .Ink(0xFF5468).Dome(1.4f, 9).At(0, 1.3f, 0)
            .Flat().Ink(Cream).Cylinder(0.28f, 0.1f, 6).At(0, 1.34f, 0).Turn(45, 0, 0).At(0, 1.3f, 0).Ring(5);
        return new Shape().Add(one).Add(one).Scale(0.6f).At(1.5f, 0, -1.5f);
    }

    private static Shape Tent()
    {
        const int Stripes = 12;
        var tent = new Shape();
        for (int i = 0; i < Stripes; i++)
        {
            // Twelve panels of 30 degrees close the ring, and an even count keeps the two colours
            // alternating. The eaves reach 0.5 beyond the wall and hang 0.1 below its top, which
            // hides the joint.
            Vector3 a = Rot.Euler(0, i * 360f / Stripes, 0).Rotate(Vec.Forward);
            Vector3 b = Rot.Euler(0, (i + 1) * 360f / Stripes, 0).Rotate(Vec.Forward);
            tent.Ink(i % 2 == 0 ? Brights[0] : Cream)
                .Face(a, a * 2.7f, b * 2.7f, b * 2.7f + Vec.Up * 2.5f, a * 2.7f + Vec.Up * 2.5f)
                .Face(a + Vec.Up, a * 3.2f + Vec.Up * 2.4f, b * 3.2f + Vec.Up * 2.4f, Vec.Up * 5.2f);
        }

        return tent.Ink(Wood).Cylinder(0.08f, 1.8f, 4).At(0, 5.8f, 0)
            .Ink(Brights[1]).Extrude(0.08f, (0, 5.8f), (1.4f, 6.25f), (0, 6.7f))
            .Ink(UiColors.Ink).Extrude(0.3f, (-0.7f, 0), (0.7f, 0), (0, 2)).At(0, 0, -2.65f);
    }

    private static Shape Pond()
    {
        Shape duck = new Shape().Smooth()
            .Ink(0xFFD93B).Ellipsoid(2.2f, 1.4f, 1.6f, 8).At(0, 0.5f, 0).Sphere(0.62f, 8).At(0.7f, 1.45f, 0)
            .Ink(0xFF8A2B).Ellipsoid(0.7f, 0.25f, 0.5f, 6).At(1.35f, 1.35f, 0)
            .Ink(UiColors.Ink).Sphere(0.1f, 5).At(0.98f, 1.65f, 0.47f).MirrorZ();
        // The rim is a full disc with its top at 0.3, so the water has to reach higher, to 0.4, to
        // be seen.
        return new Shape()
            .Ink(Cream).Cylinder(3.9f, 0.4f, 16).At(0, 0.1f, 0)
            .Ink(0x4CC9F5).Cylinder(3.4f, 0.4f, 16).At(0, 0.2f, 0)
            .Add(duck).Turn(0, 30, 0).At(0.6f, 0.2f, 0);
    }
}
