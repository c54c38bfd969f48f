/*
 * Poses the runner on each kind of vehicle. Ride picks the clip, and the pose methods bend the
 * trunk first, then let Plant and Reach work out legs and arms from it, so a trunk changed
 * afterwards would pull hands and feet off the vehicle.
 */
namespace Corvane.Content;

// The five rides. The model's origin is at the vehicle's seat point, and hands and feet go where the seat has them.
internal static partial class RunnerClips
{
    /// <summary>
    /// Pedalling gives the crank angles of half a turn, and Stride mirrors them into the other
    /// half: eight keys, 45 degrees apart. The jet ski takes the default case.
    /// </summary>
    public static Clip Ride(AnimHash.VehicleId kind) => kind switch
    {
        AnimHash.VehicleId.Glider => Loop(1.4f, Gliding(8), Gliding(-8)),
        AnimHash.VehicleId.Skate => Loop(1.3f, Skating(0), Skating(1)),
        AnimHash.VehicleId.Scooter => Loop(0.9f, Scooting(0), Scooting(1)),
        AnimHash.VehicleId.Bicycle => Stride(0.5f, Pedalling(0), Pedalling(45), Pedalling(90), Pedalling(135)),
        _ => Loop(0.6f, Skiing(0), Skiing(1)),
    };

    private static Pose Gliding(float kick) => Stand.Shift(0, 0.28f, -0.2f).Hips(72).Spine(-16).Head(-42).Cape(14)
        .LegL(kick - 8, 6, 30 - kick, 50).LegR(-kick - 8, 6, 30 + kick, 50).Reach(Seat.Glider.Grip);

    /// <summary>
    /// The hips stand 62 degrees to the side; the spine's -26 and the head's -34 bring the face
    /// back to 2, nearly straight ahead.
    /// </summary>
    private static Pose Skating(float dip) => Stand.Shift(0.03f - 0.06f * dip, -0.14f - 0.1f * dip, 0).Hips(12 + 6 * dip, 62)
        .Spine(12, -26).Head(-14, -34).Cape(30).ArmL(10, 58 + 16 * dip, 22).ArmR(-10, 66 - 16 * dip, 26)
        .Plant(new(-0.06f, 0, 0.32f), new(0, 0, -0.32f));

    /// <summary>
    /// LegR must follow Plant: its angles replace the planted right leg, which swings behind.
    /// </summary>
    private static Pose Scooting(float dip) =>
        Stand.Shift(0, -0.07f - 0.05f * dip, -0.06f).Hips(16).Spine(8).Head(-20).Cape(20 + 10 * dip)
            .Plant(new(-0.06f, 0, 0.08f), new(0.06f, 0, -0.3f)).LegR(-26 - 14 * dip, 6, 34 + 24 * dip, 30)
            .Reach(Seat.Scooter.Grip);

    private static Pose Pedalling(float crank)
    {
        (float sin, float cos) = MathF.SinCos(crank * Maths.Deg2Rad);
        // At crank 0 the right pedal is at the top, at 90 in front; the left is always opposite.
        Vector3 pedal = new Vector3(0, cos, sin) * Seat.CrankLength;
        var aside = new Vector3(0.16f, 0, 0);
        return Stand.Shift(0, -0.2f, -0.2f).Hips(24, 0, 4 * cos).Spine(22, 0, -6 * cos).Head(-38).Cape(12)
            .Plant(-pedal - aside, pedal + aside).Reach(Seat.Bicycle.Grip);
    }

    private static Pose Skiing(float dip) => Stand.Shift(0, -0.2f - 0.07f * dip, -0.14f).Hips(22).Spine(14 + 4 * dip).Head(-30)
        .Cape(16 + 12 * dip).Plant(0.3f).Reach(Seat.JetSki.Grip);
}
