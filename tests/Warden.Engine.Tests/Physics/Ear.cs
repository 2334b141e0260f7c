/*
 * Turns pointer and touch callbacks into words in one list, which a test takes as a single string
 * after each act, while bumps are kept whole in a list of their own that is not emptied here.
 */
namespace Warden.Tests;

/// <summary>Writes down what its colliders report.</summary>
internal sealed class Ear : Component
{
    private readonly List<string> heard = [];

    public List<Bump> Bumps { get; } = [];

    /// <summary>What was heard since it was last asked.</summary>
    public string Take()
    {
        // Repeats go across the whole batch, keeping first-heard order: down, drag, drag, up reads
        // "down drag up", and a second full click adds nothing.
        string all = string.Join(' ', heard.Distinct());
        heard.Clear();
        return all;
    }

    protected override void OnPointerDown() => heard.Add("down");

    protected override void OnPointerDrag() => heard.Add("drag");

    protected override void OnPointerUp() => heard.Add("up");

    protected override void OnPointerClick() => heard.Add("click");

    protected override void OnPointerEnter() => heard.Add("enter");

    protected override void OnPointerExit() => heard.Add("exit");

    protected override void OnTouchBegin(Collider other) => heard.Add($"begin:{other.Node}");

    protected override void OnTouchStay(Collider other) => heard.Add($"stay:{other.Node}");

    protected override void OnTouchEnd(Collider other) => heard.Add($"end:{other.Node}");

    protected override void OnBump(Bump bump) => Bumps.Add(bump);
}
