namespace Warden.Day23;

internal static class Popping
{
    private const float HalfTime = 0.25f;
    private const float Swollen = 1.25f;

    /// <summary>Swells a node along a curve, and lets it down again evenly.</summary>
    /// <param name="alongside">Told how far it has swollen, from 0 to 1.</param>
    public static Routine Pop(this Node node, Curve curve, Action<float>? alongside = null)
    {
        Func<float, float>[] halves = [share => Maths.Clamp01(curve.At(share)), share => 1 - share];
        foreach (var swelling in halves)
            for (float time = 0; time < HalfTime; )
            {
                time += Clock.Delta;
                float amount = swelling(Maths.Clamp01(time / HalfTime));
                node.Scale = new(Maths.Mix(1, Swollen, amount));
                alongside?.Invoke(amount);
                yield return Wait.EndOfFrame;
            }
    }
}
