namespace Warden.Art;

/// <summary>People's meshes and textures, each made when it is first needed and kept for the process.</summary>
internal static class Wardrobe
{
    private static readonly Dictionary<(Physique, Outfit), (Mesh, Mesh)> Bodies = [];
    private static readonly Dictionary<(Physique, Outfit), Picture> Prints = [];
    private static readonly Dictionary<(Physique, Hairstyle, Beard), (Mesh, Mesh)> Wigs = [];
    private static readonly Dictionary<Physique, Mesh> Skeletons = [];

    public static Material BodyMaterial { get; } = new() { Rim = new(0.16f, 0.15f, 0.19f), Gloss = 0.07f };
    public static Material HairMaterial { get; } = BodyMaterial with { Gloss = 0.16f };
    public static Material FaceMaterial { get; } = new() { Gloss = 0 };

    public static (Mesh Near, Mesh Far) Body(Look look) =>
        Kept(Bodies, (look.Physique, look.Outfit), () => Both(detail => new BodyShape(look.Physique, look.Outfit, detail).Build()));

    public static (Mesh Near, Mesh Far) Hair(Look look) =>
        Kept(Wigs, (look.Physique, look.Hair, look.Beard), () => Both(detail => new Barber(new(look.Physique), detail).Build(look.Hair, look.Beard)));

    public static Picture Texture(Look look) => Kept(Prints, (look.Physique, look.Outfit), () => Print.Of(look.Physique, look.Outfit));

    public static Mesh Bones(Physique physique) => Kept(Skeletons, physique, () => XrayBones.Of(physique));

    private static (Mesh, Mesh) Both(Func<Detail, Mesh> build) => (build(Detail.Near), build(Detail.Far));

    private static TValue Kept<TKey, TValue>(Dictionary<TKey, TValue> shelf, TKey key, Func<TValue> make)
        where TKey : notnull => shelf.TryGetValue(key, out var kept) ? kept : shelf[key] = make();
}
