namespace Warden.Engine;

/// <summary>Chance of a particle system's own, so that it can be replayed and adding an effect never changes a deal.</summary>
internal struct Dice(int seed)
{
    private const float GoldenAngle = 137.5f;

    private ulong state = (ulong)seed;
    private float bearing;

    public float Roll(Spread spread)
    {
        ulong bits = state += 0x9e3779b97f4a7c15;
        bits = (bits ^ bits >> 30) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ bits >> 27) * 0x94d049bb133111eb;
        return spread.Min + (spread.Max - spread.Min) * ((bits >> 40) / (float)(1 << 24));
    }

    /// <summary>A direction within so many degrees of forward. Successive ones fan out, so that a burst never bunches.</summary>
    public Vector3 InCone(float degrees) => Within(degrees, bearing = (bearing + GoldenAngle + Roll((-15, 15))) % 360);

    public Vector3 Anywhere() => Within(180, Roll((0, 360)));

    public Vector3 InBall() => Anywhere() * MathF.Cbrt(Roll((0, 1)));

    public Vector3 InCube() => new(Roll((-1, 1)), Roll((-1, 1)), Roll((-1, 1)));

    private Vector3 Within(float degrees, float around)
    {
        float ahead = Roll((Maths.Cos(degrees), 1));
        float aside = MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        return new(Maths.Cos(around) * aside, Maths.Sin(around) * aside, ahead);
    }
}
