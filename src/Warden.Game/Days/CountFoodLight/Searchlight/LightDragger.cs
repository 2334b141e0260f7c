namespace Warden;

/// <summary>Moves the searchlight over the yard by a drag anywhere on the screen.</summary>
public abstract class LightDragger(SearchlightStage stage) : Component
{
    private bool isMouseDragging;
    private Vector2 clickPosition;
    private Vector3 lightPositionAtClick;

    /// <summary>World units for each screen unit of a drag.</summary>
    public float MoveSpeedMultiplier { get; init; } = 0.014f;

    /// <summary>World units a frame while the finger rests by the edge of the screen.</summary>
    public float ScreenEdgeMoveSpeedMultiplier { get; init; } = 0.1f;
    public bool OnHold { get; private set; }

    protected Node TheLight => stage.TheLight;
    protected Lamp TheLightLight => stage.SpotLight;

    /// <summary>The share of the screen's height, from its foot, in which a resting finger pushes.</summary>
    protected abstract float LowerBand { get; }

    /// <summary>Takes the light from the finger, and puts its middle on a place, or as near as it may go.</summary>
    public void PutOnHold(Vector3 position)
    {
        (OnHold, isMouseDragging) = (true, false);
        Place(WithinLimits(position - (stage.SpotMiddlePoint.Position - TheLight.Position)));
    }

    public void ReleaseHold() => OnHold = false;

    public void MakeGreen() => Tint(new(0, 1, 0));

    public void MakeWhite() => Tint(Color.White);

    public Routine PutOnHoldAndDim()
    {
        PutOnHold(stage.SpotMiddlePoint.Position);
        return Dim();
    }

    protected abstract void Place(Vector3 position);

    protected abstract void Follow(Vector3 target);

    protected abstract Routine Dim();

    protected virtual void Tint(Color color) => TheLightLight.Color = color;

    protected override void OnUpdate()
    {
        if (OnHold || !stage.SpotLight.Node.IsShown)
            return;

        if (Pointer.Pressed)
        {
            (isMouseDragging, clickPosition, lightPositionAtClick) = (true, Pointer.Position, TheLight.Position);
            stage.HideThirdTutorial();
        }
        if (Pointer.Released)
            isMouseDragging = false;
        else if (isMouseDragging)
            Drag();
    }

    private void Drag()
    {
        var (offset, viewport) = (Pointer.Position - clickPosition, Pointer.Position / Screen.Size);
        var drag = new Vector3(offset.X, 0, offset.Y);
        if (viewport.X is < 0.1f or > 0.9f || viewport.Y < LowerBand || viewport.Y > 0.8f)
            lightPositionAtClick += drag.Direction * ScreenEdgeMoveSpeedMultiplier;
        Follow(WithinLimits(lightPositionAtClick + drag * MoveSpeedMultiplier));
    }

    private Vector3 WithinLimits(Vector3 place) => stage.Yard.Clamp(place) with { Y = place.Y };
}

/// <summary>A light that glides, and has a drawn pool and halo on the ground.</summary>
public sealed class Day4_3LightDragger(SearchlightStage stage) : LightDragger(stage)
{
    private const int DimFrames = 60;

    public required Model TheFakeLight { get; init; }
    public required Model TheFakeHalo { get; init; }

    protected override float LowerBand => 0.1f;

    protected override void Place(Vector3 position) => TheLight.MoveTo(position, 0.5f).Linear();

    protected override void Follow(Vector3 target) =>
        TheLight.Position = TheLight.Position.Mix(target, Clock.Delta * 10);

    protected override void Tint(Color color)
    {
        base.Tint(color);
        TheFakeLight.Color = color.WithAlpha(TheFakeLight.Alpha);
    }

    protected override Routine Dim()
    {
        var (halo, pool) = (TheFakeHalo.Alpha, TheFakeLight.Alpha);
        for (int i = DimFrames; i > 0; i--)
        {
            (TheFakeHalo.Alpha, TheFakeLight.Alpha) = (halo * i / DimFrames, pool * i / DimFrames);
            yield return Wait.NextFrame;
        }
    }
}
