namespace Warden.Playtest;

public static class WheelMoves
{
    private const float Rim = 250;

    extension(Hand hand)
    {
        /// <summary>Takes hold of a wheel's rim if need be, and goes round it for one frame, clockwise if positive.</summary>
        public void Steer(UISteeringWheel wheel, float degrees)
        {
            var centre = Aim.Of(wheel.UIElement);
            if (!hand.IsDown)
                hand.Press(centre + new Vector2(Rim, 0));
            hand.Nudge(centre + (Quaternion.Euler(0, 0, -degrees) * (hand.Position - centre).XY0).XY, float.MaxValue);
        }
    }
}
