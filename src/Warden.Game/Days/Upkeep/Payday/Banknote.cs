/*
 * Moves a note toward its target a little each frame, and reports presses to the desk. The desk
 * decides which note is dragged, and OnInitialized must supply it before the first update, which
 * reads it at once. When the desk is completed, the note stops moving itself.
 */
namespace Warden;

/// <summary>A note. It glides to wherever the desk sends it.</summary>
public sealed class Banknote : Component
{
    public const float TurnRate = 15;

    private const float GlideRate = 10;
    private const float DraggedScale = 1.3f;
    private const float DraggedLift = 0.3f;

    private CashPaymentSystem desk = null!;

    public required int Amount { get; init; }
    public Vector3 StartLocalScale { get; init; } = Vector3.One;
    public Vector3 UpdatedPosition { get; set; }

    /// <summary>The slot it belongs to. A note that is being dragged still belongs where it came from.</summary>
    public MoneySlot PlacedMoneySlot { get; set; } = null!;
    public Collider BoxCollider => Node.Get<BoxCollider>();

    /// <summary>
    /// Sets the target and the place alike, so the note starts at rest.
    /// </summary>
    public void OnInitialized(CashPaymentSystem cashPaymentSystem, MoneySlot slot, Vector3 position) =>
        (desk, PlacedMoneySlot, UpdatedPosition, Node.Position) = (cashPaymentSystem, slot, position, position);

    protected override void OnPointerDown() => desk.OnMoneyPressed(this);

    protected override void OnUpdate()
    {
        if (desk.IsCompleted)
            return;

        bool isDragged = desk.DraggingMoney == this;
        Node.Scale = StartLocalScale * (isDragged ? DraggedScale : 1);
        // Covers a share of what remains: at 60 frames a second, about a sixth each frame.
        Node.Position = Node.Position.Mix(
            UpdatedPosition + Vector3.Up * (isDragged ? DraggedLift : 0),
            Clock.Delta * GlideRate
        );
        Node.LocalRotation = Node.LocalRotation.Mix(Quaternion.Identity, Clock.Delta * TurnRate);
    }
}
