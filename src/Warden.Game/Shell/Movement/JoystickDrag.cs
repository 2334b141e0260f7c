namespace Warden;

/// <summary>A drag anywhere on the screen, read as the tilt of a stick that stands where the finger came down.</summary>
public struct JoystickDrag
{
    private bool isPressing;

    public Vector2 Origin { get; private set; }

    /// <summary>Takes a finger that is already down as though it had come down just now.</summary>
    public void Catch()
    {
        if (Pointer.Held)
            (isPressing, Origin) = (true, Pointer.Position);
    }

    /// <summary>Call it once a frame. There is no tilt in the frame of the press, nor without one.</summary>
    /// <param name="reach">How far the finger goes for a tilt of 1.</param>
    /// <param name="towsOrigin">A finger that goes further takes the stick along.</param>
    public Vector2? Read(float reach, bool towsOrigin = false)
    {
        if (Pointer.Pressed)
        {
            (isPressing, Origin) = (true, Pointer.Position);
            return null;
        }

        isPressing &= Pointer.Held;
        if (!isPressing)
            return null;

        if (towsOrigin)
            Origin = Pointer.Position.Towards(Origin, reach);
        return (Pointer.Position - Origin) / reach;
    }
}
