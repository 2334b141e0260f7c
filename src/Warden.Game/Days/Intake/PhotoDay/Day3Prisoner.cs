namespace Warden;

/// <summary>A prisoner with his board. His pose is a normalised time of his turning clip, from left to right.</summary>
public sealed class Day3Prisoner : Component
{
    public required Model PrisonerPaper { get; init; }
    public required Animator Animator { get; init; }

    public float Pose
    {
        get;
        set => Animator.Play("PhotoTurning", at: field = value);
    }

    public bool MayBlink
    {
        set => Node.Get<Figure>().IsEnabled = value;
    }

    public void PrisonerWalkingToPhotoAnimation() => Animator.Layer("Walk").FadeTo(0, 0.5f);

    public void PrisonerGoAwayWalkAnimation() => Animator.Layer("Walk").FadeTo(1, 0.2f);

    /// <param name="rate">In normalised time a second.</param>
    public Tween GlideTo(float target, float rate) =>
        this.TweenValue(() => Pose, pose => Pose = pose, target, MathF.Abs(target - Pose) / rate).Linear();
}
