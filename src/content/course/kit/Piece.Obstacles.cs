namespace Corvane.Content;

public sealed partial class Piece
{
    /// <summary>A box that every racer vaults by itself, leaving with these speeds.</summary>
    public Piece Hurdle(float at, float x = 0, float width = 8, float up = 13, float forward = 26) =>
        Stand(TrickObstacles.Hurdle(width, new Vector3(0, up, forward)).Object, x, at);

    /// <summary>A pipe that every runner slides under by itself.</summary>
    public Piece SlidePipe(float at, float x = 0, float width = 10) => Stand(TrickObstacles.SlidePipe(width).Object, x, at);

    /// <summary>A hoop at a height above the deck, in which a racer flips.</summary>
    public Piece Hoop(float at, float height, float x = 0) => Place(TrickObstacles.Hoop().Object, x, height, at);

    /// <summary>A wooden fence to burst through, in panels side by side.</summary>
    public Piece Fence(float at, float x = 0, int panels = 1)
    {
        foreach (float place in Abreast(panels, x, Breakables.FenceWidth))
            Stand(Breakables.Fence().Object, place, at);
        return this;
    }

    /// <summary>A stack of cartons to burst through.</summary>
    public Piece Cartons(float at, float x = 0) => Stand(Breakables.Cartons().Object, x, at);

    /// <summary>A barrier that knocks back whoever neither jumps nor avoids it, and breaks.</summary>
    public Piece Barrier(float at, float x = 0) => Stand(Hazards.Barrier(), x, at);

    /// <summary>A post that knocks racers away and stays. Keep it off the opponents' routes.</summary>
    public Piece Bumper(float at, float x = 0) => Stand(Hazards.Bumper(), x, at);

    /// <summary>A low bar that spins at some degrees per second.</summary>
    public Piece Sweeper(float at, float x = 0, float radius = 6, float speed = 110) =>
        Stand(Hazards.Sweeper(radius, speed), x, at);

    /// <summary>A ball that swings across the middle of the deck.</summary>
    public Piece WreckingBall(float at, float seconds = 1.3f, float delay = 0) =>
        Stand(Hazards.WreckingBall(seconds, delay), 0, at);

    /// <summary>A block that slides from left to right and back; from the right if the reach is negative.</summary>
    public Piece SlidingBlock(float at, float x = 0, float reach = 9, float seconds = 1.6f) =>
        Stand(Hazards.SlidingBlock(reach, seconds), x, at);

    /// <summary>A cannon that fires at oncoming racers; a positive yaw aims it to the course's left.</summary>
    public Piece Gun(float at, float x = 0, float yaw = 0, float every = 2, float power = 26) =>
        Stand(Hazards.Gun(every, power, yaw), x, at);

    /// <summary>
    /// A chute that rolls barrels at oncoming racers, as far back as <paramref name="until"/>, where they break.
    /// </summary>
    public Piece Barrels(float at, float until, float x = 0, float every = 2.2f, float speed = 18) =>
        Stand(Hazards.BarrelChute(every, speed), x, at).Destroyer(until);

    /// <summary>A gantry that drops crates on one place of the deck.</summary>
    public Piece CrateDropper(float at, float x = 0, float seconds = 1.4f) => Stand(Hazards.CrateDropper(x, seconds), 0, at);

    /// <summary>A crane beside the deck, at <paramref name="mastX"/>, that drops bouncing balls on one place.</summary>
    public Piece CraneDropper(float at, float x = 0, float mastX = DeckWidth / 2 + 1.5f, float seconds = 1.6f) =>
        Later(() => Place(Hazards.CraneDropper(x - mastX, seconds), mastX, Above(x, at).Y, at));

    /// <summary>An unseen curtain across the piece, in which loose hazards break.</summary>
    public Piece Destroyer(float at) => Place(Hazards.Destroyer(new Vector3(GroundWidth, -2 * FootLevel, 1)), 0, 0, at);

    /// <summary>
    /// A floor that slides from side to side. It carries nobody along, and the piece's other verbs do not see it.
    /// </summary>
    public Piece MovingPlatform(float from, float to, float height = 0, float reach = 6, float width = 12, float seconds = 2)
    {
        var size = new Vector3(width, 1, to - from);
        var center = new Vector3(0, height - size.Y / 2, (from + to) / 2);
        SceneObject platform = Solid(center - size / 2, center + size / 2, Surfaces.Climbable);
        Shape model = new Shape().Palette(Palette.Metal).Taper(width * 0.6f, 1, size.Z * 0.8f, width, size.Z).At(0, -1, 0);
        foreach ((int i, Stretch plank) in new Stretch(-size.Z / 2, size.Z / 2).Divide(TileSize / 2).Index())
            model.Palette(i % 2 == 0 ? Palette.Edge : Palette.EdgeAlt).Box(width, size.Y, plank.Length).At(0, 0, plank.Middle);
        platform.Add(new MeshRenderer { Mesh = model.Build() });
        Movers.Shuttle(platform, seconds, center + Vec.Left * reach, center + Vec.Right * reach);
        return this;
    }
}
