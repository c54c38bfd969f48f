using static Corvane.Game.PawnPhysics.PhysicsState;

namespace Corvane.Game.Tests;

public sealed class SwingingTests
{
    /// <summary>
    /// How far short of a crane's point, along the course, its mark may go at the latest: off to the side, a press after that
    /// would be thrown once the point has left the rope's angle.
    /// </summary>
    private const float MarkedUntilUnder = 33;

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_hold_swings_the_player_over_a_chasm_and_lets_go_by_itself(int fps) => TestTrack.Run(
        piece => piece.Roof(0, 60).Gap(60, 120).Crane(at: 90).Roof(120, 400),
        fps: fps,
        play: track =>
        {
            GrabPoint point = track.Pattern.grabPoints[0];
            MeshRenderer look = point.materialSlots[0].renderer;
            track.Game.Until(() => track.Rope.nearestGrabPoint == point, 3);
            Assert.Equal(90 - 55, track.Feet.Z, 1.5f);
            track.RunTo(54);
            Assert.Equal(1, look.Material.Highlight, 0.01f);
            Assert.Equal(point.Object.Position, track.Player.interactionIndicator!.Object.Position);

            track.Press();
            track.Game.Until(() => track.Rope.swinging, 0.4f);
            Assert.True(track.Player.graphics.currentGrappleRope!.visible);
            track.Game.Until(() => track.Rope.ropeLength < 20.01f, 1.05f);
            track.Game.Until(() => !track.Rope.swinging, 2);
            Assert.True(track.Player.tricks.doingTrick && track.Velocity is { Y: > 5, Z: > 30 });
            Assert.False(point.IsBusy);

            track.Until(Grounded);
            Assert.True(track.Feet.Z > 120);
            Assert.Equal(0, look.Material.Highlight);
            Assert.False(track.Player.interactionIndicator.Object.Active);
        });

    [Fact]
    public void The_rope_reels_in_to_ten_and_lifting_the_finger_lets_go() => TestTrack.Run(
        piece => TestTrack.Floor(piece).SwingBar(at: 90),
        track =>
        {
            track.Pattern.grabPoints[0].allowAutoRelease = false;
            track.Press();
            track.Drag(0.03f, 0, seconds: 0.6f);
            track.Game.Release();
            track.RunTo(60);
            var x = track.Feet.X;
            track.Press();
            track.Game.Wait(2.3f);
            Assert.Equal(x, track.Rope.grabAnchor.Position.X, 0.1f);
            Assert.Equal(17, track.Rope.ropeLength, 0.2f);
            track.Game.Wait(3);
            Assert.Equal(10, track.Rope.ropeLength, 0.1f);

            track.Game.Release();
            Assert.False(track.Rope.swinging);
            Assert.Null(track.Rope.springJoint);
        });

    [Fact]
    public void A_pull_point_draws_the_player_in_holds_it_and_throws_it_on() => TestTrack.Run(
        piece => TestTrack.Floor(piece).PullPole(at: 80, height: 12, x: 4).Roof(110, 300, height: 12),
        track =>
        {
            track.RunTo(35);
            track.Press();
            track.Game.Until(() => track.Physics.rigidbody.IsKinematic, 1.5f);
            track.Game.Wait(0.1f);
            Assert.Equal(0, Vector3.Distance(new Vector3(4, 12, 80), track.Feet), 0.01f);
            track.Game.Until(() => !track.Rope.swinging, 0.15f);
            Assert.Equal(new Vector3(0, 20, 40), track.Velocity);
            Assert.Equal(51, track.Flight(track.Feet).Length, 3f);
        });

    /// <summary>As a person plays it who waits for the mark: one press when it shows, held until the point is taken.</summary>
    [Fact]
    public void A_press_at_the_mark_takes_the_zip_line_of_the_sixth_level() => Isolated.Run(Races.AtLevel(5), game =>
    {
        Player player = game.StartRace();
        Pattern lesson = LevelGenerator.instance.allPatterns.Single(piece => piece.Object.Name == nameof(Pieces.PullingLesson));
        GrabPoint zip = lesson.grabPoints.Single();
        bool marked = false, zipped = false;
        game.Drive(new DrivingStyle { PressesAtMarks = true }, () =>
        {
            marked |= player.grabPointIndicatorEnabled && player.previousGrabPoint == zip;
            zipped |= marked && player.physics.swingingSystem.grabPoint == zip;
        });

        Assert.True(zipped);
        Assert.Empty(game.MissedMarks);
        Assert.Equal(GameStateManager.GameState.LevelComplete, GameStateManager.instance.currentGameState);
    });

    /// <summary>
    /// A person holds the zip line of the sixth level to its end and on into the jump off its perch, the hand wandering a little
    /// aside meanwhile as hands do, and lets go in the air. The jump goes straight on down the course to the deck beyond, not
    /// off to the side where the hand had drifted; the canal below is never touched.
    /// </summary>
    [Theory]
    [InlineData(0.06f)]
    [InlineData(-0.06f)]
    public void A_zip_line_held_to_its_end_while_the_hand_wanders_jumps_straight_on_to_the_deck(float drift) => Isolated.Run(
        Races.AtLevel(5),
        game =>
        {
            const float Straight = 2;
            Player player = game.StartRace();
            PawnSwingingSystem rope = player.physics.swingingSystem;
            Assert.True(game.DriveToMark(new DrivingStyle()));
            game.Release();
            game.Wait(0.15f);
            game.Press(0.5f, 0.4f);
            game.Move(0.5f + drift, 0.4f, 0.4f);
            game.Until(() => rope.swinging, 2);
            game.Until(() => !rope.swinging, 3);
            Vector3 perch = player.Object.Position;
            game.Wait(0.6f);
            game.Release();
            var swam = false;
            game.Until(() => (swam |= player.physics.physicsStateType == Swimming) || player.physics.physicsStateType == Grounded, 4);

            Assert.False(swam);
            Assert.InRange(player.Object.Position.X - perch.X, -Straight, Straight);
        });

    /// <summary>
    /// Pulled in from an edge, the rider swings past the side of the zip line's far anchor and back before it comes right up to
    /// it. A person who lets go as the rider reaches the end of the wire must be thrown on to the deck, not dropped into the
    /// canal below with no speed along the course.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Let_go_at_the_end_of_a_zip_line_pulled_in_from_an_edge_the_rider_flies_on_to_the_deck(int edge) => Isolated.Run(
        Races.AtLevel(5),
        game =>
        {
            const float EndOfWire = 2;

            // The jump off the perch, or a flight let go of mid-wire, clears the lip of the deck by far.
            const float ThrownAtLeast = 40;
            Player player = game.StartRace();
            PawnSwingingSystem rope = player.physics.swingingSystem;
            Assert.True(game.DriveToMark(new DrivingStyle { Edge = edge }));
            game.Release();
            game.Wait(0.15f);
            game.Press(0.5f, 0.4f);
            game.Until(() => rope.swinging, 2);
            game.Until(() => Vector3.Distance(player.Object.Position, rope.grabAnchor.Position) < EndOfWire, 3);
            Vector3 end = rope.grabAnchor.Position;
            game.Release();
            var swam = false;
            game.Until(() => (swam |= player.physics.physicsStateType == Swimming) || player.physics.physicsStateType == Grounded, 4);

            Assert.False(swam, $"dropped into the water at {player.Object.Position}");
            Assert.True(player.Object.Position.Z > end.Z + ThrownAtLeast, $"landed at {player.Object.Position}, the wire ends at {end}");
        });

    /// <summary>
    /// From the right edge of the deck the zip line hangs far to the left, and a press on the ground jumps before the rope may
    /// be thrown, by when the point may have slipped out of the rope's angle. A late press must find the mark gone; an early
    /// one must take the point.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.6f, false)]
    public void From_the_right_edge_a_press_at_the_zip_lines_mark_takes_it(float reaction, bool mustTake) => Isolated.Run(
        Races.AtLevel(5),
        game =>
        {
            const float Slice = 0.5f;
            Player player = game.StartRace();
            Pattern lesson = LevelGenerator.instance.allPatterns.Single(piece => piece.Object.Name == nameof(Pieces.PullingLesson));
            GrabPoint zip = lesson.grabPoints.Single();
            var style = new DrivingStyle { Edge = 1, PressesAtMarks = true, MarkReactionSeconds = reaction };
            bool marked = false, taken = false;
            void Watch()
            {
                marked |= player.grabPointIndicatorEnabled && player.previousGrabPoint == zip;
                taken |= player.physics.swingingSystem.grabPoint == zip;
            }

            while (player.physics.pathPosition <= zip.pathPosition && !game.DriveFor(Slice, style, Watch))
            {
            }

            Assert.True(marked);
            Assert.Empty(game.MissedMarks);
            Assert.True(taken || !mustTake);
        });

    /// <summary>
    /// In a window running at a few frames a second, a mark is seen only once its frame is drawn, and a press made while that
    /// picture shows is read a frame later. From the left edge of the deck the zip line slips out of the rope's angle soon
    /// after it is marked; a press made as its mark is last seen must still take it.
    /// </summary>
    [Fact]
    public void In_a_slow_window_a_press_while_the_zip_lines_mark_is_seen_takes_it() => Isolated.Run(
        Races.AtLevel(5) with { Fps = 10 },
        game =>
        {
            Player player = game.StartRace();
            PawnSwingingSystem rope = player.physics.swingingSystem;
            Pattern lesson = LevelGenerator.instance.allPatterns.Single(piece => piece.Object.Name == nameof(Pieces.PullingLesson));
            GrabPoint zip = lesson.grabPoints.Single();
            Assert.True(game.DriveToMark(new DrivingStyle { Edge = -1 }));
            Assert.Same(zip, player.previousGrabPoint);
            game.Release();
            bool Marked() => player.grabPointIndicatorEnabled && player.previousGrabPoint == zip;
            game.Until(() => !Marked(), 3);

            // The frame before this one ended with the mark shown, and its picture stays up while this frame is played.
            game.Press(0.5f, 0.6f);
            Assert.True(game.Within(2, () => rope.grabPoint == zip), $"pressed at {player.Object.Position}, not taken");
        });

    /// <summary>
    /// One who steers hard over while pulled up to the first perch of the barrels' level is flung to that edge by the jump off
    /// it, the finger still down. The next perch, which that drift carries towards the edge of the rope's angle, is marked
    /// all the same, and the finger lifted and pressed anew as late as a mark promises takes it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Steered_hard_over_off_a_perch_the_next_is_marked_and_a_late_new_press_takes_it(int edge) => Isolated.Run(
        Races.AtLevel(7),
        game =>
        {
            Player player = game.StartRace();
            PawnSwingingSystem rope = player.physics.swingingSystem;
            Assert.True(game.DriveToMark(new DrivingStyle { Edge = edge, PressesAtMarks = true }));
            GrabPoint first = player.previousGrabPoint!;
            game.Release();
            game.Wait(0.3f);
            game.Press(0.5f, 0.4f);
            game.Move(0.5f + (0.4f * edge), 0.4f, 0.5f);
            game.Until(() => rope.grabPoint == first, 2);
            game.Until(() => !rope.swinging, 3);

            // The mark of the point let go of lingers for a step.
            GrabPoint? Marked() => player.grabPointIndicatorEnabled && player.previousGrabPoint != first ? player.previousGrabPoint : null;
            Assert.True(game.Within(2, () => Marked() is not null));
            GrabPoint next = Marked()!;
            game.Wait(Player.MarkLead);
            game.Release();
            game.Press(0.5f + (0.4f * edge), 0.4f);
            Assert.True(game.Within(1.5f, () => rope.grabPoint == next), $"marked in {next.pattern!.Object.Name} at {player.Object.Position}, not taken");
        });

    /// <summary>
    /// Off the racing line a person who presses at the mark must take the point, and a mark must not show while no press can
    /// take anything: on the ninth level's cranes from the left edge a mark that went out and came back for a step, from the
    /// right edge of the high wire a flight that rose past a perch while it was marked, and down the middle of the barrels'
    /// level a barrier's knock under a marked perch.
    /// </summary>
    [Theory]
    [InlineData(9, -1, false, 0.6f)]
    [InlineData(15, 1, false, 0.6f)]
    [InlineData(7, 0, true, 1.8f)]
    public void Off_the_line_a_press_at_the_mark_takes_the_point_and_nothing_unable_is_marked(
        int level, int edge, bool middle, float reaction) => Isolated.Run(Races.AtLevel(level), game =>
    {
        Player player = game.StartRace();
        PawnPhysics physics = player.physics;
        var style = new DrivingStyle { Edge = edge, KeepsToMiddle = middle, PressesAtMarks = true, MarkReactionSeconds = reaction };
        List<string> unable = [];
        game.Drive(style, () =>
        {
            // The throw at the finish has its own pole, and tumbles the runner once let go.
            bool marked = player.grabPointIndicatorEnabled && player.previousGrabPoint is not null
                && !player.raceSystem.distanceFinisherReached;
            bool knocked = physics.shocked || physics.flailing;
            bool busy = physics.physicsStateType is PawnPhysics.PhysicsState.Swimming or PawnPhysics.PhysicsState.Climbing;
            if (marked && !physics.swingingSystem.swinging && (knocked || busy))
                unable.Add($"{physics.physicsStateType} at {player.Object.Position.Z:0}{(knocked ? ", knocked" : "")}");
        });

        Assert.Empty(game.MissedMarks);
        Assert.Empty(unable);
    });

    /// <summary>
    /// One who lets a bar over a pit go by runs off the deck and falls under it. The camera follows the fall, so the bar
    /// rises out of the view, or behind the race's display, and the rope can no longer be thrown at it; the bar stayed
    /// marked, or came back marked, until then, and those who pressed at it fell. Deep in the fall, a bar still marked is
    /// one that a press takes.
    /// </summary>
    [Theory]
    [InlineData(4, nameof(Pieces.BarSwing), false)]
    [InlineData(5, nameof(Pieces.BarSwing), true)]
    [InlineData(15, nameof(Pieces.Trapeze), false)]
    public void A_bar_let_go_by_is_marked_in_the_fall_only_while_a_press_takes_it(int level, string name, bool middle) =>
        Isolated.Run(Races.AtLevel(level), game =>
        {
            const float Drop = 3.5f;
            var marked = MarkedPoint.Reach(game, name, middle);
            Player player = Player.instance;
            PawnPhysics physics = player.physics;
            float deck = player.Object.Position.Y;
            bool markedAgain = false, goneOut = false;
            Assert.False(game.DriveFor(10, marked.Style, () =>
            {
                markedAgain |= goneOut && marked.Marked;
                goneOut |= !marked.Marked;
            }, until: () => player.Object.Position.Y < deck - Drop));
            Assert.Equal(MidAir, physics.physicsStateType);
            Assert.False(markedAgain);
            if (!marked.Marked)
                return;

            Vector3 seen = player.Object.Position;
            game.Release();
            game.Press(0.5f, 0.5f);
            Assert.True(game.Within(1.5f, () => physics.swingingSystem.grabPoint == marked.Point), $"marked at {seen}, not taken");
        });

    /// <summary>What the runner is going through at the moment a fresh press for a marked bar arrives.</summary>
    public enum AtThePress
    {
        Nothing,

        /// <summary>A rival lets go of the bar, which holds it back from everyone for a moment.</summary>
        RivalLetsGo,

        /// <summary>The runner has just landed, and rolls.</summary>
        LandingRoll,
    }

    /// <summary>
    /// A press on the ground at a marked bar jumps, and the held finger throws the rope. A moment in which the runner could not
    /// jump at once, as it rolls from a landing or a rival has just let go of the bar, neither puts the mark out nor loses
    /// the press.
    /// </summary>
    [Theory]
    [InlineData(AtThePress.Nothing)]
    [InlineData(AtThePress.RivalLetsGo)]
    [InlineData(AtThePress.LandingRoll)]
    public void A_fresh_press_on_the_ground_at_a_marked_bar_takes_it(AtThePress moment) => TestTrack.Run(
        piece => TestTrack.Floor(piece).SwingBar(at: 90),
        track =>
        {
            GrabPoint bar = track.Pattern.grabPoints[0];
            bool Marked() => track.Player.grabPointIndicatorEnabled && track.Player.previousGrabPoint == bar;
            Enemy rival = Opponents.Template.Copy(bar.Object.Position - (Vec.Up * 12), Quaternion.Identity);
            Assert.True(rival.physics.swingingSystem.StartSwinging(bar));
            track.Game.Until(Marked, 3);
            track.Game.Wait(0.2f);
            Assert.Equal(PawnPhysics.PhysicsState.Grounded, track.State);

            if (moment == AtThePress.RivalLetsGo)
                rival.physics.swingingSystem.StopSwinging(canceled: false);
            else if (moment == AtThePress.LandingRoll)
                track.Physics.Roll();
            track.Press();
            bool stayedMarked = true;
            Assert.True(track.Game.Within(1.2f, () => (stayedMarked &= Marked() || track.Rope.swinging) && track.Rope.grabPoint == bar));
            Assert.True(stayedMarked);
        });

    /// <summary>
    /// At the throw finish of the tenth level, with rivals taking and letting go of the bar ahead and the runner hopping a
    /// hurdle near an edge: the bar's mark stays for a second at least, and a fresh press at any moment of it takes the bar,
    /// also one made in the air just before the hop lands (0.8 s in), which jumps on landing.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(-1, 0.8f)]
    [InlineData(-1, 0.9f)]
    [InlineData(1, 0.8f)]
    [InlineData(1, 0.9f)]
    public void A_fresh_press_while_the_throw_bar_is_marked_takes_it(int edge, float delay) => Isolated.Run(Races.AtLevel(9), game =>
    {
        Player player = game.StartRace();
        PawnSwingingSystem rope = player.physics.swingingSystem;
        GrabPoint bar = ((DistanceFinisher)LevelGenerator.instance.endPattern.finisher).swingGrabPoint;
        int end = LevelGenerator.instance.allPatterns.IndexOf(LevelGenerator.instance.endPattern);
        var style = new DrivingStyle { Edge = edge, KeepsToMiddle = edge == 0, PressesAtMarks = true, EdgePieces = [end - 1, end] };
        bool Marked() => player.grabPointIndicatorEnabled && player.previousGrabPoint == bar;
        Assert.False(game.DriveFor(150, style, until: () => PatternVisibilityManager.instance.curPattern is EndPattern || Marked()));
        game.Release();
        game.Until(Marked, 3);

        game.Wait(delay, () => Assert.True(Marked(), $"the mark went out at {player.Object.Position}"));
        game.Press(0.5f, 0.4f);
        Assert.True(game.Within(1.2f, () => rope.grabPoint == bar), $"pressed at {player.Object.Position}, not taken");
    });

    [Fact]
    public void The_search_takes_the_highest_point_that_is_ahead_in_view_and_unobstructed() => TestTrack.Run(
        piece => TestTrack.Floor(piece)
            .Crane(at: 50, height: 20).Crane(at: 52, height: 24).Crane(at: 54, height: 24)
            .Crane(at: 40, height: 25, x: 24)
            .Crane(at: 50, height: 70)
            .Crane(at: 50, height: 28, x: -10).Bridge(40, 50, height: 25, x: -10),
        track =>
        {
            track.RunTo(10);
            Assert.Same(track.Pattern.grabPoints[1], track.Rope.nearestGrabPoint);
            track.RunTo(56);
            Assert.Null(track.Rope.nearestGrabPoint);
        });

    [Fact]
    public void A_point_is_marked_only_while_it_is_in_view_below_the_display() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Crane(at: 80, height: 40),
        track =>
        {
            GrabPoint point = track.Pattern.grabPoints[0];
            Rect bar = GameUI.instance.inGameScreen.progressBar.Object.Require<Widget>().CanvasRect;
            float displayFoot = Canvas.ToView(bar.Min).Y / View.Height;
            (bool markedBelow, bool passedBehind) = (false, false);
            track.Game.Until(() =>
            {
                Camera camera = CameraSystem.instance.camera;
                Vector3 at = point.Object.Position;
                Vector3 seen = camera.WorldToViewport(at - Vec.Up * WorldCurve.Drop(at.Z - camera.Object.Position.Z));
                bool behind = seen.Y > displayFoot && seen.X is > 0.3f and < 0.7f;
                bool marked = track.Rope.nearestGrabPoint == point;
                Assert.False(marked && behind, $"marked behind the display at {seen}");
                markedBelow |= marked;
                passedBehind |= behind && seen.Y < 1;
                return track.Feet.Z > 80;
            }, 10);

            Assert.True(markedBelow && passedBehind);
        });

    /// <summary>
    /// One who sees the mark and waits: the point rises as the runner comes under it, and the camera looks up to keep it, with
    /// its marker as large as it is drawn, clear below the display, so that the mark is not cut short there, on the line or
    /// off to either side.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-9f)]
    [InlineData(9f)]
    public void A_marked_point_and_its_marker_stay_clear_below_the_display_until_the_runner_is_under_it(float x) =>
        TestTrack.Run(
            piece => TestTrack.Floor(piece).Crane(at: 80, height: 29, x: x),
            track =>
            {
                GrabPoint point = track.Pattern.grabPoints[0];
                InGameScreen display = GameUI.instance.inGameScreen;
                float lastMarked = float.NaN;
                track.Game.Until(() =>
                {
                    if (track.Player.grabPointIndicatorEnabled && track.Player.previousGrabPoint == point)
                    {
                        Camera camera = CameraSystem.instance.camera;
                        Vector3 at = point.Object.Position;
                        Vector3 seen = camera.WorldToViewport(at - Vec.Up * WorldCurve.Drop(at.Z - camera.Object.Position.Z));
                        MeshRenderer ring = track.Player.interactionIndicator!.Object.GetAllInChildren<MeshRenderer>()[0];
                        float radius = ring.Mesh!.Bounds.Extents.X * ring.Object.WorldMatrix.M11 / (seen.Z * camera.HalfExtent.Y) * Canvas.Height / 2;
                        Assert.False(display.Covers(new Vector2(seen.X, seen.Y), radius), $"marked under the display at {seen}");
                        lastMarked = track.Feet.Z;
                    }

                    return track.Feet.Z > 80;
                }, 10);

                Assert.InRange(80 - lastMarked, 0, MarkedUntilUnder);
            });

    [Fact]
    public void The_player_takes_a_point_from_an_opponent_but_not_the_other_way_round() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Crane(at: 50),
        track =>
        {
            GrabPoint point = track.Pattern.grabPoints[0];
            Enemy rival = Opponents.Template.Copy(track.Player.Object.Position, Quaternion.Identity);
            Assert.True(rival.physics.swingingSystem.StartSwinging(point));
            Assert.Equal(point.Object.Position, rival.physics.swingingSystem.grabAnchor.Position);

            track.RunTo(10);
            track.Press();
            track.Game.Until(() => track.Rope.swinging, 0.5f);
            Assert.False(rival.physics.swingingSystem.swinging);
            Assert.Same(track.Player, point.AttachedPawn);
            Assert.False(point.PawnCanAttachToPoint(rival));
        });

    [Fact]
    public void A_ghost_recording_takes_the_players_releases_and_triggers_and_nobody_elses() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Crane(at: 50),
        track =>
        {
            GhostRecordingManager recorder = GhostRecordingManager.instance;
            Enemy rival = Opponents.Template.Copy();
            rival.graphics.SetPawnSkin(Assets.LoadNow<SceneObject>(Runners.Opponents.First())!.Copy(), true);
            recorder.StartRecording();
            foreach ((Pawn racer, bool recorded) in new (Pawn, bool)[] { (rival, false), (track.Player, true) })
            {
                racer.physics.swingingSystem.StartSwinging(track.Pattern.grabPoints[0]);
                racer.physics.swingingSystem.StopSwinging(canceled: false);
                Assert.Equal(recorded, recorder.activatedRopes.Count > 0);
                Assert.Equal(recorded, recorder.activatedTriggers.Count > 0);
            }
        });

    [Fact]
    public void A_swinger_is_kept_above_the_ground_but_not_lifted_out_of_a_void() => TestTrack.Run(
        piece => piece.Roof(0, 60).Gap(60, 700).Crane(at: 45, height: 15).Crane(at: 110, height: 8),
        track =>
        {
            track.RunTo(3);
            track.Press();
            track.Game.Until(() => track.Rope.swinging, 0.5f);
            track.Game.Wait(1, () => Assert.True(!track.Rope.swinging || track.Feet.Y > 1));
            track.Game.Release();

            track.RunTo(75);
            track.Rope.StartSwinging(track.Pattern.grabPoints[1]);
            track.Game.Until(() => track.Player.Object.Position.Y < -3, 3);
        });

    [Fact]
    public void A_stick_pulls_its_points_to_its_length_and_leaves_coinciding_ones_alone()
    {
        (VerletPoint near, VerletPoint far) = (new VerletPoint(Vector3.Zero), new VerletPoint(Vector3.UnitX * 4));
        var stick = new VerletStick(near, far, length: 2, elasticity: 0.5f);
        stick.Update();
        Assert.Equal((1, 3), (near.position.X, far.position.X));

        far.SetPosition(near.position);
        stick.Update();
        Assert.Equal(Vector3.UnitX, far.position);
    }
}
