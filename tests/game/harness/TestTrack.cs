namespace Corvane.Game.Tests;

/// <summary>A race of the player alone over one piece that the test describes. Places are in that piece's own terms.</summary>
internal sealed class TestTrack(GameRun game)
{
    private const string Address = "TestPiece";
    private const float Length = 720;

    public GameRun Game => game;

    public Player Player => Player.instance;

    public PawnPhysics Physics => Player.physics;

    public PawnSwingingSystem Rope => Physics.swingingSystem;

    public PawnPhysics.PhysicsState State => Physics.physicsStateType;

    public Vector3 Velocity => Physics.rigidbody.Velocity;

    /// <summary>Where the player's feet are: height above the deck, and distance into the piece.</summary>
    public Vector3 Feet => Player.Object.Position - Pattern.Object.Position - Vec.Up * (Piece.DeckHeight + 1);

    public Pattern Pattern => LevelGenerator.instance.allPatterns[1];

    public List<CommonVirtualCamera> Cameras => CameraSystem.instance.Object.GetAllInChildren<CommonVirtualCamera>();

    public CommonVirtualCamera LiveCamera => Cameras.Single(common => common.camera.IsLive);

    /// <summary>A piece that is floor all over, for a test to put things on.</summary>
    public static Piece Floor(Piece piece) => piece.Roof(0, Length, width: Piece.FullWidth);

    /// <summary>Plays a test, which begins with the player running at full speed into the piece.</summary>
    public static void Run(Func<Piece, Piece> describe, Action<TestTrack> play, string tuning = "{}", int fps = 60)
    {
        Isolated.Run(Races.On($"FlatStart;{Address};FlatEnd", tuning: tuning) with { Fps = fps }, game =>
        {
            Assets.Register(Address, () => describe(Piece.Main(Length, Address)).Build().Object);
            game.StartRace();
            var track = new TestTrack(game);
            track.RunTo(0);
            play(track);
        });
    }

    public void RunTo(float at) => game.Until(() => Feet.Z >= at, 30, $"the player to reach {at}");

    public void Until(PawnPhysics.PhysicsState state, float seconds = 10) =>
        game.Until(() => State == state, seconds, $"{state}");

    public void Tap() => game.Click(0.5f, 0.5f);

    public void Press() => game.Press(0.5f, 0.5f);

    /// <summary>Moves the held pointer by so many view widths.</summary>
    public void Drag(float x, float y, float seconds = 0.05f) =>
        game.Move(game.Pointer.X + x, game.Pointer.Y + y * View.Aspect, seconds);

    /// <summary>Follows the player through the air to its next landing; gives how far it went and how high it rose.</summary>
    public (float Length, float Height) Flight(Vector3 from)
    {
        var top = from.Y;
        Until(PawnPhysics.PhysicsState.MidAir, 1);
        game.Until(() => (top = MathF.Max(top, Feet.Y)) > 0 && State != PawnPhysics.PhysicsState.MidAir, 10, "a landing");
        return (Feet.Z - from.Z, top - from.Y);
    }

    /// <summary>Hands the player a vehicle, as a pick-up does.</summary>
    public Mountable Give(AnimHash.VehicleId kind)
    {
        MountableSkin skin = VehicleSkins.Build(VehicleSkins.Addresses.First(address => VehicleSkins.KindOf(address) == kind));
        Player.mountableSystem.CollectMountable(Vehicles.Template(kind), skin.Copy());
        return Player.mountableSystem.currentMountable!;
    }
}
