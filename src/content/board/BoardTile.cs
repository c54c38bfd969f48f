/*
 * Builds the tile template that the field builder is given, and the bubble that holds a token.
 * Meshes, materials and motions are made on first use and then shared. Build puts all that rises
 * and falls under Body, and keeps the step mark and step popup outside it, so they stay put when
 * the tile drops. The motions find their objects by name, so the names in Build and in the clips
 * must agree.
 */
namespace Corvane.Content;

/// <summary>The template of the board's tiles: a toy block whose top, at height 0, takes the tile's colour.</summary>
internal static class BoardTile
{
    public const float Height = 1.7f;

    private const float Width = 4.6f;
    private const float RewardScale = 1.75f;

    /// <summary>
    /// One shared set, handed to the template; changing a colour here affects what is built from
    /// it.
    /// </summary>
    private static readonly BoardGameBlockColors Colors = new()
    {
        defaultColor = Color.Hex(0xA07BFF),
        defaultEmission = Color.Hex(0x100A24),
        occupiedColor = Color.Hex(0xFFD23A),
        occupiedEmission = Color.Hex(0x402400),
        pathColor = Color.Hex(0x2FC8F5),
        pathEmission = Color.Hex(0x062430),
    };

    /// <summary>
    /// The box is 1.55 high around -0.925, so it spans -1.7 to -0.15. The coloured top fills the
    /// last 0.15.
    /// </summary>
    private static Mesh Block => field ??= new Shape()
        .Ink(0xFFF8EC).RoundBox(Width, Height - 0.15f, Width, 0.45f).At(0, -Height / 2 - 0.075f, 0).Build();

    /// <summary>
    /// Reaches from -0.7 up to 0, so its lower part is sunk into the block and no gap shows between
    /// them. It is 0.35 narrower on each side, which leaves a cream edge.
    /// </summary>
    private static Mesh Top => field ??= new Shape()
        .Ink(0xD4D4D4).RoundBox(Width - 0.7f, 0.7f, Width - 0.7f, 0.34f).At(0, -0.35f, 0)
        .Glow(0xFFFFFF, 0.5f).Slab(0.06f, (-1, -0.9f), (0, -0.1f), (1, -0.9f), (1, 0), (0, 0.85f), (-1, 0))
        .At(0, 0.02f, 0).Build();

    private static Mesh Ring => field ??= new Shape()
        .Glow(0xFFFFFF, 0.6f).Smooth().Torus(1.45f, 0.17f, 20, 5).At(0, 0.15f, 0).Build();

    private static Mesh Bubble => field ??= new Shape().Ink(0xFFFFFF).Smooth().Sphere(1.15f, 18).Build();

    /// <summary>
    /// Ring and disc are modelled lying flat, so a quarter turn about x stands them up. Both sit
    /// towards -z, the side the camera looks from.
    /// </summary>
    private static Mesh Medal => field ??= new Shape()
        .Glow(0xFFC72E, 0.35f).Smooth().Torus(1.24f, 0.12f, 24, 6).Turn(90, 0, 0).At(0, 0, -0.4f)
        .Glow(0x8FE3FF, 0.6f).Cylinder(1.24f, 0.05f, 24).Turn(90, 0, 0).At(0, 0, -0.55f).Build();

    private static Material GhostGlass => field ??= new Material { Color = Color.White.WithAlpha(0.55f), Transparent = true };

    private static Material BubbleGlass => field ??= new Material
    {
        Color = Color.White.WithAlpha(0.1f),
        RimColor = Color.White,
        RimPower = 2,
        Transparent = true,
    };

    /// <summary>
    /// Starts one tile height down and overshoots by 1 at 0.55 of the clip, about 0.19 s, before it
    /// settles.
    /// </summary>
    private static Clip Rise => field ??= Clip.Once(0.35f)
        .Scale("Body", (0, 0), (0.55f, 1.1f), (1, 1))
        .Move("Body", (0, 0, -Height, 0), (0.55f, 0, 1, 0), (1, 0, 0, 0));

    // A tile that is passed may be moved on after as little as 0.15 s.
    private static AnimatorController Motion => field ??= new AnimatorController()
        .On(AnimHash.APPEAR, "Rise", Rise)
        .On(AnimHash.DISAPPEAR, "Fall", Clip.Once(0.15f)
            .Scale("Body", (0, 1), (1, 0))
            .Move("Body", (0, 0, 0, 0), (1, 0, -Height, 0)));

    /// <summary>
    /// The ring spreads to twice its size and is switched off at 0.95 of the fade, before the clip
    /// ends, so it does not linger at full spread.
    /// </summary>
    private static AnimatorController MarkMotion => field ??= new AnimatorController()
        .State("Show", Clip.Once(0.2f).Scale("Ring", (0, 0), (0.6f, 1.15f), (1, 1)))
        .On(AnimHash.FADE, "Fade", Clip.Once(0.2f).Scale("Ring", (0, 1), (1, 2)).Active("Ring", (0, true), (0.95f, false)))
        .On(AnimHash.DISAPPEAR, "Gone", Clip.Once(0.1f).Active("Ring", (0, false)));

    private static AnimatorController Floating => field ??= AnimatorController.Playing(
        Clip.Loop(1.8f).Move("", (0, 0, 0, 0), (0.5f, 0, 0.5f, 0)));

    public static BoardGameBlock Build(SceneObject root)
    {
        SceneObject body = root.AddChild("Body");
        SceneObject solid = body.AddChild("Solid");
        solid.Add(new MeshRenderer { Mesh = Block });
        SceneObject ghost = body.AddChild("Ghost");
        ghost.Add(new MeshRenderer { Mesh = Block, Material = GhostGlass });

        // The bobbing is on Floater and the reward goes into a child, so whatever is done to the
        // holder's own position does not fight the loop.
        SceneObject floater = body.AddChild("Floater", Vec.Up * 2.5f);
        floater.LocalScale = new Vector3(RewardScale);
        floater.Add(new Animator { controller = Floating });

        // The mark has its own animator, so a step can show and fade its ring whatever the tile
        // itself is playing.
        SceneObject mark = root.AddChild("StepMark");
        mark.AddChild("Ring").Add(new MeshRenderer { Mesh = Ring });

        // The ghost object fills two fields. Top hangs under Solid, so it vanishes with the solid
        // block when that is switched off, and its renderer alone is given for colouring.
        return root.Add(new BoardGameBlock
        {
            animator = root.Add(new Animator { controller = Motion }),
            stepOnAnimator = mark.Add(new Animator { controller = MarkMotion }),
            stepOnTransform = mark,
            rewardHolder = floater.AddChild("RewardHolder"),
            ghostCubeGraphicsTransform = ghost,
            blockGhostObject = ghost,
            blockObject = solid,
            blockRenderer = solid.AddChild("Top").Add(new MeshRenderer { Mesh = Top }),
            blockColors = Colors,
            stepReward = BoardPopups.Step(root),
        });
    }

    /// <summary>The gold-rimmed bubble in which a token floats.</summary>
    public static SceneObject TokenSphere(SceneObject parent)
    {
        SceneObject sphere = parent.AddChild("TokenSphere");
        sphere.Add(new MeshRenderer { Mesh = Bubble, Material = BubbleGlass });
        sphere.AddChild("Rim").Add(new MeshRenderer { Mesh = Medal });
        // Placed 1.5 towards -z, in front of the bubble, whose radius is 1.15.
        Particles.Sparkle(1.8f, UiColors.Gold).Under(sphere, -Vec.Forward * 1.5f);
        return sphere;
    }
}
