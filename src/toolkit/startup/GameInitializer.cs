namespace Corvane.Toolkit;

/// <summary>The base of a game's once-per-process initializer; the first one survives every scene load.</summary>
public abstract class GameInitializer : Component
{
    /// <summary>Set by the subclass once its one-time work is done.</summary>
    public static bool initialized;

    /// <summary>The result of the last <see cref="ProcessJson"/>.</summary>
    protected Dictionary<string, object>? data;

    public static GameInitializer? Instance { get; private set; }

    public abstract void ApplyData();

    public abstract void InitializeGameBeforeLoading();

    public abstract void InitializeGameAfterLoading();

    /// <summary>Maps each level identifier and each further identifier of the list to its parsed data.</summary>
    protected static Dictionary<string, object> ParseData(AbstractDataList dataList)
    {
        JsonDataParser.ParseData(dataList);
        return dataList.GetLevelIdentifiers().Identifiers
            .Concat(dataList.GetIdentifiers().Values)
            .ToDictionary(identifier => identifier, identifier => dataList.data[identifier]);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists() && Instance != this)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected virtual void ProcessJson(AbstractDataList dataList)
    {
        data = ParseData(dataList);
        GatherAllLevels();
    }

    protected abstract void GatherAllLevels();

    /// <summary>A game's JSON texts, and the identifiers to read from them.</summary>
    public abstract class AbstractDataList
    {
        /// <summary>Filled by <see cref="JsonDataParser"/>.</summary>
        public Dictionary<string, object> data = [];

        /// <summary>One JSON text, and the names of the lists under its "levels" member.</summary>
        public abstract (string Json, List<string> Identifiers) GetLevelIdentifiers();

        /// <summary>Further JSON texts, each with the name of the list at its top level.</summary>
        public abstract Dictionary<string, string> GetIdentifiers();
    }
}
