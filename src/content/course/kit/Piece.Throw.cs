namespace Corvane.Content;

public sealed partial class Piece
{
    private const float ThrowPointHeight = 30;

    /// <summary>The throw begins this far before its grab point.</summary>
    private const float ThrowLead = 16;

    /// <summary>Gentler than an ordinary point, so that the full speed takes a few turns to build up.</summary>
    private const float ThrowSwingSpeed = 12;

    /// <summary>Quick, so that the whole pile is in view while it bursts.</summary>
    private const float PullBackSeconds = 0.35f;

    /// <summary>The best throw flies a little over 800.</summary>
    private const int LandingFieldCount = 6;
    private const float PileLength = 24;

    /// <summary>The landing field lies a little below the deck, and a little wider, so that a throw to its edge still lands.</summary>
    private const float LandingHeight = -1;
    private const float LandingWidth = DeckWidth + 3;
    private const float PileHeight = 4;
    private const int PileColumns = 5;
    private const int PileRows = 5;
    private const float BoxGap = 0.05f;

    /// <summary>The speed at which a box leaves its pile, for each unit that it lies from the pile's middle.</summary>
    private const float BurstSpread = 0.3f;
    private const float BurstSpin = 4;

    private static readonly RangeF BurstLift = new(18, 42);

    // Where the camera that watches the whirl stands, and where it looks, from the grab point: far enough back and aimed high
    // enough that the runner at the top of the whirl stays below the display that hangs from the top of the view.
    private static readonly Vector3 SwingCameraPlace = new(27, -10, -36);
    private static readonly Vector3 SwingCameraAim = new(0, 0, -1);

    private static readonly (int Dark, int Light)[] PileColors =
    [
        (0x4FC3F7, 0x76D2FA), (0x5FD97A, 0x84E498), (0xFFD23F, 0xFFDF70),
        (0xFF9440, 0xFFAC68), (0xFF5F8F, 0xFF84A9), (0xA47BFF, 0xB999FF),
    ];

    private static readonly Vector3 BoxSize =
        new Vector3(DeckWidth / PileColumns, PileHeight, PileLength / PileRows) - new Vector3(BoxGap);

    private static Pattern LandingFieldTemplate => field ??= LandingField();

    private static PhysicsMaterial Springy => field ??= new PhysicsMaterial { Bounciness = 0.35f, Friction = 0.4f };

    private static AnimatorController SignMotion => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.ACTIVATE, "Won", Clip.Once(0.5f)
            .Move("Text", (0, 0, 0, 0), (0.2f, 0, 0, 0), (0.7f, 0, 23, -18), (1, 0, 22, -18))
            .Turn("Text", (0, 0, 0, 0), (0.25f, -70, 0, 0), (1, -70, 0, 0))
            .Scale("Text", (0, 1), (0.15f, 0), (0.3f, 0), (0.75f, 0.95f), (1, 0.8f)))
        .On(AnimHash.HIDE, "Lost", Clip.Once(0.2f).Scale("Text", (0, 1), (1, 0)));

    /// <summary>
    /// A finish by throw round a grab point, with the landing field beyond the piece's end. Let the deck end about 25 before
    /// the point, and the piece about 30 after it: a run-out as low and wide as the field fills the rest, so that a runner
    /// who misses the throw or lets go too soon lands on the course, short of the signs.
    /// </summary>
    public Piece ThrowFinish(float at, EndPattern.MultiplierType signs = EndPattern.MultiplierType.Multiply)
    {
        var pivot = new Vector3(0, ThrowPointHeight, at);
        Later(() => Roof(floors.Max(floor => floor.Along.To), Length, LandingHeight, width: LandingWidth));

        SceneObject finish = Root.AddChild("Finisher", pivot);
        List<NearFade> rig = Gantry(pivot);
        SceneObject viewPoint = finish.AddChild("ViewPoint");
        SceneObject lookPoint = finish.AddChild("LookPoint");
        viewPoint.SmoothMotion = lookPoint.SmoothMotion = true;
        SceneObject side = finish.AddChild("SwingCamera", SwingCameraPlace);
        side.LocalRotation = Rot.Look(SwingCameraAim - side.LocalPosition);
        DistanceFinisher finisher = finish.Add(new DistanceFinisher
        {
            swingGrabPoint = ThrowPoint(pivot),
            swingIndicator = SwingRing(finish),
            launchParticles = ConfettiGuns(finish, new Vector3(8, -16, 24)),
            swingingCamera = side.Add(new VirtualCamera { FieldOfView = 78 }),
            flyingCamera = Watch("FlightCamera", viewPoint, new Vector3(1.5f, 2, -9), Vector3.Zero),
            landedCamera = Watch("LandedCamera", lookPoint, new Vector3(0, 13, -46), new Vector3(0, 4, 0)),
            flyingCameraViewPoint = viewPoint,
            flyingCameraLookAtPoint = lookPoint,
        });
        FinishVolume(at - ThrowLead).Add(new DistanceFinisherTrigger { finisher = finisher });
        finish.Add(new ThrowRigFade { finisher = finisher, parts = [.. rig, finisher.swingGrabPoint.Object.Require<NearFade>()] });

        finisher.landedCamera.BlendSeconds = PullBackSeconds;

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
        piece.Roof(0, piece.Length, LandingHeight, width: LandingWidth);
        List<ScoreMultiplierPile> piles =
            [.. PileColors.Select((pair, i) => piece.Pile((i + 0.5f) * PileLength, LandingHeight, pair))];
        piece.Pattern.scoreMultiplierPiles = piles;
        piece.Pattern.Object.Add(new ScoreMultiplierGroup { scoreMultipliers = [.. piles.SelectMany(pile => pile.multipliers)] });

        // The race is over before the field begins: with path points of its own it would count as half the course still to run.
        Pattern built = piece.Build();
        built.path.Clear();
        return built;
    }

    // Until it is hit the pile is one static mesh, so that a whole field costs no more to draw than a roof.
    private ScoreMultiplierPile Pile(float at, float floor, (int Dark, int Light) colors)
    {
        SceneObject pile = Root.AddChild("Pile", new Vector3(0, floor, at));
        Mesh[] boxes = [BoxMesh(colors.Dark), BoxMesh(colors.Light)];
        var unbroken = new Shape();
        unbroken.Ink(colors.Dark).Box(DeckWidth, PileHeight, PileLength, 0.3f).At(0, PileHeight / 2, 0);
        foreach ((int column, Stretch across) in new Stretch(-DeckWidth / 2, DeckWidth / 2).Divide(BoxSize.X).Index())
        {
            foreach ((int row, Stretch along) in new Stretch(-PileLength / 2, PileLength / 2).Divide(BoxSize.Z).Index())
            {
                int shade = (column + row) % 2;
                var place = new Vector3(across.Middle, PileHeight / 2, along.Middle);
                AddBox(pile, place, boxes[shade]);
                if (shade == 1)
                    unbroken.Ink(colors.Light).Box(BoxSize.X, PaintLift * 2, BoxSize.Z).At(place with { Y = PileHeight });
            }
        }

        SceneObject model = pile.AddChild("Unbroken");
        model.Add(new MeshRenderer { Mesh = unbroken.Build() });
        SceneObject sign = pile.AddChild("Sign", new Vector3(0, PileHeight + 0.3f, 0));
        SceneObject text = sign.AddChild("Text");
        text.LocalEulerAngles = new Vector3(90, 0, 0);
        sign.Add(new ScoreMultiplier
        {
            multiplierText = text.Add(new WorldText { Size = 8, FadesWithCurvedAlpha = true }),
            animator = sign.Add(new Animator { controller = SignMotion }),
        });

        ScoreMultiplierPile result =
            pile.Add(new ScoreMultiplierPile { type = ScoreMultiplierPileType.Gib, unbrokenBox = model });
        result.GatherParts();
        return result;

        static Mesh BoxMesh(int color) => new Shape().Ink(color).Box(BoxSize.X, BoxSize.Y, BoxSize.Z, 0.3f).Build();
    }

    // The player's blast comes from above and could only press a box down, so each holds a leap for when it is let go.
    private void AddBox(SceneObject pile, Vector3 place, Mesh mesh)
    {
        SceneObject box = pile.AddChild("Box", place);
        box.Add(new Body
        {
            IsKinematic = true,
            Velocity = (place * BurstSpread) with { Y = Decoration.Range(BurstLift.min, BurstLift.max) },
            AngularVelocity = Decoration.OnUnitSphere() * BurstSpin,
        });
        box.Add(new BoxCollider { Size = BoxSize, Material = Springy });
        box.Add(new Surface { data = Surfaces.Climbable });
        box.Add(new MeshRenderer { Mesh = mesh, Enabled = false });
        box.Add<FinishBox>();
    }

    private static SwingIndicator SwingRing(SceneObject parent)
    {
        const float Radius = 13;
        const int Segments = 48;

        // In the tilted ring, this is where a release leaves at about 30 degrees, which flies furthest.
        const float BestAngle = 255;
        var ring = new Shape();
        for (int i = 0; i < Segments; i++)
        {
            float off = MathF.Abs(Maths.DeltaAngle((i + 0.5f) * 360 / Segments, BestAngle));
            ring.Glow(off < 22 ? 0x4BE36B : off < 45 ? 0xFFD23F : 0xFFFFFF, 1)
                .Rod(OnRing(i), OnRing(i + 1), off < 45 ? 1.1f : 0.4f, sides: 5);
        }

        SceneObject indicator = parent.AddChild("SwingIndicator");
        SceneObject content = indicator.AddChild("Ring");
        var material = new Material { Shader = Shader.Bulge, Transparent = true, Color = Color.White.SetA(0.9f) };
        SceneObject trail = indicator.AddChild("Trail");
        Particles.Beacon().Under(trail);
        return indicator.Add(new SwingIndicator
        {
            contentTransform = content,
            renderer = content.Add(new MeshRenderer { Mesh = ring.Build(), Material = material }),
            playerTrail = trail.Add(new TrailRenderer { Width = 0.4f, Color = Color.Hex(0xFF2E88) }),
            ringRadius = Radius,
        });

        static Vector3 OnRing(int step) => Rot.AngleAxis(-step * 360f / Segments, Vec.Right).Rotate(Vec.Forward * Radius);
    }

    // A bar across the whole deck: a single point in the middle drifts out of the grab's reach, ahead, for whoever runs up
    // the ramp near its edge, after it has been marked. The throw slides the rope to the middle all the same.
    private GrabPoint ThrowPoint(Vector3 pivot)
    {
        GrabPoint point = Interactables.SwingBar(DeckWidth);
        point.allowAutoRelease = false;
        point.swingSpeed = ThrowSwingSpeed;
        point.Object.Add(BarFade());
        Place(point.Object, pivot.X, pivot.Y, pivot.Z);
        return point;
    }

    /// <summary>
    /// The rig gives way while the camera is still well off: a runner who lets go early runs or flies on towards it with the
    /// camera close behind, and by an edge of the deck a pole would run across the side of the picture and the beam over the
    /// race's display. The camera that watches the whirl, and the one that watches the landing, stand further off than this.
    /// </summary>
    private static NearFade RigFade() => new() { clearDistance = 30, goneDistance = 20 };

    /// <summary>
    /// The bar gives way only nearer, once the camera is close behind a runner under it: until then it is what the runner
    /// reaches for.
    /// </summary>
    private static NearFade BarFade() => new() { clearDistance = 20, goneDistance = 13 };

    /// <summary>
    /// The poles and the beam that carry the bar, each with its fade. They stay with the piece when the finisher leaves it, and
    /// go when the piece does.
    /// </summary>
    private List<NearFade> Gantry(Vector3 pivot)
    {
        const float Reach = DeckWidth / 2 + 3;
        var shoulder = new Vector3(Reach, pivot.Y + 2.4f, pivot.Z);
        List<NearFade> parts = [];
        foreach (int side in Sides)
        {
            Part("FinishPole", new Shape().Palette(Palette.Accent)
                .Beam(new Vector3(side * PostOffset, StreetLevel, pivot.Z), shoulder with { X = side * Reach }, 1.6f)
                .Ink(Gold).Sphere(1.6f, 8).At(shoulder with { X = side * Reach }));
        }

        Part("FinishBeam", new Shape().Palette(Palette.Metal).Box(2 * Reach, 0.6f, 0.6f).At(shoulder with { X = 0 }));
        return parts;

        void Part(string name, Shape shape)
        {
            SceneObject part = Root.AddChild(name);
            part.Add(new MeshRenderer { Mesh = shape.Build(), IsStatic = true });
            parts.Add(part.Add(RigFade()));
        }
    }
}
