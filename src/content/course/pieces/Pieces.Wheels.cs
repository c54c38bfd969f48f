namespace Corvane.Content;

// Ridden at 60, so everything is further apart. Spare vehicles wait along the way for whoever has been thrown off.
public static partial class Pieces
{
    /// <summary>Two chasms, with kickers to either side of the middle.</summary>
    public static Pattern StuntJumps() => Piece.Main(length: 430)
        .Roof(from: 0, to: 120, width: Piece.RoadWidth)
        .GroundVehicle(at: 22, x: -6).GroundVehicle(at: 22).GroundVehicle(at: 22, x: 6)
        .Arches(from: 30, to: 110).Arches(from: 190, to: 270)
        .Trail(Piece.RidingSpacing, (0, 38), (7, 86))
        .GemKicker(at: 116, x: 8).Kicker(at: 116, x: -8, width: 10)
        .Gap(from: 120, to: 166)
        .Roof(from: 166, to: 280, width: Piece.RoadWidth)
        .GroundVehicle(at: 205, x: -8).GroundVehicle(at: 205, x: 8)
        .GemKicker(at: 276, x: -8).Kicker(at: 276, x: 8, width: 10)
        .Gap(from: 280, to: 326)
        .Roof(from: 326, to: 380, width: Piece.RoadWidth)
        .Roof(from: 120, to: 166, x: -17.5f, width: 5).Roof(from: 280, to: 326, x: -17.5f, width: 5)
        .Pennants(from: 120, to: 166, x: -20).Pennants(from: 280, to: 326, x: -20)
        .Route((-17.5f, 50), (-17.5f, 335))
        .EndOfTheRoad();

    /// <summary>Walls jut out from left and right in turn.</summary>
    public static Pattern Chicane() => Piece.Main(length: 440)
        .Roof(from: 0, to: 310, width: Piece.RoadWidth)
        .GroundVehicle(at: 22, x: -6).GroundVehicle(at: 22).GroundVehicle(at: 22, x: 6)
        .Arches(from: 30, to: 310)
        .Wall(at: 100, height: 4, x: -9, width: 22)
        .Wall(at: 175, height: 4, x: 9, width: 22)
        .Wall(at: 250, height: 4, x: -9, width: 22)
        .GroundVehicle(at: 130, x: 7).GroundVehicle(at: 205, x: -7)
        .Pit(from: 310, to: 360, floorWidth: Piece.RoadWidth)
        .Roof(from: 360, to: 390, width: Piece.RoadWidth)
        .Trail(Piece.RidingSpacing, (0, 40), (8, 100), (-8, 176), (8, 252), (10, 300), (10, 350))
        .Key(at: 290, x: 9.5f)
        .Route((9, 92), (9, 108), (-9, 167), (-9, 183), (9, 242), (12, 304), (12, 362))
        .EndOfTheRoad();

    /// <summary>
    /// Over two humps and off a third, which only a rider is fast enough to clear the chasm from. One who comes to the last
    /// ramp on foot down the middle runs into a board, and one at either edge onto a walkway across the chasm; the ramp's
    /// outer lanes still carry a runner on foot into the chasm, as doing nothing must lose the race.
    /// </summary>
    public static Pattern Rollercoaster() => Piece.Main(length: 440)
        .Roof(from: 0, to: 270, width: Piece.RoadWidth)
        .Trail((0, 8), (6, 20))
        .GroundVehicle(at: 28, x: -6).GroundVehicle(at: 28).GroundVehicle(at: 28, x: 6)
        .Ramp(from: 50, to: 85, fromHeight: 0, toHeight: 5).Ramp(from: 85, to: 120, fromHeight: 5, toHeight: 0)
        .Ramp(from: 120, to: 160, fromHeight: 0, toHeight: 7).Ramp(from: 160, to: 200, fromHeight: 7, toHeight: 0)
        .GroundVehicle(at: 205, x: -6).GroundVehicle(at: 205).GroundVehicle(at: 205, x: 6)
        .Ramp(from: 212, to: 270, fromHeight: 0, toHeight: 13)
        .Trail(Piece.RidingSpacing, (6, 44), (6, 85), (-6, 160), (-6, 210), (0, 255))
        .Arches(from: 40, to: 240)
        .Boost(at: 264)
        .Gap(from: 270, to: 322)
        .Roof(from: 322, to: 390, width: Piece.RoadWidth)
        .Roof(from: 270, to: 322, x: -17.5f, width: 5).Roof(from: 270, to: 322, x: 17.5f, width: 5)
        .Pennants(from: 270, to: 322, x: -20).Pennants(from: 270, to: 322, x: 20)
        .Route((17.5f, 40), (17.5f, 330))
        .EndOfTheRoad();

    /// <summary>Rows of barriers right across, to be jumped at speed or slipped past at the very edge.</summary>
    public static Pattern Steeplechase() => Piece.Main(length: 490)
        .Roof(from: 0, to: 330, width: Piece.RoadWidth)
        .GroundVehicle(at: 22, x: -6).GroundVehicle(at: 22).GroundVehicle(at: 22, x: 6)
        .Arches(from: 30, to: 310)
        .Barrier(at: 100, x: -5).Barrier(at: 100).Barrier(at: 100, x: 5)
        .GemRidingJump(at: 70)
        .GroundVehicle(at: 150, x: -7).GroundVehicle(at: 150, x: 7)
        .Barrier(at: 225, x: -10).Barrier(at: 225, x: -5).Barrier(at: 225).Barrier(at: 225, x: 5).Barrier(at: 225, x: 10)
        .GemRidingJump(at: 195)
        .Pit(from: 330, to: 374, floorWidth: Piece.RoadWidth, width: 16)
        .GemRidingJump(at: 320)
        .Roof(from: 374, to: 440, width: Piece.RoadWidth)
        .Route((-16, 70), (-16, 380))
        .Route((16, 70), (16, 380))
        .EndOfTheRoad();
}
