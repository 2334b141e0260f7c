namespace Warden.Desktop;

/// <summary>GL copies that can be made again, and so are kept only while they are being used.</summary>
internal sealed class Cache<TKey, TResource>(Func<TKey, TResource> make)
    where TKey : notnull
    where TResource : GpuResource
{
    private const int FramesKeptUnused = 240;

    private readonly Dictionary<TKey, TResource> copies = [];
    private long frame;

    public TResource this[TKey key]
    {
        get
        {
            if (!copies.TryGetValue(key, out var copy))
                copies[key] = copy = make(key);
            copy.UsedIn = frame;
            return copy;
        }
    }

    public bool Has(TKey key) => copies.ContainsKey(key);

    /// <summary>Frees what has long gone unused or, when strict, everything this frame didn't use.</summary>
    public void EndFrame(bool strict)
    {
        long oldest = strict ? frame : frame - FramesKeptUnused;
        frame++;
        foreach (var (key, copy) in copies)
            if (copy.UsedIn < oldest && copies.Remove(key))
                copy.Dispose();
    }
}
