/*
 * Holds the player's collection as lists of names, one for each kind of skin plus the mechanics,
 * with the name of the skin worn for each kind. Unlocking and wearing are separate steps that
 * change only memory, and wearing does not check ownership. Items unlocked from the start are
 * recognized by their asset and need no place in the lists. After a load, Mend first removes
 * unusable entries, then ProcessSaveVersion handles files of another version and writes them back.
 */
namespace Corvane.Game;

public static partial class Save
{
    /// <summary>What the player owns and wears, by item name, and the board game's field. Callers write the file.</summary>
    public sealed class ItemSaveData() : SaveData("ItemData.json")
    {
        /// <summary>Players of the versions before this one are given <see cref="VeteranSkin"/>.</summary>
        private const string VeteranVersion = "1.0.7";
        private const string VeteranSkin = "SenseiSkin";

        public string? saveVersion;

        /// <summary>Empty for the tuning's default, as are the other current skins.</summary>
        public string currentPlayerSkinName = "";
        public string currentGrappleHookSkin = "";
        public string currentGliderSkin = "";
        public string currentJetSkiSkin = "";
        public string currentGroundVehicleSkin = "";
        public List<BoardGameBlockDataContainer> boardGameBlockDataList = [];
        public List<string> unlockedPlayerSkins = [];
        public List<string> unlockedHookSkins = [];
        public List<string> unlockedGliderSkins = [];
        public List<string> unlockedJetSkiSkins = [];
        public List<string> unlockedGroundVehicleSkins = [];
        public List<string> unlockedMechanics = [];

        protected override SaveData Current => itemData;

        /// <summary>The skins of all kinds that the player has won or bought.</summary>
        public int UnlockedSkinCount =>
            unlockedPlayerSkins.Count + unlockedHookSkins.Count + unlockedGliderSkins.Count
            + unlockedGroundVehicleSkins.Count + unlockedJetSkiSkins.Count;

        public override void Save()
        {
            // Stamped on each write, so a file saved by this version skips the version step at the
            // next load.
            saveVersion = ITEM_SAVEDATA_SAVE_VERSION;
            base.Save();
        }

        public override void Reset()
        {
            // Replaces the record in use, so a reference held from before the reset no longer sees
            // changes; go through itemData again.
            itemData = new ItemSaveData();
            itemData.Save();
        }

        public override void ApplyDataString(string dataString) => itemData = Read<ItemSaveData>(dataString);

        public void UnlockPlayerSkin(string skinName) => AddOnce(unlockedPlayerSkins, skinName);

        /// <summary>
        /// The tuning's default skin counts as unlocked even when no asset of that name is found.
        /// </summary>
        public bool IsPlayerSkinUnlockedFromStart(string skinName) =>
            AssetManager.instance.GetPlayerSkin(skinName) is { isUnlockedFromStart: true }
            || skinName == Tarvex.gameConfig.defaultPlayerSkin;

        public bool IsPlayerSkinUnlocked(string skinName) =>
            IsPlayerSkinUnlockedFromStart(skinName) || unlockedPlayerSkins.Contains(skinName);

        public void SetCurrentPlayerSkin(string skinName) => currentPlayerSkinName = skinName;

        public void UnlockHookSkin(InventoryHook hook) => UnlockHookSkin(hook.name);

        public void UnlockHookSkin(string name) => AddOnce(unlockedHookSkins, name);

        public bool IsHookUnlocked(InventoryHook hook) => hook.isUnlockedFromStart || unlockedHookSkins.Contains(hook.name);

        /// <summary>
        /// A name without an asset is locked, even if the list of unlocked hooks contains it. The
        /// vehicle lookup by name follows the same rule.
        /// </summary>
        public bool IsHookUnlocked(string name) => AssetManager.instance.GetHookSkin(name) is { } hook && IsHookUnlocked(hook);

        public void SetCurrentHookSkin(InventoryHook hook) => SetCurrentHookSkin(hook.name);

        public void SetCurrentHookSkin(string name) => currentGrappleHookSkin = name;

        public void UnlockVehicleSkin(InventoryVehicle vehicle) => AddOnce(GetUnlockedVehicleSkinList(vehicle), vehicle.name);

        /// <summary>
        /// Returns the live list and not a copy, so adding to it unlocks a skin. Kinds other than
        /// glider and jet ski fall to the ground list.
        /// </summary>
        public List<string> GetUnlockedVehicleSkinList(InventoryVehicle vehicle) => vehicle.mountableType switch
        {
            AnimHash.VehicleId.Glider => unlockedGliderSkins,
            AnimHash.VehicleId.JetSki => unlockedJetSkiSkins,
            _ => unlockedGroundVehicleSkins,
        };

        public bool IsVehicleUnlocked(InventoryVehicle vehicle) =>
            vehicle.isUnlockedFromStart || GetUnlockedVehicleSkinList(vehicle).Contains(vehicle.name);

        public bool IsVehicleUnlocked(string name) =>
            AssetManager.instance.GetVehicleSkin(name) is { } vehicle && IsVehicleUnlocked(vehicle);

        /// <summary>
        /// Assigns through the returned reference, which writes straight into the field for that
        /// kind of vehicle.
        /// </summary>
        public void SetCurrentVehicleSkin(InventoryVehicle vehicle) => CurrentVehicleSkin(vehicle.mountableType) = vehicle.name;

        public void UnlockMechanic(string mechanicName) => AddOnce(unlockedMechanics, mechanicName);

        /// <summary>
        /// Reads only this saved list; ProgressionRewardsManager answers from the level instead, so
        /// the two can differ.
        /// </summary>
        public bool IsMechanicUnlocked(string mechanicName) => unlockedMechanics.Contains(mechanicName);

        /// <summary>The field that names the skin worn for a kind of vehicle; the three ground kinds share one.</summary>
        internal ref string CurrentVehicleSkin(AnimHash.VehicleId kind)
        {
            if (kind == AnimHash.VehicleId.Glider)
                return ref currentGliderSkin;
            return ref kind == AnimHash.VehicleId.JetSki ? ref currentJetSkiSkin : ref currentGroundVehicleSkin;
        }

        protected override void OnLoaded() => ProcessSaveVersion();

        protected override void Mend()
        {
            // JSON can put null into a list of non-null strings. Dropping it marks the record as
            // mended, which makes Load keep a copy of the file and save the cleaned record.
            Drop(unlockedPlayerSkins, name => name is null, nameof(unlockedPlayerSkins));
            Drop(unlockedHookSkins, name => name is null, nameof(unlockedHookSkins));
            Drop(unlockedGliderSkins, name => name is null, nameof(unlockedGliderSkins));
            Drop(unlockedJetSkiSkins, name => name is null, nameof(unlockedJetSkiSkins));
            Drop(unlockedGroundVehicleSkins, name => name is null, nameof(unlockedGroundVehicleSkins));
            Drop(unlockedMechanics, name => name is null, nameof(unlockedMechanics));

            // The tiles only make sense as a whole path; without them the board game lays a new one.
            if (boardGameBlockDataList.Exists(tile => tile is null || !tile.IsSound()))
                Drop(boardGameBlockDataList, _ => true, nameof(boardGameBlockDataList));
        }

        private static void AddOnce(List<string> names, string name)
        {
            // Keeps each name single, so unlocking a skin twice does not raise UnlockedSkinCount.
            // The comparison is case-sensitive.
            if (!names.Contains(name))
                names.Add(name);
        }

        private void ProcessSaveVersion()
        {
            if (saveVersion != ITEM_SAVEDATA_SAVE_VERSION)
            {
                // Has to be read before Save below, which overwrites the old version with the
                // present one.
                int[] version = ReadVersion(saveVersion);
                // A lone 0 stands for no readable version, as with a new player, and earns no
                // gift. Version 1.0.6 gets the skin since 6 is below 7, and so does 1.0, which
                // runs out of numbers first; 1.0.7 and 1.0.10 do not, as parts compare as numbers.
                if (version is not [0] && VersionSmallerThan(VeteranVersion, version))
                    UnlockPlayerSkin(VeteranSkin);
                // Runs with or without a gift, so the stamp is renewed and the check is not
                // repeated at the next load. It also creates the file for a new player.
                Save();
            }

            FixNullCollection(ref unlockedPlayerSkins!);
        }
    }
}
