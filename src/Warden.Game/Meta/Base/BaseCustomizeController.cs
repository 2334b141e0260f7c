namespace Warden;

/// <summary>Shows a spot's button until it has its item, and the item from then on.</summary>
public sealed class BaseCustomizeController : BaseCustomize
{
    public void BaseActivateButtonAction() => BaseManager.Required.BaseCustomizePressedAction(this);

    public void AssignCustomizationOverlay()
    {
        CheckActivationButton();
        BaseItems[BaseItemNo].IsShown = IsBought;
    }

    public void CheckActivationButton() => BaseActivateButton.IsShown = !IsBought;

    protected override void OnCreate() => BaseActivateButton.OnClick(BaseActivateButtonAction);

    protected override void OnStart() => BaseActivateButton.Position = Camera.Main.ToScreen(BaseItems[0].Position).XY0;
}
