namespace Warden.Day13;

/// <summary>Whoever wrote the letter waits across the desk to hear what becomes of it.</summary>
public sealed class LetterWriters : Component
{
    public const string Walk = "walk";

    private const float WalkTime = 1.3f;
    private const float ReactionTime = 1;
    private const float TurnTime = 0.25f;
    private const float Across = 90;
    private const float ToTheDesk = 180;

    private int current;

    /// <summary>One for each letter. The first stands at this node already; the others wait out of sight.</summary>
    public required Animator[] Writers { get; init; }

    /// <summary>How far to the side a writer is out of sight.</summary>
    public required float Wings { get; init; }

    /// <summary>What a writer does on hearing that the letter is kept.</summary>
    public required Clip Delight { get; init; }

    public void CallUp(int letterNo)
    {
        if (letterNo != current)
            Run(Enter(Writers[current = letterNo]));
    }

    public void Hear(bool isKept) => Run(React(Writers[current], isKept, leaves: current + 1 < Writers.Length));

    private Routine Enter(Animator writer)
    {
        writer.Node.At(-Wings, 0).Turned(Across).Show();
        yield return WalkTo(writer, 0);
        writer.Set(Walk, false);
        writer.Node.TurnLocalTo(new Vector3(0, ToTheDesk, 0), TurnTime);
    }

    private Routine React(Animator writer, bool isKept, bool leaves)
    {
        yield return Wait.Until(() => !writer.IsSet(Walk));
        writer.Perform(isKept ? Delight : Clips.Angry);
        if (!leaves)
            yield break;

        yield return PooledWaits.Wait(ReactionTime);
        writer.Node.TurnLocalTo(new Vector3(0, Across, 0), TurnTime);
        writer.CrossFade(Walk, TurnTime);
        yield return WalkTo(writer, Wings);
        writer.Node.Hide();
    }

    private static Tween WalkTo(Animator writer, float x)
    {
        writer.Set(Walk, true);
        return writer.Node.MoveLocalXTo(x, WalkTime).Linear();
    }
}
