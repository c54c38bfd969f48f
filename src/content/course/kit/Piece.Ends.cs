using System.Runtime.CompilerServices;

namespace Corvane.Content;

public sealed partial class Piece
{
    /// <summary>Where the player stands on a start piece.</summary>
    public const float StartLine = 24;

    private const int ChequerDark = 0x232842;
    private const int Gold = 0xFFD23F;
    private const float SpawnLift = 2;

    /// <summary>Where the finish line is, if the piece has one.</summary>
    private float? finishAt;

    /// <summary>A first piece, with its line, marks and camera. Give it a floor of that height around the line.</summary>
    public static Piece Start(float length, float height = 0, [CallerMemberName] string name = "")
    {
        var start = new StartPattern();
        var piece = new Piece(start, length, name);
        start.playerSpawnPoint = piece.Root.AddChild("PlayerSpawn", new Vector3(0, height + SpawnLift, StartLine));
        foreach ((float x, float ahead) in ((float, float)[])[(-2.6f, 1), (2.6f, 1), (1.3f, 4)])
            start.spawnPoints.Add(piece.Root.AddChild("Spawn", new Vector3(x, height + SpawnLift, StartLine + ahead)));

        SceneObject camera = piece.Root.AddChild("StartCamera", new Vector3(0, height + 3.7f, StartLine - 12));
        camera.LocalEulerAngles = new Vector3(8, 0, 0);
        start.levelStartCamera = camera.Add(new VirtualCamera { FieldOfView = 60, BlendSeconds = 0 });
        return piece.Later(() => piece.Chequer(StartLine + 2.5f, rows: 2));
    }

    /// <summary>A last piece. It needs a <see cref="FinishLine"/> or a <see cref="ThrowFinish"/>.</summary>
    public static Piece End(float length, [CallerMemberName] string name = "") => new(new EndPattern(), length, name);

    /// <summary>A finish under an arch. Leave 60 or more of floor beyond it.</summary>
    public Piece FinishLine(float at, float width = DeckWidth) => Later(() =>
    {
        float floor = FloorAt(0, at) ?? 0;
        finishAt = at;
        Chequer(at, rows: 3);
        Arch(at, floor, width);

        SceneObject finish = Root.AddChild("Finisher", new Vector3(0, floor, at));
        SceneObject camera = finish.AddChild("FinishCamera", new Vector3(0, 6, -9));
        camera.LocalEulerAngles = new Vector3(10, 0, 0);
        BasicRaceFinisher finisher = finish.Add(new BasicRaceFinisher
        {
            levelCompleteCamera = camera.Add(new VirtualCamera { FieldOfView = 65 }),
            finishParticleSystems = ConfettiGuns(finish, new Vector3(5, 1, 14)),
        });
        FinishVolume(at).Add(new RaceFinishlineTrigger { finisher = finisher });
        ((EndPattern)Pattern).finisher = finisher;
    });

    private static ParticleSystem[] ConfettiGuns(SceneObject parent, Vector3 right) =>
    [
        .. new[] { right, right with { X = -right.X } }.Select(position =>
        {
            ParticleSystem confetti = Particles.Confetti();
            confetti.PlayOnEnable = false;
            parent.AddChild(confetti.Object).LocalPosition = position;
            return confetti;
        }),
    ];

    // Wide, tall and deep, so that nobody glides over it or is still on the rope when leaving it.
    private SceneObject FinishVolume(float at) =>
        Trigger("FinishTrigger", new Vector3(-GroundWidth / 2, FootLevel, at), new Vector3(GroundWidth / 2, 200, Length));

    private void Chequer(float at, int rows)
    {
        const float Square = 1.4f;
        Floor floor = floors.Where(floor => floor.Covers(0, at)).MaxBy(floor => floor.HeightAt(at));
        foreach ((int column, Stretch across) in floor.Across.Divide(Square).Index())
        {
            for (int row = 0; row < rows; row++)
            {
                Art.Ink((row + column) % 2 == 0 ? ChequerDark : HazardWhite);
                Tile(floor, across, new Stretch(at + row * Square, at + (row + 1) * Square), PaintLift);
            }
        }
    }

    private void Arch(float at, float floor, float width)
    {
        const float Height = 13;
        const float Banner = 4.2f;

        // The pillars stand out beyond the deck's edge, so that the camera behind a runner at the edge passes them by. Even
        // so a pillar stands tall at the side of that runner's view as it comes up, so each gives way while still small.
        const float PillarOffset = 5;
        float y = floor + Height;
        float span = width + 2 * (PillarOffset - 1);
        foreach (int side in Sides)
        {
            Fixture("FinishPillar", NearCamera.BesideTheEdge).Palette(Palette.Accent)
                .Box(1.8f, Height + 5, 1.8f, 0.3f).At(side * (width / 2 + PillarOffset), floor + Height / 2 + 0.5f, at)
                .Ink(Gold).Sphere(1.2f, 8).At(side * (width / 2 + PillarOffset), y + 4, at);
        }

        Art.Palette(Palette.Accent).Box(span, Banner, 1).At(0, y, at);
        foreach ((int column, Stretch square) in new Stretch(-span / 2, span / 2).Divide(1).Index())
        {
            for (int edge = -1; edge <= 1; edge += 2)
            {
                Art.Ink((column + (edge > 0 ? 1 : 0)) % 2 == 0 ? ChequerDark : HazardWhite)
                    .Panel(square.Length, 0.8f).At(square.Middle, y + edge * (Banner + 0.8f) / 2, at - 0.5f);
            }
        }

        Root.AddChild("Banner", new Vector3(0, y, at - 0.7f))
            .Add(new WorldText { Text = Tarvex.getLocalizedString("finishBanner"), Size = 3.6f });
    }
}
