/*
 * Builds the dice table with its die, shadow and number display, and the motions that play them.
 * Build makes the facade first, because BuildDie hangs the die and its helpers under it, and then
 * gives the finished die to the throw controller. The Faces list drives both the painted spots and
 * the colliders that carry the values, so the two cannot drift apart. Clips move Graphics and
 * leave Body alone, so Body can be turned to bring another value to the landing side without
 * changing the roll.
 */
namespace Corvane.Content;

/// <summary>The round felt table beside the board, and the die that is thrown onto it.</summary>
internal static class DiceTable
{
    private const float Radius = 4.1f;
    private const float DieSize = 2.7f;
    private const float RollLength = 2.4f;
    private const string Graphics = "Graphics";
    private const string Shadow = "Shadow";
    private const string Highlight = "Graphics/Highlight";

    /// <summary>
    /// Directions are those of the unturned die. Opposite each other lie 6 and 5, 4 and 2, and 3
    /// and 1.
    /// </summary>
    private static readonly (int Value, Vector3 Normal)[] Faces =
        [(6, Vec.Forward), (5, -Vec.Forward), (4, -Vec.Right), (2, Vec.Right), (3, Vec.Up), (1, -Vec.Up)];

    /// <summary>Its felt is at height 0, and its foot on the ground.</summary>
    private static Mesh Table => field ??= new Shape().Smooth()
        .Ink(0xB9713A).Lathe(20, (2.3f, -3.7f), (2.2f, -3.2f), (0.9f, -2.8f), (0.8f, -1.5f), (1.8f, -0.9f))
        .Ink(0xD98C48).Lathe(28, (0, -1), (Radius - 0.4f, -1), (Radius + 0.1f, -0.6f), (Radius + 0.1f, 0))
        .Ink(0xF2B26B).Torus(Radius - 0.15f, 0.38f, 28, 8).At(0, 0.1f, 0)
        .Flat().Ink(0xE8445F).Cylinder(Radius - 0.3f, 0.1f, 28).At(0, -0.05f, 0)
        .Ink(0xFF8FA0).Torus(Radius - 1.1f, 0.07f, 28, 4)
        .Ink(0xF4637A).Star(2.1f, 0.06f).Turn(90, 0, 0).At(0, 0.01f, 0)
        .Glow(0xFFE070, 0.3f).Smooth().Dome(0.2f, 6).At(0, 0.44f, Radius - 0.15f).Ring(10).Build();

    /// <summary>
    /// Each set of spots is modelled on the top and then turned to its face. For the 1, straight
    /// below, the turning axis is not unique, but a single centred spot looks the same either way.
    /// </summary>
    private static Mesh Die => field ??= Faces.Aggregate(
        new Shape().Ink(0xFFFFFF).Smooth().RoundBox(DieSize, DieSize, DieSize, 0.42f, steps: 3),
        (die, face) => die.Add(Pips(face.Value)).Turn(Rot.FromTo(Vec.Up, face.Normal))).Build();

    /// <summary>Lights up the face on +z, just under its spots: from the camera, a side face is as large as the top.</summary>
    private static Mesh FaceLight => field ??= new Shape().Glow(0xFFD93B, 0.5f).Smooth()
        .RoundBox(DieSize + 0.03f, DieSize + 0.03f, 0.9f, 0.42f, steps: 3).At(0, 0, DieSize / 2 - 0.44f).Build();

    private static Material ShadowInk => field ??= Material.BlobShadow();

    /// <summary>
    /// The model comes up from 3.7 below, the depth of its own foot. The motion sits on a child, so
    /// the table's root keeps its place.
    /// </summary>
    private static AnimatorController TableMotion => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.APPEAR, "Appear", Clip.Once(0.35f)
            .Scale("", (0, 0), (0.6f, 1.1f), (1, 1))
            .Move("", (0, 0, -3.7f, 0), (0.6f, 0, 0.4f, 0), (1, 0, 0, 0)), then: "Idle");

    /// <summary>
    /// Roll3 has no index condition, so it catches every index but 1 and 2 and must stay last. The
    /// light has a layer of its own because it outlasts the roll: on at 0.76 s, as the 0.8 s roll
    /// ends, and off at 1.88 s.
    /// </summary>
    private static AnimatorController DieMotion => field ??= new AnimatorController()
        .On(AnimHash.RESET, "Flight", Clip.Once(0.1f).Scale(Shadow, (0, 0)))
        .State("Roll1", Roll(tumble: 630, swirl: 40, twist: 0, drift: 0.4f), fade: 0)
        .State("Roll2", Roll(tumble: 270, swirl: 320, twist: 90, drift: -0.6f), fade: 0)
        .State("Roll3", Roll(tumble: 630, swirl: -42, twist: -180, drift: 0), fade: 0)
        .Go("Roll1", When.Fired(AnimHash.ROLL), When.Is(AnimHash.ROLL_INDEX, 1))
        .Go("Roll2", When.Fired(AnimHash.ROLL), When.Is(AnimHash.ROLL_INDEX, 2))
        .Go("Roll3", When.Fired(AnimHash.ROLL))
        .Layer()
        .On(AnimHash.RESET, "Unlit", null)
        .On(AnimHash.ROLL, "Lit", Clip.Once(2).Active(Highlight, (0, false), (0.38f, true), (0.94f, false)));

    private static AnimatorController DigitMotion => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.SHOW, "Show", Clip.Once(0.3f).Scale("Digits", (0, 0), (0.6f, 1.2f), (1, 1)))
        .On(AnimHash.HIDE, "Hide", Clip.Once(0.2f).Scale("Digits", (0, 1), (1, 0)));

    public static BoardGameDiceTableFacade Build(SceneObject root, BoardGameFieldDataContainer tiles)
    {
        SceneObject model = root.AddChild("Model");
        model.Add(new MeshRenderer { Mesh = Table });
        BoardGameDiceTableFacade table = root.Add(new BoardGameDiceTableFacade
        {
            fieldDataContainer = tiles,
            tableTransform = root,
            tableAnimator = model.Add(new Animator { controller = TableMotion }),
            tableColliderController = root.Add<BoardGameDiceTableColliderController>(),
            diceStartPosition = Variables.DiceStartPosition,
        });
        // Made last, since the die needs the facade and this controller needs the die.
        table.diceThrowController = root.Add(new BoardGameDiceThrowController { dice = BuildDie(table), tableTransform = root });
        return table;
    }

    /// <summary>It is left active: it switches itself off as it is created, which must happen before the first throw.</summary>
    private static ThrowableDice BuildDie(BoardGameDiceTableFacade table)
    {
        SceneObject root = table.Object.AddChild("Die");
        SceneObject graphics = root.AddChild(Graphics);
        // It hangs under Graphics and not under Body, so it stays on the landing side whichever
        // value Body is turned to show there. It starts inactive and waits for the Lit clip.
        graphics.AddChild(new SceneObject("Highlight") { Active = false }).Add(new MeshRenderer { Mesh = FaceLight });
        SceneObject body = graphics.AddChild("Body");
        body.Add(new MeshRenderer { Mesh = Die });
        foreach ((int value, Vector3 normal) in Faces)
        {
            // One sphere of radius 0.675 sits centred on each face and turns with Body. The value
            // check below is masked to the same layer, so both must change together.
            SceneObject marker = body.AddChild($"Face{value}", normal * (DieSize / 2));
            marker.Layer = Layers.DieFace;
            marker.Add(new SphereCollider { Radius = DieSize / 4 });
            marker.Add(new DiceSide { sideValue = value });
        }

        // The centre of a resting die is 1.35 above the felt, which puts the shadow 0.12 above it,
        // clear of the ring and star. Outside Graphics it follows the path along the felt but
        // neither bounces nor tumbles.
        SceneObject shadow = root.AddChild(Shadow, Vec.Up * (0.12f - DieSize / 2));
        shadow.LocalScale = new Vector3(DieSize * 2);
        shadow.Add(new MeshRenderer { Mesh = Mesh.GroundQuad, Material = ShadowInk });

        SceneObject templates = table.Object.AddChild(new SceneObject("Templates") { Active = false });
        // The drop point is half a die high, so a die placed there rests on the felt.
        return root.Add(new ThrowableDice
        {
            animator = root.Add(new Animator { controller = DieMotion }),
            valueCheckController = root.Add(new DiceValueCheckController { diceSideLayerMask = Layers.Mask(Layers.DieFace) }),
            diceTableFacade = table,
            basicDiceTransform = body,
            graphicsTransform = graphics,
            diceShadowObject = shadow,
            dropPoint = table.Object.AddChild("DropPoint", new Vector3(-RollLength / 2 - 0.6f, DieSize / 2, 0)),
            diceStartPoint = Variables.DiceStartPosition,
            diceDigits = Digits(table.Object.AddChild("DigitDisplay")),
            diceEffect = Particles.Dust(2.5f).Under(templates).AsTemplate(),
            scaleOutCurve = Curves.easeIn,
        });
    }

    private static DiceDigitsController Digits(SceneObject root)
    {
        SceneObject digits = root.AddChild("Digits");
        // The digits are stored in order from 1, so the one for a value is at index value - 1.
        return root.Add(new DiceDigitsController
        {
            animator = root.Add(new Animator { controller = DigitMotion }),
            effect = Particles.StarBurst().Under(root).AsStanding(),
            digits = [.. Enumerable.Range(1, ThrowableDice.Faces).Select(Digit)],
        });

        SceneObject Digit(int value)
        {
            SceneObject digit = digits.AddChild($"Digit{value}");
            digit.Add(new WorldText { Text = $"{value}", Size = 4 });
            digit.Add<Billboard>();
            return digit;
        }
    }

    /// <summary>The spots of a face, on top of the die.</summary>
    private static Shape Pips(int value)
    {
        const float Apart = 0.64f;
        Shape pips = new Shape().Ink(value == 1 ? Tone.Red.Bottom : UiColors.Ink);
        (int X, int Z)[] pairs = [(1, 1), (1, -1), (1, 0)];
        // Each pair is one spot plus its twin half a turn round. A 2 takes the first diagonal, a 4
        // both and a 6 adds the middle pair; odd values add a centre spot. A 1 has no pairs, only
        // a larger red spot. Three pairs are listed, so a value of 8 or more would throw.
        foreach ((int x, int z) in pairs[..(value / 2)])
            pips.Cylinder(0.27f, 0.04f, 12).At(x * Apart, DieSize / 2, z * Apart).Ring(2);
        return value % 2 == 0 ? pips : pips.Cylinder(value == 1 ? 0.5f : 0.27f, 0.04f, 14).At(0, DieSize / 2, 0);
    }

    /// <summary>
    /// Three dying bounces along the die's own z, over before the number is read. The tumble about x must be a quarter short of
    /// whole turns, so that +z ends up on top; neither the swirl about y nor the twist about z changes that.
    /// </summary>
    private static Clip Roll(float tumble, float swirl, float twist, float drift) => Clip.Once(0.8f)
        .Move(Graphics,
            (0, 0, 0, 0), (0.2f, drift / 2, 2.6f, RollLength * 0.35f), (0.4f, drift, 0.3f, RollLength * 0.65f),
            (0.55f, drift, 1.2f, RollLength * 0.82f), (0.7f, drift, 0.15f, RollLength * 0.95f), (0.8f, drift, 0.4f, RollLength),
            (0.9f, drift, 0, RollLength))
        .Turn(Graphics,
            (0, 0, 0, 0), (0.4f, tumble * 0.66f, swirl * 0.6f, twist * 0.7f), (0.7f, tumble - 25, swirl * 0.92f, twist),
            (0.85f, tumble + 7, swirl, twist), (1, tumble, swirl, twist)).Linear()
        .Move(Shadow, (0, 0, 0, 0), (0.4f, drift, 0, RollLength * 0.65f), (0.8f, drift, 0, RollLength))
        .Scale(Shadow, (0, 1), (0.2f, 0.7f), (0.4f, 1), (0.55f, 0.85f), (0.7f, 1))
        .Event<ThrowableDice>(0, Knock)
        .Event<ThrowableDice>(0.4f, Knock)
        .Event<ThrowableDice>(0.7f, Knock)
        .Event<ThrowableDice>(0.4f, die => die.PlayDiceEffect());

    /// <summary>
    /// The sound manager is looked up only as the clip plays, so it must exist by then and not when
    /// the motion is built.
    /// </summary>
    private static void Knock(ThrowableDice die) => SoundManager.instance.DiceCollisionSound();
}
