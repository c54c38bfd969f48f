namespace Corvane.Desktop;

/// <summary>Keeps the driver's copy of each asset that is being drawn, and frees those not drawn for a long while.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable
    where TAsset : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 3600;

    private Dictionary<TAsset, TCopy> recent = new(ReferenceEqualityComparer.Instance);
    private Dictionary<TAsset, TCopy> older = new(ReferenceEqualityComparer.Instance);
    private int frames;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!recent.TryGetValue(asset, out TCopy? copy))
                recent[asset] = copy = older.Remove(asset, out TCopy? kept) ? kept : upload(asset);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Dispose()
    {
        Sweep();
        Sweep();
    }

    private void Sweep()
    {
        foreach (TCopy copy in older.Values)
            copy.Dispose();
        older.Clear();
        (recent, older) = (older, recent);
    }
}
