/*
 * Puts pieces, props and loose bodies made in code into a running game and checks what the game
 * does with them. The tests share no fields: each builds its objects inside its own isolated run,
 * lets the game load, race or step, and then reads the result from the scene. Whatever is to be
 * observed has to be in place before the step that acts on it.
 */
namespace Corvane.Game.Tests;

/// <summary>The small things that stand on a course, tried on pieces made for the purpose.</summary>
public sealed class CoursePartTests
{
    [Fact]
    public void A_bent_course_has_no_seam_to_fall_through_and_its_triggers_fire_once() => Isolated.Run(
        Races.On("Plaza;Bent;Bent;Bent;ArchFinish", level: 1), game =>
    {
        GameEvent entered = new("Entered");
        GameEvent left = new("Left");
        // The builder makes a trigger for each piece it builds, while the two events are shared,
        // so one listener hears all three pieces.
        Assets.Register("Bent", () =>
        {
            Piece piece = Piece.Main(length: 72).Roof(0, 72).Bend(5);
            piece.Trigger("Gate", new Vector3(-30, 0, 30), new Vector3(30, 10, 34))
                .Add(new EventTrigger { disableAfterEntering = true, enterEvents = [entered], exitEvents = [left] });
            return piece.Build().Object;
        });
        game.Menu();
        List<Pattern> bent = LevelGenerator.instance.mainPatterns;
        Assert.Contains(bent, piece => Vec.Angle(piece.Object.Forward, Vec.Forward) > 1);
        foreach (Pattern piece in bent.Take(2))
        {
            // The rays start 0.1 before the piece's own origin, over the joint with the piece
            // before. From height 4, a reach of 1.2 ends at 2.8 and one of 3.2 at 0.8, so the
            // surface must be higher near the middle than at 28 across.
            foreach (float x in (float[])[-13, 13, -28, 28])
                Assert.True(Physics.Raycast(piece.Object.PointToWorld(new(x, 4, -0.1f)), Vec.Down, x is 13 or -13 ? 1.2f : 3.2f));
        }

        List<string> heard = [];
        Scenes.Add(new SceneObject("Ear"))
            .Add(new GameEventListener().On(entered, () => heard.Add("in")).On(left, () => heard.Add("out")));
        SpriteRenderer logo = LevelGenerator.instance.gameTitle.titleSprite;
        Assert.Same(Logos.Title, logo.Sprite);
        game.StartRace();
        game.UntilState(GameStateManager.GameState.LevelComplete, 20);
        // One "in" for each Bent piece and no "out": a trigger disabled on entering does not
        // report the leaving.
        Assert.Equal(["in", "in", "in"], heard);
        Assert.False(logo.Object.Active);
    });

    [Fact]
    public void A_prop_takes_a_skin_of_its_key_once_and_otherwise_keeps_its_placeholder() => Isolated.Run(game =>
    {
        game.Menu();
        Pattern piece = Piece.Main(length: 72).Place(PropOf("Tree"), 0, 0, 0).Place(PropOf("Tower"), 0, 0, 9).Build().Copy();
        var theme = new EnvironmentTheme { propSkins = [new SceneObject("Oak").Add(new PropSkin { key = "Tree" })] };
        List<Prop> placed = piece.props.FindAll(prop => prop.tempGraphics is not null);
        piece.ApplyTheme(theme);
        // Held from the first pass, so a second pass that replaced the skin would show as this one
        // no longer existing.
        PropSkin? oak = placed[0].currentSkin;
        piece.ApplyTheme(theme);
        game.Frame();
        Assert.True(oak.Exists());
        // Tree has a matching skin and hides its placeholder; Tower has none and keeps it.
        Assert.Equal([false, true], placed.Select(prop => prop.tempGraphics!.Active));

        static SceneObject PropOf(string key)
        {
            var prop = new SceneObject(key);
            return prop.Add(new Prop { skinKey = key, tempGraphics = prop.AddChild("Placeholder") }).Object;
        }
    });

    [Fact]
    public void An_explosion_pushes_bodies_less_the_further_they_are() => Isolated.Run(game =>
    {
        game.Menu();
        var center = new Vector3(0, 500, 0);
        // With gravity off and 3 or so between neighbours, the balls get their speed from the
        // blast alone.
        List<Body> bodies = [.. ((float[])[0, 3.5f, 7.2f]).Select(x =>
        {
            var ball = new SceneObject("Ball") { Position = center + Vec.Right * x };
            ball.Add(new SphereCollider { Radius = 0.5f });
            ball.Add(new Body { UseGravity = false });
            return Scenes.Add(ball).Require<Body>();
        })];
        Scenes.Add(new SceneObject("Blast") { Position = center }).Add<Explosion>();
        game.Wait(0.05f);
        // Speeds are rounded, so the ball at 7.2 may still drift at up to 0.5.
        Assert.Equal([10, 5, 0], bodies.Select(body => MathF.Round(body.Velocity.Length())));
    });
}
