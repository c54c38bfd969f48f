namespace Corvane.Game;

/// <summary>
/// Flies won gems to a counter as coin images. The gems are paid and saved as the flight starts, so that a kill during it
/// loses none; the counters leave them out until their coins land, and so still count up.
/// </summary>
public sealed partial class CurrencyParticles : Component
{
    private const float FLY_SOUND_COOLDOWN = 0.05f;
    private const float COUNT_SOUND_COOLDOWN = 0.05f;
    private const int CoinsPerSetup = 30;
    private const float FirstCoinDelay = 0.1f;
    private const float CoinInterval = 0.02f;

    public static CurrencyParticles instance = null!;

    private static float NEXT_FLY_SOUND_TIME;
    private static float NEXT_COUNT_SOUND_TIME;

    public SceneObject root = null!;
    public Curve currencyExplosionAnimationCurve = null!;
    public Curve currencyScaleCurve = null!;
    public Curve currencyFlyAnimationCurve = null!;
    public Widget coinTemplate = null!;

    private readonly Stack<Widget> freeCoinObjects = [];
    private SceneObject? coinHost;
    private int unshownGems;

    /// <summary>Gems of the balance that are paid and saved but that the counters do not show yet.</summary>
    public static int Unshown => instance.Exists() ? instance.unshownGems : 0;

    /// <param name="worldSpace">Whether <paramref name="startPoint"/> is in the world and not on the canvas.</param>
    /// <param name="delay">Game seconds before the first coin.</param>
    /// <param name="maxObjects">At most this many coins fly; the counters take in the rest of the amount after the last.</param>
    /// <param name="saveValue">Whether the gems are paid, and not only shown.</param>
    /// <param name="worldExplodeRange">The radius of the burst from a point in the world, in canvas units.</param>
    /// <param name="paidAhead">Whether <see cref="PayAhead"/> has paid the gems already, and the flight only shows them.</param>
    public static void PlayCurrencyAnimation(
        CurrencyCounter currencyCounter, Save.CurrencyType currencyType, int amount, SceneObject startPoint, bool worldSpace,
        float delay = 0, int maxObjects = 40, bool saveValue = true, float maxScaleMultiplier = 1, float worldExplodeRange = 100,
        bool paidAhead = false)
    {
        int gems = Math.Max(amount, 0);
        if (saveValue && !paidAhead)
            PayAhead(currencyType, gems);
        if (!instance.Exists())
            return;

        bool shownLater = (saveValue || paidAhead) && currencyType == Save.CurrencyType.Basic;
        var payout = new Payout(currencyCounter) { Unshown = shownLater ? gems : 0 };
        var origin = new Origin(startPoint, worldSpace, maxScaleMultiplier, worldExplodeRange);
        instance.root.SetActive(true);
        GameUI.instance.Run(instance.PayOut(payout, origin, delay, Math.Min(gems, Math.Max(maxObjects, 0))));
    }

    /// <summary>
    /// Pays and saves gems that are shown later, by a flight started with <c>paidAhead</c> or by
    /// <see cref="ShowPaidAhead"/>; until then the counters leave out their whole part.
    /// </summary>
    public static void PayAhead(Save.CurrencyType currencyType, double gems)
    {
        if (gems == 0)
            return;

        Save.gameData.ModifyCurrency(currencyType, gems);
        Save.gameData.Save();
        if (instance.Exists() && currencyType == Save.CurrencyType.Basic)
            instance.unshownGems += (int)gems;
    }

    /// <summary>Lets the counters show gems of <see cref="PayAhead"/> that arrive without a flight.</summary>
    public static void ShowPaidAhead(double gems)
    {
        if (instance.Exists())
            instance.unshownGems -= (int)gems;
    }

    public void Setup()
    {
        instance = this;
        coinTemplate.Object.SetActive(false);
        PrecreateCoinObjects(CoinsPerSetup);
    }

    public void PrecreateCoinObjects(int count)
    {
        for (int i = 0; i < count; i++)
            freeCoinObjects.Push(CreateCoin());
    }

    protected override void OnCreate() => Setup();

    private IEnumerable<Wait> PayOut(Payout payout, Origin origin, float delay, int coins)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        payout.Flying = coins;
        for (int i = 0; i < coins; i++)
            GameUI.instance.Run(SendCoin(payout, origin, i));
        yield return Wait.Until(() => payout.Flying == 0);

        ShowGems(payout, payout.Unshown);
        payout.Counter.Refresh(useAnimation: true);
    }

    private IEnumerable<Wait> SendCoin(Payout payout, Origin origin, int index)
    {
        yield return Wait.RealSeconds(FirstCoinDelay + index * CoinInterval);
        if (TryStartCooldown(ref NEXT_FLY_SOUND_TIME, FLY_SOUND_COOLDOWN))
            SoundManager.instance.GemsFlySound();

        Widget coin = TakeCoinObject();
        coin.Object.SetPose(origin.Position, GameUI.instance.canvas.Object.Rotation);
        coin.Object.SetActive(true);
        yield return Wait.For(Burst(coin, origin, index));
        yield return Wait.For(Fly(coin.Object, payout.Counter.Object.Position));

        coin.Object.SetActive(false);
        ReleaseCoinObject(coin);
        payout.Flying--;
        if (TryStartCooldown(ref NEXT_COUNT_SOUND_TIME, COUNT_SOUND_COOLDOWN))
            SoundManager.instance.GemCollectorGo();
        ShowGems(payout, Math.Min(payout.Unshown, 1));
        payout.Counter.Refresh(useAnimation: true);
    }

    private static bool TryStartCooldown(ref float nextTime, float cooldown)
    {
        if (Clock.Time <= nextTime)
            return false;

        nextTime = Clock.Time + cooldown;
        return true;
    }

    private void ShowGems(Payout payout, int gems)
    {
        payout.Unshown -= gems;
        unshownGems -= gems;
    }

    private Widget TakeCoinObject() => freeCoinObjects.TryPop(out Widget? free) ? free : CreateCoin();

    private void ReleaseCoinObject(Widget coin) => freeCoinObjects.Push(coin);

    private Widget CreateCoin() => coinTemplate.Copy(coinHost ??= Object.AddChild("Coins Host"));

    /// <summary>One call's gems: how many the counters do not show yet, and how many of its coins have not yet landed.</summary>
    private sealed class Payout(CurrencyCounter counter)
    {
        public CurrencyCounter Counter => counter;

        public int Unshown { get; set; }

        public int Flying { get; set; }
    }

    /// <summary>Where coins start, and how they burst. The point may be destroyed before the last coin has left.</summary>
    private sealed record Origin(SceneObject Point, bool InWorld, float Scale, float WorldRange)
    {
        public Vector3 Position { get => field = Point.Exists() ? Point.Position : field; } = Point.Position;
    }
}
