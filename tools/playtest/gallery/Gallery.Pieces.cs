namespace Corvane.Playtest;

internal sealed partial class Gallery
{
    /// <summary>Long enough for a move's clip to have blended in.</summary>
    private const float MoveSeconds = 0.2f;
    private const float LongestVisit = 60;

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

    /// <summary>Drives through each piece, and takes every movement state the first time that it is met.</summary>
    private void TakePieces()
    {
        foreach (string address in Assets.Addresses.ToList())
        {
            var piece = Assets.LoadNow<SceneObject>(address)?.Get<Pattern>();
            if (piece is null or { path.Count: 0 })
                continue;

            StartRace(LateLevel, piece switch
            {
                StartPattern => $"{address};FlatMain;FlatEnd",
                EndPattern => $"FlatStart;{address}",
                _ => $"FlatStart;{address};FlatEnd",
            });
            var placed = LevelGenerator.instance.allPatterns[piece is StartPattern ? 0 : 1];
            foreach (var (number, share) in ((float[])[0.05f, 0.35f, 0.65f]).Index())
            {
                DriveTo(float.Lerp(placed.Object.Position.Z, placed.endPoint.Position.Z, share));
                Shot($"pieces/{address}-{number}");
            }

            DriveTo(placed.endPoint.Position.Z);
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
        while (Player.instance.Object.Position.Z < z && Clock.Time < giveUp)
        {
            string move = CurrentMove;
            if (game.DriveFor(MoveSeconds))
                return;
            if (move == CurrentMove)
                Shot($"moves/{move}");
        }
    }
}
