namespace Warden;

/// <summary>One of the four people who model the shop's costumes.</summary>
public sealed class ShopCharacterController : Component
{
    private const string LookAtClothes = nameof(LookAtClothes);

    public static StateMachine Moves { get; } =
        new StateMachine("Idle", Clips.Idle).Once(LookAtClothes, Clips.LookAtClothes);

    public bool IsLookingAtClothes => Animator.State == LookAtClothes;

    private Animator Animator => Node.Get<Animator>();

    public void CostumeTakenAction() => Animator.Play(LookAtClothes);
}
