/*
 * Either button stores the prison, then hands control back to GameManager, whose start-up goes on
 * to the first mechanic.
 */
namespace Warden;

/// <summary>The choice of prison at the first launch.</summary>
public sealed class CharacterSelectManager : MonoSingleton<CharacterSelectManager>
{
    public required Button MaleButton { get; init; }
    public required Button FemaleButton { get; init; }

    public void SelectMaleButtonAction() => Select(Gender.Male);

    public void SelectFemaleButtonAction() => Select(Gender.Female);

    protected override void OnStart()
    {
        MaleButton.Clicked += SelectMaleButtonAction;
        FemaleButton.Clicked += SelectFemaleButtonAction;
    }

    private void Select(Gender prison)
    {
        MakerAnalytics.Count($"Select{prison}");
        // Both go dead at the first press, as another would run the start-up twice.
        MaleButton.AcceptsPresses = FemaleButton.AcceptsPresses = false;
        // Stored before loading, so that scenes can ask for it.
        GameManager.PrisonGender = prison;
        GameManager.Required.StartLoadingLevel();
    }
}
