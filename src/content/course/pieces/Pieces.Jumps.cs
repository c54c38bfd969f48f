namespace Corvane.Content;

// Jumps to time, and pads and leap points to aim for.
public static partial class Pieces
{
    public static Pattern StreetJump() => Piece.Main(length: 120)
        .Roof(from: 0, to: 50)
        .Crossing(from: 50, to: 64)
        .Roof(from: 64, to: 120)
        .GemJump(at: 45)
        .Vault(brink: 50, x: -10).Vault(brink: 50, x: 10)
        .Trail((0, 78), (-5, 98))
        .Cartons(at: 103, x: -5)
        .Route((-10, 32), (-10, 72))
        .Route((10, 32), (10, 72));

    public static Pattern LowBars() => Piece.Main(length: 120)
        .Roof(from: 0, to: 120)
        .LowBar(at: 40)
        .LowBar(at: 85)
        .GemJump(at: 29)
        .GemJump(at: 74);

    /// <summary>Three chasms in a row, each roof lower than the last.</summary>
    public static Pattern RooftopHop() => Piece.Main(length: 170)
        .Roof(from: 0, to: 10)
        .Ramp(from: 10, to: 28, fromHeight: 0, toHeight: 4)
        .Roof(from: 28, to: 42, height: 4)
        .Gap(from: 42, to: 58)
        .Roof(from: 58, to: 86, height: 2.6f)
        .Gap(from: 86, to: 102)
        .Roof(from: 102, to: 130, height: 1.3f)
        .Gap(from: 130, to: 146)
        .Roof(from: 146, to: 170)
        .GemJump(at: 38, x: 3).GemJump(at: 82, x: 7).GemJump(at: 126, x: 2)
        .Vault(brink: 42, x: -10).Vault(brink: 86, x: -10).Vault(brink: 130, x: -10)
        .Route((-10, 26), (-10, 152));

    /// <summary>Steps that can be jumped onto at full speed, or climbed.</summary>
    public static Pattern Terraces() => Piece.Main(length: 160)
        .Roof(from: 0, to: 32)
        .Roof(from: 32, to: 62, height: 2.2f)
        .Roof(from: 62, to: 92, height: 4.4f)
        .Roof(from: 92, to: 116, height: 6.6f)
        .Ramp(from: 116, to: 146, fromHeight: 6.6f, toHeight: 0)
        .Roof(from: 146, to: 160)
        .GemJump(at: 21).GemJump(at: 51).GemJump(at: 81)
        .Trail((0, 108), (5, 130))
        .Key(at: 137, x: 5)
        .Line((5, 138))
        .Hurdle(at: 22, x: -10, width: 7, up: 16)
        .Hurdle(at: 52, x: -10, width: 7, up: 16)
        .Hurdle(at: 82, x: -10, width: 7, up: 16)
        .Route((-10, 16), (-10, 110));

    public static Pattern SteppingStones() => Piece.Main(length: 150)
        .Roof(from: 0, to: 34)
        .Canal(from: 34, to: 118)
        .Roof(from: 48, to: 69, x: 3, width: 13)
        .Roof(from: 83, to: 104, x: 7, width: 13)
        .Roof(from: 118, to: 150)
        .GemJump(at: 30, x: 3).GemJump(at: 65, x: 5).GemJump(at: 100, x: 7)
        .Key(at: 130, x: 5)
        .Line((5, 131))
        .Walkway(from: 34, to: 118, padsFrom: 40);

    public static Pattern PadGap() => Piece.Main(length: 120)
        .Roof(from: 0, to: 50)
        .GemPad(at: 47, width: 12)
        .Canal(from: 50, to: 72)
        .Hoop(at: 63, height: 6)
        .Roof(from: 72, to: 120)
        .Trail((0, 86), (5, 106))
        .Route((-3, 30), (-3, 80))
        .Route((3, 30), (3, 80));

    /// <summary>Each pad lies on the other side, so the steering is done in the air.</summary>
    public static Pattern PadIslands() => Piece.Main(length: 190)
        .Roof(from: 0, to: 38)
        .Canal(from: 38, to: 164)
        .Roof(from: 60, to: 90)
        .Roof(from: 112, to: 142)
        .Roof(from: 164, to: 190)
        .Trail((-2, 12), (-6, 24))
        .GemPad(at: 35, x: -6, width: 9).GemPad(at: 87, x: 6, width: 9).GemPad(at: 139, x: -6, width: 9)
        .Route((-6, 20), (-6, 62), (6, 78), (6, 114), (-6, 130), (-6, 168));

    /// <summary>A pad throws the runner onto a tower that takes long to climb.</summary>
    public static Pattern Skyscraper() => Piece.Main(length: 170)
        .Roof(from: 0, to: 170)
        .Roof(from: 68, to: 112, height: 21)
        .Trail((2, 10), (7, 28))
        .GemPad(at: 40, x: 7, up: 50, forward: 28)
        .Key(at: 102, x: 7)
        .Line((7, 104), (0, 124))
        .Hoop(at: 128, height: 17)
        .Route((7, 24), (7, 100))
        .Route((-8, 24), (-8, 100));

    public static Pattern LeapGap() => Piece.Main(length: 120)
        .Roof(from: 0, to: 50)
        .LeapPoints(at: 48, count: 3)
        .Canal(from: 50, to: 72)
        .Roof(from: 72, to: 120)
        .GemLeap(at: 48, x: 5)
        .Key(at: 98, x: 5)
        .Line((5, 99))
        .Route((-5, 30), (-5, 80))
        .Route((0, 30), (0, 80))
        .Route((5, 30), (5, 80));

    /// <summary>
    /// The chimneys reach across from the walkway to the far edge, so that whoever comes to the brink off the walkway, from
    /// any line, lands on one: narrow ones on the right only let a runner in the middle fall past them.
    /// </summary>
    private const float TowersFrom = -9;
    private const float TowersWidth = 13.5f - TowersFrom;

    /// <summary>
    /// The leap points stand in a row across the chimneys, so that every line but the walkway's leaps on: one who has to climb
    /// a chimney comes off its top too slowly to clear the next gap.
    /// </summary>
    private const int Leaps = 5;
    private const float LeapsAt = 0.5f;

    /// <summary>From chimney to chimney over a chasm.</summary>
    public static Pattern Chimneys() => Piece.Main(length: 160)
        .Roof(from: 0, to: 40)
        .Gap(from: 40, to: 130)
        .Roof(from: 60, to: 74, x: TowersFrom + TowersWidth / 2, width: TowersWidth)
        .Roof(from: 94, to: 108, x: TowersFrom + TowersWidth / 2, width: TowersWidth)
        .Roof(from: 130, to: 160)
        .LeapPoints(at: 38, x: LeapsAt, count: Leaps).LeapPoints(at: 72, x: LeapsAt, count: Leaps)
        .LeapPoints(at: 106, x: LeapsAt, count: Leaps)
        .Trail((1, 10), (5.5f, 26))
        .GemLeap(at: 38, x: 5.5f).GemLeap(at: 72, x: 5.5f).GemLeap(at: 106, x: 5.5f)
        .Route((10.5f, 26), (10.5f, 134))
        .Walkway(from: 40, to: 130, padsFrom: 50);
}
