namespace Corvane.Content;

// Things to collect, burst through and dodge.
public static partial class Pieces
{
    public static Pattern Playground() => Piece.Main(length: 120)
        .Roof(from: 0, to: 120)
        .Hurdle(at: 22, x: -6)
        .GemArc(from: 19, to: 43, x: -6)
        .SlidePipe(at: 26, x: 7)
        .Cartons(at: 58, x: -6)
        .Cartons(at: 58, x: 6)
        .Hurdle(at: 66)
        .Hoop(at: 77, height: 4.4f)
        .Gems(from: 92, to: 102)
        .Fence(at: 105, panels: 3)
        .Key(at: 112);

    public static Pattern Roadworks() => Piece.Main(length: 120)
        .Roof(from: 0, to: 120)
        .Barrier(at: 25, x: 6)
        .Barrier(at: 25, x: 11)
        .Bumper(at: 40, x: -10)
        .GemWave(from: 15, to: 55, sway: -4)
        .Sweeper(at: 70, x: -7)
        .BigGem(at: 70, x: -11)
        .SlidingBlock(at: 100)
        .Route((0, 25), (4, 70), (0, 100))
        .Line((-3, 25), (4, 45), (4, 70));

    public static Pattern BarrelHill() => Piece.Main(length: 130)
        .Roof(from: 0, to: 20)
        .Ramp(from: 20, to: 80, fromHeight: 0, toHeight: 7)
        .Roof(from: 80, to: 96, height: 7)
        .Ramp(from: 96, to: 118, fromHeight: 7, toHeight: 0)
        .Roof(from: 118, to: 130)
        .Barrels(at: 86, until: 8, x: -7)
        .Gun(at: 88, x: 10, yaw: 3)
        .Gems(from: 25, to: 75, x: -7)
        .Route((0, 20), (0, 100));

    public static Pattern Docks() => Piece.Main(length: 140)
        .Roof(from: 0, to: 100)
        .CrateDropper(at: 25, x: 6)
        .WreckingBall(at: 52)
        .Gems(from: 42, to: 62)
        .CraneDropper(at: 80, x: -6, mastX: -15.5f)
        .Canal(from: 100, to: 120)
        .MovingPlatform(from: 100, to: 120)
        .Roof(from: 120, to: 140)
        .Route((0, 25), (9, 52), (0, 90))
        .Line((0, 25), (9, 48), (9, 56), (0, 90))
        .JumpAt(97);
}
