namespace Warden;

/// <summary>The tags by which the carrying mechanics tell one kind of thing under the finger from another.</summary>
public static class Tags
{
    public const string Interactable = "Interactable Object";
    public const string SecondInteractable = "Interactable Object 2";
    public const string ThirdInteractable = "Interactable Object 3";
}
