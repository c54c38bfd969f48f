namespace Corvane.Toolkit;

/// <summary>How a sound group is heard from a place in the world.</summary>
public sealed record AudioGroup3DSoundSettings(
    float DopplerLevel = 1,
    float Spread = 0,
    Rolloff VolumeRolloff = Rolloff.Logarithmic,
    float MinDistance = 1,
    float MaxDistance = 500);
