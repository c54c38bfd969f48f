namespace Corvane.Content;

/// <summary>Where the rider goes on a kind of vehicle; the ride clips and the models are both built to it.</summary>
/// <param name="Point">The rider's origin, in the vehicle's space.</param>
/// <param name="Grip">The right wrist, from the rider's origin.</param>
internal sealed record Seat(Vector3 Point, Vector3 Grip)
{
    public const float CrankLength = 0.14f;

    public static Seat Glider { get; } = new(Vector3.Zero, new(0.36f, 0.98f, 0.56f));

    public static Seat Skate { get; } = new(new(0, 0.34f, 0), Vector3.Zero);

    public static Seat Scooter { get; } = new(new(0, 0.32f, 0), new(0.3f, 1.02f, 0.46f));

    public static Seat Bicycle { get; } = new(new(0, 0.42f, 0), new(0.32f, 0.8f, 0.46f));

    public static Seat JetSki { get; } = new(new(0, 0.45f, -0.3f), new(0.32f, 0.8f, 0.48f));

    /// <summary>The right end of the handlebar, in the vehicle's space: under the fist, which lies beyond the wrist.</summary>
    public Vector3 Handle => Point + Grip + new Vector3(0, -0.03f, 0.05f);

    public static Seat Of(AnimHash.VehicleId kind) => kind switch
    {
        AnimHash.VehicleId.Glider => Glider,
        AnimHash.VehicleId.Skate => Skate,
        AnimHash.VehicleId.Scooter => Scooter,
        AnimHash.VehicleId.Bicycle => Bicycle,
        _ => JetSki,
    };
}
