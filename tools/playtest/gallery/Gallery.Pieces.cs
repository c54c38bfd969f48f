/*
 * Photographs the pieces of a course and the player's moves by racing over short courses made up
 * for the purpose. TakePieces and TakeDetours advance through DriveTo, which watches CurrentMove
 * on the way and photographs a move once it has lasted long enough, while TakeGestures makes its
 * moves by hand. Shot drops a name it has already taken, so the first settled sight of a move
 * supplies its picture.
 */
namespace Corvane.Playtest;

internal sealed partial class Gallery
{
    private const float GlanceSeconds = 0.05f;
    private const float TitleFadeSeconds = 0.8f;
    /// <summary>
    /// Limits one DriveTo call, not one piece: TakePieces makes four calls for a piece, so a stuck
    /// player can hold it up for about 240 seconds.
    /// </summary>
    private const float LongestVisit = 60;

    /// <summary>
    /// The first arm that matches wins, so a rider is named after the vehicle whatever the physics
    /// flags say, and Pull goes before Swing in case both flags are set.
    /// </summary>
    private static string CurrentMove => Player.instance switch
    {
        { mountableSystem.currentMountable: { } vehicle } => vehicle.mountableType.ToString(),
        { physics.swingingSystem.pullingTowardsGrapple: true } => "Pull",
        { physics.swingingSystem.swinging: true } => "Swing",
        { physics.sliding: true } => "Slide",
        { physics.rolling: true } => "Roll",
        { physics.flailing: true } => "Flail",
        var player => player.physics.physicsStateType.ToString(),
    };

    /// <summary>How long a move takes to look like itself, with its clip and its camera blended in.</summary>
    private static float SettlingSeconds(string move) => move switch
    {
        "Roll" => 0.1f,
        "Pull" or "Climbing" or "MidAir" => 0.25f,
        "Slide" or "Swing" => 0.5f,
        _ => 1,
    };

    /// <summary>Drives through each piece, the themes taking turns, and takes each move when it is first met.</summary>
    private void TakePieces()
    {
        string[] themes = [.. Themes.Addresses];
        int visits = 0;
        foreach (string address in Assets.Addresses.ToList())
        {
            Pattern? piece = Assets.LoadNow<SceneObject>(address)?.Get<Pattern>();
            if (piece is null or { path.Count: 0 })
                continue;

            // Only pieces that get this far advance the count, so a skipped address does not use
            // up a theme.
            Tarvex.gameConfig.mainLevelEnvironmentThemes = themes[visits++ % themes.Length];
            StartRace(LateLevel, piece switch
            {
                StartPattern => $"{address};FlatMain;FlatEnd",
                EndPattern => $"FlatStart;{address}",
                _ => $"FlatStart;{address};FlatEnd",
            });
            if (piece is StartPattern)
                game.DriveFor(TitleFadeSeconds);
            // A start piece opens its own course and has index 0; the others come after FlatStart
            // and have index 1.
            Pattern placed = LevelGenerator.instance.allPatterns[piece is StartPattern ? 0 : 1];
            foreach ((int number, float share) in ((float[])[0.05f, 0.35f, 0.65f]).Index())
            {
                // A piece from z 100 to 200 is photographed at about 105, 135 and 165.
                DriveTo(float.Lerp(placed.Object.Position.Z, placed.endPoint.Position.Z, share));
                Shot($"pieces/{address}-{number}");
            }

            DriveTo(piece is EndPattern ? float.MaxValue : placed.endPoint.Position.Z);
        }
    }

    /// <summary>The moves that driving through the pieces does not lead to.</summary>
    private void TakeDetours()
    {
        StartRace(LateLevel, "FlatStart;SwingingLesson;FlatEnd");
        game.Until(() => CurrentMove == "Swimming");
        ShotAfter(1, "moves/Swimming");

        foreach (AnimHash.VehicleId kind in (AnimHash.VehicleId[])[AnimHash.VehicleId.Scooter, AnimHash.VehicleId.Bicycle])
        {
            AssetManager.instance.inventoryVehicleSkins.First(vehicle => vehicle.mountableType == kind).UnlockItem();
            StartRace(LateLevel, "FlatStart;RidingLesson;FlatEnd");
            DriveTo(LevelGenerator.instance.allPatterns[1].endPoint.Position.Z);
        }
    }

    /// <summary>The slide, and the two moves that only the tuning switches on.</summary>
    private void TakeGestures()
    {
        (Tarvex.gameConfig.sideSteppingEnabled, Tarvex.gameConfig.groundStompingEnabled) = (1, 1);
        StartRace(LateLevel, "FlatStart;FlatMain;FlatMain;FlatEnd");
        game.Wait(1);
        Swipe("Slide", 0.5f, 0.3f, holdSeconds: 0.5f);
        Swipe("SideStep", 0.8f, 0.5f, holdSeconds: 0.1f);
        // Slide and Stomp are the same upward swipe; this click and the short wait after it are
        // what set the second apart.
        game.Click(0.5f, 0.5f);
        game.Wait(0.4f);
        Swipe("Stomp", 0.5f, 0.3f, holdSeconds: 0.1f);

        void Swipe(string move, float x, float y, float holdSeconds)
        {
            game.Press(0.5f, 0.5f);
            game.Move(x, y, 0.08f);
            ShotAfter(holdSeconds, $"moves/{move}");
            game.Release();
            game.Wait(1.5f);
        }
    }

    private void DriveTo(float z)
    {
        float giveUp = Clock.Time + LongestVisit;
        (string move, float since) = (CurrentMove, Clock.Time);
        while (Player.instance.Object.Position.Z < z && Clock.Time < giveUp)
        {
            if (game.DriveFor(GlanceSeconds))
                return;
            // A change of move restarts the clock, so a move that ends before its settling time
            // gets no picture.
            if (move != CurrentMove)
                (move, since) = (CurrentMove, Clock.Time);
            else if (Clock.Time - since >= SettlingSeconds(move))
                Shot($"moves/{move}");
        }
    }
}
