namespace Corvane.Content;

/// <summary>
/// How one kind of model is shown: 2 units across, centred on its holder, its best side to a viewer who looks along +z.
/// </summary>
/// <param name="Centre">The middle of the model, in its own space.</param>
/// <param name="Size">How many of its own units it spans when turned.</param>
/// <param name="Turn">Its turn on a screen.</param>
internal sealed record Display(Vector3 Centre, float Size, Quaternion Turn)
{
    private const float Span = 2;

    public static Display Runner { get; } = new(new(0, 0.18f, 0), 2.35f, Facing(195, 4));

    public static Display Hook { get; } =
        new(new(0, 0, 0.32f), 0.95f, Rot.Euler(0, 0, -38) * Rot.Euler(0, 50, 0) * Rot.Euler(-90, 0, 0));

    public static Display Gems { get; } = new(Vector3.Zero, 2.05f, Facing(195, 16));

    public static Display Of(AnimHash.VehicleId kind) => kind switch
    {
        AnimHash.VehicleId.Glider => new(new(0, 2.1f, 0), 4.1f, Facing(208, 34)),
        AnimHash.VehicleId.Skate => new(new(0, 0.25f, 0), 1.75f, Rot.Euler(0, 0, 24) * Facing(240, 36)),
        AnimHash.VehicleId.JetSki => new(new(0, 0.6f, 0), 3.2f, Facing(235, 20)),
        _ => new(new(0, 0.72f, -0.05f), 2.05f, Facing(240, 12)),
    };

    public T Pose<T>(T item)
        where T : InventoryItem
    {
        item.shopOrientation = item.shopPreviewOrientation = item.randomOfferPreviewOrientation = Turned(Turn);
        item.randomRouletteOrientation = item.weeklyEventScreenOrientation = item.tokenItemOrientation = Turned(Turn);
        item.boardGamePrizeOrientation = Turned(Turn);

        // The chests show runners without posing them, so their holders are turned round already.
        // So is that of a token on the board, which looks at the camera.
        item.chestGameOrientation = item.boardGameWorldTokenOrientation = Turned(Rot.Euler(0, 180, 0) * Turn);
        return item;
    }

    /// <summary>Turned about the upright axis, then tipped so that the viewer looks down on it.</summary>
    private static Quaternion Facing(float yaw, float tip) => Rot.Euler(-tip, 0, 0) * Rot.Euler(0, yaw, 0);

    private ObjectOrientation Turned(Quaternion turn) =>
        new(turn.Rotate(-Centre) * Span / Size, turn.ToEuler(), new Vector3(Span / Size));
}
