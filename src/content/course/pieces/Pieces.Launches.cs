/*
 * Lays out five short pieces, each a run-up deck, an opening with its launch move, and a landing
 * deck. Each method is one chain on Piece.Main and shares no state with the others. Decks and
 * openings meet end to end, and the last deck stops at the piece's length, so moving one edge
 * means moving its neighbour.
 */
namespace Corvane.Content;

// Pads, leap points and the rope, each alone.
public static partial class Pieces
{
    public static Pattern PadGap() => Piece.Main(length: 120)
        .Roof(from: 0, to: 50)
        .Pad(at: 47, width: 10)
        .Crossing(from: 50, to: 74)
        .Roof(from: 74, to: 120)
        .Route((-2, 30), (-2, 80))
        .Route((2, 30), (2, 80));

    public static Pattern LeapGap() => Piece.Main(length: 120)
        .Roof(from: 0, to: 50)
        .LeapPoints(at: 48, count: 3)
        .Canal(from: 50, to: 72)
        .Roof(from: 72, to: 120)
        .Route((-5, 30), (-5, 80))
        .Route((0, 30), (0, 80))
        .Route((5, 30), (5, 80));

    public static Pattern CraneSwing() => Piece.Main(length: 190)
        .Roof(from: 0, to: 40)
        .Canal(from: 40, to: 100)
        .Crane(at: 70)
        .Roof(from: 100, to: 190)
        .SwingAt(35);

    /// <summary>
    /// The bridge repeats the gap's 40 to 95, and its route runs from 28 to 100 so that both ends
    /// lie on deck.
    /// </summary>
    public static Pattern BarSwing() => Piece.Main(length: 190)
        .Roof(from: 0, to: 40)
        .Gap(from: 40, to: 95)
        .SwingBar(at: 70)
        .Bridge(from: 40, to: 95, x: -11, width: 6)
        .Roof(from: 95, to: 190)
        .Route((0, 30), (0, 110))
        .Route((-11, 28), (-11, 100))
        .SwingAt(35);

    public static Pattern PolePull() => Piece.Main(length: 160)
        .Roof(from: 0, to: 40)
        .Canal(from: 40, to: 110)
        .PullPole(at: 72, height: 9)
        .Roof(from: 110, to: 160)
        .SwingAt(32);
}
