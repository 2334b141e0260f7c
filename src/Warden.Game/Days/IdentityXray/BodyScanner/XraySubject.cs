/*
 * Swaps or adjusts materials through Apply, which hands each model's current material to a
 * function and stores what comes back; the hologram, invisible and bloom effects ignore what they
 * are given and use a material of DaySevenManager's.
 */
namespace Warden;

/// <summary>Changes the material of every model at or below its node.</summary>
public sealed class XraySubject : Component
{
    /// <summary>After every ordinary see-through surface.</summary>
    private const int ShellOrder = 3;

    public void ApplyHologramEffect() => Apply(_ => DaySevenManager.Required.HologramMaterial);

    public void ApplyInvisibleEffect() => Apply(_ => DaySevenManager.Required.InvisibleMaterial);

    public void ApplyBloomEffect() => Apply(_ => DaySevenManager.Required.InsideObjectMaterial);

    /// <summary>
    /// Keeps the model's own material, as a copy in which only the order differs.
    /// </summary>
    public void ApplyShellEffect() => Apply(material => material with { Order = ShellOrder });

    public static IEnumerable<Model> GetRenderers(Node parent) => parent.AllBelow<Model>();

    private void Apply(Func<Material, Material> change)
    {
        foreach (var model in GetRenderers(Node))
            model.Material = change(model.Material);
    }
}
