namespace Warden.Engine;

/// <summary>
/// A value at a time in seconds, written <c>(time, x, y, z)</c> or, for all three at once, <c>(time, value)</c>. An
/// ease after it says how the value is arrived at.
/// </summary>
public readonly record struct ClipKey(float Time, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator ClipKey((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z), key.Ease);

    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator ClipKey((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    internal static Vector3 Sample(ClipKey[] keys, float time)
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return Vector3.Lerp(from.Value, to.Value, to.Ease.Of(Maths.Progress(from.Time, to.Time, time)));
    }
}
