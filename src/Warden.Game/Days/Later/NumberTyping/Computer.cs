namespace Warden.Day22;

/// <summary>The keypad. Its keys are below its node.</summary>
public sealed class Computer : Component
{
    private Button? lastSelectedButton;

    /// <summary>The first six are given digits.</summary>
    public required Button[] Buttons { get; init; }

    /// <summary>Labels the keys with the number's digits and one that it lacks, in rising order.</summary>
    public void ArrangeKeyboardButtons(string prisonerID)
    {
        char decoy;
        do decoy = (char)('0' + Chance.Index(10));
        while (prisonerID.Contains(decoy));

        foreach (var (i, digit) in prisonerID.Append(decoy).Order().Index())
            Buttons[i].UpdateButtonText($"{digit}");
    }

    public void OnButtonClicked(string typedChar, Button b)
    {
        lastSelectedButton = b;
        PrisonerIdentityManager.Required.OnButtonClicked(typedChar);
    }

    public void PlayWrongButtonEffect() => lastSelectedButton?.PlayWrongButtonEffect();

    public void ShowHint(string s) => Buttons.First(button => button.TypeChar == s).ShowHint();

    public void HideHint()
    {
        foreach (var button in Buttons)
            button.HideHint();
    }
}
