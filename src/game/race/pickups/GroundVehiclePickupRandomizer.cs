/*
 * Each time the object is enabled, one eligible pick-up is drawn at random from the list and the
 * others are switched off. Eligibility joins the kinds named in the tuning record with the skins
 * the player has selected.
 */
using System.Text.Json;

namespace Corvane.Game;

/// <summary>Switches on one of the pick-ups below it: of a kind that the tuning allows and the player has selected.</summary>
public sealed class GroundVehiclePickupRandomizer : Component
{
    public List<GroundVehicleItem> vehicles = [];

    /// <summary>Read from the tuning record once per process.</summary>
    public static List<AnimHash.VehicleId> AllowedVehicles => field ??= ReadAllowedVehicles();

    public static List<AnimHash.VehicleId> ReadAllowedVehicles()
    {
        string? json = Tarvex.gameConfig.jsonAllowedGroundVehicles;
        if (string.IsNullOrWhiteSpace(json))
            return [];

        try
        {
            string[] names = JsonCollectionHelper.FromJson<string>(json);
            // Intersect drops repeated names and those that are not exact, case-sensitive enum
            // names, so Enum.Parse meets only names it knows.
            return [.. names.Intersect(Enum.GetNames<AnimHash.VehicleId>()).Select(Enum.Parse<AnimHash.VehicleId>)];
        }
        catch (JsonException exception)
        {
            Log.Error($"The tuning key jsonAllowedGroundVehicles is unreadable, so none is allowed: {exception.Message}");
            return [];
        }
    }

    public GroundVehicleItem? GetRandomVehicle() => vehicles.FindAll(IsEligible).GetRandomOrDefault();

    public void SetupVehiclePickUp()
    {
        GroundVehicleItem? chosen = GetRandomVehicle();
        // With nothing eligible, chosen is null and the whole list is switched off.
        foreach (GroundVehicleItem vehicle in vehicles)
            vehicle.Object.SetActive(vehicle == chosen);
    }

    public void FetchVehicles() => vehicles = [.. Object.Children.SelectMany(child => child.GetAll<GroundVehicleItem>())];

    protected override void OnEnable() => SetupVehiclePickUp();

    /// <summary>
    /// A missing skin gives null, which equals no kind, so the vehicle is ruled out just as by a
    /// skin of another kind.
    /// </summary>
    private static bool IsEligible(GroundVehicleItem vehicle) =>
        AllowedVehicles.Contains(vehicle.Kind)
        && AssetManager.instance.GetSelectedVehicleSkin(vehicle.Kind, false)?.mountableType == vehicle.Kind;
}
