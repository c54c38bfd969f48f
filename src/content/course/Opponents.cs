namespace Corvane.Content;

/// <summary>The opponents' template, colours and place label.</summary>
public static class Opponents
{
    private static readonly int[] TeamHues = [0xFF4D4D, 0xFF9F2E, 0xFFD83B, 0x53D769, 0x2ED3D3, 0x8E6BF0, 0xFF6BC1, 0xF2F2F2];

    public static List<TeamColor> Colors => field ??=
        [.. TeamHues.Select(rgb => Color.Hex(rgb)).Select(Team)];

    public static Enemy Template => field ??= CreateTemplate();

    private static Mesh Pointer => field ??=
        new Shape().Glow(0xFFFFFF, 1).Extrude(0.02f, (0, 0), (0.2f, 0.24f), (-0.2f, 0.24f)).Build();

    private static AnimatorController PopIn => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.APPEAR, "Appear", Clip.Once(0.35f).Scale("", (0, 0), (0.7f, 1.2f), (1, 1)), then: "Idle");

    /// <summary>A new draft of the label that shows an opponent's or a ghost's place.</summary>
    public static EnemyUIController Label()
    {
        var root = new SceneObject("PlaceLabel");
        SceneObject canvas = root.AddChild("Canvas");
        canvas.SetActive(false);
        SceneObject content = canvas.AddChild("Content", new Vector3(0, 0.65f, 0));
        return root.Add(new EnemyUIController
        {
            racePlaceCanvas = canvas,
            racePlaceKey = "opponentPlace",
            racePlaceText = content.AddChild("Place", new Vector3(0, 0.7f, 0)).Add(new WorldText { Size = 0.85f, KeepsClear = true }),
            // Nearer than that distance a label keeps the size on the screen that it has there, so that a runner beside the
            // camera does not carry a sign across half the view.
            minRacePlaceSize = 0,
            racePlacePointer = content.AddChild("Pointer").Add(new MeshRenderer { Mesh = Pointer }),
            animator = content.Add(new Animator { controller = PopIn }),
        });
    }

    private static TeamColor Team(Color hue) => new() { material = new Material { Accent = hue }, trailColor = hue };

    private static Enemy CreateTemplate()
    {
        Enemy enemy = Racers.Create("Opponent", new Enemy());
        enemy.trailSystemTemplate = Particles.OpponentTrail();
        enemy.enemyUIController = Label();
        enemy.enemyUIController.enemy = enemy;
        enemy.Object.AddChild(enemy.enemyUIController.Object);
        enemy.Object.AddChild(Racers.Shadow().Object);
        return enemy;
    }
}
