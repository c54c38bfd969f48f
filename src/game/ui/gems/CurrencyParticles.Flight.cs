/*
 * Moves a coin in two legs, which SendCoin runs in turn: a burst away from the start point, then a
 * curved flight to the counter. Both methods run their body at the call and return only the
 * easing, so random picks and start positions are fixed once per coin. Fly must therefore be
 * called after the burst has ended, since it starts from where the coin then is.
 */
namespace Corvane.Game;

public sealed partial class CurrencyParticles
{
    // Lengths are canvas units. Depth is not seen, but a deeper coin has further to fly and so lands later.
    private const int BurstRange = 100;
    private const int BurstDepth = 500;
    private const float WorldCoinDepth = 80;
    private const float DepthPerCoin = 5;
    private const float SecondsPerUnit = 0.0008f;
    private const float SwerveLength = 800;

    private static readonly RangeF BurstSeconds = new(0.1f, 0.2f);
    private static readonly RangeF FlightPace = new(1.5f, 2.25f);
    private static readonly RangeF SideSwerve = new(0.1f, 0.25f);
    private static readonly RangeF VerticalSwerve = new(0.05f, 0.1f);

    private IEnumerable<Wait> Burst(Widget coin, Origin origin, int index)
    {
        Rng random = Rng.Shared;
        Vector3 offset;
        if (origin.InWorld)
        {
            Vector2 onCanvas = UI.WorldToCanvas(coin, origin.Position, GameUI.instance.canvasRect, clampInView: false);
            // Replaces the pose from SendCoin with a place on the canvas; each later coin sits 5
            // units further along negative depth, so index 3 is at -95.
            coin.Object.LocalPosition = new Vector3(onCanvas, -WorldCoinDepth - DepthPerCoin * index);
            offset = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), 0) * origin.WorldRange;
        }
        else
        {
            offset = new Vector3(
                random.Range(-BurstRange, BurstRange), random.Range(-BurstRange, BurstRange), random.Range(-BurstDepth, 0));
        }

        Vector3 start = coin.Object.LocalPosition;
        return Ease.Linearly(BurstSeconds.GetRandom(), t =>
        {
            coin.Object.LocalPosition = start + offset * Maths.Clamp01(currencyExplosionAnimationCurve.Evaluate(t));
            coin.Object.LocalScale = new Vector3(origin.Scale * currencyScaleCurve.Evaluate(t));
        });
    }

    private IEnumerable<Wait> Fly(SceneObject coin, Vector3 counter)
    {
        Vector3 start = coin.LocalPosition;

        // A counter on a parked screen is a million units away, and the coins would take minutes to get there.
        var corner = new Vector3(Canvas.Size / 2, 0);
        var destination = Vector3.Clamp(GameUI.instance.canvas.Object.PointToLocal(counter), -corner, corner);
        // At pace 2, 1000 units take 1000 / 2 * 0.0008 = 0.4 seconds; the minimum of 1 unit keeps
        // the duration above zero for a coin already there.
        float seconds = Math.Max(Vector3.Distance(start, destination), 1) / FlightPace.GetRandom() * SecondsPerUnit;
        var direction = new Vector3(Rng.Shared.Chance(0.5f) ? 1 : -1, Rng.Shared.Chance(0.5f) ? 1 : -1, 0);
        Vector3 swerve = direction * new Vector3(SideSwerve.GetRandom(), VerticalSwerve.GetRandom() * seconds, 0) * SwerveLength;
        // The sine is 0 at both ends, so the swerve bends the path but adds nothing at the
        // landing.
        return Ease.Linearly(seconds, t =>
            coin.LocalPosition = Vec.Lerp(start, destination, currencyFlyAnimationCurve.Evaluate(t)) + swerve * float.SinPi(t));
    }
}
