namespace Warden;

/// <summary>Steers the <see cref="CharacterMovement"/> of its node by the <see cref="JoystickManager"/>.</summary>
public sealed class CharacterMovementJoystickAdapter : Component
{
    protected override void OnEnable() => Listen(JoystickManager.OnJoystickMoved, JoystickManager_OnJoystickMoved);

    private void JoystickManager_OnJoystickMoved(Vector2 input) => Node.Get<CharacterMovement>().Move(input);
}
