using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Warden.Desktop;

/// <summary>What all the draws of one pass share, laid out as <c>view.glsl</c> reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewBlock
{
    public const int MostLamps = 8;

    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Color Sun;
    public Color Sky;
    public Color Ground;
    public PerLamp<Vector4> LampPlace;
    public PerLamp<Color> LampColor;
    public PerLamp<Vector4> LampAim;

    public void SetLamp(int index, Lamp lamp)
    {
        const float SoftShareOfCone = 0.45f;

        float edge = lamp.ConeAngle is { } angle ? Maths.Cos(angle / 2) : -3;
        LampPlace[index] = new(lamp.Node.World.Translation, 1 / (lamp.Range * lamp.Range));
        LampColor[index] = (lamp.Color * lamp.Intensity).WithAlpha(1 / ((1.0001f - edge) * SoftShareOfCone));
        LampAim[index] = new(lamp.Node.Forward, edge);
    }

    public readonly bool LampReaches(int index, in Bounds bounds)
    {
        var place = LampPlace[index].AsVector3();
        if (Vector3.DistanceSquared(place, bounds.Clamp(place)) * LampPlace[index].W >= 1)
            return false;

        // A spotlight gives nothing outside its cone, so a ball round the bounds that lies wholly outside gets none.
        var (aim, edge) = (LampAim[index].AsVector3(), LampAim[index].W);
        if (edge <= -1)
            return true;
        var toCentre = bounds.Centre - place;
        float radius = bounds.Size.Length() / 2;
        float along = Vector3.Dot(toCentre, aim);
        float across = MathF.Sqrt(MathF.Max(toCentre.LengthSquared() - along * along, 0));
        return along > -radius && edge * across - MathF.Sqrt(1 - edge * edge) * along < radius;
    }

    /// <summary>Whether any of the first so many lamps reaches the bounds.</summary>
    public readonly bool AnyLampReaches(int lamps, in Bounds bounds)
    {
        for (int i = 0; i < lamps; i++)
            if (LampReaches(i, bounds))
                return true;
        return false;
    }

    [InlineArray(MostLamps)]
    public struct PerLamp<T>
    {
        private T first;
    }
}
