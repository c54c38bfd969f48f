namespace Corvane.Content;

// Ridden on the water, with spare jet skis along the way: the far quay is a long swim off.
public static partial class Pieces
{
    public static Pattern Lagoon() => Piece.Main(length: 400)
        .Harbour()
        .Trail(Piece.RidingSpacing, (5, 72), (10, 115), (-8, 195), (4, 255))
        .JetSki(at: 120, x: 5).JetSki(at: 200, x: -5)
        .Boost(at: 155, x: 1)
        .GemKicker(at: 278, x: 5)
        .Hoop(at: 312, height: 2, x: 5);

    /// <summary>A slalom between flagged islands.</summary>
    public static Pattern Regatta() => Piece.Main(length: 420)
        .Harbour()
        .Roof(from: 120, to: 130, x: -4, width: 12).Pennants(from: 120, to: 130, x: 2)
        .Roof(from: 190, to: 200, x: 6, width: 16).Pennants(from: 190, to: 200, x: -2)
        .Roof(from: 260, to: 270, x: -5, width: 14).Pennants(from: 260, to: 270, x: 2)
        .Roof(from: 330, to: 340, x: 6, width: 16).Pennants(from: 330, to: 340, x: -2)
        .Trail(Piece.RidingSpacing, (6, 74), (8, 125), (-8, 195), (8, 265), (-8, 335))
        .JetSki(at: 155, x: 6).JetSki(at: 225, x: -6).JetSki(at: 295, x: 6)
        .Key(at: 348, x: -7)
        .Line((-7, 350));

    /// <summary>A low weir to take by kicker, then a high lock gate that only a jump clears.</summary>
    public static Pattern Weirs() => Piece.Main(length: 420)
        .Harbour()
        .GemKicker(at: 112, x: 6).Kicker(at: 112, x: -8, width: 10)
        .Wall(at: 146, height: -1.2f, x: 4.75f, width: 50.5f, thickness: 3)
        .JetSki(at: 195, x: -5).JetSki(at: 195, x: 6)
        .GemJetSkiJump(at: 240, x: 4)
        .Wall(at: 282, height: 4, x: 4.75f, width: 50.5f)
        .JetSki(at: 318, x: -5);
}
