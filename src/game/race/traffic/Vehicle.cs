namespace Corvane.Game;

/// <summary>One of a route's vehicles, which wears a model of the current theme.</summary>
public sealed class Vehicle : Component
{
    /// <summary>Whether the vehicle trails its place on the route, rather than being set there.</summary>
    public bool lerpPosition = true;
    public bool lerpRotation = true;
    public VehicleSkin? curSkin;
    public SceneObject? curSkinObject;

    /// <summary>Puts on the theme's model of this name, or else any of its models.</summary>
    public void SetSkin(string? skinName, bool isStatic)
    {
        curSkinObject.OrNull()?.Destroy();
        EnvironmentTheme? theme = EnvironmentManager.currentThemeData;
        if (theme?.GetVehicleSkin(skinName) is not { } model)
        {
            Log.Error($"No vehicle skins found on environment theme ({theme?.Name})");
            return;
        }

        curSkin = model.Copy(Object.Position, Object.Rotation, Object);
        curSkinObject = curSkin.Object;
        curSkin.staticVehicle = isStatic;
    }
}
