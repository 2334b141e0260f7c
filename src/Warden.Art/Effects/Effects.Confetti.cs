/*
 * Builds confetti from one popper recipe, used either in the world or over the interface. The
 * world version fires along its node's up axis; the screen version sets up two mirrored nodes,
 * scaled so that sizes and speeds in metres suit the screen.
 */
using static Warden.Art.Palette;

namespace Warden.Art;

public static partial class Effects
{
    private static Color[] PartyColors =>
        [Hazard, Pink, Good.Lighter(0.15f), Info.Lighter(0.15f), Jumpsuit, Purple, Paper];

    /// <summary>A popper that fires along its node's up axis.</summary>
    public static Effect Confetti() => new("Confetti", Popper(70, cone: 32, speed: (3, 8)));

    /// <summary>Two poppers that fire from the sides of the screen, over the interface, even while the game is frozen.</summary>
    public static Effect ScreenConfetti(int order = 1000)
    {
        const float UnitsPerMetre = 520;

        // Side is -1 or 1, which puts the popper 30 units beyond that edge and mirrors its turn.
        // The turn grows with the width: 1920 gives about 37 degrees. The screen is measured once,
        // when the effect is made.
        Node Side(int side) =>
            new Node("Popper")
                .At(Screen.Centre.X + side * (Screen.Centre.X + 30), Screen.Height * 0.35f)
                .Turned(0, 0, side * Screen.Width / 52f)
                .Scaled(UnitsPerMetre)
                .With(Popper(70, cone: 22, speed: (3, 12), order));

        return new Effect("Confetti").Holding(Side(-1), Side(1));
    }

    /// <summary>
    /// A screen order also switches the slips to real time; without one they follow the game's
    /// clock.
    /// </summary>
    private static Particles Popper(int count, float cone, Spread speed, int? screenOrder = null) =>
        new()
        {
            Shape = Specks.Slip,
            Material = Flat,
            Pose = ParticlePose.Tumbling,
            ScreenOrder = screenOrder,
            IsRealTime = screenOrder is not null,
            Burst = count,
            Cone = cone,
            Speed = speed,
            Drag = 3.4f,
            Gravity = 3.4f,
            Sway = 0.12f,
            Life = (1.9f, 2.9f),
            Size = (0.075f, 0.12f),
            Tilt = (0, 360),
            Spin = (300, 800),
            SizeOverLife = Linger,
            Colors = PartyColors,
        };
}
