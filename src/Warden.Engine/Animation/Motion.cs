namespace Warden.Engine;

/// <summary>What a state plays: one <see cref="Clip"/>, or a <see cref="Mix"/> of several.</summary>
public abstract class Motion
{
    internal virtual string? Parameter => null;

    /// <summary>The first clip while the parameter is 0, the second at 1 and so on, blended in between.</summary>
    public static Motion Mix(string parameter, params Clip[] clips) => new Mixture(parameter, clips);

    /// <summary>The clip that counts most, and how much of another is blended into it.</summary>
    internal abstract (Clip Lead, Clip Other, float OtherShare) Resolve(Dictionary<string, float> parameters);

    private sealed class Mixture(string parameter, Clip[] clips) : Motion
    {
        internal override string Parameter => parameter;

        internal override (Clip, Clip, float) Resolve(Dictionary<string, float> parameters)
        {
            float place = Math.Clamp(parameters[parameter], 0, clips.Length - 1);
            int lead = (int)MathF.Round(place);
            return (clips[lead], clips[lead + Math.Sign(place - lead)], MathF.Abs(place - lead));
        }
    }
}
