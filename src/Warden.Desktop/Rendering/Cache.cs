namespace Warden.Desktop;

/// <summary>GL copies that can be made again, and so are kept only while they are being used.</summary>
internal sealed class Cache<TKey, TResource>(Func<TKey, TResource> make)
    where TKey : notnull
    where TResource : GpuResource
{
    /// <summary>In the game's unscaled seconds, so that a copy lasts as long however often frames are drawn.</summary>
    private const float KeptUnused = 4;

    private readonly Dictionary<TKey, TResource> copies = [];
    private long frame;

    public TResource this[TKey key]
    {
        get
        {
            if (!copies.TryGetValue(key, out var copy))
                copies[key] = copy = make(key);
            (copy.UsedIn, copy.UsedAt) = (frame, Clock.RealTime);
            return copy;
        }
    }

    public bool Has(TKey key) => copies.ContainsKey(key);

    /// <summary>Frees what has long gone unused or, when strict, everything this frame didn't use.</summary>
    public void EndFrame(bool strict)
    {
        float unusedSince = Clock.RealTime - KeptUnused;
        foreach (var (key, copy) in copies)
            if ((strict ? copy.UsedIn < frame : copy.UsedAt < unusedSince) && copies.Remove(key))
                copy.Dispose();
        frame++;
    }
}
