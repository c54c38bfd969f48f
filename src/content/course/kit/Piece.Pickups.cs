namespace Corvane.Content;

public sealed partial class Piece
{
    /// <summary>How far above the floor a pick-up floats.</summary>
    public const float ChestHeight = 1.3f;

    private const float RingHeight = 2;
    private const float VehicleHeight = 2.4f;
    private const float GemSpacing = 5;
    private const float GemLaneWidth = 4;

    /// <summary>A row of gems that follows the floor, straight or slanting to another x.</summary>
    public Piece Gems(float from, float to, float x = 0, float? toX = null, float spacing = GemSpacing) =>
        GemRow(to - from, spacing, t => Above(Maths.Lerp(x, toX ?? x, t), Maths.Lerp(from, to, t), ChestHeight));

    /// <summary>Gems along a jump from the floor at one place to the floor at another, rising by an apex in the middle.</summary>
    public Piece GemArc(float from, float to, float apex = 3.3f, float x = 0, float spacing = GemSpacing) => GemRow(
        to - from,
        spacing,
        t => Vec.Lerp(Above(x, from, ChestHeight), Above(x, to, ChestHeight), t) + Vec.Up * (4 * apex * t * (1 - t)));

    /// <summary>A slalom of gems along the floor, swaying first to the right, or to the left if negative.</summary>
    public Piece GemWave(float from, float to, float sway = 5, float x = 0, float waves = 1, float spacing = GemSpacing) =>
        GemRow(
            to - from, spacing, t => Above(x + sway * MathF.Sin(MathF.Tau * waves * t), Maths.Lerp(from, to, t), ChestHeight));

    /// <summary>Rows of gems side by side.</summary>
    public Piece GemField(float from, float to, int rows = 3, float x = 0)
    {
        foreach (float lane in Abreast(rows, x, GemLaneWidth))
            Gems(from, to, lane);
        return this;
    }

    /// <summary>Gems on a straight line between any two points: up a wall, or along a glide.</summary>
    public Piece GemLine((float x, float height, float at) from, (float x, float height, float at) to, float spacing = GemSpacing)
    {
        var start = new Vector3(from.x, from.height, from.at);
        var end = new Vector3(to.x, to.height, to.at);
        return GemRow(Vector3.Distance(start, end), spacing, t => Vec.Lerp(start, end, t));
    }

    /// <summary>One large gem that is worth several.</summary>
    public Piece BigGem(float at, float x = 0, float lift = 0, int worth = 5) =>
        Stand(Pickups.Gem(worth, size: 2).Object, x, at, ChestHeight + 0.4f + lift);

    /// <summary>A chest key, there only while the player may collect one.</summary>
    public Piece Key(float at, float x = 0, float lift = 0) => Stand(Pickups.Key().Object, x, at, RingHeight + lift);

    /// <summary>A ring that boosts a rider or a glider.</summary>
    public Piece Boost(float at, float x = 0, float lift = 0, float strength = 1) =>
        Stand(Pickups.Boost(strength).Object, x, at, RingHeight + lift);

    /// <summary>The player's skate, scooter or bicycle, once those are unlocked.</summary>
    public Piece GroundVehicle(float at, float x = 0) => Stand(Pickups.GroundVehicle().Object, x, at, VehicleHeight);

    /// <summary>The player's glider, once it is unlocked.</summary>
    public Piece Glider(float at, float x = 0, float lift = 0) => Stand(Pickups.Glider().Object, x, at, VehicleHeight + lift);

    /// <summary>The player's jet ski, once it is unlocked. Put it over water.</summary>
    public Piece JetSki(float at, float x = 0) => Stand(Pickups.JetSki().Object, x, at, VehicleHeight);

    private Piece GemRow(float length, float spacing, Func<float, Vector3> pointAt) => Later(() =>
    {
        int gaps = Math.Max(1, Maths.RoundToInt(length / spacing));
        LayGems(Enumerable.Range(0, gaps + 1).Select(i => pointAt((float)i / gaps)));
    });
}
