namespace Corvane.Engine;

/// <summary>A request to vibrate: spans in milliseconds, each with a strength in 0..255 where strengths are given.</summary>
public readonly record struct VibrationCall(long[] Milliseconds, int[]? Amplitudes = null, int RepeatFrom = -1);
