/*
 * Builds a small stage with one model per turn, films it into a texture and returns a rectangle
 * that shows the result. All models and speech bubbles are made at the start and hidden, and a
 * callback on the picture then shows one matching pair at a time. The caller must place both
 * returned parts, since the studio holds the stage and the camera that the picture depends on.
 */
using static Warden.Art.Shape;

namespace Warden;

/// <summary>A podium, filmed offstage, on which a model twirls from one outfit into the next.</summary>
internal static class Catwalk
{
    private const float TurnTime = 1.7f;
    private const float TwirlTime = 0.45f;

    /// <summary>The picture for the card, and the studio that must be live for as long as it shows.</summary>
    public static (UiRect Picture, Node Studio) Build(AdCampaign campaign)
    {
        UiRect[] remarks = [.. campaign.Turns.Select(turn => Remark(turn).Hidden())];
        Node[] models = [.. campaign.Turns.Select(turn => Model(campaign.Model, turn).Hidden())];
        var stage = new Node().Holding([Podium(), .. models]);
        var camera = new Camera
        {
            Subject = stage,
            Target = new(600, 840),
            Background = Color.Clear,
            Lighting = Lights.Day(reach: 2),
            FieldOfView = 29,
        };
        var lens = new Node().At(0, 1.9f, -4.8f).Facing(new(0, 0.9f, 0)).With(camera);
        var picture = UiRect
            .Of(camera.Target, 900)
            .Holding(remarks)
            .With(
                new EveryFrame(
                    (_, time) =>
                    {
                        // Models and remarks share an index. With four turns, 5.5 seconds gives
                        // 5.5 / 1.7 = 3.2, so pair 3 shows, and 7 seconds gives 4.1, which wraps
                        // to pair 0. Without turns the loop never runs, so there is no remainder
                        // by zero.
                        for (int i = 0; i < models.Length; i++)
                            remarks[i].IsShown = models[i].IsShown = i == (int)(time / TurnTime) % models.Length;
                    }
                )
            );
        return (picture, new Node(nameof(Catwalk)).Holding(stage, lens).OnLayer(LayerMask.Offstage));
    }

    private static UiRect Remark(Turn turn) =>
        Widgets.Bubble(turn.Remark, widest: 1000).At(0, 490).With(Decor.PoppingIn(after: 0.15f));

    /// <summary>
    /// The twirl starts at 170 degrees and reaches 530 after TwirlTime, which is the same facing
    /// one full turn later. The animator counts real time because the game stands still behind the
    /// advertisement.
    /// </summary>
    private static Node Model(Look look, Turn turn) =>
        Figure
            .Of(look with { Outfit = turn.Outfit }, turn.Mood)
            .With(new Animator(turn.Move) { CountsRealTime = true })
            .With(
                new EveryFrame(
                    (model, time) => model.LocalAngles = new(0, 360 * Ease.OutCubic.Of(time / TwirlTime) + 170, 0)
                )
            );

    private static Node Podium() =>
        Kit.Solid(() =>
                [
                    Cylinder(0.66f, 0.05f, Palette.Pink, 32).At(0, -0.025f),
                    Cylinder(0.72f, 0.16f, Palette.Gold, 32).At(0, -0.11f),
                    Ball(0.04f, Palette.Paper, 6).At(0, -0.11f, 0.72f).Around(20),
                ]
            )
            .With(new EveryFrame((podium, time) => podium.LocalAngles = new(0, 30 * time, 0)));
}
