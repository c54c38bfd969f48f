/*
 * Models a treasure chest as two meshes, a box and a hinged lid, and animates it. Build nests the
 * nodes so that each has one job: Chest carries the animator and the event receiver, Body is what
 * the clips move and stretch, Turn holds the fixed viewing angle, and Lid swings on its hinge. The
 * meshes and the controller are made on first use and shared by the chests. The opening clip calls
 * back through ChestModelAnimationEvents when the lid flies up, which ties the prize to the
 * picture.
 */
namespace Corvane.Content;

/// <summary>The treasure chest of the chest game, 2 units wide, and its clips.</summary>
internal static class ChestModel
{
    private const int Wood = 0xB85A24;
    private const int DarkWood = 0x94421C;
    private const int Gold = 0xFFD23F;
    private const float Depth = 1.3f;
    private const float Height = 0.9f;
    private const string Body = "Body";
    /// <summary>
    /// Follows the nesting made in Build, including the Turn node in between.
    /// </summary>
    private const string Lid = "Body/Turn/Lid";

    /// <summary>The share of the opening at which the lid flies up, just before the prize comes out.</summary>
    private const float LidMoment = 0.36f;

    /// <summary>
    /// Boxes are placed by their centres, with the foot at y = 0: the top rim, 0.14 high at 0.83,
    /// ends exactly at Height. The glowing plate lies 0.01 above the rim, so the two surfaces don't
    /// coincide, and the closed lid covers it.
    /// </summary>
    private static Mesh BoxMesh => field ??= new Shape()
        .Ink(DarkWood).Box(1.8f, 0.42f, Depth - 0.1f, 0.04f).At(0, 0.23f, 0)
        .Ink(Wood).Box(1.84f, 0.42f, Depth - 0.06f, 0.04f).At(0, 0.64f, 0)
        .Ink(Gold).Box(0.24f, Height, Depth + 0.04f, 0.04f).At(0.84f, Height / 2, 0).MirrorX()
        .Box(1.96f, 0.16f, Depth + 0.08f, 0.04f).At(0, 0.08f, 0)
        .Box(1.96f, 0.14f, Depth + 0.08f, 0.04f).At(0, Height - 0.07f, 0)
        .Glow(0xFFF3A8).Plate(1.66f, Depth - 0.22f).At(0, Height + 0.01f, 0)
        .Build();

    /// <summary>Its origin is the hinge, and it reaches from there toward +z.</summary>
    private static Mesh LidMesh => field ??= new Shape()
        .Ink(Wood).Profile(1.84f, Arch(0))
        .Ink(Gold).Profile(0.26f, Arch(0.06f)).At(0.84f, 0, 0).MirrorX()
        .Box(1.96f, 0.12f, 0.14f, 0.03f).At(0, 0.07f, Depth - 0.02f)
        .Box(0.52f, 0.6f, 0.16f, 0.07f).At(0, -0.08f, Depth + 0.08f)
        .Ink(UiColors.Ink).Cylinder(0.1f, 0.04f, 10).Turn(90, 0, 0).At(0, -0.01f, Depth + 0.16f)
        .Box(0.09f, 0.22f, 0.04f).At(0, -0.15f, Depth + 0.16f)
        .Build();

    /// <summary>
    /// Open and Hide end with Body scaled to nothing and name no next state, so the chest stays
    /// gone until another trigger; Appear grows it back from zero while it drops from 0.9. In the
    /// 1.2 second opening, LidMoment puts the callback at about 0.43 seconds.
    /// </summary>
    private static AnimatorController Motion => field ??= new AnimatorController()
        .State("Idle")
        .Lapsing(AnimHash.JUMP, AnimHash.JUMP_HIGHER, AnimHash.SHAKE)
        .On(AnimHash.OPEN, "Open", Opening(), fade: 0.06f)
        .On(AnimHash.HIDE, "Hide", Clip.Once(0.3f).Scale(Body, (0, 1), (1, 0)))
        .On(AnimHash.APPEAR, "Appear", Clip.Once(0.45f)
            .Move(Body, (0, 0, 0.9f, 0), (0.5f, 0, 0, 0))
            .Stretch(Body, (0, 0, 0, 0), (0.4f, 0.9f, 1.15f, 0.9f), (0.65f, 1.15f, 0.8f, 1.15f), (1, 1, 1, 1)), then: "Idle")
        .On(AnimHash.SHAKE, "Shake", Clip.Once(0.4f).Turn(Body, Rattle(10, 1)), then: "Idle")
        .On(AnimHash.JUMP, "Jump", Hop(0.3f), then: "Idle")
        .On(AnimHash.JUMP_HIGHER, "JumpHigher", Hop(0.65f), then: "Idle");

    /// <summary>Stands a chest on a stage, with its foot at the stage's origin, and returns its animator.</summary>
    public static Animator Build(Widget stage, ChestButton owner)
    {
        SceneObject chest = stage.Object.AddChild("Chest");
        SceneObject turn = chest.AddChild(Body).AddChild("Turn");
        // Kept on a node of its own, so clips that rock or stretch Body can't overwrite it. The
        // 198 degrees are a half turn, which brings the lock side at +z to the front, and 18 more
        // to show a flank.
        turn.LocalRotation = Rot.Euler(-18, 0, 0) * Rot.Euler(0, 198, 0);
        turn.Add(new MeshRenderer { Mesh = BoxMesh });
        // Puts the hinge on the top back edge, at z = -0.65; the lid mesh reaches 1.3 forward from
        // there and so ends at the front edge, 0.65.
        turn.AddChild("Lid", new Vector3(0, Height, -Depth / 2)).Add(new MeshRenderer { Mesh = LidMesh });
        chest.SetLayerRecursive(Layers.UI);
        // Shares an object with the animator, so that the opening clip's event finds it and can
        // reach the owner.
        chest.Add(new ChestModelAnimationEvents { chestButton = owner });
        return chest.Add(new Animator { controller = Motion });
    }

    /// <summary>Keys that rock something from side to side until a time, and then leave it upright.</summary>
    public static (float, float, float, float)[] Rattle(float degrees, float until)
    {
        // Seven swings need eight keys. Rattle(10, 1) gives 0, -10, 10, -10, 10, -10, 10, 0
        // degrees about z at steps of 1/7, and the first and last are 0 so that it starts and ends
        // upright. The time is a float product before it is divided, so no share is lost to
        // whole-number division.
        const int Swings = 7;
        return [.. Enumerable.Range(0, Swings + 1).Select(i =>
            (until * i / Swings, 0f, 0f, i is 0 or Swings ? 0 : i % 2 == 0 ? degrees : -degrees))];
    }

    /// <summary>
    /// Gives the lid's outline from front to hinge as half an ellipse in seven points. With extra
    /// at 0 it runs from (1.3, 0) over (0.65, 0.6) to (0, 0). An extra of 0.06 pushes the outline
    /// out by that much all round, so the gold bands stand proud of the wood.
    /// </summary>
    private static (float, float)[] Arch(float extra)
    {
        const int Facets = 6;
        return [.. Enumerable.Range(0, Facets + 1).Select(i => MathF.PI * i / Facets)
            .Select(angle => (Depth / 2 + (Depth / 2 + extra) * MathF.Cos(angle), (0.6f + extra) * MathF.Sin(angle)))];
    }

    /// <summary>It crouches and rattles, bursts open, and then sinks away under its prize.</summary>
    private static Clip Opening() => Clip.Once(1.2f)
        .Turn(Body, Rattle(8, LidMoment - 0.04f))
        .Stretch(Body, (0, 1, 1, 1), (LidMoment - 0.04f, 1.2f, 0.72f, 1.2f), (0.43f, 0.95f, 1.2f, 0.95f),
            (0.55f, 1.05f, 0.95f, 1.05f), (0.78f, 1, 1, 1), (1, 0, 0, 0))
        .Turn(Lid, (LidMoment - 0.02f, 0, 0, 0), (0.44f, -125, 0, 0), (0.54f, -98, 0, 0), (0.64f, -110, 0, 0))
        .Event<ChestModelAnimationEvents>(LidMoment, events => events.OnChestPhysicallyOpened());

    /// <summary>
    /// Crouches until 0.18, peaks at 0.45 and lands at 0.7 of the clip, squashing again after
    /// landing. The lid flaps in proportion to the height: 13.5 degrees for a hop of 0.3, about 29
    /// for 0.65.
    /// </summary>
    private static Clip Hop(float height) => Clip.Once(0.6f)
        .Move(Body, (0.18f, 0, 0, 0), (0.45f, 0, height, 0), (0.7f, 0, 0, 0))
        .Stretch(Body, (0, 1, 1, 1), (0.18f, 1.1f, 0.85f, 1.1f), (0.35f, 0.94f, 1.1f, 0.94f), (0.78f, 1.08f, 0.88f, 1.08f),
            (1, 1, 1, 1))
        .Turn(Lid, (0.35f, 0, 0, 0), (0.58f, -45 * height, 0, 0), (0.76f, 0, 0, 0));
}
