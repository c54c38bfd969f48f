using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Corvane.Game;

public static partial class Save
{
    /// <summary>A record that is written whole, as one JSON object, to a file of its own.</summary>
    public abstract class SaveData(string fileName)
    {
        /// <summary>Stands for a file without a version, or with one that cannot be read.</summary>
        private const string NoVersion = "0";

        private bool mended;

        public string savePath => Storage.PathOf(fileName);

        /// <summary>The record of this kind that is in use now; after a load or a reset it is no longer this one.</summary>
        protected abstract SaveData Current { get; }

        /// <summary>Whether a version, given as numbers, comes before a dotted one.</summary>
        public static bool VersionSmallerThan(string versionToCompare, IReadOnlyList<int> realVersionNumbers)
        {
            int[] compared = ParseVersion(versionToCompare) ?? throw new FormatException("Invalid Game Version, cannot parse");
            for (int i = 0; i < compared.Length; i++)
            {
                if (i == realVersionNumbers.Count)
                    return true;
                if (realVersionNumbers[i] != compared[i])
                    return realVersionNumbers[i] < compared[i];
            }

            return false;
        }

        /// <summary>Gives a list that is absent an empty one.</summary>
        public static void FixNullCollection<T>(ref List<T>? list) => list ??= [];

        /// <summary>Gives an array that is absent an empty one.</summary>
        public static void FixNullCollection<T>(ref T[]? array) => array ??= [];

        /// <summary>Replaces the file in one move. A failure is logged, and the next save tries again.</summary>
        public virtual void Save()
        {
            try
            {
                Storage.WriteText(fileName, Json.Write(this));
            }
            catch (IOException error)
            {
                Log.Error($"Couldn't save file to {savePath}! Exception: {error.Message}");
            }
        }

        /// <summary>Makes the file's contents the current record. A damaged file is kept under another name.</summary>
        public void Load()
        {
            try
            {
                if (Storage.Exists(fileName))
                    ApplyDataString(Storage.ReadText(fileName));
            }
            catch (Exception error) when (error is IOException or JsonException or InvalidOperationException)
            {
                Log.Error($"The save file in {savePath} was invalid! Exception: {error.Message}");
                KeepFileAside();
                Reset();
            }

            SaveData loaded = Current;
            if (loaded.mended)
                KeepFileAside();
            loaded.OnLoaded();
            if (loaded.mended)
                loaded.Save();
            loaded.mended = false;
        }

        /// <summary>Makes a fresh record the current one and saves it.</summary>
        public abstract void Reset();

        /// <summary>Reads the text into a fresh record and makes that the current one.</summary>
        public abstract void ApplyDataString(string dataString);

        /// <summary>
        /// Reads key by key, so that a value of the wrong type costs that value and not the whole record. A text that holds no
        /// record at all names the record by its type, as in "gameSaveData".
        /// </summary>
        protected static T Read<T>(string json)
            where T : SaveData, new()
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException($"Unable to read {JsonNamingPolicy.CamelCase.ConvertName(typeof(T).Name)} json");

            var record = new T();
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (typeof(T).GetField(entry.Name, BindingFlags.Public | BindingFlags.Instance) is { } field)
                    record.ReadField(field, entry.Value);
            }

            record.Mend();
            return record;
        }

        /// <summary>Runs on the current record after every load, also when there was no file.</summary>
        protected abstract void OnLoaded();

        /// <summary>Brings values that the game could never have written back into range.</summary>
        protected virtual void Mend()
        {
        }

        protected void ReportMended(string key, string fault)
        {
            mended = true;
            Log.Warning($"The save file in {savePath} was mended: {key} {fault}");
        }

        protected void Limit<T>(ref T value, T min, T max, string key)
            where T : INumber<T>
        {
            T limited = T.Clamp(T.IsNaN(value) ? T.Zero : value, min, max);
            if (limited != value)
                ReportMended(key, $"was out of range ({value})");
            value = limited;
        }

        protected void Drop<T>(List<T> list, Predicate<T> isUnusable, string key)
        {
            if (list.RemoveAll(isUnusable) > 0)
                ReportMended(key, "held entries that cannot be used");
        }

        /// <summary>The numbers of a file's version; a single 0 when it has none or it cannot be read.</summary>
        protected int[] ReadVersion(string? saveVersion)
        {
            if (ParseVersion(string.IsNullOrEmpty(saveVersion) ? NoVersion : saveVersion) is { } numbers)
                return numbers;

            Log.Warning($"Invalid Save Version, cannot parse \"{saveVersion}\" in {savePath}");
            return [0];
        }

        private static int[]? ParseVersion(string version)
        {
            string[] parts = version.Split('.');
            int[] numbers = new int[parts.Length];
            for (int i = 0; i < parts.Length; i++)
            {
                if (!int.TryParse(parts[i], CultureInfo.InvariantCulture, out numbers[i]))
                    return null;
            }

            return numbers;
        }

        private void ReadField(FieldInfo field, JsonElement value)
        {
            try
            {
                if (value.ValueKind != JsonValueKind.Null)
                    field.SetValue(this, Json.Read(value, field.FieldType));
                else if (field.GetValue(this) is not null)
                    ReportMended(field.Name, "was null");
            }
            catch (JsonException)
            {
                ReportMended(field.Name, "held a value of the wrong type");
            }
        }

        private void KeepFileAside()
        {
            string keptPath = savePath + ".damaged";
            for (int number = 2; Path.Exists(keptPath); number++)
                keptPath = $"{savePath}.damaged{number}";

            try
            {
                // What can be read is copied, so that a crash before the next write still leaves a save to load.
                if (Current.mended)
                    File.Copy(savePath, keptPath);
                else
                    File.Move(savePath, keptPath);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Couldn't keep {savePath} as {keptPath}! Exception: {error.Message}");
            }
        }
    }
}
