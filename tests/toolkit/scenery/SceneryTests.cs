/*
 * Tests three separate scene helpers: a randomizer that activates some of its objects, a follower
 * that trails a target, and a screenshot writer that names files after levels. Each test builds
 * its own small scene.
 */
namespace Corvane.Toolkit.Tests;

public sealed class SceneryTests : EngineTest
{
    [Fact]
    public void An_object_randomizer_picks_once_avoids_repeats_and_by_time_leaves_the_levels_sequence_alone()
    {
        SceneObject root = Spawn();
        var objects = Enumerable.Range(0, 5).Select(i => root.AddChild($"{i}")).ToList();
        // Kept to prove that useSystemRandom draws nothing from the shared generator, whose
        // sequence the level depends on.
        ulong levelState = Rng.Shared.State;
        var randomizer = root.Add(new ObjectRandomizer { objects = objects, activeObjectCount = 2, useSystemRandom = true });
        List<SceneObject> first = objects.FindAll(item => item.Active);

        // A choice was already made when the component was added, so without force this call must
        // keep it.
        randomizer.Randomize(forced: false, dontRepeat: true);
        Assert.Equal(first, objects.FindAll(item => item.Active));
        randomizer.Randomize(forced: true, dontRepeat: true);

        Assert.Equal(2, first.Count);
        // With 2 of 5 barred, both new picks come from the other 3.
        Assert.Equal(2, objects.Except(first).Count(item => item.Active));
        Assert.Equal(levelState, Rng.Shared.State);
    }

    [Fact]
    public void A_follower_keeps_its_other_axes_and_its_greatest_distance()
    {
        (SceneObject follower, SceneObject target) = (Spawn(), Spawn());
        target.Position = new Vector3(7, 10, 7);
        follower.Add(new TransformFollower { target = target, followPosition = new(false, true, false) });
        Frames();

        // Only Y is followed, and it stops 0.5 short of the target's 10.
        Assert.Equal(new Vector3(0, 9.5f, 0), follower.Position);
    }

    /// <summary>
    /// The names try a parent folder, an absolute path and backslashes.
    /// </summary>
    [Theory]
    [InlineData("../../escape")]
    [InlineData("/tmp/escape")]
    [InlineData("..\\escape")]
    public void A_levels_name_cannot_lead_its_screenshot_out_of_the_folder(string name)
    {
        Device.Photographer = (_, _) => [1];
        Spawn().Add<Camera>();
        LevelScreenShots shots = Spawn().Add(new LevelScreenShots { screenShotText = Spawn().Add<WorldText>() });
        shots.nameGather.handlers = gather => gather.stageName = name;

        shots.TakeScreenShots();

        // GetFiles does not look into subfolders, so the file must lie directly in the screenshot
        // folder.
        Assert.EndsWith("escape.png", Assert.Single(Directory.GetFiles(Storage.PathOf(Vanrik.Console.ScreenShotFolder))));
    }
}
