/*
 * Lays out the main pieces of bonus levels, from short gem fields to long rides by road, air and
 * water. Each chain sets the floor and then places gems, pads and vehicles by distance along it,
 * so moving a floor means moving what stands on it.
 */
namespace Corvane.Content;

// For bonus levels: nobody to race, nothing that hurts, and more gems than one run can take.
public static partial class Pieces
{
    /// <summary>
    /// The two waves have opposite sway over the same stretch and so cross. The line swings to 7
    /// and then to -7.
    /// </summary>
    public static Pattern GemMeadow() => Piece.Main(length: 140)
        .Roof(from: 0, to: 140)
        .GemField(from: 12, to: 42)
        .GemWave(from: 54, to: 124, sway: 7)
        .GemWave(from: 54, to: 124, sway: -7)
        .Line((0, 52), (7, 71), (-7, 107), (0, 126))
        .BigGem(at: 130);

    public static Pattern GemSprings() => Piece.Main(length: 170)
        .Roof(from: 0, to: 170)
        .GemPad(at: 20, x: -5, up: 26).Pad(at: 20, x: 5, up: 26)
        .GemArc(from: 22, to: 56, apex: 7, x: 5)
        .GemField(from: 64, to: 84, rows: 2)
        .GemPad(at: 96, width: 16, up: 48)
        .Hoop(at: 127, height: 24);

    /// <summary>Up a stepped pyramid, and down its long back.</summary>
    public static Pattern GemPyramid() => Piece.Main(length: 160)
        .Roof(from: 0, to: 160)
        .Roof(from: 30, to: 55, height: 7)
        .Roof(from: 55, to: 85, height: 14, width: 20)
        .Ramp(from: 85, to: 145, fromHeight: 14, toHeight: 0, width: 20)
        .GemLine((0, 2, 29.3f), (0, 7, 29.3f), spacing: 2.5f)
        .GemLine((0, 9, 54.3f), (0, 14, 54.3f), spacing: 2.5f)
        .BigGem(at: 78)
        .Key(at: 84)
        .GemField(from: 90, to: 140);

    public static Pattern GemSwings() => Piece.Main(length: 190)
        .Roof(from: 0, to: 190)
        .GemField(from: 8, to: 23)
        .Crane(at: 70)
        .GemSwing(at: 70)
        .GemLine((0, 24, 99), (0, 30, 112), spacing: 3.5f)
        .GemLine((0, 30.5f, 118), (0, 24, 146), spacing: 4)
        .Gems(from: 60, to: 160, x: 8, spacing: 10);

    /// <summary>
    /// The road stops at 390, which leaves the last 50 of the piece to its end.
    /// </summary>
    public static Pattern GemHighway() => Piece.Main(length: 440)
        .Roof(from: 0, to: 390, width: Piece.RoadWidth)
        .GroundVehicle(at: 20, x: -6).GroundVehicle(at: 20).GroundVehicle(at: 20, x: 6)
        .Arches(from: 30, to: 390)
        .Trail(8, (0, 40), (8, 100), (-8, 190), (0, 250))
        .Gems(from: 40, to: 250, x: -13, toX: 13, spacing: 10)
        .BigGem(at: 260)
        .GemKicker(at: 280, width: 20)
        .EndOfTheRoad();

    /// <summary>
    /// The roof runs on below the whole flight, which drops 15 over 249, or about 1 in 17.
    /// </summary>
    public static Pattern GemSky() => Piece.Main(length: 440)
        .LaunchRamp()
        .Roof(from: 52, to: 440)
        .Flight((0, 19, 76), (6, 17, 130), (-6, 14, 195), (5, 10, 260), (0, 4, 325))
        .GemLine((-8, 19, 100), (8, 15, 215), spacing: 9)
        .GemField(from: 390, to: 425)
        .Route((-11.5f, 9), (-11.5f, 60));

    public static Pattern GemRiver() => Piece.Main(length: 400)
        .Harbour()
        .Trail(8, (5, 70), (10, 110), (-8, 185), (0, 230))
        .Gems(from: 80, to: 230, x: -10, toX: 12, spacing: 10)
        .JetSki(at: 120, x: -5).JetSki(at: 200, x: 5)
        .GemJetSkiJump(at: 255);
}
