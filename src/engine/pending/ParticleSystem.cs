/*
 * Keeps two flags, set as a pair so that playing and paused never hold at once; Clear also ends
 * play.
 */
namespace Corvane.Engine;

/// <summary>Stand-in.</summary>
public sealed class ParticleSystem : Component
{
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    public void Play() => (IsPlaying, IsPaused) = (true, false);

    public void Stop() => (IsPlaying, IsPaused) = (false, false);

    public void Pause() => (IsPlaying, IsPaused) = (false, true);

    public void Clear() => Stop();
}
