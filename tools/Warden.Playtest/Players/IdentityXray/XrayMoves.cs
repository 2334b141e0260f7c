namespace Warden.Playtest;

public static class XrayMoves
{
    extension(Hand hand)
    {
        /// <summary>One frame of steering an x-ray onto a spot. True once it is there.</summary>
        public bool Steer(XrayDrag drag, Aim spot)
        {
            var miss = spot.Point - Aim.Of(drag.Xray.Position);
            if (!hand.IsDown || !Rect.Around(Screen.Centre, Screen.Size * 0.96f).Contains(hand.Position))
                hand.Press(Screen.Centre);
            else
                hand.Nudge(hand.Position + miss * 0.4f, speed: 1100);
            return miss.Length() < 20;
        }

        /// <summary>Lets go unless the x-ray is at rest and answering the finger.</summary>
        public bool CanSteer(XrayDrag drag)
        {
            if (drag.IsControlsActivated && !drag.Xray.IsTweening && !Camera.Main.Node.IsTweening)
                return true;
            hand.Release();
            return false;
        }
    }
}
