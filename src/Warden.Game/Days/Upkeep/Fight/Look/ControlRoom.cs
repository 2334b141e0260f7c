/*
 * Builds the warden's room and the buttons he presses. Build merges the fixed furniture into one
 * node, whereas CameraButton and AlarmButton return nodes of their own, with colliders to take a
 * tap and parts that can change. The screen's size and centre are public, so that whatever is
 * shown on the monitor can fit the bezel made here.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day6;

/// <summary>The room the warden watches from. The big monitor hangs at z = 0, over a sloping console.</summary>
internal static class ControlRoom
{
    public const float ScreenWidth = 0.9f;
    public const float ScreenHeight = 1.15f;

    /// <summary>
    /// While "Ready" is on, the cap swells to 1.7 times its height and sinks back every 0.4 s. The
    /// first and last keys are both 1.05, so the loop has no jump. "Cap" must be the name of the
    /// node in AlarmButton.
    /// </summary>
    private static readonly StateMachine Plunger = new StateMachine("Idle", new Clip(1).Scale("Cap", (0, 1))).While(
        "Ready",
        new Clip(0.4f).Scale("Cap", (0, 1.05f), (0.2f, 1.25f, 1.7f, 1.25f), (0.4f, 1.05f)).Looped(),
        fade: 0.05f
    );

    public static Vector3 ScreenCentre => new(0, 1.9f, 0);

    public static Node Build()
    {
        var room = new Room(4, 6, 3.5f, Navy, wall: (w, h) => Sets.Wall(w, h, Navy, Color.Hex(0x7f9bd6)));
        room.BackWall.Holding(
            Props.Sign("CONTROL ROOM", Navy, 0.58f, 0.14f).At(0, 2.74f),
            Props.Pipe(4, Hazard).At(0, 3.05f),
            Props.Poster(Prints.Smile).At(-0.68f, 2.25f).Scaled(0.44f),
            Props.Poster(Prints.Wanted).At(0.68f, 1.72f).Scaled(0.44f),
            Props.WallClock().At(0.68f, 2.25f).Scaled(0.48f),
            Props.Monitor(0.9f, 0.6f, Prints.Desktop).At(-0.68f, 1.72f).Scaled(0.28f)
        );
        // First throws if Harmless has nothing named Doughnut, so renaming it there would stop the
        // room from being built.
        return new Node("Furniture")
            .Holding(
                room.At(0, 0, -2.86f),
                Bezel().At(ScreenCentre),
                Console(),
                Props.Mug(Hazard).At(0.29f, 1.03f, -0.78f).Scaled(0.85f),
                Harmless
                    .All.First(thing => thing.Name == "Doughnut")
                    .Make()
                    .At(-0.29f, 1.06f, -0.8f)
                    .Turned(65, 0, 0)
                    .Scaled(0.45f),
                Props.Phone().At(-0.53f, 1.03f, -0.62f).Turned(-20).Scaled(0.7f),
                Props.Cactus().At(0.56f, 1.03f, -0.55f).Scaled(0.8f)
            )
            .Merged();
    }

    /// <summary>A small screen with a name and a lamp, which is the button of its camera.</summary>
    public static Node CameraButton(Material feed, string name, Material lamp)
    {
        const float Width = 0.225f;
        const float Height = 0.16f;
        // The feed has the tall shape of the big screen, but the button is wide. Crop comes to
        // about 0.56, so the middle 56 percent of the height is shown and 22 percent is cut off at
        // either end, which keeps the picture from being squashed.
        const float Crop = Height / Width * ScreenWidth / ScreenHeight;
        var picture = feed with { Tiling = new(1, Crop), Offset = new(0, (1 - Crop) / 2) };
        // The casing's front is at z 0.002, just behind the feed at 0, and the name stands 0.003
        // in front. The feed and the lamp are separate nodes because each has its own material.
        return new Node("CameraButton")
            .Holding(
                Solid(() => Box(Width + 0.03f, Height + 0.085f, 0.05f, Ink, 0.012f).At(0, 0, 0.027f)),
                Quad(Width, Height).ToNode("Feed", picture, castsShadow: false).At(0, 0.027f),
                UiRect.Of(name, Lettering.Title(48)).InWorld(0.135f).At(0.026f, -0.086f, -0.003f),
                Ball(0.021f, Color.White, 10).ToNode("Lamp", lamp, castsShadow: false).At(-0.085f, -0.086f)
            )
            .With(new BoxCollider(Width + 0.03f, Height + 0.085f, 0.05f));
    }

    /// <summary>
    /// The cap is a named node of its own so that Plunger can scale it without the base. Its
    /// animator counts real time, so it keeps pulsing when the game's clock is slowed.
    /// </summary>
    public static Node AlarmButton() =>
        new Node("AlarmButton")
            .Holding(
                Solid(() =>
                    [
                        Box(0.27f, 0.03f, 0.2f, Hazard, 0.012f).At(0, 0, -0.015f),
                        Cylinder(0.072f, 0.03f, Ink, 20).At(0, 0.02f, 0.008f),
                    ]
                ),
                Solid(() => Blob(0.12f, 0.07f, 0.12f, Bad, 0.2f, 18)).Named("Cap").At(0, 0.04f, 0.008f),
                UiRect.Of("ALARM", Lettering.Body(48)).InWorld(0.14f).At(0, 0.018f, -0.09f).Turned(90, 0, 0)
            )
            .With(new BoxCollider(0.27f, 0.12f, 0.2f))
            .With(new Animator(Plunger) { CountsRealTime = true });

    /// <summary>
    /// The chrome begins at z 0.01 and the black rim at 0.003, so a picture at z 0 lies in front of
    /// both.
    /// </summary>
    private static Node Bezel() =>
        Solid(() =>
            [
                Box(ScreenWidth + 0.085f, ScreenHeight + 0.085f, 0.14f, Chrome, 0.036f).At(0, 0, 0.08f),
                Box(ScreenWidth + 0.035f, ScreenHeight + 0.035f, 0.04f, Ink, 0.012f).At(0, 0, 0.023f),
            ]
        );

    /// <summary>
    /// The twelve keys fill three rows of four while the colours repeat after five, so the columns
    /// don't match: key 5 is the second in the second row and has the first colour again.
    /// </summary>
    private static Node Console() =>
        Solid(() =>
            [
                Box(2.1f, 0.95f, 0.9f, Steel).At(0, 0.475f, -0.45f),
                Box(2.3f, 0.08f, 1.15f, Teal, 0.036f).At(0, 0.99f, -0.5f),
                Of(
                        Box(2.1f, 0.34f, 0.2f, Steel.Lighter(0.15f), 0.03f).At(0, 0, 0.13f),
                        Many(
                                12,
                                i =>
                                    Box(0.05f, 0.045f, 0.03f, ((Color[])[Good, Hazard, Sky, Bad, Paper])[i % 5], 0.008f)
                                        .At(0.49f + 0.075f * (i % 4), 0.09f - 0.07f * (i / 4), 0.02f)
                            )
                            .Paired()
                    )
                    .Turned(15, 0, 0)
                    .At(0, 1.19f, -0.35f),
            ]
        );
}
