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
