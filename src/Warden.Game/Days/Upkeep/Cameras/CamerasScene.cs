/*
 * Assembles both jobs under one "Surveillance" node and puts the manager on it. Touchable parts
 * look for that manager among their ancestors, so both sets must stay beneath it. The GameManager
 * added last starts it.
 */
namespace Warden.Day8;

/// <summary>The surveillance desk's two jobs. Each has a set and a camera of its own, and only one is shown.</summary>
public sealed partial class CamerasScene(CameraControlManager.PlayStyle style) : MechanicScene
{
    private const float FieldOfView = 50;

    protected override void Build()
    {
        // The order matters: the repair hangs its hints on pages 0 and 2, and the manager receives
        // the whole array. Every page starts hidden.
        Node[] pages =
        [
            Page("DRAG THE SCREWDRIVER ONTO EACH BOLT"),
            Page("SCREW THE NEW ONE ON"),
            Page("MATCH THE PLUGS"),
            Page("AIM AT THE SUSPECT"),
            Page("ALL UNDER WATCH!", Palette.Good),
        ];
        var (repair, aiming) = (Repair(pages[0], pages[2]), Aiming());
        var manager = Put(new Node("Surveillance").Holding(repair.RepairSystem, aiming.AngleSystem))
            .Add(
                new CameraControlManager
                {
                    Style = style,
                    Repair = repair,
                    Aiming = aiming,
                    TutorialTexts = pages,
                }
            );
        Add(new GameManager { CameraControlManager = manager });
    }

    private UiRect Page(string words, Color? color = null) =>
        Ui.Put(new UiRect().Stretched().Holding(Widgets.Banner(words, color)).Hidden());

    /// <summary>
    /// Swings the scale 9 percent either way, about 1.17 times a second (420 / 360). It overwrites
    /// the node's scale each frame, so the size must be given here.
    /// </summary>
    private static EveryFrame Throbbing(float size) =>
        new((node, time) => node.Scale = new(size * (1 + 0.09f * Maths.Sin(420 * time))));
}
