/*
 * Moves a key between its two heights as it is pressed and let go, and passes a real key's
 * character to the Computer above it in the tree. The Computer calls back to relabel the key, to
 * blink it red after a wrong digit, or to show and hide its hint.
 */
namespace Warden.Day22;

/// <summary>A key of the keypad.</summary>
public sealed class Button : Component
{
    public const float Up = 0.025f;
    public const float Down = 0.003f;

    private const float BlinkTime = 0.1f;

    public required Label ButtonText { get; init; }
    public required Node ButtonWrongSelectionMesh { get; init; }
    public required Node Hint { get; init; }

    /// <summary>It goes down and up, but types nothing.</summary>
    public bool IsFakeButton { get; init; }
    public string TypeChar { get; private set; } = "";

    /// <summary>
    /// One assignment sets both, so a key types what it shows.
    /// </summary>
    public void UpdateButtonText(string text) => ButtonText.Text = TypeChar = text;

    public void PlayWrongButtonEffect() => Run(WrongObject());

    public void ShowHint() => Hint.Show();

    public void HideHint() => Hint.Hide();

    protected override void OnPointerDown()
    {
        Sfx.Play(Sounds.Click);
        if (!IsFakeButton)
            Node.GetAbove<Computer>().OnButtonClicked(TypeChar, this);
        Node.LocalPosition = Node.LocalPosition with { Y = Down };
    }

    protected override void OnPointerUp() => Node.LocalPosition = Node.LocalPosition with { Y = Up };

    private Routine WrongObject()
    {
        // Two blinks of 0.1 s on and 0.1 s off, 0.4 s in all.
        for (int blink = 0; blink < 2; blink++)
        {
            ButtonWrongSelectionMesh.Show();
            yield return PooledWaits.Wait(BlinkTime);
            ButtonWrongSelectionMesh.Hide();
            yield return PooledWaits.Wait(BlinkTime);
        }
    }
}
