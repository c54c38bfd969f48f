namespace Corvane.Game;

/// <summary>Flies won gems to a counter as coin images, and credits them as they land.</summary>
public sealed partial class CurrencyParticles : Component
{
    private const float FLY_SOUND_COOLDOWN = 0.05f;
    private const float COUNT_SOUND_COOLDOWN = 0.05f;
    private const int CoinsPerSetup = 30;
    private const float SaveCooldown = 1;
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
    private readonly List<Payout> payouts = [];
    private SceneObject? coinHost;
    private float nextAllowedSaveTime;
    private bool hasUnsavedGems;

    /// <param name="worldSpace">Whether <paramref name="startPoint"/> is in the world and not on the canvas.</param>
    /// <param name="delay">Game seconds before the first coin.</param>
    /// <param name="maxObjects">At most this many coins fly; the rest of the amount is credited after the last.</param>
    /// <param name="saveValue">Whether the gems are credited, and not only shown.</param>
    /// <param name="worldExplodeRange">The radius of the burst from a point in the world, in canvas units.</param>
    public static void PlayCurrencyAnimation(
        CurrencyCounter currencyCounter, Save.CurrencyType currencyType, int amount, SceneObject startPoint, bool worldSpace,
        float delay = 0, int maxObjects = 40, bool saveValue = true, float maxScaleMultiplier = 1, float worldExplodeRange = 100)
    {
        var payout = new Payout(currencyCounter, currencyType) { Owed = saveValue ? Math.Max(amount, 0) : 0 };
        if (instance.Exists())
        {
            var origin = new Origin(startPoint, worldSpace, maxScaleMultiplier, worldExplodeRange);
            instance.root.SetActive(true);
            instance.payouts.Add(payout);
            GameUI.instance.Run(instance.PayOut(payout, origin, delay, Math.Max(Math.Min(amount, maxObjects), 0)));
        }
        else if (saveValue)
        {
            Save.gameData.ModifyCurrency(currencyType, payout.Owed);
            Save.gameData.Save();
        }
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

    protected override void OnDestroy() => Settle();

    protected override void OnApplicationQuit() => Settle();

    /// <summary>Gems that were shown as won must not be lost with the scene or the window.</summary>
    private void Settle()
    {
        foreach (Payout payout in payouts)
            Credit(payout, payout.Owed);
        if (hasUnsavedGems)
            WriteSave();
    }

    private IEnumerable<Wait> PayOut(Payout payout, Origin origin, float delay, int coins)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        payout.Flying = coins;
        for (int i = 0; i < coins; i++)
            GameUI.instance.Run(SendCoin(payout, origin, i));
        yield return Wait.Until(() => payout.Flying == 0);

        if (payout.Owed > 0)
        {
            Credit(payout, payout.Owed);
            if (TryStartCooldown(ref nextAllowedSaveTime, SaveCooldown))
                WriteSave();
        }

        payouts.Remove(payout);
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
        Credit(payout, Math.Min(payout.Owed, 1));
        payout.Counter.Refresh(useAnimation: true);
    }

    private static bool TryStartCooldown(ref float nextTime, float cooldown)
    {
        if (Clock.Time <= nextTime)
            return false;

        nextTime = Clock.Time + cooldown;
        return true;
    }

    private void Credit(Payout payout, int gems)
    {
        if (gems == 0)
            return;

        payout.Owed -= gems;
        Save.gameData.ModifyCurrency(payout.CurrencyType, gems);
        hasUnsavedGems = true;
    }

    private void WriteSave()
    {
        Save.gameData.Save();
        hasUnsavedGems = false;
    }

    private Widget TakeCoinObject() => freeCoinObjects.TryPop(out Widget? free) ? free : CreateCoin();

    private void ReleaseCoinObject(Widget coin) => freeCoinObjects.Push(coin);

    private Widget CreateCoin() => coinTemplate.Copy(coinHost ??= Object.AddChild("Coins Host"));

    /// <summary>One call's gems: how many are not yet credited, and how many of its coins have not yet landed.</summary>
    private sealed class Payout(CurrencyCounter counter, Save.CurrencyType currencyType)
    {
        public CurrencyCounter Counter => counter;

        public Save.CurrencyType CurrencyType => currencyType;

        public int Owed { get; set; }

        public int Flying { get; set; }
    }

    /// <summary>Where coins start, and how they burst. The point may be destroyed before the last coin has left.</summary>
    private sealed record Origin(SceneObject Point, bool InWorld, float Scale, float WorldRange)
    {
        public Vector3 Position { get => field = Point.Exists() ? Point.Position : field; } = Point.Position;
    }
}
