/*
 * Compares what lies under the pointer with the entered and pressed colliders kept from the last
 * call, and tells both sides of each change.
 */
using static Warden.Engine.Component;

namespace Warden.Engine;

/// <summary>Turns what the pointer does into callbacks on the colliders under it.</summary>
internal static class Presses
{
    private static Collider? entered;
    private static Collider? pressed;

    static Presses() => Statics.ResetAtLaunch(() => (entered, pressed) = (null, null));

    public static void Deliver()
    {
        // The frame of release still counts, so that a click can find its collider. Exit follows
        // on the next call.
        bool reaches = (Pointer.Held || Pointer.Released) && !Pointer.IsOnInterface && !Pointer.IsWithheld;
        var under = reaches ? Physics.BehindInterface(Pointer.Position)?.Collider : null;
        if (under != entered)
        {
            Tell(PointerNews.Exit, entered);
            Tell(PointerNews.Enter, entered = under);
        }

        if (Pointer.Pressed)
            Tell(PointerNews.Down, pressed = under);
        else if (Pointer.Held)
            Tell(PointerNews.Drag, pressed);
        else if (Pointer.Released)
        {
            // Owners are compared, so a press may slide between parts of one body and still click.
            if (under?.Owner == pressed?.Owner)
                Tell(PointerNews.Click, pressed);
            Tell(PointerNews.Up, pressed);
            pressed = null;
        }
    }
}
