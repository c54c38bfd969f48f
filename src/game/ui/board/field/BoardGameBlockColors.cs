namespace Corvane.Game;

/// <summary>The colours of a tile: at rest, under the pawn, and on the path of a turn.</summary>
public struct BoardGameBlockColors
{
    public Color defaultColor;
    public Color defaultEmission;
    public Color occupiedColor;
    public Color occupiedEmission;
    public Color pathColor;
    public Color pathEmission;

    public readonly Color DefaultColor => defaultColor;

    public readonly Color DefaultEmission => defaultEmission;

    public readonly Color OccupiedColor => occupiedColor;

    public readonly Color OccupiedEmission => occupiedEmission;

    public readonly Color PathColor => pathColor;

    public readonly Color PathEmission => pathEmission;
}
