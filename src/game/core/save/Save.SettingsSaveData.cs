/*
 * Keeps the switches for sound, music and vibration in Settings.json and copies the vibration
 * switch into the global Vibration.enabled whenever they are saved or loaded.
 */
namespace Corvane.Game;

public static partial class Save
{
    /// <summary>The player's settings.</summary>
    public sealed class SettingsSaveData() : SaveData("Settings.json")
    {
        public bool audioEnabled = true;
        public bool musicEnabled = true;
        public bool vibrationsEnabled;

        /// <summary>Carried in the file and not used.</summary>
        public int nextDisablePremiumTime;

        protected override SaveData Current => settingsSaveData;

        public override void Save()
        {
            base.Save();
            ApplyVibration();
        }

        public override void Reset()
        {
            Preferences.DeleteAll();
            // Replaces the shared object before saving, so the defaults are written and vibration
            // goes off with them; references taken earlier still point to the old object.
            settingsSaveData = new SettingsSaveData();
            settingsSaveData.Save();
        }

        public override void ApplyDataString(string dataString) =>
            settingsSaveData = Read<SettingsSaveData>(dataString);

        protected override void OnLoaded() => ApplyVibration();

        private void ApplyVibration() => Vibration.enabled = vibrationsEnabled;
    }
}
