namespace Warden.Day2Shower;

/// <summary>One of the bodies a prisoner in the shower can have, with the bubbles on it.</summary>
public sealed class PrisonerMesh : Component
{
    /// <summary>The share of the bubbles that counts as fully soaped.</summary>
    public required float SoapThresholdPercentage { get; init; }
    public required Bubble[] Bubbles { get; init; }
    public required Animator Animator { get; init; }
    public required Figure Figure { get; init; }

    public void OnPrisonerSoaped() => Array.ForEach(Bubbles, bubble => bubble.OpenColliders());

    public void DisapearAllBubbles() => Array.ForEach(Bubbles, bubble => bubble.Disapear());
}
