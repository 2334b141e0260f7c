/*
 * Builds the cleaning bench and connects the parts that GunCleaningManager drives. One Paintable,
 * the barrel's rust, goes both to AcidBath, which wipes it, and to the manager, which counts what
 * has gone. Dragging uses two invisible sheets, a wide one that carries parts and a smaller tagged
 * one that stands for the mat. The acid half of the scene hangs from one station node, so the
 * flask, the barrel's stops and the second camera keep their places relative to each other.
 */
using static Warden.Day18.GunCleaningManager;

namespace Warden.Day18;

/// <summary>The armoury's bench from above, with a cloth for the gun and a mat for its parts; then the acid, from the side.</summary>
public sealed class GunCleaningScene : MechanicScene
{
    private const int PartLayer = 8;
    private const int DragLayer = 9;
    private const float CarryHeight = 0.22f;
    private const float SlotScale = 0.68f;

    /// <summary>The acid is seen from this side, which puts the armourer behind it.</summary>
    private const float FlaskYaw = 18;

    /// <summary>
    /// The view, the workshop and the mat are all centred on the gun's resting x. The fields below
    /// are built from this one, so it has to stay above them.
    /// </summary>
    private static readonly Vector3 Middle = new(GunPlace.X, 0, 0);
    private static readonly Vector3 Overhead = Middle + new Vector3(0, 2, -1.05f);
    private static readonly Vector3 MatPlace = Middle + new Vector3(0, 0, 0.44f);
    /// <summary>
    /// The cloth's top is at 0.012, so at 0.014 the flask stands just clear of it.
    /// </summary>
    private static readonly Vector3 FlaskPlace = GunPlace with { Y = 0.014f };

    protected override void Build()
    {
        var camera = AddCamera(from: Overhead, at: Middle, fieldOfView: ByShape(57, 56, 56));
        Lighting = Armoury.Light();
        var workshop = Put(Armoury.Workshop().At(Middle));
        var armourer = Armoury.Onlooker(workshop.Put(Cast.Guard(Prison.Gender)));
        Put(CleaningProps.Cloth().At(GunPlace.Flat));

        var gun = Put(new Node("Gun").At(GunAway).Turned(90, 0, 0).Holding(PistolPart.Removable.Select(Part)));
        var rust = CleaningProps.Rust();
        var tongs = CleaningProps.Tongs().Hidden();
        var shine = Effects.Shine(new(1.5f, 0.6f, 0.6f)).Scaled(0.36f).Playing().Hidden();
        // Rust, tongs and shine are the barrel's children and follow it through hanging and
        // dipping. It isn't on PartLayer, so it can't be picked up.
        var barrel = gun.Put(PistolPart.Barrel.Make().At(PistolPart.Barrel.Place).Holding(rust.Node, tongs, shine));

        barrel.Add(new GunPart());
        var points = Points();
        var manager = Add(
            new GunCleaningManager
            {
                GunTransform = gun,
                GunDirtyPartTransform = barrel,
                AcidFlaskTransform = Flask(points.AcidFlaskStartPos, rust),
                ObjectPlaceTransform = Mat(),
                Tongs = tongs,
                Camera = camera,
                ObjectHitLayer = LayerMask.Of(PartLayer),
                ObjectDragLayer = LayerMask.Of(DragLayer),
                PaintChangeCounter = rust,
                GunCleanedParticle = shine,
                Armourer = armourer,
                Points = points,
                Ui = Interface(gun.Find(PistolPart.Slide.Name)),
            }
        );
        Add(new GameManager { GunCleaningManager = manager });
    }

    private static Node Part(PistolPart kind)
    {
        // Boxed has to come before the collider is fetched for DragObject. The margin makes small
        // parts easier to touch.
        var part = kind.Make().At(kind.Place).Boxed(margin: 0.012f).Tagged(PartTag).OnLayer(PartLayer);
        return part.With(new GunPart()).With(new DragObject { Collider = part.Get<Collider>() });
    }

    private Node Mat()
    {
        Put(CleaningProps.Mat().At(MatPlace));
        Put(DragSurface(new(0, CarryHeight, 0), 8, 8));

        // Parts are carried above the bench, so the mat's target is drawn toward the eye to cover the mat on screen. It
        // reaches a little nearer too, because a part rides ahead of the finger.
        const float Apron = 0.1f;
        // The share of the way from the eye to the mat: 1 - 0.225 / 2 = 0.8875. The target then
        // lies at height 0.225, which is 0.005 above the carrying sheet, so a ray meets it first.
        float shrink = 1 - (CarryHeight + 0.005f) / Overhead.Y;
        // At 0.8875 of the way, a target 0.8875 times the size looks as large as the mat: 0.98
        // becomes about 0.87. The apron lengthens one side, so the centre shifts by half of it.
        var target = Overhead.Mix(MatPlace + Vector3.Back * Apron / 2, shrink);
        Put(
            DragSurface(target, CleaningProps.MatWidth * shrink, (CleaningProps.MatDepth + Apron) * shrink)
                .Tagged(MatTag)
        );

        // Turned like the gun, so that a part with no rotation of its own lies flat in the slot.
        Node Slot(int number) => new Node("Slot").At(CleaningProps.Field(number)).Turned(90, 0, 0).Scaled(SlotScale);
        return Put(
            new Node("Slots").At(MatPlace with { Y = 0.055f }).Holding(Enumerable.Range(0, PartCount).Select(Slot))
        );
    }

    private static Node DragSurface(Vector3 place, float width, float depth) =>
        new Node("Drag surface").At(place).With(new BoxCollider(width, 0.002f, depth)).OnLayer(DragLayer);

    private Node Flask(Node place, Paintable rust)
    {
        var flask = Put(CleaningProps.Flask());
        flask.SnapTo(place);
        // These rise about 0.26 to 0.38 from where they start. The fizz below lives twice as long
        // and rises 0.51 to 0.77, so it bursts out above the surface.
        flask.Put(CleaningProps.Bubbles(rate: 7, life: 0.85f));
        flask.Add(
            new AcidBath
            {
                Liquid = flask.Add(
                    new BoxCollider(0.2f, CleaningProps.AcidDepth, 0.2f)
                    {
                        Centre = new(0, CleaningProps.AcidDepth / 2, 0),
                    }
                ),
                Rust = rust,
                Fizz = flask.Put(CleaningProps.Bubbles(rate: 36, life: 1.7f)),
                BitesPerSecond = 40,
            }
        );
        return flask;
    }

    /// <summary>
    /// Everything made by Place is measured from the flask's foot, in the station's turned axes.
    /// </summary>
    private TransformPoints Points()
    {
        var station = Put(new Node("Acid station").At(FlaskPlace).Turned(FlaskYaw));
        Node Place(float x, float y, float z = 0) => station.Put(new Node("Place").At(x, y, z));

        const float HalfBarrel = PistolPart.BarrelLength / 2;
        return new(
            CamPosGunDisassemblying: Put(new Node("Overhead").At(Overhead).Facing(Middle)),
            CamPosGunCleaning: Place(0.03f, 1.16f, -1.66f).Turned(18.5f, 0, 0),
            GunDirtyPartHangPos: Place(0, CleaningProps.FlaskHeight + HalfBarrel + 0.04f).Turned(0, 0, 90),
            GunDirtyPartDipPos: Place(0, CleaningProps.AcidDepth - HalfBarrel),
            AcidFlaskStartPos: Place(0.92f, -FlaskPlace.Y, 0.3f),
            AcidFlaskMidPos: Place(0, 0)
        );
    }

    /// <summary>
    /// The bar, the caption and the hold hint sit in one panel, so hiding GunCleanPanel hides them
    /// together.
    /// </summary>
    private UISystem Interface(Node firstPart)
    {
        var panel = Ui.Put(new UiRect().Stretched().Hidden());
        var bar = panel.Put(
            Widgets.ProgressBar(CleaningProps.Acid, 820, 90, Icons.Drop).Anchored(Anchor.Bottom, 0, 130)
        );
        panel.Put(UiRect.Of("HOLD TO DIP", Lettering.Title(72)).Anchored(Anchor.Bottom, 0, 260));
        return new(
            GunCleanPanel: panel,
            InfoBox: Ui.Put(Widgets.Banner("TAKE THE GUN APART")).Hidden(),
            HandTutorial: Ui.Put(Widgets.Hand(Gesture.Drag(firstPart, MatPlace))).Hidden(),
            HoldTutorial: panel.Put(Widgets.Hand(Gesture.Hold()).Anchored(Anchor.Bottom, 200, 720)),
            GunCleanFiller: bar.Filling,
            Praise: Cheer()
        );
    }

    private UiFeedback Cheer()
    {
        var praise = Praise("SPOTLESS!");
        praise.Node.At(0, -1040);
        return praise;
    }
}
