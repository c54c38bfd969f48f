namespace Corvane.Desktop;

/// <summary>Keeps the driver's copy of each asset that is being drawn.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable
    where TAsset : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TAsset, TCopy> copies = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TAsset asset] => copies.TryGetValue(asset, out TCopy? copy) ? copy : copies[asset] = upload(asset);

    /// <summary>Frees the copies of all other assets, and then makes those of these that are missing.</summary>
    public void HoldOnly(IEnumerable<TAsset?> assets)
    {
        TAsset[] wanted = [.. assets.OfType<TAsset>()];
        foreach (TAsset unwanted in copies.Keys.Except(wanted, copies.Comparer).ToArray())
        {
            copies[unwanted].Dispose();
            copies.Remove(unwanted);
        }

        foreach (TAsset asset in wanted)
            _ = this[asset];
    }

    public void Dispose() => HoldOnly([]);
}
