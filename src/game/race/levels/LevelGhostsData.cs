namespace Corvane.Game;

/// <summary>The recorded runs of one level. The short field names are the keys of the stored JSON.</summary>
public sealed class LevelGhostsData
{
    /// <summary>One recorded run.</summary>
    public sealed class LevelGhost
    {
        /// <summary>The run, in the ghost text format.</summary>
        public string g = "";
    }

    /// <summary>The level's name.</summary>
    public string l = "";

    /// <summary>The runs.</summary>
    public LevelGhost[] d = [];
}
