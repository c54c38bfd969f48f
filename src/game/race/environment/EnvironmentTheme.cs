namespace Corvane.Game;

/// <summary>The look of a level: palette, sky, fog, light, water, music, traffic and props. Its name is its address.</summary>
public sealed class EnvironmentTheme : DataAsset
{
    /// <summary>The colours of the course and its scenery.</summary>
    public sealed class SurfacesSettings
    {
        public Texture? paletteTexture;
    }

    /// <summary>The sky, and the two fogs. Heights count from the track.</summary>
    public sealed class FogSettings
    {
        public Color color = Color.White;
        public Texture? backgroundTexture;
        public Texture? skylineTexture;
        public float startDistance;
        public float endDistance = 250;
        public float minHeight = -40;
        public float maxHeight = -5;
    }

    /// <summary>The sun and the light in the shade.</summary>
    public sealed class LightingSettings
    {
        public Color ambientColor = Color.White;
        public float ambientColorIntensity = 1;

        /// <summary>Euler angles.</summary>
        public Vector3 sunlightRotation = new(50, 330, 0);
        public Color sunlightColor = Color.White;
        public float sunlightIntensity = 0.4f;
    }

    /// <summary>What is heard in the theme.</summary>
    public sealed class EnvAudioSettings
    {
        public int musicId;
    }

    public SurfacesSettings surfaces = new();
    public WaterColorData waterColorData = new();
    public FogSettings fog = new();
    public LightingSettings lighting = new();
    public EnvAudioSettings audio = new();
    public bool vehiclesEnabled = true;
    public List<VehicleSkin> vehicleSkins = [];
    public List<PropSkin> propSkins = [];
    public GameEvent? environmentAppliedEvent;

    /// <summary>Moves both fogs out of sight.</summary>
    public static void ResetShaderValues()
    {
        RenderGlobals.MinFogHeight = -10000;
        RenderGlobals.MaxFogHeight = -9999;
        RenderGlobals.FogStart = 9999;
        RenderGlobals.FogEnd = 10000;
    }

    public void Apply()
    {
        RenderGlobals.Palette = surfaces.paletteTexture;
        RenderGlobals.Sky = fog.backgroundTexture;
        RenderGlobals.Skyline = fog.skylineTexture;
        RenderGlobals.MinFogHeight = fog.minHeight;
        RenderGlobals.MaxFogHeight = fog.maxHeight;
        RenderGlobals.FogStart = fog.startDistance;
        RenderGlobals.FogEnd = fog.endDistance;
        RenderGlobals.FogColor = fog.color;
        RenderGlobals.Ambient = lighting.ambientColor * lighting.ambientColorIntensity;
        if (!EnvironmentManager.instance.Exists())
        {
            Log.Error($"There's no Environment manager! Can't apply {Name}");
            return;
        }

        EnvironmentManager.instance.ApplyEnvironment(this);
        environmentAppliedEvent?.Raise();
    }

    /// <summary>Any one of the skins that have this key.</summary>
    public PropSkin? GetPropSkin(string key) => propSkins.FindAll(skin => skin.key == key).GetRandomOrDefault();

    /// <summary>The traffic model of this name, or else any one.</summary>
    public VehicleSkin? GetVehicleSkin(string? skinName) =>
        vehicleSkins.Find(skin => skin.Object.Name == skinName) ?? vehicleSkins.GetRandomOrDefault();

    public bool IsCurrent()
    {
        if (EnvironmentManager.instance.Exists())
            return EnvironmentManager.currentThemeData == this;

        Log.Error("There's no Environment manager!");
        return false;
    }
}
