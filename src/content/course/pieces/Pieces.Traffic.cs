namespace Corvane.Content;

// Cars and the train. Whoever is hit is thrown up and on, and loses a vehicle.
public static partial class Pieces
{
    public static Pattern RushHour() => Piece.Main(length: 160)
        .Roof(from: 0, to: 34)
        .CrossTraffic(from: 34, to: 48, every: 1.4f)
        .Roof(from: 48, to: 76)
        .CrossTraffic(from: 76, to: 90, every: 1.2f)
        .Roof(from: 90, to: 118)
        .CrossTraffic(from: 118, to: 132, every: 1.6f)
        .Roof(from: 132, to: 160)
        .GemJump(at: 29, x: -2).GemJump(at: 71, x: -6).GemJump(at: 113, x: -1)
        .Key(at: 147, x: -1)
        .Vault(brink: 34, x: 10).Vault(brink: 76, x: 10).Vault(brink: 118, x: 10)
        .Route((10, 20), (10, 140));

    /// <summary>Two railway lines, too high to jump without a pad.</summary>
    public static Pattern LevelCrossing() => Piece.Main(length: 170)
        .Roof(from: 0, to: 44)
        .Railway(from: 44, to: 64)
        .Roof(from: 64, to: 112)
        .Railway(from: 112, to: 132)
        .Roof(from: 132, to: 170)
        .Trail((2, 10), (7, 24))
        .GemPad(at: 37, x: 7, up: 28).Pad(at: 37, x: -7, up: 28)
        .GemPad(at: 105, x: 7, up: 28).Pad(at: 105, x: -7, up: 28)
        .Barrier(at: 24, x: -1).Barrier(at: 92)
        .Route((-7, 22), (-7, 145))
        .Route((7, 22), (7, 145));

    /// <summary>Oncoming cars in two lanes, with the gems on the line between them.</summary>
    public static Pattern WrongWay() => Piece.Main(length: 170)
        .Roof(from: 0, to: 170)
        .Barrier(at: 156)
        .Traffic(from: 14, to: 150, x: 0, every: 1.6f, speed: 20)
        .Traffic(from: 14, to: 150, x: 10, every: 2.1f, speed: 24)
        .Line((5, 14))
        .Trail((5, 24), (5, 140))
        .Line((5, 157))
        .PadLane(from: 26, to: 170, x: -8);

    /// <summary>On wheels among slower cars that go the same way.</summary>
    public static Pattern Motorway() => Piece.Main(length: 440)
        .Roof(from: 0, to: 310, width: Piece.RoadWidth)
        .GroundVehicle(at: 22, x: -6).GroundVehicle(at: 22).GroundVehicle(at: 22, x: 6)
        .Traffic(from: 80, to: 300, x: 0, every: 2.4f, speed: -20)
        .Traffic(from: 80, to: 300, x: 12, every: 2, speed: -26)
        .Traffic(from: 80, to: 300, x: -11, every: 3, speed: -18)
        .Trail(Piece.RidingSpacing, (2, 40), (6, 70), (6, 270), (10, 310), (10, 350))
        .GroundVehicle(at: 190, x: -5.5f)
        .Arches(from: 30, to: 310)
        .Pit(from: 310, to: 360, floorWidth: Piece.RoadWidth)
        .Roof(from: 360, to: 390, width: Piece.RoadWidth)
        .Route((-17.5f, 50), (-17.5f, 362))
        .EndOfTheRoad();
}
