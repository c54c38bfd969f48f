namespace Corvane.Content;

/// <summary>The models with which the level-complete platform hands over each new mechanic.</summary>
internal static class RewardModels
{
    /// <summary>Half the width of a model on the stand.</summary>
    private const float Reach = 0.65f;

    public static void Register()
    {
        Assets.Register(Mechanics.GrapplingHook.rewardAssetAdress, Hook);
        Assets.Register(Mechanics.GroundVehicle.rewardAssetAdress, () => Vehicle("CasualSkateSkin2"));
        Assets.Register(Mechanics.FlyingVehicle.rewardAssetAdress, () => Vehicle("DefaultGliderSkin"));
        Assets.Register(Mechanics.WaterVehicle.rewardAssetAdress, () => Vehicle("DefaultJetSkiSkin"));
    }

    private static SceneObject Hook() => OnStand("DefaultHook", Hooks.Build("DefaultHook").Object, new LevelRewardGraphicItem
    {
        type = LevelRewardGraphicItem.RewardGraphicType.Grapple,
        platformPlayerRotation = new Vector3(0, 230, 0),
    });

    private static SceneObject Vehicle(string skin)
    {
        // There is no water here for a jet ski to lie in: every ride stands on the podium.
        Mountable template = Vehicles.Template(VehicleSkins.KindOf(skin));
        template.skinPoint.LocalPosition = Vec.Down * PawnPhysics.STANDING_HEIGHT;
        return OnStand(skin, VehicleSkins.Build(skin).Object, new LevelRewardGraphicItem
        {
            type = LevelRewardGraphicItem.RewardGraphicType.Vehicle,
            vehicleTemplate = template,

            // A level wing would be seen edge-on.
            platformPlayerRotation = template is MountableGlider ? new Vector3(10, 180, 0) : new Vector3(0, 250, 0),
        });
    }

    private static SceneObject OnStand(string itemName, SceneObject model, LevelRewardGraphicItem reward)
    {
        var root = new SceneObject($"{itemName}Reward");
        SceneObject holder = root.AddChild("Holder");
        holder.LocalScale = new Vector3(Reach);
        holder.AddChild(model);
        Catalogue.Skins.First(item => item.name == itemName).shopOrientation.ApplyTo(model);
        Particles.Sparkle(0.7f).Under(root);
        reward.collectEffect = Particles.StarBurst().AsTemplate();
        return root.Add(reward).Object;
    }
}
