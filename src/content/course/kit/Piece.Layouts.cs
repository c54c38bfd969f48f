namespace Corvane.Content;

// Arrangements that many pieces share.
public sealed partial class Piece
{
    /// <summary>The deck's width where it is ridden.</summary>
    public const float RoadWidth = 40;

    private const float LaunchHeight = 16;

    /// <summary>
    /// A narrow walkway beside a canal or gap, and the opponents' route along it: the slow, sure way across. It becomes a
    /// <see cref="PadLane"/> from <paramref name="padsFrom"/> on, which must lie by the last grab point or beyond: an opponent
    /// in the air takes any rope in reach.
    /// </summary>
    public Piece Walkway(float from, float to, float x = -11.5f, float? padsFrom = null)
    {
        const float Width = 5;
        Roof(from, to, 0, x, Width).Pennants(from, to, x + MathF.Sign(x) * Width / 2);
        float last = padsFrom is { } first ? LayPads(first, Length, x) : from;
        return Route((x, from - 8), (x, MathF.Max(to, last) + 3));
    }

    /// <summary>
    /// A route for opponents with a row of small pads on it. A pad throws everyone alike, so it is worth little to the player and
    /// keeps a tired opponent in the race.
    /// </summary>
    public Piece PadLane(float from, float to, float x) => Route((x, from - 10), (x, LayPads(from, to, x) + 24));

    /// <summary>A hurdle on the brink of a drop of up to 15, which carries whoever takes it across without a jump.</summary>
    public Piece Vault(float brink, float x) => Hurdle(brink - 1.5f, x, width: 7);

    /// <summary>A wall across the deck, with an opening 8 wide that is closed by a fence.</summary>
    public Piece Doorway(float at, float x, float height = 7)
    {
        const float Thickness = 4;
        var opening = new Stretch(x - 4, x + 4);
        foreach (Stretch part in new Stretch(-DeckWidth / 2, DeckWidth / 2).Without([opening]))
            Wall(at, height, part.Middle, part.Length, Thickness);
        return Fence(at + Thickness / 2, x);
    }

    /// <summary>A deadly hole in the middle of the floor, with room to pass on both sides.</summary>
    public Piece Pit(float from, float to, float floorWidth = DeckWidth, float width = 8)
    {
        float side = (floorWidth - width) / 2;
        Shafts.Add(new Stretch(from, to));
        return Gap(from, to)
            .Roof(from, to, 0, -(width + side) / 2, side)
            .Roof(from, to, 0, (width + side) / 2, side)
            .Warning(from + 1, width);
    }

    /// <summary>
    /// The last 50 of a ridden piece: a wall across the road that no rider gets past. The next piece is laid out for a runner's
    /// speed, and a rider could not slide under its bars. The wall and the ramp down from it are as wide as the road, so that
    /// whoever climbs the wall anywhere, steering out as it may, tops it over the course and comes down on it; the deck
    /// narrows only at the ramp's foot, on the level.
    /// </summary>
    public Piece EndOfTheRoad()
    {
        const float Height = 7;
        float at = Length - 50;
        return Roof(at, at + 18, Height, width: RoadWidth)
            .Ramp(at + 18, at + 40, Height, 0, width: RoadWidth)
            .Roof(at + 40, Length)
            .Line((0, at - 10))
            .BigGem(at + 12);
    }

    /// <summary>The first 52 of a flown piece: a ramp up to a row of gliders, 16 above the deck.</summary>
    public Piece LaunchRamp()
    {
        const float Width = 16;
        return Roof(0, 52)
            .Ramp(10, 42, 0, LaunchHeight, width: Width)
            .Roof(42, 52, LaunchHeight, width: Width)
            .Glider(48, -5).Glider(48).Glider(48, 5);
    }

    /// <summary>
    /// Water between two quays 40 long, with a walkway far to the left and jet skis to swim to. The far quay narrows to the
    /// deck a little before the end, so that its side slants in there: the next piece begins as wide as the deck, and the
    /// bank at its start would hold for good whoever ran straight at it from the quay's outer part.
    /// </summary>
    public Piece Harbour()
    {
        const float Quay = 40;
        const float DeckStub = 4;
        float far = Length - Quay;
        return Roof(0, Quay, width: FullWidth)
            .Canal(Quay, far)
            .Roof(far, Length - DeckStub, width: FullWidth)
            .Roof(Length - DeckStub, Length)
            .Walkway(Quay, far, x: -23, padsFrom: Quay + 20)
            .Buoys(Quay + 20, far, x: 16)
            .JetSki(Quay + 15, -5).JetSki(Quay + 15, 5)
            .Trail((0, 12), (5, 32))
            .Line((5, Quay + 18));
    }

    /// <summary>Lays as many pads as land their racers before the end, and tells where the last lies.</summary>
    private float LayPads(float from, float to, float x)
    {
        const float Spacing = 50;
        const float Throw = 40;
        float at = from;
        Pad(at, x, width: 4);
        while (at + Spacing + Throw <= to)
            Pad(at += Spacing, x, width: 4);
        return at;
    }
}
