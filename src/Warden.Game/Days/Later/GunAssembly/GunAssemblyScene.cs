/*
 * Lays out the day's bench and wires it to the manager that runs it. Build places the gun, then
 * makes for each removable part a model scaled to nothing, a hidden slot and a tray button, and
 * gives the three together to GunAssemblyManager as one WeaponPart. A part's index in that array
 * is also what its button passes when pressed, so the array and the buttons must keep the same
 * order. Firing prepares the test shot and needs the parts to be on the pistol already, because it
 * finds the slide by name.
 */
using static Warden.Day19.GunAssemblyManager;

namespace Warden.Day19;

/// <summary>The armoury's bench from above: a barrel on a blueprint, and a tray of buttons for the other parts.</summary>
public sealed class GunAssemblyScene : MechanicScene
{
    /// <summary>
    /// The surface a dragged part rides on and the slots have a layer each, so that a ray can ask
    /// for one without being stopped by the other.
    /// </summary>
    private const int DragLayer = 8;
    private const int SlotLayer = 9;
    private const float CarryHeight = 0.24f;

    /// <summary>Even the smallest part has a slot this wide to be dropped on.</summary>
    private const float SmallestSlot = 0.26f;

    /// <summary>
    /// The gun's node takes x and z from here, so moving the plan moves the gun and its slots with
    /// it.
    /// </summary>
    private static readonly Vector3 PlanPlace = new(0, 0, 0.2f);
    private static readonly Vector2 ButtonSize = new(330, 270);

    /// <summary>
    /// Order matters here: the pistol needs its parts before the gesture and Firing look them up,
    /// and the buttons are wired last because their handlers call the manager.
    /// </summary>
    protected override void Build()
    {
        var camera = AddCamera(from: new(0, 2, -0.7f), at: new(0, 0, 0.15f), fieldOfView: ByShape(55, 52, 50));
        Lighting = Armoury.Light();
        Put(Armoury.Workshop());
        Put(AssemblyProps.Plan().At(PlanPlace));
        // A sheet 8 wide and 0.002 thick at carrying height, so a pointer ray still meets it far
        // from the gun.
        Put(new Node("Drag surface").At(0, CarryHeight).With(new BoxCollider(8, 0.002f, 8)).OnLayer(DragLayer));

        var gun = Put(new Node("Gun").At(PlanPlace with { Y = 0.08f }));
        // Parts are placed in the pistol's upright space, and this turn lays the whole of it flat
        // on the plan.
        var pistol = gun.Put(new Node("Pistol").Turned(90, 0, 0));
        var barrel = pistol.Put(PistolPart.Barrel.Make().At(PistolPart.Barrel.Place));

        var panel = Ui.Put(new UiRect().Stretched().Hidden());
        var banner = panel.Put(Widgets.Banner("BUILD THE GUN"));
        // The tray has a rect of its own beside the banner, so the test shot can fade the bar and
        // buttons while the banner stays to be read.
        var tray = panel.Put(new UiRect().Stretched());
        var bar = tray.Put(Widgets.ProgressBar(Palette.Good, 760, 76, Icons.Gear).Anchored(Anchor.Top, 0, -490));
        var shelf = tray.Put(Widgets.Card(1085, 630, Palette.Steel, 60).Anchored(Anchor.Bottom, 0, 350));
        // Spreading into an array runs the Select once, here, so the nodes exist before the code
        // below uses them.
        WeaponPart[] parts =
        [
            .. PistolPart.Removable.Select(
                (kind, number) =>
                    new WeaponPart(
                        pistol.Put(kind.Make().At(kind.Place).Scaled(0)),
                        pistol.Put(Slot(kind)),
                        PartButton(shelf.Put(Well().At(ButtonPlace(number))), kind)
                    )
            ),
        ];

        var manager = Add(
            new GunAssemblyManager
            {
                WeaponPartParent = gun,
                WeaponParts = parts,
                Pfx_Muzzle = barrel.Put(AssemblyProps.MuzzleFlash().At(-PistolPart.BarrelLength / 2 - 0.08f, 0)),
                Camera = camera,
                DragLayer = LayerMask.Of(DragLayer),
                SlotLayer = LayerMask.Of(SlotLayer),
                UiIngamePanel = panel,
                ProcessFiller = bar.Filling,
                TutorialPanel = panel.Put(Widgets.Hand(Gesture.Drag(parts[0].Button, parts[0].Slot))).Hidden(),
                WrongSelectionSprite = Put(Widgets.Cross().InWorld(0.17f, facesCamera: true, ignoresDepth: true))
                    .Hidden(),
                TestFiring = Firing(camera, pistol, banner, tray),
            }
        );
        // Each handler captures its own number, which is the part's index in WeaponParts.
        foreach (var (number, part) in parts.Index())
            part.Button.Add(new TouchArea()).Pressed += _ => manager.UIButton_SelectWeaponPart(number);
        Add(new GameManager { GunAssemblyManager = manager });
    }

    /// <summary>
    /// A hidden ghost of the part in its final place, which also carries the collider that a drop
    /// is tested against.
    /// </summary>
    private static Node Slot(PistolPart kind)
    {
        // A part 0.1 by 0.4 gets a collider 0.26 by 0.4: the short side is raised and the long one
        // kept.
        var size = Vector3.Max(kind.Shape.Mesh.Bounds.Size, new(SmallestSlot));
        return AssemblyProps
            .Ghost(kind)
            .At(kind.Place)
            .With(new BoxCollider(size.X, size.Y, 0.1f))
            .OnLayer(SlotLayer)
            .Hidden();
    }

    /// <summary>Three above and two below.</summary>
    private static Vector3 ButtonPlace(int number) =>
        (number < 3 ? new Vector3(number - 1, 0.5f, 0) : new(number - 3.5f, -0.5f, 0))
        * (ButtonSize + new Vector2(18, 22)).XY0;

    /// <summary>
    /// Ten units smaller than the button on each side, so the button covers it completely.
    /// </summary>
    private static UiRect Well() => Widgets.Card(ButtonSize.X - 20, ButtonSize.Y - 20, Palette.Steel.Darker(0.25f));

    /// <summary>The button, over a faint picture that stays in the well once it has gone.</summary>
    private static UiRect PartButton(UiRect well, PistolPart kind)
    {
        var size = kind.Shape.Mesh.Bounds.Size;
        // The width grows with the part's proportions up to a cap: one twice as wide as it is tall
        // asks for 370 and gets 315, and one taller than wide gets 185.
        float width = MathF.Min(315, 185 * MathF.Max(size.X, size.Y) / size.Y);
        var picture = Snapshot.Of(kind.Make());
        well.Put(UiRect.Of(picture, 0.9f * width)).Alpha = 0.22f;

        var button = well.Put(Widgets.Card(ButtonSize.X, ButtonSize.Y, Palette.Paper).Named(kind.Name));
        button.Put(UiRect.Of(picture, width).At(0, 32));
        button.Put(UiRect.Of(kind.Name.ToUpperInvariant(), Lettering.Body(44)).At(0, -88));
        return button;
    }

    /// <summary>
    /// Gathers what TestFiring moves, plus a hidden viewpoint beside the firing place.
    /// </summary>
    private TestFiring Firing(Camera camera, Node pistol, UiRect banner, UiRect tray)
    {
        var arm = pistol.Put(WardenArm.Right(HandShape.Grip).Turned(0, -90, -90).Scaled(2.1f));
        // Shifts the arm by the gap between its own grip and the pistol's, both in world space. It
        // has to follow the turn and the scale, since both move the hand.
        arm.Position += pistol.ToWorld(PistolPart.Grip.Place) - arm.Get<WardenArm>().Grip.Position;

        var praise = Praise("IT WORKS!");
        praise.Node.At(0, -750);
        var aim = FiringPlace + new Vector3(0.01f, 0.12f, -0.01f);
        return Add(
            new TestFiring
            {
                Camera = camera.Node,
                SideView = Put(new Node("Side view").At(aim + new Vector3(-1.62f, 0.85f, -1.9f)).Facing(aim)),
                Slide = pistol.Find(PistolPart.Slide.Name),
                Arm = arm.Hidden(),
                Armourer = Armoury.Onlooker(Put(Cast.Guard(Prison.Gender))),
                Banner = banner,
                Tray = tray,
                Praise = praise,
            }
        );
    }
}
