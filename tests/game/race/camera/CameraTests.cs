using static Corvane.Game.CommonVirtualCamera;

namespace Corvane.Game.Tests;

public sealed class CameraTests
{
    [Fact]
    public void The_rig_follows_the_movement_state_and_switches_idle_cameras_off() => TestTrack.Run(TestTrack.Floor, track =>
    {
        Assert.Equal(CommonCameraType.Grounded, track.Cameras.Single(common => common.camera.Enabled).type);
        track.Tap();
        track.Game.Wait(0.7f);
        Assert.Equal(CommonCameraType.MidAir, track.LiveCamera.type);
        var widening = track.LiveCamera.camera.FieldOfView - 100;
        Assert.Equal(20 * track.Velocity.Length() / 70, widening, 0.3f);

        track.Until(PawnPhysics.PhysicsState.Grounded);
        track.Game.Wait(0.9f);
        Assert.Equal(2, track.Cameras.Count(common => common.camera.Enabled));
        track.Game.Wait(0.2f);
        Assert.Equal(CommonCameraType.Grounded, track.Cameras.Single(common => common.camera.Enabled).type);
    });

    [Fact]
    public void The_runner_stays_in_view_where_the_ground_is_taken_away() => TestTrack.Run(
        piece => piece.Roof(0, 40).Canal(40, 100).Roof(100, 200),
        track => track.Game.Wait(8, () =>
            Assert.InRange(CameraSystem.instance.camera.WorldToViewport(track.Player.Object.Position).Y, 0.1f, 0.6f)),
        """{ "groundType": 2 }""");

    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(144)]
    public void The_runner_is_steady_and_an_eighth_high(int fps) => TestTrack.Run(TestTrack.Floor, fps: fps, play: track =>
    {
        track.RunTo(50);
        List<float> feet = [];
        var height = 0f;
        for (var i = 0; i < 30; i++)
        {
            track.Game.Frame(draw: () =>
            {
                (Camera camera, Vector3 center) = (CameraSystem.instance.camera, track.Player.Object.Position);
                feet.Add(camera.WorldToViewport(center + Vec.Down).Y);
                height = camera.WorldToViewport(center + Vec.Up).Y - feet[^1];
            });
        }

        Assert.InRange(feet.Max() - feet.Min(), 0, 0.001f);
        Assert.InRange(feet[0], 0.2f, 0.3f);
        Assert.InRange(height, 0.1f, 0.16f);
    });

    /// <summary>
    /// Held to its end, a zip line leaves its rider on the perch high over the water, and the jump off it lands on the deck
    /// beyond. Seen from above, the rider seems to hang over the water and drop into it. From the perch until the rider is about
    /// to come over the deck, the deck's near edge must be in view and lie under the rider in the picture.
    /// </summary>
    [Theory]
    [InlineData(5, -1)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(10, -1)]
    public void A_zip_line_held_to_its_end_is_seen_to_jump_on_to_the_deck(int level, int edge) => Isolated.Run(
        Races.AtLevel(level),
        game =>
        {
            const float MostLooked = 10;

            // Nearer than this, the edge passes under the camera, which is behind the rider.
            const float SeenUntil = 10;
            Player player = game.StartRace();
            PawnSwingingSystem rope = player.physics.swingingSystem;
            Assert.True(game.DriveToMark(edge == 0 ? new DrivingStyle { KeepsToMiddle = true } : new DrivingStyle { Edge = edge }));
            game.Release();
            game.Wait(0.15f);
            game.Press(0.5f, 0.4f);
            game.Until(() => rope.swinging && player.physics.rigidbody.IsKinematic, 3);
            Vector3 deck = NearEdgeAhead(player.Object.Position);
            Camera camera = CameraSystem.instance.camera;
            int looks = 0;
            for (float giveUp = Clock.Time + MostLooked; player.Object.Position.Z < deck.Z - SeenUntil && Clock.Time < giveUp; looks++)
            {
                Vector3 edgeSeen = camera.WorldToViewport(deck - Vec.Up * WorldCurve.Drop(deck.Z - camera.Object.Position.Z));
                Vector3 riderSeen = camera.WorldToViewport(player.Object.Position);
                string where = $"with the rider at {player.Object.Position} and the camera at {camera.Object.Position}";
                Assert.True(edgeSeen is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 }, $"the deck's edge is out of view {where}");
                Assert.True(
                    edgeSeen.Y <= riderSeen.Y,
                    $"the rider is seen over the water, {riderSeen.Y:0.00} up the picture and the deck's edge {edgeSeen.Y:0.00}, {where}");
                game.Frame();
            }

            Assert.True(player.Object.Position.Z >= deck.Z - SeenUntil && looks > 0, $"the rider never came near the deck at {deck}");
        });

    /// <summary>
    /// A crane's point or a bar that was missed rises into the band of the race's display along the top of the view as the
    /// camera comes under it, where it sat among the place and the gems, or lay along the bar of progress; it is gone by then.
    /// A point that is marked or held is drawn whole and lit. Level 5 swings from cranes over water, which one who does nothing
    /// swims under, and from a bar over a gap, into which one who does nothing falls.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_never_drawn_in_the_display_band_unless_it_is_marked_or_held(bool presses) =>
        Isolated.Run(Races.AtLevel(4), game =>
        {
            Player player = game.StartRace();
            Camera camera = CameraSystem.instance.camera;
            List<GrabPoint> cranes = [.. LevelGenerator.instance.allPatterns[1..5].SelectMany(piece => piece.grabPoints)];
            Assert.Contains(cranes, point => point.Object.Name == "SwingBar");
            (int inBand, int taken) = (0, 0);
            Dictionary<GrabPoint, float> litSince = [];
            var style = presses ? new DrivingStyle { PressesAtMarks = true } : new DrivingStyle { IdlePieces = [1, 3, 4] };
            game.DriveFor(60, style, () =>
            {
                foreach (GrabPoint crane in cranes)
                {
                    float drawn = crane.Object.Get<MeshRenderer>()!.Material.Visibility;
                    if (player.physics.swingingSystem.grabPoint == crane || (player.grabPointIndicatorEnabled && player.previousGrabPoint == crane))
                    {
                        // A bar still fades as the camera comes near it; the band takes nothing from a point that is taken.
                        taken++;
                        Assert.Equal(1, crane.Object.Get<NearFade>()?.ceiling ?? drawn);
                        if (!crane.highlighted)
                            litSince.Remove(crane);
                        else if (Clock.Time > (litSince.TryAdd(crane, Clock.Time) ? Clock.Time : litSince[crane]) + 0.3f)
                            Assert.Equal(1, crane.Object.Get<MeshRenderer>()!.Material.Highlight, 0.01f);
                    }
                    else if (InDisplayBand(crane.Object.Position))
                    {
                        inBand++;
                        Assert.True(drawn < 0.5f, $"A {crane.Object.Name} is drawn {drawn:0.00} in the display band at {crane.Object.Position}.");
                    }
                }
            }, until: () => player.Object.Position.Z > LevelGenerator.instance.allPatterns[5].Object.Position.Z);
            Assert.True(presses ? taken > 0 : inBand > 0, $"{inBand} frames of a point in the band, {taken} of one taken.");

            bool InDisplayBand(Vector3 position)
            {
                Vector3 seen = camera.WorldToViewport(position - Vec.Up * WorldCurve.Drop(position.Z - camera.Object.Position.Z));
                return seen.Z > 0 && GameUI.instance.inGameScreen.Covers(new Vector2(seen.X, seen.Y), 0);
            }
        });

    /// <summary>
    /// A garland hangs so high over the course that its line climbs along the top of the view, over the race's display, while
    /// the camera is still far off; it is gone by then. Level 11 hangs two over its course.
    /// </summary>
    [Fact]
    public void A_garland_is_gone_before_it_climbs_into_the_display_band() => Isolated.Run(Races.AtLevel(10), game =>
    {
        game.StartRace();
        Camera camera = CameraSystem.instance.camera;
        List<MeshRenderer> lines = [.. Scenes.FindAll<PropSkin>()
            .Where(prop => prop.key == PropKeys.Garland && prop.Object.ActiveInHierarchy)
            .Select(prop => prop.Object.Get<MeshRenderer>()!)];
        Assert.NotEmpty(lines);
        int inBand = 0;
        game.DriveFor(25, new DrivingStyle(), () =>
        {
            foreach (MeshRenderer line in lines)
            {
                Vector3 lowest = line.Object.Position with { X = camera.Object.Position.X };
                lowest.Y += line.Mesh!.Bounds.Min.Y;
                Vector3 seen = camera.WorldToViewport(lowest - Vec.Up * WorldCurve.Drop(lowest.Z - camera.Object.Position.Z));
                if (line.Object.ActiveInHierarchy && seen.Z > 0 && GameUI.instance.inGameScreen.Covers(new Vector2(0.5f, seen.Y), 0))
                {
                    inBand++;
                    Assert.True(line.Material.Visibility < 0.25f, $"A garland is drawn {line.Material.Visibility:0.00} in the display band.");
                }
            }
        });
        Assert.True(inBand > 0, "No garland climbed into the display band.");
    });

    /// <summary>
    /// A zip line's perch, twice as wide as its rider, is seen whole while it is marked. Once caught, the camera follows the
    /// rider right up to it, and the perch is gone before it grows wide: drawn at half or more, it never spans a quarter of
    /// the view, where it spanned nearly a third, beside the rider, as the rider arrived.
    /// </summary>
    [Theory]
    [InlineData(5, -1)]
    [InlineData(6, 1)]
    [InlineData(7, -1)]
    public void A_zip_lines_perch_is_seen_while_marked_and_gone_before_it_fills_the_view(int level, int edge) =>
        Isolated.Run(Races.AtLevel(level), game =>
        {
            const float HalfWidth = 2.3f;
            Player player = game.StartRace();
            PawnSwingingSystem rope = player.physics.swingingSystem;
            Assert.True(game.DriveToMark(new DrivingStyle { Edge = edge }));
            GrabPoint perch = player.previousGrabPoint!;
            MeshRenderer drawn = perch.Object.Get<MeshRenderer>()!;
            Assert.Equal(GrabPoint.GrabPointType.PullTowards, perch.type);
            Assert.Equal(1, drawn.Material.Visibility);

            game.Release();
            game.Wait(0.15f);
            game.Press(0.5f, 0.4f);
            game.Until(() => rope.swinging && rope.grabPoint == perch, 1, "the catch");
            Camera camera = CameraSystem.instance.camera;
            float widest = 0;
            while (rope.swinging)
            {
                Vector3 left = camera.WorldToViewport(perch.Object.Position - camera.Object.Right * HalfWidth);
                Vector3 right = camera.WorldToViewport(perch.Object.Position + camera.Object.Right * HalfWidth);
                if (drawn.Material.Visibility >= 0.5f && left.Z > 0)
                    widest = MathF.Max(widest, right.X - left.X);
                game.Frame();
            }

            Assert.True(widest < 0.25f, $"The perch is drawn {widest:0.00} of the view wide.");
        });

    /// <summary>
    /// A point swung from hangs high over the runner. Pressed for at the mark and held until it is passed, as a person does, it
    /// stays in view with its marker clear of the race's display nearly all the time that it is held, and never rides under
    /// the display. Levels 5 and 12 swing from cranes and a bar, and level 12 catches the rope in mid-air.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(11)]
    public void A_held_point_stays_in_view_below_the_display(int level) => Isolated.Run(Races.AtLevel(level), game =>
    {
        const float LeastSeenShare = 0.95f;
        const float LongestUnder = 0.25f;
        Player player = game.StartRace();
        PawnSwingingSystem rope = player.physics.swingingSystem;
        Camera camera = CameraSystem.instance.camera;
        InGameScreen display = GameUI.instance.inGameScreen;
        (int Held, int Seen) frames = (0, 0);
        float under = 0;
        int swings = 0;
        bool wasHolding = false;
        game.Drive(new DrivingStyle { PressesAtMarks = true }, () =>
        {
            bool holding = rope is { swinging: true, grabPoint.type: GrabPoint.GrabPointType.SwingAround }
                && GameStateManager.instance.currentGameState == GameStateManager.GameState.Gameplay
                && CameraSystem.instance.camera.Object.Get<CameraDirector>()?.Live?.Object.GetInParent<CameraSystem>() is not null;
            swings += holding && !wasHolding ? 1 : 0;
            wasHolding = holding;
            if (!holding)
            {
                under = 0;
                return;
            }

            Vector3 anchor = rope.grabAnchor.Position;
            Vector3 seen = camera.WorldToViewport(anchor - Vec.Up * WorldCurve.Drop(anchor.Z - camera.Object.Position.Z));
            bool inView = seen is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 };
            bool covered = inView && display.Covers(new Vector2(seen.X, seen.Y), Player.MarkerMargin(camera, seen.Z) - Player.ClearOfDisplay);
            frames = (frames.Held + 1, frames.Seen + (inView && !covered ? 1 : 0));
            under = covered ? under + Clock.Delta : 0;
            Assert.True(under < LongestUnder, $"the held point at {anchor} rides under the display, with the camera at {camera.Object.Position}");
        });

        Assert.True(swings >= 2, $"only {swings} swings were held");
        Assert.True(
            frames.Seen >= LeastSeenShare * frames.Held,
            $"the held point was seen clear of the display in {frames.Seen} of {frames.Held} frames");
    });

    /// <summary>
    /// The display makes one band along the top of the view, from the pause button down to the place beside it. A point
    /// marked within that band, beside the place and just under the bar of progress, reads as at the very top of the view,
    /// as if it went on behind the display: from the moment the mark shows until a first-timer, slow to react, has pressed,
    /// the aim keeps the point and its marker clear below the whole band, and the runner in view with them.
    /// </summary>
    [Theory]
    [InlineData(4, "CraneSwing")]
    [InlineData(4, "BarSwing")]
    [InlineData(7, "ThrowFinish")]
    [InlineData(11, "ThrowFinish")]
    public void A_marked_point_is_seen_below_the_whole_display_until_a_late_press(int level, string pieceName) =>
        Isolated.Run(Races.AtLevel(level), game =>
        {
            const float LateReaction = 0.7f;
            MarkedPoint mark = MarkedPoint.Reach(game, pieceName, middle: false);
            Player player = Player.instance;
            Camera camera = CameraSystem.instance.camera;
            InGameScreen display = GameUI.instance.inGameScreen;
            game.DriveFor(LateReaction, mark.Style, () =>
            {
                if (!mark.Marked)
                    return;

                Vector3 at = player.interactionIndicator!.Object.Position;
                Vector3 seen = camera.WorldToViewport(at - Vec.Up * WorldCurve.Drop(at.Z - camera.Object.Position.Z));
                float lowestEdge = display.LowestEdgeAcross(Player.MarkerMargin(camera, seen.Z) - Player.ClearOfDisplay / 2);
                Assert.True(seen is { Z: > 0, X: > 0 and < 1 } && seen.Y < lowestEdge, $"the marked point is seen at {seen}, the display's band ends at {lowestEdge}");
                Assert.True(camera.WorldToViewport(player.Object.Position).Y > 0, "the runner is below the view");
            });
        });

    /// <summary>
    /// While the rope is held the camera stands far back, and the player steers the landing as soon as it is let go: from
    /// soon after the let-go the runner is drawn nearly as high as on the ground. A bar that the runner flies on past is
    /// never drawn near the camera, where its beam would lie across the picture as a thick band.
    /// </summary>
    [Theory]
    [InlineData("Plaza;BarSwing;ThrowFinish", 4)]
    [InlineData("Plaza;CraneSwing;ThrowFinish", 4)]
    [InlineData("Jetty;Trapeze;ThrowFinish", 15)]
    public void After_the_let_go_the_runner_is_soon_seen_near_again(string pieces, int level) => Isolated.Run(Races.On(pieces, level), game =>
    {
        const float Soon = 0.4f;
        const float SeenUntil = 1.2f;
        const float LeastShare = 0.75f;

        // Nearer than this the beam of a bar is a tenth of the picture high.
        const float BarsNearest = 7;
        Player player = game.StartRace();
        PawnSwingingSystem rope = player.physics.swingingSystem;
        Camera camera = CameraSystem.instance.camera;
        List<float> usual = [];
        List<MeshRenderer> bars = [];
        float sinceLetGo = float.PositiveInfinity;
        (float Height, float At) smallest = (float.PositiveInfinity, 0);
        int letGoes = 0;
        bool wasHolding = false;
        game.Drive(new DrivingStyle(), () =>
        {
            // The throw finish has a camera of its own.
            if (GameStateManager.instance.currentGameState != GameStateManager.GameState.Gameplay
                || player.raceSystem.crossedFinishline || player.physics.distanceFinisher)
            {
                return;
            }

            bool holding = rope is { swinging: true, grabPoint.type: GrabPoint.GrabPointType.SwingAround };
            if (holding && rope.grabPoint is { grabShape: GrabPoint.GrabShape.Line } bar)
                bars.AddRange(bar.Object.Components.OfType<MeshRenderer>().Except(bars));
            if (wasHolding && !holding)
                (sinceLetGo, letGoes) = (0, letGoes + 1);
            else
                sinceLetGo += Clock.Delta;
            wasHolding = holding;

            Vector3 middle = player.Object.Position;
            float height = camera.WorldToViewport(middle + Vec.Up).Y - camera.WorldToViewport(middle + Vec.Down).Y;
            if (player.physics.physicsStateType == PawnPhysics.PhysicsState.Grounded && sinceLetGo > SeenUntil)
                usual.Add(height);
            if (!holding && sinceLetGo is >= Soon and <= SeenUntil && height < smallest.Height)
                smallest = (height, middle.Z);

            Vector3 eye = camera.Object.Position;
            foreach (MeshRenderer drawn in bars.Where(drawn => drawn.Material.Visibility > 0))
            {
                float apart = Vector3.Distance(drawn.Mesh!.Bounds.Transformed(drawn.Object.WorldMatrix).ClosestPoint(eye), eye);
                Assert.True(apart >= BarsNearest, $"the camera at {eye} passes {apart:0.0} from a bar that is drawn");
            }
        });

        usual.Sort();
        Assert.True(letGoes > 0 && usual.Count > 0, $"{letGoes} let-goes, {usual.Count} looks on the ground");
        float ground = usual[usual.Count / 2];
        Assert.True(
            smallest.Height >= LeastShare * ground,
            $"the runner is drawn {smallest.Height / ground:P0} as high as on the ground at {smallest.At:0}, after a let-go");
    });

    /// <summary>
    /// One who never presses runs under the throw's bar and is thrown short; one who presses is thrown from the whirl. The
    /// camera that follows the flight rises past the rig and looks through it, where its bar and beam lay across the view as
    /// two long bars, and the camera that watches the landing stands far back, behind it. So in the flight the rig fades as
    /// one, so that no bar is left floating without its poles, and it is gone soon after the throw.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_throw_rig_goes_as_one_and_is_gone_soon_after_the_throw(bool presses) =>
        Isolated.Run(Races.On("FlatStart;ThrowFinish", level: 7), game =>
        {
            const float Together = 0.01f;
            const float GoneAfter = 0.25f;
            Player player = game.StartRace();
            var finisher = (DistanceFinisher)LevelGenerator.instance.endPattern.finisher;
            List<MeshRenderer> rig =
            [
                .. LevelGenerator.instance.endPattern.Object.GetAllInChildren<MeshRenderer>()
                    .Where(renderer => renderer.Object.Name is "FinishPole" or "FinishBeam"),
                .. finisher.swingGrabPoint.Object.Components.OfType<MeshRenderer>(),
            ];
            Assert.True(rig.Count >= 4, $"the rig has {rig.Count} parts");
            float? thrownAt = null;
            int gone = 0;
            var style = presses
                ? new DrivingStyle { PressesAtMarks = true, ThrowSeconds = 1 }
                : new DrivingStyle { PressesAtMarks = true, MarkReactionSeconds = float.PositiveInfinity };
            game.Drive(style, () =>
            {
                if (!player.physics.distanceFinisher)
                    return;

                thrownAt ??= Clock.Time;
                float[] shown = [.. rig.Select(renderer => renderer.Material.Visibility)];
                Assert.True(shown.Max() - shown.Min() < Together, $"the rig's parts are shown apart, {string.Join(", ", shown)}");
                if (Clock.Time - thrownAt > GoneAfter)
                {
                    gone++;
                    Assert.True(shown.Max() == 0, $"the rig is shown {shown.Max():0.00} {Clock.Time - thrownAt:0.00} s after the throw");
                }
            });

            Assert.True(gone > 0, "the runner was never seen in flight");
            Assert.All(rig, renderer => Assert.Equal(0, renderer.Material.Visibility));
        });

    /// <summary>The nearest point ahead on the ground straight on from a point in the air.</summary>
    private static Vector3 NearEdgeAhead(Vector3 from)
    {
        const float Step = 0.25f;
        const float Farthest = 80;
        for (float ahead = Step; ahead < Farthest; ahead += Step)
        {
            if (Physics.Raycast(from + Vec.Forward * ahead, Vec.Down, out RayHit hit, mask: PawnPhysics.SolidMask))
                return hit.Point;
        }

        throw new InvalidOperationException($"No ground ahead of {from}.");
    }
}
