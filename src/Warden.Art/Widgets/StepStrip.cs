namespace Warden.Art;

/// <summary>Ticks off the beads of the steps that are done, and lights that of the step under way.</summary>
public sealed class StepStrip(UiRect[] beads) : Component
{
    private static readonly Picture Current = Skins.Bead(Palette.Hazard);
    private static readonly Picture Later = Skins.Bead(Palette.Chrome.Darker(0.15f));

    private int? shown;

    /// <summary>How many steps are done.</summary>
    public int Done { get; set; }

    protected override void OnLateUpdate()
    {
        if (shown == Done)
            return;

        for (int step = 0; step < beads.Length; step++)
        {
            var bead = beads[step];
            bead.Image.Texture =
                step < Done ? Icons.TickBadge
                : step == Done ? Current
                : Later;
            bead.Children[0].IsShown = step >= Done;
            bead.Scale = new(step == Done ? 1.18f : 1);
            if (step >= shown && step < Done)
                bead.PunchScale(new(0.35f), 0.3f, vibrato: 4);
        }
        shown = Done;
    }
}
