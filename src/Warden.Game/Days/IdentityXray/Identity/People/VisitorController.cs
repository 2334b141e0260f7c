namespace Warden;

/// <summary>A visitor who can be tapped, and who hands something over when told to.</summary>
public sealed class VisitorController : Component
{
    public Action? OnClickToPrisonController { get; set; }

    public void StartAnimation() => Node.Get<Animator>().Trigger("giveItem");

    protected override void OnPointerDown() => OnClickToPrisonController?.Invoke();
}
