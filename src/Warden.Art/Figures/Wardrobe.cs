namespace Warden.Art;

/// <summary>People's meshes and materials, each made when it is first worn and kept for the process.</summary>
internal static class Wardrobe
{
    private static readonly Material Flesh = new() { Rim = new(0.16f, 0.15f, 0.19f), Gloss = 0.07f };

    private static readonly Dictionary<(Physique, Outfit), (Mesh, Mesh, Material)> Bodies = [];
    private static readonly Dictionary<(Physique, Hairstyle, Beard), (Mesh, Mesh)> Wigs = [];
    private static readonly Dictionary<Physique, Mesh> Skeletons = [];

    public static Material HairMaterial { get; } = Flesh with { Gloss = 0.16f };
    public static Material FaceMaterial { get; } = new() { Gloss = 0 };

    public static (Mesh Near, Mesh Far, Material Material) Body(Physique physique, Outfit outfit) =>
        Kept(
            Bodies,
            (physique, outfit),
            () =>
                (
                    new BodyShape(physique, outfit, Detail.Near).Build(),
                    new BodyShape(physique, outfit, Detail.Far).Build(),
                    Flesh with
                    {
                        Texture = Print.Of(physique, outfit),
                    }
                )
        );

    public static (Mesh Near, Mesh Far) Hair(Physique physique, Hairstyle hair, Beard beard) =>
        Kept(
            Wigs,
            (physique, hair, beard),
            () =>
                (
                    new Barber(new(physique), Detail.Near).Build(hair, beard),
                    new Barber(new(physique), Detail.Far).Build(hair, beard)
                )
        );

    public static Mesh Bones(Physique physique) => Kept(Skeletons, physique, () => XrayBones.Of(physique));

    private static TValue Kept<TKey, TValue>(Dictionary<TKey, TValue> shelf, TKey key, Func<TValue> make)
        where TKey : notnull => shelf.TryGetValue(key, out var kept) ? kept : shelf[key] = make();
}
