namespace Corvane.Content;

// A glider that is left alone sinks 1 in 22. Its rider lands with a hop of about 70, which the last roof has room for.
public static partial class Pieces
{
    public static Pattern TowerSlalom() => Piece.Main(length: 440)
        .LaunchRamp()
        .Gap(from: 52, to: 320)
        .Roof(from: 140, to: 152, height: 30, x: -2, width: 12)
        .Roof(from: 205, to: 217, height: 36, x: 10, width: 16)
        .Roof(from: 270, to: 282, height: 26, x: -2, width: 12)
        .Flight((0, 19, 76), (10, 17, 146), (-4, 14, 211), (10, 10, 276), (2, 4, 330))
        .Walkway(from: 52, to: 320, padsFrom: 60)
        .Roof(from: 320, to: 440);

    /// <summary>Down to the water under one bridge, and up again over a wall.</summary>
    public static Pattern Swoop() => Piece.Main(length: 460)
        .LaunchRamp()
        .Canal(from: 52, to: 220)
        .Wall(at: 216, height: -1.5f, width: Piece.GroundWidth)
        .Gap(from: 220, to: 340)
        .Bridge(from: 160, to: 170, height: 13, width: Piece.FullWidth)
        .Wall(at: 158, height: 14, x: -29, width: 6, thickness: 14).Wall(at: 158, height: 14, x: 29, width: 6, thickness: 14)
        .Wall(at: 262, height: 13, x: 4, width: 26)
        .Flight((0, 18, 76), (0, 6, 150), (0, 8, 200), (0, 19, 264), (0, 5, 340))
        .Walkway(from: 52, to: 340, padsFrom: 60)
        .Roof(from: 340, to: 460);

    /// <summary>A second and a third glider hang in the air, and each gives a burst of speed.</summary>
    public static Pattern Updraughts() => Piece.Main(length: 500)
        .LaunchRamp()
        .Gap(from: 52, to: 380)
        .Roof(from: 130, to: 144, height: 9, x: 8, width: 12)
        .Glider(at: 137, x: 8, lift: 4.6f)
        .Roof(from: 230, to: 244, height: 9, x: -3, width: 10)
        .Glider(at: 237, x: -3, lift: 4.6f)
        .Roof(from: 305, to: 315, height: 34, x: -2, width: 12)
        .Flight((0, 19, 76), (8, 16, 128), (-3, 16, 228), (10, 13, 310), (2, 4, 385))
        .Walkway(from: 52, to: 380, padsFrom: 60)
        .Roof(from: 380, to: 500);
}
