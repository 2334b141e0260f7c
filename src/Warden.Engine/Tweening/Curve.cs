namespace Warden.Engine;

/// <summary>A designer's curve through keys given in order of time. It is level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>How the curve runs from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    public float At(float time)
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return float.Lerp(from.Value, to.Value, Ease.Of(Maths.Progress(from.Time, to.Time, time)));
    }
}
