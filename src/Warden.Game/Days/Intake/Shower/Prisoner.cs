namespace Warden.Day2Shower;

/// <summary>A prisoner in the shower, who takes a body by his place in the line when he is first shown.</summary>
public sealed class Prisoner : Component
{
    public const int LayersOfMud = 3;

    public enum State
    {
        Waiting,
        Entering,
        Showering,
        Reaction,
        Exiting,
    }

    public required Func<PrisonerMesh>[] MaleMeshes { get; init; }
    public required Func<PrisonerMesh>[] FemaleMeshes { get; init; }

    /// <summary>The stink and its flies.</summary>
    public required Effect Smoke { get; init; }
    public required Effect Glow { get; init; }

    public PrisonerMesh PrisonerMesh { get; private set; } = null!;
    public Bubble[] Bubbles => PrisonerMesh.Bubbles;
    public Animator Animator => PrisonerMesh.Animator;

    /// <summary>From 0, without a bubble, to 1, fully soaped.</summary>
    public float SoapFill =>
        Maths.Clamp01((float)CalculateOpenedBubbleCount() / Bubbles.Length / PrisonerMesh.SoapThresholdPercentage);

    private Figure Figure => PrisonerMesh.Figure;

    public int CalculateOpenedBubbleCount()
    {
        int opened = 0;
        foreach (var bubble in Bubbles)
            opened += bubble.IsApeared ? 1 : 0;
        return opened;
    }

    public void UpdateSmoke(float rate) => Smoke.SetFlow(rate);

    /// <summary>The mud comes off with the foam, and the last of it just before the foam's end.</summary>
    public void UpdateGrime(float foamLeft)
    {
        int grime = (int)MathF.Round(foamLeft * LayersOfMud);
        if (grime < Figure.Look.Grime)
            Figure.Look = Figure.Look with { Grime = grime };
    }

    public void OnPrisonerSoaped()
    {
        // The rinse takes the mud off a layer at a time, and each layer is another picture to paint.
        for (int grime = Figure.Look.Grime - 1; grime >= 0; grime--)
            Figure.Expect(Figure.Look with { Grime = grime });
        Smoke.Stop();
        Glow.Play();
        Figure.Mood = Mood.Happy;
        PrisonerMesh.OnPrisonerSoaped();
    }

    public void OnPrisonerCleaned() => PrisonerMesh.DisapearAllBubbles();

    protected override void OnCreate()
    {
        var variants = GameManager.PrisonerGender == GameManager.Gender.F ? FemaleMeshes : MaleMeshes;
        int place = Node.Parent!.ChildSpan.IndexOf(Node);
        PrisonerMesh = (variants.ElementAtOrDefault(place) ?? Chance.Pick(variants))();
        Node.Put(PrisonerMesh.Node);
    }
}
