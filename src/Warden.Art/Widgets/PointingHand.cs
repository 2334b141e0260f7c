namespace Warden.Art;

/// <summary>Acts out a gesture with the glove. It moves only its own parts, so its node is free to be tweened.</summary>
public sealed class PointingHand(UiRect fingertip, UiRect glove, Image ripple, UiRect holdRing) : Component
{
    private const float Landing = 0.3f;
    private const float Lifting = 0.3f;
    private const float Resting = 0.15f;
    private const float RippleSeconds = 0.5f;
    private const float LongPress = 0.5f;

    private static readonly Vector3 Raised = new(22, -34, 0);

    private float time;

    /// <summary>Without one the hand keeps still. Setting one starts it from its beginning.</summary>
    public Gesture? Gesture
    {
        get;
        set => (field, time) = (value, 0);
    }

    protected override void OnEnable() => time = 0;

    protected override void OnLateUpdate()
    {
        if (Gesture is not { } gesture)
        {
            (fingertip.LocalPosition, fingertip.Alpha, ripple.Alpha, holdRing.Alpha) = (default, 1, 0, 0);
            Raise(0);
            return;
        }

        time = Maths.Wrap(time + Clock.Delta, Landing + gesture.Seconds + Lifting + Resting);
        float down = time - Landing;
        float progress = Maths.Progress(0, gesture.Seconds, down);
        float height = Math.Max(Ease.OutQuad.Of(-down / Landing), Ease.OutQuad.Of((down - gesture.Seconds) / Lifting));
        bool travels = gesture.Spots.Length > 1;

        Raise(height);
        fingertip.LocalPosition = gesture.PointAt(progress, (UiRect)Node).XY0;

        // A travelling hand fades out at the end, or its way back would read as part of the gesture.
        fingertip.Alpha = travels ? Maths.Progress(1, 0.7f, height) : 1;
        holdRing.Alpha = !travels && gesture.Seconds > LongPress ? 1 - height : 0;
        holdRing.Filling.Fill = progress;

        float spread = Maths.Progress(0, RippleSeconds, down);
        ripple.Node.Scale = new(0.3f + Ease.OutCubic.Of(spread));
        ripple.Alpha = down < 0 ? 0 : 1 - spread * spread;
    }

    private void Raise(float height)
    {
        glove.LocalPosition = Raised * height;
        glove.Scale = new(1 + 0.14f * height);
        glove.LocalAngles = new(0, 0, -7 * height);
    }
}
