namespace Corvane.Content;

/// <summary>
/// How one kind of model is shown: 2 units across, centred on its holder, its best side to a viewer who looks along +z.
/// </summary>
/// <param name="Center">The middle of the model, in its own space.</param>
/// <param name="Size">How many of its own units it spans when turned.</param>
/// <param name="Turn">Its turn on a screen.</param>
internal sealed record Display(Vector3 Center, float Size, Quaternion Turn)
{
    private const float Span = 2;

    /// <summary>Models whose outline strays from their kind's: where its middle lies, and its relative size.</summary>
    private static readonly Dictionary<string, (float X, float Y, float Size)> Strays = new()
    {
        ["WizardSkin"] = (0, 0.06f, 1.06f),
        ["BunnySkin"] = (0, 0.03f, 1.03f),
        ["CasualSkateSkin2"] = (-0.05f, 0.08f, 0.92f),
        ["RocketSkateSkin"] = (0.18f, 0.21f, 1.02f),
        ["MopedScooterSkin"] = (0.02f, 0.04f, 1.05f),
        ["DefaultBicycleSkin"] = (-0.04f, -0.12f, 1),
        ["DefaultGliderSkin"] = (0.19f, 0, 1.02f),
        ["PaperGliderSkin"] = (0.23f, 0.1f, 1),
        ["BatGliderSkin"] = (0.1f, 0, 1.07f),
        ["RainbowGliderSkin"] = (0, -0.09f, 1.06f),
        ["ButterflyGliderSkin"] = (-0.14f, 0, 1.07f),
        ["PlaneGliderSkin"] = (-0.06f, 0.04f, 1.03f),
        ["SharkJetSkiSkin"] = (0.08f, 0, 1),
        ["RocketJetSkiSkin"] = (0.2f, 0.1f, 1.07f),
    };

    public static Display Runner { get; } = new(new(0, 0.18f, 0), 2.35f, Facing(195, 4)) { CardZoom = 1.45f };

    public static Display Hook { get; } =
        new(new(0, 0, 0.32f), 0.95f, Rot.Euler(0, 0, -38) * Rot.Euler(0, 50, 0) * Rot.Euler(-90, 0, 0));

    public static Display Gems { get; } = new(Vector3.Zero, 2.05f, Facing(195, 16));

    /// <summary>How much larger a slim model is shown on the roulette's upright cards.</summary>
    public float CardZoom { get; init; } = 1;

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
        Display own = Fitted(item.name);
        ObjectOrientation pose = own.Turned(Turn);
        item.shopOrientation = item.shopPreviewOrientation = item.randomOfferPreviewOrientation = pose;
        item.weeklyEventScreenOrientation = item.tokenItemOrientation = item.boardGamePrizeOrientation = pose;
        item.randomRouletteOrientation = pose with { position = pose.position * CardZoom, scale = pose.scale * CardZoom };

        // The chests show runners without posing them, so their holders are turned round already.
        // So is that of a token on the board, which looks at the camera.
        item.chestGameOrientation = item.boardGameWorldTokenOrientation = own.Turned(Rot.Euler(0, 180, 0) * Turn);
        return item;
    }

    /// <summary>Turned about the upright axis, then tipped so that the viewer looks down on it.</summary>
    private static Quaternion Facing(float yaw, float tip) => Rot.Euler(-tip, 0, 0) * Rot.Euler(0, yaw, 0);

    private Display Fitted(string name) => Strays.TryGetValue(name, out (float X, float Y, float Size) stray)
        ? this with { Center = Center + Turn.Unrotate(new Vector3(stray.X, stray.Y, 0)) * Size / Span, Size = Size * stray.Size }
        : this;

    private ObjectOrientation Turned(Quaternion turn) =>
        new(turn.Rotate(-Center) * Span / Size, turn.ToEuler(), new Vector3(Span / Size));
}
