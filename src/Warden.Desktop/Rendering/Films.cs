using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Warden.Desktop;

/// <summary>The pixels of render textures. They can't be made again, so they last while the game could show them.</summary>
internal sealed class Films(Gpu gpu)
{
    private readonly ConditionalWeakTable<RenderTexture, Film> byTexture = [];
    private readonly List<(WeakReference<RenderTexture> Owner, Film Film)> all = [];

    public Film? Of(RenderTexture texture) => byTexture.TryGetValue(texture, out var film) ? film : null;

    /// <summary>The texture's film, about to be written to, at this size.</summary>
    public Film ToWrite(RenderTexture texture, SKSizeI size)
    {
        var film = Of(texture);
        if (film?.Size != size)
        {
            film = new(gpu, size, texture.Repeats);
            byTexture.AddOrUpdate(texture, film);
            all.Add((new(texture), film));
        }
        film.Texture.MarkChanged();
        return film;
    }

    public void Sweep(bool hasSceneEnded)
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var (owner, film) = all[i];
            if (owner.TryGetTarget(out var texture) && Of(texture) == film)
            {
                if (texture.IsPersistent || !hasSceneEnded)
                    continue;
                byTexture.Remove(texture);
            }
            film.Dispose();
            all.RemoveAt(i);
        }
    }
}
