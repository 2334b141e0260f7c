namespace Warden;

/// <summary>An identity card, with the two buttons that answer for it.</summary>
public sealed class Day5Card : Component
{
    public const string Approve = "Approve";
    public const string Reject = "Reject";

    /// <summary>The photograph.</summary>
    public required Image Image { get; init; }

    /// <summary>Tagged <see cref="Approve"/> and <see cref="Reject"/>.</summary>
    public required Collider[] Buttons { get; init; }
    public required Node ApprovedStamp { get; init; }
    public required Node RejectedStamp { get; init; }

    public Node ButtonTo(bool approve) => Buttons.First(button => button.Node.Tag == (approve ? Approve : Reject)).Node;

    public void Stamp(bool isApproved)
    {
        var stamp = isApproved ? ApprovedStamp : RejectedStamp;
        stamp.Show();
        stamp.Scaled(2).ScaleTo(1, 0.1f).Eased(Ease.InQuad).Then(() => Sfx.Play(Sounds.Stamp));
    }

    /// <summary>Shrinks the buttons of an answered card away, so that the pile of spent cards holds nothing to press.</summary>
    public void FoldButtons()
    {
        foreach (var button in Buttons)
            button.Node.ScaleTo(0, 0.25f).Eased(Ease.InBack).Then(button.Node.Hide);
    }

    public void DeactivateButtons()
    {
        foreach (var button in Buttons)
            button.IsEnabled = false;
    }
}
