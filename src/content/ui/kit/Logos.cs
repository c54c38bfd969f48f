/*
 * Builds logos in two steps: a property paints the artwork on a new sheet, then Lettered sets the
 * word over it in outlined letters on a shallow arch. Letter supplies each capital as strokes in
 * its own small space, and Lettered turns, moves and joins them. Each logo is drawn at its first
 * read and kept. A new word may use only the capitals that Letter knows, as any other throws when
 * the logo is first read.
 */
using static Corvane.Engine.Figure;

namespace Corvane.Content;

/// <summary>The game's lettered logos, each on a sheet of 1000 by 440.</summary>
public static class Logos
{
    /// <summary>
    /// Stroke width of the letters. It spreads 19 to each side of a path, so a letter 72 wide
    /// covers about 110.
    /// </summary>
    private const float Pen = 38;
    /// <summary>
    /// Distance between the middles of neighbouring letters; with about 110 covered by each, some
    /// 14 stay free between them.
    /// </summary>
    private const float Pitch = 124;

    /// <summary>The name, under a runner who swings from a grab point.</summary>
    public static Sprite Title => field ??= Lettered("CORVANE", Tone.Amber, new Sprite(1000, 440)
        .Paint(Arc(11, 560, -230, 400, 203, 222) | Arc(11, 560, -230, 362, 208, 224), Color.White)
        .Paint(Line(16, 550, 96, 730, 44) | Circle(730, 44, 36), UiColors.Ink)
        .Paint(Line(5, 550, 96, 730, 44), Color.White)
        .Paint(Circle(730, 44, 27), Tone.Amber.Top, Tone.Amber.Bottom, 20, 80)
        .Paint(Star(730, 44, 21, 7, points: 4), Color.White)
        .Paint(Icons.Runner, figure => figure.Scale(2).Turn(-6).Move(440, 58)));

    /// <summary>
    /// Icons scale about their own middle at (50, 50), so a move of 450 puts the large gem at x
    /// 500, the middle of the sheet. The side gems land at 340 and 660, evenly spaced, and go first
    /// so that the large one overlaps them.
    /// </summary>
    public static Sprite Bonus => field ??= Lettered("BONUS", Tone.Purple with { Top = UiColors.Gem }, new Sprite(1000, 440)
        .Paint(Icons.Gem, figure => figure.Scale(1.3f).Turn(-20).Move(290, 100))
        .Paint(Icons.Gem, figure => figure.Scale(1.3f).Turn(20).Move(610, 100))
        .Paint(Icons.Gem, figure => figure.Scale(1.9f).Move(450, 56)));

    /// <summary>
    /// Uses the same three places as Bonus, with the die last and in front.
    /// </summary>
    public static Sprite Dice => field ??= Lettered("DICE", Tone.Blue, new Sprite(1000, 440)
        .Paint(Icons.Gem, figure => figure.Scale(1.3f).Turn(-20).Move(290, 100))
        .Paint(Icons.Token, figure => figure.Scale(1.3f).Turn(20).Move(610, 100))
        .Paint(Icons.Dice, figure => figure.Scale(2).Turn(8).Move(450, 56)));

    /// <summary>
    /// Paints from the back: white grown by 33, ink grown by 23, which leaves a white rim 10 wide,
    /// then the lip 14 lower, then the face. The sheet must already hold its artwork, since the
    /// letters go over it. An empty word throws in Aggregate.
    /// </summary>
    private static Sprite Lettered(string word, Tone tone, Sprite sheet)
    {
        Figure letters = word.Select((letter, index) =>
        {
            // Counts in letters from the word's middle: -3 to 3 for seven letters, -1.5 to 1.5 for
            // four. Dividing by 2f keeps the halves.
            float fromMiddle = index - (word.Length - 1) / 2f;
            // Turns the letter about its own middle, (36, 55), before moving it, as that pivot
            // holds only in the letter's own space. 464 is 500 less 36. The first of seven letters
            // turns by -7.8 degrees and lands at x 92, y 251.2, against 226 for the middle one.
            return Letter(letter).Turn(fromMiddle * 2.6f, 36, 55)
                .Move(464 + fromMiddle * Pitch, 226 + fromMiddle * fromMiddle * 2.8f);
        }).Aggregate((all, next) => all | next);

        // Fills the gaps that the outlines leave inside and between the letters.
        float reach = (word.Length - 1) / 2f * Pitch;
        // Bends with the word: the curve passes y 287 in the middle and 312 at the ends, a rise of
        // 25 that matches the 25.2 of seven letters. For those it runs from x 128 to 872, the
        // middles of the outer letters.
        Figure backing = Bend(110, 500 - reach, 312, 500, 262, 500 + reach, 312);
        return sheet
            .Paint(letters.Move(0, 9).Grow(33), Color.White)
            .Paint(letters.Move(0, 9).Grow(23) | backing, UiColors.Ink)
            .Paint(letters.Move(0, 14), tone.Lip)
            .Paint(letters, tone.Top.Lighter(0.45f), tone.Bottom, 215, 350);
    }

    /// <summary>A capital in strokes, about 72 wide and 110 high.</summary>
    private static Figure Letter(char letter) => letter switch
    {
        'A' => Line(Pen, -2, 110, 36, 0, 74, 110) | Line(Pen * 0.8f, 14, 86, 58, 86),
        'B' => Line(Pen, 36, 0, 0, 0, 0, 110, 40, 110) | Arc(Pen, 36, 27, 27, 0, 180) | Line(Pen * 0.8f, 0, 54, 40, 54)
            | Arc(Pen, 40, 82, 28, 0, 180),
        'C' => Arc(Pen, 40, 40, 40, 270, 408) | Line(Pen, 0, 40, 0, 70) | Arc(Pen, 40, 70, 40, 132, 270),
        'D' => Line(Pen, 34, 0, 0, 0, 0, 110, 34, 110) | Arc(Pen, 34, 40, 40, 0, 90) | Line(Pen, 74, 40, 74, 70)
            | Arc(Pen, 34, 70, 40, 90, 180),
        'E' => Line(Pen, 62, 0, 2, 0, 2, 110, 62, 110) | Line(Pen * 0.9f, 2, 55, 50, 55),
        'I' => Line(Pen, 36, 0, 36, 110) | Line(Pen, 10, 0, 62, 0) | Line(Pen, 10, 110, 62, 110),
        'N' => Line(Pen, 0, 110, 0, 0, 70, 110, 70, 0),
        'O' => Box(-3, 0, 75, 110, 39).Stroke(Pen),
        'R' => Line(Pen, 2, 110, 2, 0, 38, 0) | Arc(Pen, 38, 32, 32, 0, 180) | Line(Pen, 2, 64, 40, 64, 72, 110),
        'S' => Bend(Pen, 62, 8, 50, 0, 34, 0, 2, 0, 2, 27, 2, 48, 34, 54, 68, 60, 68, 83, 68, 110, 34, 110, 14, 110, 2, 100),
        'U' => Line(Pen, 0, 0, 0, 74) | Arc(Pen, 36, 74, 36, 90, 270) | Line(Pen, 72, 0, 72, 74),
        'V' => Line(Pen, 2, 0, 40, 110, 78, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "The logos have no such letter."),
    };
}
