/*
 * Routes one finger's input to touch areas, a frame at a time. A press looks for the topmost area
 * over the canvases and stores it as held, along with the nearest area at or above it that takes
 * drags. Later movement goes to that second area, and lifting the finger or losing the held area
 * ends both. The static fields carry the press from its start to its end, so Press must run before
 * Drag or End has something to act on.
 */
namespace Warden.Engine;

/// <summary>Hands the finger to the interface element it was pressed on.</summary>
public static class UiPointer
{
    /// <summary>How far a finger may wander on a button before it is dragging what the button lies on.</summary>
    private const float DragThreshold = 30;

    private static TouchArea? held;
    private static TouchArea? draggable;
    private static Vector2 start;
    private static bool isDragging;
    private static bool isModal;

    static UiPointer() => Statics.ResetAtLaunch(() => (held, draggable, isDragging) = (null, null, false));

    /// <summary>The element a press at a screen point would reach now.</summary>
    public static TouchArea? TargetAt(Vector2 point)
    {
        // A tie in precedence goes to the later canvas, and a canvas whose precedence is null is
        // skipped. A world canvas gives its negated depth, so one at depth 5 (-5) beats one at
        // depth 8 (-8).
        TouchArea? target = null;
        float highest = float.NegativeInfinity;
        foreach (var canvas in ICanvas.All)
            if (
                (canvas.IsModal || !Pointer.IsWithheld)
                && canvas.Precedence is { } precedence
                && precedence >= highest
                && TopmostAt(canvas.Node, point) is { } found
            )
                (target, highest) = (found, precedence);
        return target;
    }

    internal static void Route() => Faults.Guard(Pointer.Raw, static finger => Route(finger));

    private static void Route(Finger finger)
    {
        // While input is withheld, a press that began on a modal canvas carries on; others end as
        // not lifted. Ending again on later frames does nothing, as the fields are already null.
        if (finger.Pressed)
            Press(finger.Position);
        else if (Pointer.IsWithheld && !isModal || held is { IsRunning: false })
            End(finger.Position, isLifted: false);
        else if (finger.Held || finger.Released)
        {
            if (finger.Delta != Vector2.Zero)
                Drag(finger.Position);
            if (finger.Released)
                End(finger.Position, isLifted: true);
        }

        // The flag outlasts the frame of the release, so code that reads the release still sees it
        // as the interface's.
        if (!finger.Held && !finger.Released)
            Pointer.IsOnInterface = false;
    }

    private static void Press(Vector2 point)
    {
        (held, start, isDragging) = (TargetAt(point), point, false);
        Pointer.IsOnInterface = held is not null;
        isModal = held?.Node.GetAbove<ICanvas>().IsModal == true;

        draggable = held;
        // Climbs from the pressed area to the first running one that takes drags, which may be the
        // pressed area itself, or null.
        while (draggable is not (null or { IsRunning: true, TakesDrags: true }))
            draggable = draggable.Node.Parent?.TryGetAbove<TouchArea>();
        held?.Press(point);
    }

    private static void Drag(Vector2 point)
    {
        if (draggable is not { IsRunning: true })
            return;

        // An area that takes its own drags, such as a slider, follows at once. Otherwise the
        // finger must get 30 away from the start: (18, 24) is exactly 30 and begins the drag. The
        // pressed area is then released as not lifted, and the one above takes over.
        if (!isDragging && draggable != held)
        {
            if (point.DistanceTo(start) < DragThreshold)
                return;
            LetGo(point, isLifted: false);
        }
        isDragging = true;
        draggable.Drag(new(start, point));
    }

    private static void End(Vector2 point, bool isLifted)
    {
        // The fields are cleared before the handlers run, and the release comes before the drag's
        // end. A release handler may destroy the dragged area, hence the check after it.
        var dragged = isDragging ? draggable : null;
        (draggable, isDragging) = (null, false);
        LetGo(point, isLifted);
        if (dragged is { IsDestroyed: false })
            dragged.EndDrag(new(start, point));
    }

    private static void LetGo(Vector2 point, bool isLifted)
    {
        (var released, held) = (held, null);
        if (released is { IsDestroyed: false })
            released.Release(point, isLifted);
    }

    private static TouchArea? TopmostAt(Node node, Vector2 point)
    {
        if (node is UiRect { ClipsChildren: true } clipper && !clipper.Covers(point))
            return null;

        // Later children are painted over earlier ones, and children over their parent, so the
        // search runs backwards and tries the node itself last. Nested canvases are left to their
        // own turn in TargetAt.
        for (int i = node.ChildSpan.Length - 1; i >= 0; i--)
        {
            var child = node.ChildSpan[i];
            if (child.IsActive && child.TryGet<ICanvas>() is null && TopmostAt(child, point) is { } found)
                return found;
        }
        return node.TryGet<TouchArea>() is { IsRunning: true } area && area.Covers(point) ? area : null;
    }
}
