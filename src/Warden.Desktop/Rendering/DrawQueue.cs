/*
 * Gathers what a camera sees and sorts it into drawing order. Gather has visuals submit their
 * draws to a list, then makes an entry for those that are neither invisible nor outside the
 * frustum. The draws stay in submission order and entries refer to them by index, so an entry
 * means something only beside the Draws of the same Gather. Spans taken from a queue must not be
 * kept past its next Gather.
 */
using System.Runtime.InteropServices;

namespace Warden.Desktop;

/// <summary>The rounds in which a camera's draws are made.</summary>
internal enum Round
{
    /// <summary>
    /// The values are sorted, compared and looped over, so their order is the drawing order, and
    /// the on-top rounds must stay last.
    /// </summary>
    Solid,
    SeeThrough,
    SolidOnTop,
    SeeThroughOnTop,
}

/// <summary>What a camera sees of some layers, in the order it must be drawn.</summary>
internal sealed class DrawQueue
{
    private readonly DrawList list = new();
    private readonly List<Entry> entries = [];

    /// <summary>Everything submitted, in view or not.</summary>
    public Span<Draw> Draws => list.Draws;
    public ReadOnlySpan<Entry> InView => CollectionsMarshal.AsSpan(entries);

    public void Gather(Camera camera, LayerMask layers, Node? subject, in Frustum frustum)
    {
        list.Begin(camera);
        // A subject takes the place of the layer mask: its subtree is submitted whatever layers
        // its nodes are on.
        if (subject is not null)
            SubmitBelow(subject);
        else
            foreach (var visual in Visual.All)
                if (layers.Has(visual.Node.Layer))
                    Submit(visual);

        entries.Clear();
        var pose = camera.Pose;
        var draws = Draws;
        for (int i = 0; i < draws.Length; i++)
            if (!Painter.IsInvisible(draws[i]) && frustum.Touches(draws[i].Bounds))
                entries.Add(Place(draws[i], i, pose.Z.AsVector3()));
        CollectionsMarshal.AsSpan(entries).Sort();
    }

    private static Entry Place(in Draw draw, int index, Vector3 forward)
    {
        bool isOnTop = draw.Material.IgnoresDepth;
        // Measured along the view direction from the world's origin, not from the camera. That
        // shifts all depths alike and leaves their order as it was.
        float depth = Vector3.Dot(draw.Bounds.Centre, forward);
        if (Painter.IsBlended(draw))
            return new(isOnTop ? Round.SeeThroughOnTop : Round.SeeThrough, draw.Material.Order, -depth, index);

        // Nearest first, so that hidden pixels are never shaded. Going by the far side puts a room after its contents.
        float farSide = depth + Vector3.Dot(draw.Bounds.Size / 2, Vector3.Abs(forward));
        // A room centred at depth 5 and reaching 5 further sorts at 10, after a chair at 6 that
        // reaches 1 further and sorts at 7. Blended draws use the negated depth instead, so 9
        // comes before 5.
        return new(isOnTop ? Round.SolidOnTop : Round.Solid, 0, farSide, index);
    }

    private void SubmitBelow(Node node)
    {
        // An inactive node hides its whole subtree, since its children aren't visited.
        if (!node.IsActive)
            return;
        foreach (var component in node.Components)
            if (component is Visual { IsRunning: true } visual)
                Submit(visual);
        foreach (var child in node.ChildSpan)
            SubmitBelow(child);
    }

    private void Submit(Visual visual)
    {
        // A fault that Faults.Survive accepts costs only this visual's submission, and the
        // gathering goes on.
        try
        {
            visual.Submit(list);
        }
        catch (Exception e) when (Faults.Survive(e)) { }
    }

    public readonly record struct Entry(Round Round, int Order, float Distance, int Index) : IComparable<Entry>
    {
        /// <summary>
        /// The sort isn't stable, so the index settles ties. Without it, draws at equal distance
        /// could swap places between frames and flicker.
        /// </summary>
        public int CompareTo(Entry other) =>
            Round != other.Round ? Round - other.Round
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Distance != other.Distance ? Distance.CompareTo(other.Distance)
            : Index - other.Index;
    }
}
