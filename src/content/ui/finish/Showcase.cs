/*
 * Builds the scene in which the runner poses: the podium, a halo and balloons around it, two
 * cameras, and the points where the runner and a reward are placed. Build assembles it and gives
 * LevelCompletePlatform the cameras, the points and the reward's animator. Whatever turns or sways
 * does so on a child object of its own, so the spawn points and the reward camera stay still.
 * Meshes and controllers are made on first use and kept, so a second platform shares them.
 */
namespace Corvane.Content;

/// <summary>The floating podium on which the player poses after a level. Its origin is the middle of its top.</summary>
internal static class Showcase
{
    /// <summary>Above the cameras of every finisher.</summary>
    private const int CameraPriority = 300;
    private const float HaloRadius = 1.9f;
    private const int Gold = 0xFFC92E;
    private const int Blue = 0x2790F5;
    private const int White = 0xFFFFFF;

    private static readonly int[] PartyColors = [0xFF4D6D, 0xFFD23F, 0x3DDC6A, 0x2FB6FF, 0xB866FF];

    /// <summary>
    /// The white disc is 0.3 high and centred at -0.15, so its upper face lies at 0, the height
    /// from which the shadow and the spawn point are measured. A change to its thickness must move
    /// its centre too. The wider discs below form steps, and the lathe tapers to a point at -3.
    /// </summary>
    private static Mesh Podium => field ??= new Shape()
        .Ink(White).Cylinder(1.25f, 0.3f, sides: 24, bevel: 0.05f).At(0, -0.15f, 0)
        .Ink(Gold).Cylinder(1.32f, 0.12f, sides: 24, bevel: 0.03f).At(0, -0.2f, 0)
        .Ink(Blue).Cylinder(1.7f, 0.55f, sides: 24, bevel: 0.06f).At(0, -0.55f, 0)
        .Glow(0xFFF2B0, 0.6f).Star(0.17f, 0.08f, 5).At(0, -0.56f, -1.7f).Ring(12)
        .Ink(Gold).Cylinder(1.85f, 0.14f, sides: 24, bevel: 0.04f).At(0, -0.88f, 0)
        .Ink(0x6A45D9).Lathe(12, (0, -3), (0.7f, -2.3f), (1.5f, -1.4f), (1.75f, -0.95f))
        .Build();

    /// <summary>A wheel of rays behind the runner, who would be lost against the finish arch. It lies flat, facing up.</summary>
    private static Mesh Halo => field ??= new Shape()
        .Glow(0x7A4BF0, 0.7f).Cylinder(HaloRadius, 0.06f, sides: 24)
        .Glow(0x9F7BFF, 0.7f).Slab(0.1f, (0, 0), (-0.24f, HaloRadius - 0.04f), (0.24f, HaloRadius - 0.04f)).Ring(12)
        .Ink(Gold).Smooth().Torus(HaloRadius, 0.09f, 36, 6)
        .Glow(0xFFF9DC).Sphere(0.07f, 6).At(0, 0.1f, HaloRadius).Ring(24)
        .Build();

    private static Mesh Balloons => field ??= BuildBalloons();

    /// <summary>
    /// One full turn in 24 seconds, linear so that the speed does not change where the loop begins
    /// again. The podium and the halo's wheel share it.
    /// </summary>
    private static AnimatorController Turning => field ??= AnimatorController.Playing(
        Clip.Loop(24).Turn("", (0, 0, 0, 0), (1, 0, 360, 0)).Linear());

    private static AnimatorController Swaying => field ??= AnimatorController.Playing(
        Clip.Loop(3.4f).Turn("", (0, 2, -8, -3), (0.5f, -2, 8, 3)));

    /// <summary>Brings the camera in from the side. Straight from the finish, it would pass through the podium.</summary>
    private static AnimatorController Sweeping => field ??= AnimatorController.Playing(
        Clip.Once(1.9f).Turn("", (0.15f, 0, -60, 0), (1, 0, 0, 0)));

    /// <summary>
    /// Starts in a state of scale 0, so the stand shows nothing until SHOW. The reward then pops up
    /// within half a second, holds its size until 0.88 of 2.5 seconds, which is 2.2, and shrinks
    /// while moving by -1 in x and 0.6 in z, from the stand's side of the podium towards the
    /// runner. It makes one and a half turns on the way.
    /// </summary>
    private static AnimatorController Presenting => field ??= new AnimatorController()
        .State("Empty", Clip.Once(0.1f).Scale("", (0, 0)))
        .On(AnimHash.SHOW, "Show", Clip.Once(2.5f)
            .Scale("", (0, 0), (0.12f, 1.2f), (0.2f, 1), (0.88f, 1), (1, 0.3f))
            .Move("", (0, 0, -0.6f, 0), (0.2f, 0, 0, 0), (0.88f, 0, 0.1f, 0), (1, -1, 0, 0.6f))
            .Turn("", (0, 0, 0, 0), (1, 0, 540, 0)).Linear());

    public static SceneObject Build()
    {
        var root = new SceneObject(LevelCompleteScreen.PlatformAddress);
        SceneObject podium = root.AddChild("Podium");
        podium.Add(new MeshRenderer { Mesh = Podium });
        podium.Add(new Animator { controller = Turning });
        // Raised a little, because at height 0 it would share a plane with the podium's top and
        // flicker.
        SceneObject shadow = root.AddChild("Shadow", Vec.Up * 0.02f);
        shadow.LocalScale = new Vector3(1.6f);
        shadow.Add(new MeshRenderer { Mesh = Mesh.GroundQuad, Material = Material.BlobShadow() });
        AddParty(root);

        // The point is a standing height above the top, so that the runner's feet meet it. The
        // half turn faces the runner towards the cameras, which stand at negative z.
        SceneObject mark = root.AddChild("PlayerSpawn", Vec.Up * PawnPhysics.STANDING_HEIGHT);
        mark.LocalEulerAngles = new Vector3(0, 180, 0);
        SceneObject stand = root.AddChild("RewardStand", new Vector3(1.05f, 1.1f, -1.3f));
        // The boom stands at the podium's axis with the camera as its child, so turning the boom
        // from -60 degrees to 0 swings the camera round on an arc. The reward camera hangs on the
        // root and does not take part.
        SceneObject boom = root.AddChild("Boom");
        boom.Add(new Animator { controller = Sweeping });
        // The reward camera ranks one above the main one and would take the view whenever it is
        // active. It is therefore switched off here, and switching it on is enough to cut to the
        // reward.
        root.Add(new LevelCompletePlatform
        {
            virtualCamera = AddCamera(boom, "Camera", distance: 9.4f, CameraPriority, blend: 1.2f),
            rewardCamera = AddCamera(root, "RewardCamera", distance: 10.5f, CameraPriority + 1, blend: 0.6f),
            playerSpawnPoint = mark,
            rewardSpawnPoint = stand,
            rewardAnimator = stand.Add(new Animator { controller = Presenting }),
        }).rewardCamera.Object.SetActive(false);
        return root;
    }

    /// <summary>It aims at the podium's foot, which lifts the runner above the leaderboard.</summary>
    private static VirtualCamera AddCamera(SceneObject parent, string name, float distance, int priority, float blend)
    {
        // The distance scales height and depth together, so the aim hardly changes with it. At 9.4
        // the camera stands 1.88 up, and a pitch of 12.4 degrees drops about 2.07 on the way to
        // the axis, which it meets about 0.19 below the podium's top.
        SceneObject mount = parent.AddChild(name, new Vector3(0, 0.2f, -1) * distance);
        mount.LocalEulerAngles = new Vector3(12.4f, 0, 0);
        return mount.Add(new VirtualCamera { FieldOfView = 55, Priority = priority, BlendSeconds = blend });
    }

    private static void AddParty(SceneObject root)
    {
        SceneObject halo = root.AddChild("Halo", new Vector3(0, 0.95f, 1.5f));
        // Tips the flat wheel almost upright with its face to the cameras. The tilt stays on this
        // parent because the animator turns the child: on a single object the two rotations would
        // compete.
        halo.LocalEulerAngles = new Vector3(-84, 0, 0);
        SceneObject wheel = halo.AddChild("Wheel");
        wheel.Add(new MeshRenderer { Mesh = Halo });
        wheel.Add(new Animator { controller = Turning });

        foreach (float side in (float[])[-1, 1])
        {
            SceneObject bunch = root.AddChild("Balloons", new Vector3(side * 1.55f, -0.45f, 0.2f));
            bunch.LocalEulerAngles = new Vector3(0, side * 70, 0);
            bunch.Add(new MeshRenderer { Mesh = Balloons });
            // The bunches run at 0.88 and 1.12 of the normal speed, so they drift out of step and
            // do not sway as one.
            bunch.Add(new Animator { controller = Swaying, speed = 1 + side * 0.12f });
        }

        Particles.ConfettiRain(22, 8).Under(root, new Vector3(0, 4.6f, 0)).Object.LocalScale = new Vector3(0.4f);
        Particles.Sparkle(1.6f).Under(root, new Vector3(0, 1.2f, 1)).Object.LocalScale = new Vector3(0.7f);
    }

    private static Mesh BuildBalloons()
    {
        // Each balloon takes the party colour of the same index, so there must not be more spots
        // than colours.
        Vector3[] spots = [new(0, 2.5f, 0.3f), new(0.35f, 2.05f, 0.55f), new(-0.35f, 1.95f, 0.5f), new(0.1f, 1.55f, 0.25f)];
        Shape shape = new Shape().Smooth();
        for (int i = 0; i < spots.Length; i++)
        {
            Vector3 spot = spots[i];
            // The string runs from the shared origin to 0.3 below the balloon's centre, where the
            // knot, centred at 0.34 below, covers its end: for the first balloon these are heights
            // 2.2 and 2.16. The colour set for the balloon holds for the knot too.
            shape.Ink(White).Rod(Vector3.Zero, spot - Vec.Up * 0.3f, 0.008f, 0.008f, 3)
                .Ink(PartyColors[i]).Ellipsoid(0.54f, 0.66f, 0.54f).At(spot.X, spot.Y, spot.Z)
                .Cone(0.05f, 0.08f, 5).At(spot.X, spot.Y - 0.34f, spot.Z);
        }

        return shape.Build();
    }
}
