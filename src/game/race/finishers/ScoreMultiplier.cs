using System.Globalization;

namespace Corvane.Game;

/// <summary>A sign of the landing field, with the multiplier or the gems that a landing there wins.</summary>
public sealed class ScoreMultiplier : Component
{
    public float multiplier;
    public Animator? animator;
    public WorldText multiplierText = null!;

    public EndPattern.MultiplierType MultiplierType { get; private set; }

    public void SetMultiplier(float scoreMultiplier, EndPattern.MultiplierType multiplierType)
    {
        multiplier = scoreMultiplier;
        MultiplierType = multiplierType;
        string number = scoreMultiplier.ToString(CultureInfo.InvariantCulture);
        multiplierText.Text = multiplierType == EndPattern.MultiplierType.Multiply ? $"x{number}" : number;
    }
}
