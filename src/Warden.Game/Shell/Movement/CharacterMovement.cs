namespace Warden;

/// <summary>A character that goes wherever other components tell it to.</summary>
public sealed class CharacterMovement : Mover
{
    public Body? MyRigidBody { get; init; }

    protected override Node Moved => MyRigidBody?.Node ?? Node;
    protected override Body? Body => MyRigidBody;

    public void Move(Vector2 inputVector) => TakeInput(inputVector);
}
