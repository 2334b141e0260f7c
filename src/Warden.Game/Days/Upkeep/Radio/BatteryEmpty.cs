namespace Warden.Day12;

/// <summary>A flat battery, to be pulled out and thrown away.</summary>
public sealed class BatteryEmpty : Component
{
    public required int BatteryNo { get; init; }
    public bool IsSelected { get; private set; }

    public void Drop()
    {
        IsSelected = true;
        Node.Get<CapsuleCollider>().IsEnabled = false;

        // With its collider off it would sink through the bench, so it is tossed clear of it.
        var body = Node.Get<Body>();
        body.IsKinematic = false;
        (body.Velocity, body.Spin) = (new(Node.Position.X, 1.8f, -2), new(200, 0, 400));
        Sfx.Play(Sounds.Whoosh);
        Run(Vanish());
    }

    protected override void OnPointerDown() => Node.GetAbove<BatteryChangeManager>().OnMouseDownEmptyBattery(this);

    private Routine Vanish()
    {
        yield return PooledWaits.Wait(3);
        Node.Destroy();
    }
}
