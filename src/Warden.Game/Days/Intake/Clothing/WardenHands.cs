namespace Warden;

/// <summary>The warden's hands: the right takes a garment, and the left carries the stack.</summary>
public sealed class WardenHands : Component
{
    public const float Raised = -3.5f;
    public const float Lowered = -5;
    public const float StackStep = 0.33f;

    private const float Away = -6;

    public required Animator PlayerAnimator { get; init; }
    public required Animator LeftHandAnimator { get; init; }
    public required Node LeftHand { get; init; }
    public required Node HandHoldTransform { get; init; }
    public required Node StackTransform { get; init; }

    /// <param name="isLast">The stack stays in view after the last garment, ready to be handed over.</param>
    public void Take(Node garment, bool isLast)
    {
        PlayerAnimator.Trigger("take");
        Run(AddPrefabToStack(garment));
        if (isLast)
            LeftHand.MoveLocalYTo(Raised, 0.6f);
        else
            LeftHand.MoveLocalYTo(Raised, 0.5f).Then(() => After(1, () => LeftHand.MoveLocalYTo(Lowered, 0.6f)));
    }

    public void Offer() => LeftHandAnimator.Trigger("give");

    /// <summary>Passes the stack on. The garments find their own way back to the closets.</summary>
    public void LetGo(Node holder)
    {
        foreach (var garment in StackTransform.Children.ToArray())
        {
            garment.SetParent(holder);
            garment.ScaleTo(garment.Scale + new Vector3(0.2f), 0.5f);
            garment
                .MoveLocalTo(Vector3.Up * holder.Children.Count * 0.12f, 0.46f)
                .Then(() => Haptics.Play(HapticType.HeavyImpact));
            After(2.35f, garment.Get<ResetGameObject>().ResetGO);
        }
        LeftHand.MoveLocalYTo(Away, 0.3f);
    }

    private Routine AddPrefabToStack(Node garment)
    {
        yield return Wait.Delay(0.5f);
        Sfx.Play(Sounds.Whoosh);
        Settle(garment, HandHoldTransform, HandHoldTransform.Up * 0.25f, 0.2f, HapticType.MediumImpact);

        yield return Wait.Delay(0.7f);
        Sfx.Play(Sounds.Pop);
        Settle(garment, StackTransform, Vector3.Up * StackStep, 0.1f, HapticType.Success);
    }

    /// <summary>Lays a garment on top of what a holder already has.</summary>
    private static void Settle(Node garment, Node holder, Vector3 step, float seconds, HapticType onLanding)
    {
        garment.SetParent(holder);
        garment.MoveLocalTo(step * holder.Children.Count, seconds).Then(() => Haptics.Play(onLanding));
        garment.TurnLocalTo(Quaternion.Identity, seconds + 0.1f);
    }
}
