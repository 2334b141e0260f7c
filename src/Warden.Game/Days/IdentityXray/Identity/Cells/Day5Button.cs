namespace Warden;

/// <summary>Makes an answer button swell under the finger. The answer itself is the identity check's to judge.</summary>
public sealed class Day5Button : Component
{
    public required Node Button { get; init; }

    protected override void OnPointerDown()
    {
        if (Day5Controller.Required.Check.GameHasStarted)
            Button.ScaleTo(1.2f, 0.1f).Then(() => Button.ScaleTo(1, 0.1f));
    }
}
