/*
 * Answers a tap on an object according to its Status: Fix moves a misplaced one home, and Refuse
 * shakes one that is already there. Both pass through Transition, in which taps do nothing, and
 * report to FixableObjectSystem, which can also block taps through TakesTaps.
 */
namespace Warden;

/// <summary>Something in the cell. A tap puts it back in its place or, if it is there already, shakes it.</summary>
public sealed class FixableObject : Component
{
    private const float FixTime = 0.25f;

    public enum FixStatus
    {
        NotFixed,
        Transition,
        Fixed,
    }

    public required FixableObjectSystem FixableObjectSystem { get; init; }
    public required FixStatus Status { get; set; }
    public required Vector3 FixedLocalPos { get; init; }
    public required Vector3 FixedLocalEulerAngles { get; init; }

    protected override void OnPointerDown()
    {
        if (!FixableObjectSystem.TakesTaps)
            return;
        if (Status == FixStatus.NotFixed)
            Run(Fix());
        else if (Status == FixStatus.Fixed)
            Run(Refuse());
    }

    private Routine Fix()
    {
        Haptics.Play(HapticType.MediumImpact);
        Status = FixStatus.Transition;
        FixableObjectSystem.OnObjectSelected();
        Node.MoveLocalTo(FixedLocalPos, FixTime);
        // The move and the turn take the same time, so waiting for the turn covers both.
        yield return Node.TurnLocalTo(FixedLocalEulerAngles, FixTime);

        Status = FixStatus.Fixed;
        var box = Node.Get<BoxCollider>();
        // Half the box's diagonal, so the sparkle suits the object's size. The bounds are read
        // before the box is switched off.
        Effects.Sparkle().FireAt(box.Bounds.Centre, box.Bounds.Size.Length() / 2);
        box.IsEnabled = false;
        FixableObjectSystem.OnObjectFixed();
    }

    private Routine Refuse()
    {
        Status = FixStatus.Transition;
        FixableObjectSystem.OnWrongObjectSelected();
        yield return Node.ShakePosition(seconds: 1, strength: 1);
        // Gives taps back after the shake, so the object can be refused again.
        Status = FixStatus.Fixed;
    }
}
