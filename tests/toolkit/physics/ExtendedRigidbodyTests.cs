/*
 * Checks how collision sets are chosen by impact strength, first by calling the range test
 * directly and then by dropping a ball onto a tilted box. The scene test reads the outcome from
 * the device's vibrations, the pooled effect and the audio source.
 */
namespace Corvane.Toolkit.Tests;

public sealed class ExtendedRigidbodyTests : EngineTest
{
    /// <summary>
    /// Limits of 0 and 0 mean no range, so 100 passes. With 1 and 5, both limits fail and 3 passes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, true)]
    [InlineData(1, 5, 3, true)]
    [InlineData(1, 5, 1, false)]
    [InlineData(1, 5, 5, false)]
    public void A_set_takes_impacts_strictly_within_its_range_if_any(float min, float max, float impact, bool taken) =>
        Assert.Equal(taken, ExtendedRigidbody.ImpactForceWithinRange(new() { minImpact = min, maxImpact = max }, impact));

    [Fact]
    public void Only_the_first_matching_set_answers_and_its_effect_lies_on_the_surface()
    {
        Vibration.enabled = true;
        Spawn().Add<ObjectPooling>();
        SceneObject slope = Spawn().Add(new BoxCollider { Size = new(20, 1, 20) }).Object;
        slope.EulerAngles = new(20, 0, 0);
        GameEffect dust = new SceneObject("Dust").Add<GameEffect>();
        var knock = new AudioClip("Knock", Mixer.SampleRate, 1, _ => { });
        SceneObject ball = Spawn().Add<SphereCollider>().Object;
        ball.Position = new(3, 3, 3);
        slope.Position = new(3, 1, 3);
        ball.Add(new Body { UseGravity = false, Velocity = new(0, -3, 0) });
        ball.Add(new ExtendedRigidbody
        {
            collisionSets =
            [
                new() { minImpact = 4, vibrationType = ExtendedRigidbody.ImpactVibration.Large },
                new() { effects = [dust], alignEffectToSurface = true, sounds = [knock], volume = 0.5f },
                new() { vibrationType = ExtendedRigidbody.ImpactVibration.Small },
            ],
        });

        Seconds(0.5f);

        // Empty proves two things: an impact of 3 misses the first set's minimum of 4, and the
        // third set is never reached.
        Assert.Empty(Device.Vibrations);
        SceneObject effect = Scenes.Find<GameEffectPooledObject>()!.tempEffect!.Object;
        Assert.Equal(0, Rot.Angle(slope.Rotation, effect.Rotation), 0.5f);
        // Half the box's thickness of 1, so the effect sits on its upper face.
        Assert.Equal(0.5f, slope.PointToLocal(effect.Position).Y, 0.05f);
        // The set's volume of 0.5 times the impact of 3.
        Assert.Equal(1.5f, Scenes.Find<AudioSource>()!.Volume, 0.01f);
    }
}
