namespace Corvane.Content;

// The bold way through a piece. Each verb lays gems along a move and puts that move on the racing line, so the two cannot drift
// apart.
public sealed partial class Piece
{
    /// <summary>Gems for a rider, who is two and a half times as fast, lie this far apart.</summary>
    public const float RidingSpacing = 12;

    /// <summary>The racing line is straight for this long before a take-off.</summary>
    private const float RunUpSeconds = 0.35f;

    /// <summary>A swing that is begun 35 before its point and held, as (ahead, up) from the point.</summary>
    private static readonly Vector2[] SwingCurve =
        [new(-19, -22.7f), new(-11, -25.6f), new(-3, -26.6f), new(5, -25.4f), new(12, -22), new(17, -17), new(22, -10)];

    /// <summary>Gems along the floor from one (x, z) point to the next.</summary>
    public Piece Trail(params (float x, float at)[] points) => Trail(GemSpacing, points);

    /// <inheritdoc cref="Trail(ValueTuple{float, float}[])"/>
    public Piece Trail(float spacing, params (float x, float at)[] points) => Line(points)
        .Later(() => LayGems(Along([.. points.Select(point => new Vector3(point.x, 0, point.at))], spacing)
            .Select(point => Above(point.X, point.Z, ChestHeight))));

    /// <summary>A running jump from here: about 25 long.</summary>
    public Piece GemJump(float at, float x = 0) => Jump(at, x, Launch.Jump);

    /// <summary>A jump on wheels from here: about 65 long.</summary>
    public Piece GemRidingJump(float at, float x = 0) => Jump(at, x, Launch.RidingJump);

    /// <summary>A jump on the jet ski from here: about 90 long and 14 high.</summary>
    public Piece GemJetSkiJump(float at, float x = 0) => Jump(at, x, Launch.JetSkiJump);

    /// <summary>A <see cref="Pad"/> and its flight.</summary>
    public Piece GemPad(float at, float x = 0, float width = 8, float up = 20, float forward = 30) =>
        Pad(at, x, width, up, forward).GemFlight(at - 1, x, Launch.Pad(forward, up));

    /// <summary>A <see cref="Kicker"/> and a rider's flight from it: about 75 long.</summary>
    public Piece GemKicker(float at, float x = 0, float width = 10) =>
        Kicker(at, x, width).GemFlight(at, x, Launch.Kicker);

    /// <summary>The flight from a leap point that stands here.</summary>
    public Piece GemLeap(float at, float x = 0) => GemFlight(at, x, Launch.Leap, lift: 1.2f);

    /// <summary>Gems under a swing point, for a swing that is begun 35 before it and lands about 100 beyond.</summary>
    public Piece GemSwing(float at, float height = 26, float x = 0)
    {
        LayGems(SwingCurve.Select(offset => new Vector3(x, height + offset.Y, at + offset.X)));
        return Line((x, at - 42), (x, at + 22)).SwingAt(at - 35);
    }

    /// <summary>A <see cref="PullPole"/>, taken from 40 before it, and the first part of the jump off it.</summary>
    public Piece GemPull(float at, float height = 9, float x = 0, int side = 1)
    {
        const float Shown = 26;
        LayGems(Along([.. Launch.Pull.From(new Vector3(x, height + 1, at)).TakeWhile(point => point.Z < at + Shown)], 6).Skip(1));
        return PullPole(at, height, x, side).Line((x, at), (x, at + Shown)).SwingAt(at - 40);
    }

    /// <summary>A glider's way through (x, height, z) points: gems all along, and a hoop at each inner point.</summary>
    public Piece Flight(params (float x, float height, float at)[] points)
    {
        Vector3[] way = [.. points.Select(point => new Vector3(point.x, point.height, point.at))];
        cues.AddRange(way.Select(point => new RacingLine.Cue(RacingLine.Move.Fly, point + Vec.Up * DeckHeight)));
        LayGems(Along(way, RidingSpacing));
        foreach (Vector3 point in way[1..^1])
            Hoop(point.Z, point.Y, point.X);
        return this;
    }

    /// <summary>Points at even distances along a broken line, from its first point to its last.</summary>
    private static IEnumerable<Vector3> Along(Vector3[] line, float spacing)
    {
        float[] legs = [.. line.Zip(line.Skip(1), Vector3.Distance)];
        int count = Math.Max(1, Maths.RoundToInt(legs.Sum() / spacing));
        for (int i = 0; i <= count; i++)
        {
            float left = legs.Sum() * i / count;
            int leg = 0;
            while (leg < legs.Length - 1 && left > legs[leg])
                left -= legs[leg++];
            yield return Vec.Lerp(line[leg], line[leg + 1], left / legs[leg]);
        }
    }

    private Piece Jump(float at, float x, Launch launch) =>
        JumpAt(at).GemFlight(at, x, launch).Later(() => MarkTakeOff(at + 1, x, size: launch.Ahead / 10));

    private Piece GemFlight(float at, float x, Launch launch, float lift = 0) => Later(() =>
    {
        const float GemsPerSecond = 5;
        float spacing = launch.Ahead / GemsPerSecond;
        Vector3[] flight =
        [
            .. launch.From(Above(x, at, ChestHeight + lift))
                .TakeWhile(point => point.Y >= Above(x, point.Z, PawnPhysics.STANDING_HEIGHT).Y),
        ];
        LayGems(Along(flight, spacing).Skip(1).SkipLast(1));
        Line((x, at - launch.Ahead * RunUpSeconds), (x, flight[^1].Z - spacing));
    });

    private void LayGems(IEnumerable<Vector3> places) => Root.AddChild(Pickups.GemRow(places));
}
