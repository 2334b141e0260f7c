namespace Warden;

/// <summary>The costume shop.</summary>
public sealed class ShopManager : MonoSingleton<ShopManager>
{
    /// <summary>Raised once a costume has been taken and its id stored.</summary>
    public static Signal OnCharacterSelected { get; } = new();
}
