namespace Warden.Day9;

/// <summary>
/// The warden's eye, and the mop that goes wherever it goes. The lens is tilted within <paramref name="Camera"/>, which
/// is level while he mops: an offset from it is then the same in its own space as in the world's.
/// </summary>
/// <param name="Hands">The hands with the mop, placed by the mop's head.</param>
/// <param name="Animator">The mop's: the flag "Up", and "x" and "y" for the way it moves.</param>
public sealed record MopRig(Node Camera, Node Hands, Animator Animator)
{
    public const string Tag = Tags.Interactable;
    public const float Lift = 0.5f;

    /// <summary>From the camera to where the hands wait out of sight.</summary>
    public static Vector3 Stowed => Vector3.Down * 2;
}
