namespace Chatterpaws.Desktop;

/// <summary>The device's copies of assets: made on first use, and freed once nothing has drawn them for a while.</summary>
sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload, Func<TAsset, long>? bytesOf = null) : IDisposable
    where TAsset : notnull
    where TCopy : IDisposable
{
    readonly Dictionary<TAsset, Entry> entries = [];

    public int Count => entries.Count;

    /// <summary>About how much of the device's memory the copies take.</summary>
    public long Bytes { get; private set; }

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out var entry))
            {
                entries[asset] = entry = new(upload(asset));
                Bytes += bytesOf?.Invoke(asset) ?? 0;
            }
            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    /// <summary>Frees what was not used since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (asset, entry) in entries)
        {
            if (!entry.WasUsed)
                Release(asset);
            entry.WasUsed = false;
        }
    }

    public void Release(TAsset asset)
    {
        if (!entries.Remove(asset, out var entry))
            return;
        entry.Copy.Dispose();
        Bytes -= bytesOf?.Invoke(asset) ?? 0;
    }

    public void Clear()
    {
        foreach (var asset in entries.Keys)
            Release(asset);
    }

    public void Dispose() => Clear();

    sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public bool WasUsed { get; set; }
    }
}
