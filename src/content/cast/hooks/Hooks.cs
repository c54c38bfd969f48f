/*
 * Makes the hook skins from a table of designs. Build looks up an address, puts the launcher's
 * mesh on the root and the head's on a child at the muzzle, and ties both to a HookSkin, which it
 * returns. The drawing methods work upright, with the hand at 0 and the tip upwards; Design lays
 * the result along +z and keeps the mesh, so later hooks of that address share it.
 */
using static Corvane.Content.Anatomy;

namespace Corvane.Content;

/// <summary>The hook skins, by address: a launcher that stays in the hand, and a head that flies with the rope.</summary>
public static class Hooks
{
    /// <summary>How far in front of the hand the launcher ends and the head begins.</summary>
    private const float Muzzle = 0.3f;

    /// <summary>
    /// The entries hold functions, so nothing is drawn until Build asks for a mesh. DefaultHook is
    /// also named among the catalogue's starters; rename it in both places.
    /// </summary>
    private static readonly Dictionary<string, Design> Designs = new()
    {
        ["DefaultHook"] = new(() => Launcher(0xFF7A1F, 0x3A3F52), Grapnel),
        ["PlungerHook"] = new(() => Launcher(0x3FA9F5, White), Plunger),
        ["AnchorHook"] = new(() => Launcher(Leather, Gold), Anchor),
        ["MagnetHook"] = new(() => Launcher(0xFFD21F, Dark), Magnet),
        ["TridentHook"] = new(() => Launcher(0x19C9A0, Gold), Trident),
        ["StarHook"] = new(() => Launcher(0x9A5CF0, 0xFF9DD8), Comet),
    };

    /// <summary>
    /// The shop's hook page is filled from these keys, so a design added to the table goes on sale
    /// too.
    /// </summary>
    public static IEnumerable<string> Addresses => Designs.Keys;

    /// <summary>A draft of a hook, about 1 long, held at its origin and pointing along +z.</summary>
    public static HookSkin Build(string address)
    {
        var root = new SceneObject(address);
        // An address that isn't in the table throws here.
        root.Add(new MeshRenderer { Mesh = Designs[address].LauncherMesh });
        SceneObject head = root.AddChild("Hook", Vec.Forward * Muzzle);
        head.Add(new MeshRenderer { Mesh = Designs[address].HeadMesh });
        // A sibling of the head, not its child, so it stays at the muzzle when the head moves
        // away.
        SceneObject grapplePoint = root.AddChild("GrapplePoint", Vec.Forward * Muzzle);
        return root.Add(new HookSkin { hookTransform = head, grapplePoint = grapplePoint });
    }

    // Both parts are drawn standing up, and laid along +z when they are built.
    private static Shape Launcher(int color, int trim) => new Shape().Smooth()
        .Ink(color).Lathe(8, (0, -0.12f), (0.07f, -0.1f), (0.105f, 0), (0.095f, 0.14f), (0.06f, 0.24f))
        .Ink(trim).Cylinder(0.07f, 0.07f, 8, top: 0.09f).At(0, 0.265f, 0)
        .Box(0.07f, 0.09f, 0.22f, 0.02f).Turn(20, 0, 0).At(0, -0.05f, 0.16f)
        .Wheel(0.085f, 0.025f, 8).At(0.07f, 0.08f, -0.11f).MirrorX()
        .Ink(0xE8CF94).Wheel(0.065f, 0.12f, 8).At(0, 0.08f, -0.11f);

    /// <summary>
    /// One claw is drawn on the +x side and Ring repeats it around the shaft. Its end comes back
    /// down from 0.35 to 0.08, so the claws point back towards the hand.
    /// </summary>
    private static Shape Grapnel() => Shaft(Steel, 0.36f).Cone(0.055f, 0.12f, 6).At(0, 0.41f, 0)
        .Tube(0.036f, 0.008f, 5, new(0, 0.29f, 0), new(0.11f, 0.35f, 0), new(0.21f, 0.29f, 0), new(0.24f, 0.17f, 0),
            new(0.21f, 0.08f, 0))
        .Ring(4);

    /// <summary>
    /// The shaft ends at 0.26, between the cup's outer bottom at 0.2 and its inner one at 0.32, so
    /// its end is hidden.
    /// </summary>
    private static Shape Plunger() => Shaft(0xD9A25F, 0.26f)
        .Ink(0xE8392F)
        .Lathe(10, (0, 0.2f), (0.06f, 0.21f), (0.15f, 0.28f), (0.19f, 0.39f), (0.21f, 0.43f), (0.16f, 0.43f), (0, 0.32f));

    /// <summary>
    /// The flukes sit at x 0.23, which is the radius of the arc; change both together.
    /// </summary>
    private static Shape Anchor() => Shaft(0x4A5A78, 0.44f).Limb(new(-0.13f, 0.1f, 0), new(0.13f, 0.1f, 0), 0.028f, sides: 5)
        .Torus(0.23f, 0.04f, 8, 5, arc: 170).Turn(0, -85, 0).Turn(-90, 0, 0).At(0, 0.21f, 0)
        .Ink(Gold).Cone(0.075f, 0.15f, 4).Turn(180, 0, 0).At(0.23f, 0.17f, 0).MirrorX();

    /// <summary>
    /// The legs stand at x 0.15, the radius of the bend. The red pieces are centred at 0.3 and the
    /// white tips at 0.4, one piece's length of 0.1 apart, so they meet at 0.35.
    /// </summary>
    private static Shape Magnet() => Shaft(Steel, 0.1f)
        .Ink(0xE8392F).Torus(0.15f, 0.065f, 8, 6, arc: 180).Turn(0, -90, 0).Turn(90, 0, 0).At(0, 0.26f, 0)
        .Cylinder(0.065f, 0.1f, 6).At(0.15f, 0.3f, 0).MirrorX()
        .Ink(White).Cylinder(0.066f, 0.1f, 6).At(0.15f, 0.4f, 0).MirrorX();

    private static Shape Trident() => Shaft(Gold, 0.44f).Cone(0.055f, 0.14f, 4).At(0, 0.5f, 0)
        .Tube(0.03f, 0.022f, 5, new(0, 0.12f, 0), new(0.12f, 0.15f, 0), new(0.17f, 0.24f, 0), new(0.17f, 0.38f, 0)).MirrorX()
        .Cone(0.05f, 0.12f, 4).At(0.17f, 0.43f, 0).MirrorX()
        .Glow(0x36E0FF).Sphere(0.06f, 6).At(0, 0.13f, 0);

    private static Shape Comet() => Shaft(White, 0.18f)
        .Glow(Gold, 0.6f).Star(0.24f, 0.07f, waist: 0.5f).At(0, 0.29f, 0)
        .Glow(0xFF4FD8).Sphere(0.07f, 6).At(0, 0.29f, 0);

    /// <summary>
    /// Its colour stays in force for the parts that follow until the next Ink or Glow, which is why
    /// the grapnel's claws are steel.
    /// </summary>
    private static Shape Shaft(int color, float length) =>
        new Shape().Smooth().Ink(color).Rod(Vector3.Zero, Vec.Up * length, 0.03f);

    private sealed record Design(Func<Shape> Launcher, Func<Shape> Head)
    {
        /// <summary>
        /// Drawn on first use, then kept. All comes before Turn so that the whole drawing is laid
        /// down: a point at height 0.44 ends up at z 0.44.
        /// </summary>
        public Mesh LauncherMesh => field ??= Launcher().All().Turn(90, 0, 0).Build();

        public Mesh HeadMesh => field ??= Head().All().Turn(90, 0, 0).Build();
    }
}
