namespace Corvane.Game;

/// <summary>The last piece of a course: it holds the finisher, and lays out the numbered landing field behind a throw.</summary>
public sealed class EndPattern : Pattern
{
    /// <summary>What the signs of the landing field mean.</summary>
    public enum MultiplierType
    {
        /// <summary>The sign multiplies the level's reward.</summary>
        Multiply,

        /// <summary>The sign is an amount of gems.</summary>
        Add,
    }

    /// <summary>Read by the level-complete screen when it places its platform.</summary>
    public bool dontCatsBackOnFinish;

    /// <summary>Templates of the landing field's pieces; each carries a <see cref="ScoreMultiplierGroup"/>.</summary>
    public List<Pattern> extraPatterns = [];
    public int extraPatternCount;
    public FinisherBase finisher = null!;
    public MultiplierType multiplierType;

    public List<Pattern> spawnedExtraPatterns { get; } = [];

    /// <summary>The value of the next sign.</summary>
    public float currentScoreMultiplier { get; private set; } = 1;

    /// <summary>Chains the extra pieces behind this one and numbers their signs.</summary>
    public List<Pattern> SpawnExtraPatterns()
    {
        TarvexGameConfig config = Tarvex.gameConfig;
        if (config.levelCompleteType != 1)
            multiplierType = MultiplierType.Multiply;
        bool adds = multiplierType == MultiplierType.Add;
        if (adds && extraPatternCount > 0)
            currentScoreMultiplier = config.gemFinisherStartValue;

        SceneObject attachPoint = endPoint;
        for (int i = 0; i < extraPatternCount && extraPatterns.GetRandomOrDefault() is { } template; i++)
        {
            Pattern piece = template.Copy(attachPoint.Position, attachPoint.Rotation, Object.Parent);
            attachPoint = piece.endPoint;
            piece.ApplyGroundType(LevelGenerator.instance.currentLevelData.bonusLevel);
            spawnedExtraPatterns.Add(piece);
            foreach (ScoreMultiplier sign in piece.Object.Require<ScoreMultiplierGroup>().scoreMultipliers)
            {
                sign.SetMultiplier(currentScoreMultiplier, multiplierType);
                currentScoreMultiplier += adds ? config.gemFinisherValueIncrease : config.finisherScoreMultiplierIncrement;
                currentScoreMultiplier = MathF.Round(currentScoreMultiplier * 10) / 10;
            }
        }

        return spawnedExtraPatterns;
    }
}
