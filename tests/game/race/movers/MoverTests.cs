/*
 * Starts movers, rotators and an animated particle group in the menu scene, lets game time run and
 * compares places, angles or play state with values worked out by hand. Launch gives each mover
 * the same waypoints at X 0, 10 and 30, so the expected numbers can be traced from those. Samples
 * are taken in the middle of a leg, where a small timing error cannot change which leg is seen.
 */
namespace Corvane.Game.Tests;

public sealed class MoverTests
{
    [Fact]
    public void Movers_visit_their_waypoints_in_the_order_of_their_mode() => Isolated.Run(game =>
    {
        game.Menu();

        // The first leg leads from the first waypoint to itself. Each sample is taken halfway along a leg.
        (AnimatedMovement Mover, float[] Expected)[] cases =
        [
            (new() { loopMode = AnimatedMovement.LoopMode.OneWay }, [0, 5, 20, 5, 20, 5]),
            (new() { loopMode = AnimatedMovement.LoopMode.LastThenFirst }, [0, 5, 20, 15, 5, 20]),
            (new() { loopMode = AnimatedMovement.LoopMode.Sequential }, [0, 5, 20, 20, 5, 5]),
            (new() { durationUnit = AnimatedMovement.DurationUnit.Speed, speed = 10 }, [5, 15, 25, 5, 15, 25]),
        ];
        foreach ((AnimatedMovement mover, _) in cases)
            Launch(mover);

        game.Wait(0.5f);
        for (int leg = 0; leg < 6; leg++)
        {
            // After 0 to 10 and 10 to 30 (halfway 5 and 20), OneWay starts over at 0 to 10,
            // LastThenFirst travels 30 to 0 (15), and Sequential turns back through 30 to 10 (20)
            // and 10 to 0 (5). At a speed of 10 the empty first leg takes no time, so the places
            // run 5, 15, 25.
            Assert.All(cases, it => Assert.Equal(it.Expected[leg], it.Mover.Object.Position.X, 2f));
            game.Wait(1);
        }
    });

    [Fact]
    public void A_mover_timed_over_its_whole_path_comes_back_without_a_jump() => Isolated.Run(game =>
    {
        game.Menu();
        AnimatedMovement mover = Launch(new AnimatedMovement
        {
            loopMode = AnimatedMovement.LoopMode.Sequential,
            durationApplication = AnimatedMovement.DurationApplication.WholePath,
            time = 2,
        });

        List<float> places = [];
        game.Wait(4.25f, () => places.Add(mover.Object.Position.X));

        // A mover that skipped from the last waypoint to the first would show a step of 30 here.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.7f));
        // The two seconds cover the way there and back, 60 units at 30 a second. After 4.25
        // seconds two rounds are done and 0.25 seconds of the third give 7.5.
        Assert.Equal(7.5f, places[^1], 1f);
    });

    [Fact]
    public void Rotators_swing_restart_and_spin() => Isolated.Run(game =>
    {
        game.Menu();
        (Vector3 from, Vector3 to) = (new Vector3(0, 20, 0), new Vector3(0, 80, 0));
        AnimatedRotation[] rotators =
        [
            new() { fromAngle = from, toAngle = to },
            new() { fromAngle = from, toAngle = to, loop = false },
            new() { mode = AnimatedRotation.RotationMode.Constant },
        ];
        foreach (AnimatedRotation rotator in rotators)
            Scenes.Add(new SceneObject("Rotator")).Add(rotator);

        game.Wait(1.25f);

        // One swing from 20 to 80 takes a second. In the quarter after it the first rotator has
        // come back 15 degrees to 65, the second has restarted and reached 35, and the third has
        // spun 125 at 100 a second. Turning loop off thus restarts the swing and does not stop it.
        Assert.All(rotators.Zip([65, 35, 125]), it => Assert.Equal(it.Second, it.First.Object.EulerAngles.Y, 3f));
    });

    [Fact]
    public void A_clip_plays_a_particle_group_once_however_long_it_holds_the_flag() => Isolated.Run(game =>
    {
        game.Menu();
        var flag = new Field<AnimatedParticleGroup>(it => it.playGroup ? 1 : 0, (it, value) => it.playGroup = value > 0);
        SceneObject group = Scenes.Add(new SceneObject("Group"));
        // With PlayOnEnable off, only the clip's flag can start the burst.
        ParticleSystem burst = group.AddChild("Burst")
            .Add(new ParticleSystem { PlayOnEnable = false, Burst = 1, Lifetime = 0.2f });
        group.Add<AnimatedParticleGroup>();
        group.Add(
            new Animator { controller = AnimatorController.Playing(Clip.Once(2).Switch("", flag, (0, false), (0.1f, true))) });

        game.Until(() => burst.IsPlaying, 0.5f);
        // The clip lasts two seconds and holds the flag from 0.1 on, so the flag is still set at
        // the check; a group that replayed while it was set would be playing.
        game.Wait(1);

        Assert.False(burst.IsPlaying);
    });

    private static AnimatedMovement Launch(AnimatedMovement mover)
    {
        SceneObject track = Scenes.Add(new SceneObject("Track"));
        // The waypoints hang from the track and not from the mover, so they stay in place while it
        // moves.
        mover.waypoints = [.. new[] { 0, 10, 30 }.Select(x => track.AddChild("Waypoint", Vec.Right * x))];
        return track.AddChild("Mover").Add(mover);
    }
}
