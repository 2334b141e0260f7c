using System.Collections.Concurrent;

namespace Warden.Art;

internal readonly record struct Meshes(Mesh Near, Mesh Far, Mesh FarShadow);

/// <summary>People's meshes and textures, each made when it is first needed and kept for the process.</summary>
internal static class Wardrobe
{
    private static readonly ConcurrentDictionary<(Physique, Outfit), Lazy<Meshes>> Bodies = [];
    private static readonly ConcurrentDictionary<(Physique, Outfit, int), Lazy<Picture>> Prints = [];
    private static readonly ConcurrentDictionary<(Physique, Hairstyle, Beard), Lazy<Meshes>> Wigs = [];
    private static readonly ConcurrentDictionary<Physique, Lazy<Mesh>> Skeletons = [];

    public static Material BodyMaterial { get; } = new() { Rim = new(0.16f, 0.15f, 0.19f), Gloss = 0.07f };
    public static Material HairMaterial { get; } = BodyMaterial with { Gloss = 0.16f };
    public static Material FaceMaterial { get; } = new() { Gloss = 0 };

    /// <summary>
    /// Has a look's meshes made on other threads, and its texture too if asked, so that they are ready by the time it
    /// is drawn. A texture waits for the scene to end if it is never drawn, which for a print is two megabytes.
    /// </summary>
    public static void Order(Look look, bool withPrint)
    {
        if (Launch.Options.Display is not { } display)
            return;
        Task.Run(() => Body(look));
        Task.Run(() => Hair(look));
        if (withPrint)
            display.Expect(Texture(look));
    }

    public static Meshes Body(Look look) =>
        Kept(
            Bodies,
            (look.Physique, look.Outfit),
            () => Cut(detail => new BodyShape(look.Physique, look.Outfit, detail).Build(), Silhouette.Of(look.Physique))
        );

    public static Meshes Hair(Look look) =>
        Kept(
            Wigs,
            (look.Physique, look.Hair, look.Beard),
            () => Cut(detail => new Barber(new(look.Physique), detail).Build(look.Hair, look.Beard), farShadow: new())
        );

    public static Picture Texture(Look look) =>
        Kept(Prints, (look.Physique, look.Outfit, look.Grime), () => Print.Of(look));

    public static Mesh Bones(Physique physique) => Kept(Skeletons, physique, () => XrayBones.Of(physique));

    private static Meshes Cut(Func<Detail, Mesh> build, Mesh farShadow) =>
        new(build(Detail.Near), build(Detail.Far), farShadow);

    private static TValue Kept<TKey, TValue>(
        ConcurrentDictionary<TKey, Lazy<TValue>> shelf,
        TKey key,
        Func<TValue> make
    )
        where TKey : notnull => shelf.GetOrAdd(key, new Lazy<TValue>(make)).Value;
}
