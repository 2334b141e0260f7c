namespace Warden.Day22;

/// <summary>Tells the prisoner above a look when the card leaves its hand.</summary>
public sealed class AnimEvent_Prisoner : Component
{
    public void AnimEvent_OnCardGiven() => Node.GetAbove<Prisoner>().AnimEvent_OnCardGiven();

    protected override void OnCreate() => Node.Get<Animator>().On(nameof(AnimEvent_OnCardGiven), AnimEvent_OnCardGiven);
}
