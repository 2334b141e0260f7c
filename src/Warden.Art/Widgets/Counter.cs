namespace Warden.Art;

/// <summary>Writes a count on its label, and bumps the label when the count changes.</summary>
public sealed class Counter : Component
{
    private (int Count, int? Total)? written;

    public int Count { get; set; }
    public int? Total { get; set; }

    protected override void OnLateUpdate()
    {
        if (written == (Count, Total))
            return;

        var label = Node.GetBelow<Label>();
        if (written is not null)
            label.Node.PunchScale(new(0.3f), 0.25f, vibrato: 4);
        written = (Count, Total);
        label.Text = Total is null ? $"{Count}" : $"{Count}/{Total}";
    }
}
