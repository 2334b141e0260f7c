namespace Warden.Engine;

/// <summary>The motors of a game pad.</summary>
public interface IRumble
{
    /// <summary>Runs the heavy and the light motor, each at a strength from 0 to 1.</summary>
    void Rumble(float heavy, float light, float seconds);
}
