namespace Warden;

/// <summary>A thing in the locker. The harmless ones are carried to the box; the dangerous one is only tapped.</summary>
public sealed class Day25Object : LooseObject
{
    private const float FollowRate = 100;
    private const float DropTime = 0.3f;
    private const float DropDepth = 0.5f;

    public required bool IsDangerous { get; init; }

    protected override bool TakesTouches => Controller.IsControlsActive;

    private static Day25Controller Controller => Day25Controller.Required;

    protected override void OnPointerDown()
    {
        if (!IsDangerous)
            base.OnPointerDown();
        else if (TakesTouches)
        {
            Node.KillTweens();
            PutAway();
            Controller.DangerousFound();
        }
    }

    protected override void Carry()
    {
        if (HeldAt is { } point)
            Node.Position = Node.Position.Mix(point, Clock.Delta * FollowRate);
    }

    protected override void LetGo()
    {
        Node.KillTweens();
        if (Target is null)
        {
            Haptics.Play(HapticType.Warning);
            Sfx.Play(Sounds.Wrong, volume: 0.5f);
            GlideBack();
            return;
        }

        PutAway();
        Node.MoveTo(Controller.BoxPosition.Position + Vector3.Down * DropDepth, DropTime);

        // Everything ends at the same spot, so it must all fit below the box's rim.
        Node.ScaleTo(Node.Scale * 0.6f, DropTime);
        Controller.Boxed();
    }
}
