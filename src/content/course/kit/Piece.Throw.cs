namespace Corvane.Content;

public sealed partial class Piece
{
    private const float ThrowPointHeight = 27;

    /// <summary>The throw begins this far before its grab point.</summary>
    private const float ThrowLead = 16;
    private const int LandingFieldCount = 3;
    private const float PileLength = 12;
    private const float PileHeight = 4;
    private const int PileColumns = 5;
    private const int PileRows = 2;
    private const float BoxGap = 0.25f;

    private static readonly int[] PileColors = [0x4FC3F7, 0x5FD97A, 0xFFD23F, 0xFF9440, 0xFF5F8F, 0xA47BFF];

    private static readonly Vector3 BoxSize = new((DeckWidth / PileColumns) - BoxGap, PileHeight, (PileLength / PileRows) - BoxGap);

    private static Pattern LandingFieldTemplate => field ??= LandingField();

    private static AnimatorController SignMotion => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.ACTIVATE, "Won", Clip.Once(0.5f)
            .Move("Text", (0, 0, 0, 0), (1, 0, 5, 0))
            .Turn("Text", (0, 0, 0, 0), (1, -50, 0, 0))
            .Scale("Text", (0, 1), (0.6f, 1.4f), (1, 1.2f)))
        .On(AnimHash.HIDE, "Lost", Clip.Once(0.2f).Scale("Text", (0, 1), (1, 0)));

    /// <summary>
    /// A finish by throw round a grab point, with the landing field beyond the piece's end. Let the deck end about 25 before
    /// the point, and the piece about 10 after it.
    /// </summary>
    public Piece ThrowFinish(float at, EndPattern.MultiplierType signs = EndPattern.MultiplierType.Multiply)
    {
        var pivot = new Vector3(0, ThrowPointHeight, at);
        Gantry(pivot);

        SceneObject finish = Root.AddChild("Finisher", pivot);
        SceneObject viewPoint = finish.AddChild("ViewPoint");
        SceneObject lookPoint = finish.AddChild("LookPoint");
        viewPoint.SmoothMotion = lookPoint.SmoothMotion = true;
        SceneObject side = finish.AddChild("SwingCamera", new Vector3(27, -3, -33));
        side.LocalRotation = Rot.Look(new Vector3(0, -6, 0) - side.LocalPosition);
        DistanceFinisher finisher = finish.Add(new DistanceFinisher
        {
            swingGrabPoint = ThrowPoint(pivot),
            swingIndicator = SwingRing(finish),
            launchParticles = ConfettiGuns(finish, new Vector3(8, -16, 24)),
            swingingCamera = side.Add(new VirtualCamera { FieldOfView = 78 }),
            flyingCamera = Watch("FlightCamera", viewPoint, new Vector3(0, 2, -11), Vector3.Zero),
            landedCamera = Watch("LandedCamera", lookPoint, new Vector3(0, 10, -22), new Vector3(0, -4, 0)),
            flyingCameraViewPoint = viewPoint,
            flyingCameraLookAtPoint = lookPoint,
        });
        FinishVolume(at - ThrowLead).Add(new DistanceFinisherTrigger { finisher = finisher });

        var end = (EndPattern)Pattern;
        end.finisher = finisher;
        end.multiplierType = signs;
        end.extraPatterns = [LandingFieldTemplate];
        end.extraPatternCount = LandingFieldCount;
        return this;

        VirtualCamera Watch(string name, SceneObject from, Vector3 offset, Vector3 aim) => finish.AddChild(name).Add(
            new VirtualCamera { FieldOfView = 70, Follow = from, FollowOffset = offset, LookAt = lookPoint, LookOffset = aim });
    }

    private static Pattern LandingField()
    {
        var piece = new Piece(new Pattern(), PileLength * PileColors.Length, nameof(LandingField));
        piece.Roof(0, piece.Length, height: -1, width: DeckWidth + 3);
        List<ScoreMultiplierPile> piles = [.. PileColors.Select((color, i) => piece.Pile((i + 0.5f) * PileLength, -1, color))];
        piece.Pattern.scoreMultiplierPiles = piles;
        piece.Pattern.Object.Add(new ScoreMultiplierGroup { scoreMultipliers = [.. piles.SelectMany(pile => pile.multipliers)] });
        return piece;
    }

    // Until it is hit the pile is one static mesh, so that a whole field costs no more to draw than a roof.
    private ScoreMultiplierPile Pile(float at, float floor, int color)
    {
        SceneObject pile = Root.AddChild("Pile", new Vector3(0, floor, at));
        Mesh box = new Shape().Ink(color).Box(BoxSize.X, BoxSize.Y, BoxSize.Z, 0.3f).Build();
        var unbroken = new Shape();
        foreach (Stretch column in new Stretch(-DeckWidth / 2, DeckWidth / 2).Divide(DeckWidth / PileColumns))
        {
            foreach (Stretch row in new Stretch(-PileLength / 2, PileLength / 2).Divide(PileLength / PileRows))
            {
                SceneObject part = pile.AddChild("Box", new Vector3(column.Middle, PileHeight / 2, row.Middle));
                part.Add(new Body { IsKinematic = true });
                part.Add(new BoxCollider { Size = BoxSize + new Vector3(BoxGap, 0, BoxGap) });
                part.Add(new Surface { data = Surfaces.Climbable });
                part.Add(new MeshRenderer { Mesh = box, Enabled = false });
                part.Add<FinishBox>();
                unbroken.Add(box).At(column.Middle, PileHeight / 2, row.Middle);
            }
        }

        SceneObject model = pile.AddChild("Unbroken");
        model.Add(new MeshRenderer { Mesh = unbroken.Build() });
        SceneObject sign = pile.AddChild("Sign", new Vector3(0, PileHeight + 0.3f, 0));
        SceneObject text = sign.AddChild("Text");
        text.LocalEulerAngles = new Vector3(90, 0, 0);
        sign.Add(new ScoreMultiplier
        {
            multiplierText = text.Add(new WorldText { Size = 6.5f, FadesWithCurvedAlpha = true }),
            animator = sign.Add(new Animator { controller = SignMotion }),
        });

        ScoreMultiplierPile result = pile.Add(new ScoreMultiplierPile { type = ScoreMultiplierPileType.Gib, unbrokenBox = model });
        result.GatherParts();
        return result;
    }

    private static SwingIndicator SwingRing(SceneObject parent)
    {
        const float Radius = 13;
        const int Segments = 48;

        // The content is tilted so that straight down in the mesh is where a release flies furthest.
        const float BestAngle = 270;
        var ring = new Shape();
        for (int i = 0; i < Segments; i++)
        {
            float off = MathF.Abs(Maths.DeltaAngle((i + 0.5f) * 360 / Segments, BestAngle));
            ring.Glow(off < 22 ? 0x4BE36B : off < 45 ? 0xFFD23F : 0xFFFFFF, 1)
                .Rod(OnRing(i), OnRing(i + 1), off < 45 ? 0.7f : 0.25f, sides: 5);
        }

        SceneObject indicator = parent.AddChild("SwingIndicator");
        SceneObject content = indicator.AddChild("Ring");
        var material = new Material { Shader = Shader.Bulge, Transparent = true, Color = Color.White.SetA(0.9f) };
        SwingIndicator result = indicator.Add(new SwingIndicator
        {
            contentTransform = content,
            renderer = content.Add(new MeshRenderer { Mesh = ring.Build(), Material = material }),
            playerTrail = indicator.AddChild("Trail").Add(new TrailRenderer { Width = 0.9f, Color = Color.Hex(0xFFE680) }),
        });
        indicator.Add(new GameEventListener().On(Events.CrossFinishLine, result.Disappear));
        return result;

        static Vector3 OnRing(int step) => Rot.AngleAxis(-step * 360f / Segments, Vec.Right).Rotate(Vec.Forward * Radius);
    }

    private GrabPoint ThrowPoint(Vector3 pivot)
    {
        SceneObject point = Root.AddChild("ThrowPoint", pivot);
        point.Add(new MeshRenderer { Mesh = new Shape().Glow(0xFFE14D, 1).Sphere(1.2f, 10).Build() });
        return point.Add(new GrabPoint { allowAutoRelease = false });
    }

    private void Gantry(Vector3 pivot)
    {
        const float Reach = (DeckWidth / 2) + 3;
        Art.Palette(Palette.Accent).Beam(new Vector3(Reach + 4, StreetLevel, pivot.Z), new Vector3(Reach, pivot.Y + 1, pivot.Z), 1.6f).MirrorX();
        Art.Palette(Palette.Metal).Box(2 * Reach, 0.6f, 0.6f).At(0, pivot.Y, pivot.Z);
        Art.Ink(0xFFD23F).Sphere(1.4f, 8).At(Reach, pivot.Y + 1.5f, pivot.Z).MirrorX();
    }
}
