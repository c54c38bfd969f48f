/*
 * Covers the typed pool, the named pool for sounds and effects, and the rule by which an effect
 * ends. The typed tests share SparkPool, which builds a pool with two copies ready; the others add
 * ObjectPooling to a spawned object. Frames are stepped by hand, because a returned copy becomes
 * available only after some have passed.
 */
namespace Corvane.Toolkit.Tests;

public sealed class PoolTests : EngineTest
{
    private enum Kind
    {
        Spark,
        Smoke,
    }

    [Fact]
    public void A_typed_pool_hands_out_its_copies_then_grows_and_frees_a_frame_late()
    {
        ObjectPooler<Spark, Kind> pool = SparkPool();
        var sparks = Enumerable.Range(0, 3).Select(_ => pool.Get(Kind.Spark)!).ToList();
        // The two copies made in advance come out inactive under numbered names. The third request
        // finds none left, so the pool grows by one, which is active and has no number.
        Assert.Equal(
            [("Spark1", false), ("Spark2", false), ("Spark", true)], sparks.Select(s => (s.Object.Name, s.Object.Active)));

        sparks[0].Object.SetActive(true);
        pool.ReparentToPool(sparks[0]);
        pool.ReparentToPoolAfterDelay(sparks[2]);
        // No frame has passed since the returns, so even sparks[0] is not offered yet and the pool
        // has to grow again.
        Assert.DoesNotContain(pool.Get(Kind.Spark), sparks);
        Frames(2);
        Assert.Same(sparks[0], pool.Get(Kind.Spark));
        // sparks[1] is inactive but still counts as taken, and sparks[2] is still active, so
        // neither may come back.
        Assert.DoesNotContain(pool.Get(Kind.Spark), sparks);

        // Switching it off is what finally frees the copy that was returned with a delay.
        sparks[2].Object.SetActive(false);
        Assert.Same(sparks[2], pool.Get(Kind.Spark));
    }

    [Fact]
    public void A_typed_pool_reports_a_destroyed_copy_and_an_unknown_kind()
    {
        ObjectPooler<Spark, Kind> pool = SparkPool();
        pool.PooledObjectHolder.Children[0].Destroy();
        Frames();

        // The destroyed Spark1 is skipped with an error, and the request is still answered.
        Assert.Equal("Spark2", pool.Get(Kind.Spark)!.Object.Name);
        ExpectError("Pool had one of its pooled objects destroyed!");
        Assert.Null(pool.Get(Kind.Smoke));
        ExpectError("Failed to get a prefab of type Smoke from Pool");
    }

    [Fact]
    public void The_named_pool_works_before_its_start_and_reuses_past_a_destroyed_entry()
    {
        ObjectPooling pool = Spawn().Add<ObjectPooling>();
        var clip = new AudioClip("Clip", Mixer.SampleRate, 1, _ => { });
        // No frame has run since the pool was added, so it must set itself up on this first
        // request.
        Assert.NotNull(Audio.PlayClip(clip));

        PooledObject next = pool.AvailableObjects[1];
        // Destroying the front entry forces the next request to step over it to the second one.
        pool.AvailableObjects[0].Object.Destroy();
        Frames();
        Assert.Same(next.Object, Audio.PlayClip(clip)!.Object);

        pool.ReturnObject(next);
        // The second return must change nothing: a doubled entry could be handed to two users at
        // once.
        pool.ReturnObject(next);
        Assert.Single(pool.AvailableObjects, next);
    }

    [Fact]
    public void A_pooled_effect_shows_a_copy_for_its_lifetime_and_leaves_no_old_copies()
    {
        ObjectPooling pool = Spawn().Add<ObjectPooling>();
        GameEffect template = new SceneObject("Puff").Add(new GameEffect { lifetime = 0.5f });
        // The second round reuses holders from the first, so a copy left behind would show up as a
        // second child.
        for (int round = 0; round < 2; round++)
        {
            var shown = Enumerable.Range(0, 30).Select(_ => pool.GetEffectObject(template, Vector3.One)).ToList();
            Seconds(0.4f);
            Assert.True(shown[0].tempEffect!.Object.ActiveInHierarchy);
            Assert.Equal(Vector3.One, Assert.Single(shown[0].Object.Children).Position);
            Seconds(0.2f);
            // After 0.6 seconds the lifetime of 0.5 is over and all 30 holders are back, with the
            // pool no larger in round two.
            Assert.Equal(60, pool.AvailableObjects.Count);
        }
    }

    [Theory]
    [InlineData(GameEffect.GarbageCollectType.AfterTime, false, false)]
    [InlineData(GameEffect.GarbageCollectType.AfterTimeFromStart, false, true)]
    [InlineData(GameEffect.GarbageCollectType.AfterTimeFromStart, true, false)]
    [InlineData(GameEffect.GarbageCollectType.Manually, true, true)]
    public void An_effect_ends_by_its_rule(GameEffect.GarbageCollectType rule, bool played, bool lasts)
    {
        GameEffect effect = Spawn().Add(new GameEffect { garbageCollectType = rule, destroyOnEnd = true });
        if (played)
            effect.PlayAllParticleSystems();
        // AfterTimeFromStart counts only from the moment of playing, so the unplayed effect
        // outlasts this wait. Manually ignores time altogether.
        Seconds(1.1f);
        Assert.Equal(lasts, effect.Exists());
    }

    private static ObjectPooler<Spark, Kind> SparkPool()
    {
        SceneObject root = Spawn("Pool");
        var template = new TemplateData { template = new SceneObject("Spark").Add<Spark>().Object, numberToInstantiate = 2 };
        var settings = new PoolerSettings { pooledObjectHolder = root.AddChild("Holder"), templateData = [template] };
        ObjectPooler<Spark, Kind> pool = root.Add(new ObjectPooler<Spark, Kind> { poolerSettings = settings });
        // Gives the pool time to make its two copies before a test asks for them.
        Frames(2);
        return pool;
    }

    private sealed class Spark : Component, IPooledObject<Kind>
    {
        public Kind Type => Kind.Spark;

        public bool HasBeenRequested { get; set; }
    }
}
