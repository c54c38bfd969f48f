namespace Corvane.Content;

// The rope is the fast way over all of these. A point carries one racer at a time, so the opponents have a walkway or a floor.
public static partial class Pieces
{
    public static Pattern CraneSwing() => Piece.Main(length: 185)
        .Roof(from: 0, to: 40)
        .Canal(from: 40, to: 125)
        .Crane(at: 70)
        .GemSwing(at: 70)
        .Hoop(at: 120, height: 29.5f)
        .Walkway(from: 40, to: 125, padsFrom: 76)
        .Roof(from: 125, to: 185);

    public static Pattern BarSwing() => Piece.Main(length: 190)
        .Roof(from: 0, to: 42)
        .Gap(from: 42, to: 105)
        .SwingBar(at: 72)
        .GemSwing(at: 72, x: 5)
        .Walkway(from: 42, to: 105, padsFrom: 80)
        .Roof(from: 105, to: 190);

    /// <summary>A swing clears the wall. The pads at the sides throw opponents up to the rope too.</summary>
    public static Pattern OverTheWall() => Piece.Main(length: 190)
        .Roof(from: 0, to: 190)
        .Crane(at: 72, height: 28, side: -1)
        .GemSwing(at: 72, height: 28)
        .Pad(at: 30, x: -9, width: 6).Pad(at: 30, x: 9, width: 6)
        .Barrier(at: 100)
        .Wall(at: 116, height: 18, thickness: 8)
        .Route((-9, 20), (-9, 110))
        .Route((9, 20), (9, 110));

    /// <summary>The second crane is the higher, since a point below the racer cannot be taken.</summary>
    public static Pattern CraneChain() => Piece.Main(length: 290)
        .Roof(from: 0, to: 40)
        .Canal(from: 40, to: 185)
        .Crane(at: 70)
        .GemSwing(at: 70)
        .Crane(at: 148, height: 35, side: -1)
        .SwingAt(108)
        .GemLine((0, 15, 138), (0, 14.5f, 154), spacing: 4)
        .Walkway(from: 40, to: 185, x: 11.5f, padsFrom: 134)
        .Roof(from: 185, to: 290);

    /// <summary>Three bars over a chasm, without touching down.</summary>
    public static Pattern Trapeze() => Piece.Main(length: 325)
        .Roof(from: 0, to: 40)
        .Gap(from: 40, to: 245)
        .SwingBar(at: 70).SwingBar(at: 142, height: 33).SwingBar(at: 212, height: 38)
        .GemSwing(at: 70)
        .SwingAt(100).SwingAt(170)
        .GemLine((0, 15, 146), (0, 21, 159), spacing: 4)
        .GemLine((0, 33, 204), (0, 26.5f, 220), spacing: 4)
        .Walkway(from: 40, to: 245, padsFrom: 205)
        .Roof(from: 245, to: 325);

    /// <summary>A pad throws the runner out over the water, and the rope is taken in mid-air.</summary>
    public static Pattern PadToRope() => Piece.Main(length: 245)
        .Roof(from: 0, to: 36)
        .Pad(at: 33, width: 14, up: 36)
        .GemLine((0, 11, 42), (0, 15, 52), spacing: 3.5f)
        .Hoop(at: 58, height: 15)
        .GemLine((0, 0.5f, 90), (0, 1, 110))
        .Canal(from: 36, to: 160)
        .Crane(at: 108, side: -1)
        .SwingAt(68)
        .Walkway(from: 36, to: 160, x: 11.5f, padsFrom: 100)
        .Roof(from: 160, to: 245);

    public static Pattern PolePull() => Piece.Main(length: 165)
        .Roof(from: 0, to: 12)
        .Roof(from: 12, to: 40, width: Piece.ZipFunnelWidth)
        .Canal(from: 40, to: 115)
        .GemPull(at: 72)
        .Walkway(from: 40, to: 115, x: -Piece.FunnelWalkway, padsFrom: 70)
        .Roof(from: 115, to: 165)
        .Key(at: 152, x: 5)
        .Line((5, 140), (5, 153));

    /// <summary>From perch to perch, left and right, over a chasm.</summary>
    public static Pattern ZigZip() => Piece.Main(length: 300)
        .Roof(from: 0, to: 40)
        .Gap(from: 40, to: 245)
        .GemPull(at: 70, x: -4, side: -1)
        .GemPull(at: 138, height: 16, x: 4)
        .GemPull(at: 206, height: 22, x: -2, side: -1)
        .Walkway(from: 40, to: 245, x: 11.5f, padsFrom: 200)
        .Roof(from: 245, to: 300);

    /// <summary>The opponents' ways up the ladder, at the sides of the deck narrowed for the first perch.</summary>
    private const float LadderLanes = Piece.FunnelWalkway;

    /// <summary>
    /// Two perches lead to the top of a tower. The barrier stands well short of the first perch, so that one knocked back by
    /// it in the middle still has room to press and be pulled up.
    /// </summary>
    public static Pattern PoleLadder() => Piece.Main(length: 240)
        .Roof(from: 0, to: 4)
        .Roof(from: 4, to: 45, width: Piece.ZipFunnelWidth)
        .Roof(from: 45, to: 240)
        .GemPull(at: 56, height: 10)
        .GemPull(at: 116, height: 27, side: -1)
        .Pad(at: 22, x: -LadderLanes, width: 5).Pad(at: 22, x: LadderLanes, width: 5)
        .Barrier(at: 46).Barrier(at: 92)
        .Roof(from: 130, to: 190, height: 24)
        .Key(at: 185)
        .Route((-LadderLanes, 16), (-LadderLanes, 180))
        .Route((LadderLanes, 16), (LadderLanes, 180));

    public static Pattern ZipAndSwing() => Piece.Main(length: 275)
        .Roof(from: 0, to: 6)
        .Roof(from: 6, to: 36, width: Piece.ZipFunnelWidth)
        .Canal(from: 36, to: 180)
        .GemPull(at: 66, side: -1)
        .Crane(at: 138)
        .GemLine((0, 1, 126), (0, 2, 144))
        .SwingAt(100)
        .Walkway(from: 36, to: 180, x: -Piece.FunnelWalkway, padsFrom: 130)
        .Roof(from: 180, to: 275);
}
