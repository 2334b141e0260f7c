/*
 * Builds the closet search inside one cell node, in whose frame the locker's front is at z 0 and
 * the player on the -z side. Build lays out the room, pens, camera and box, fills the locker
 * through Heap, Tier and Stow, and hands the nodes to a Day25Controller, which runs the play. Each
 * row's pen and things share a physics layer of their own, so rows can overlap in depth without
 * colliding. The cell must have its turn and scale before Stow, which derives world bounds from
 * them.
 */
using static Warden.Art.Shape;

namespace Warden;

/// <summary>A cell with a stuffed locker in the middle, its owner looking over the top, and a box in front.</summary>
public sealed class ClosetSearchScene : MechanicScene
{
    /// <summary>The search counts in half metres and looks along +x, so the cell is enlarged and turned.</summary>
    private const float Metre = 2;
    private const float Width = 1.02f;
    private const float Height = 1.2f;
    private const float Depth = 0.72f;
    private const float Bottom = 0.16f;
    /// <summary>
    /// The spacing of columns and levels. Three columns take 1.005 of the 1.02 width, and three
    /// levels above Bottom reach 1.165, just under Height.
    /// </summary>
    private const float Pitch = 0.335f;
    private const int FirstRowLayer = 11;

    private static readonly Color Paint = Palette.Teal;

    /// <summary>The heap's rows, front first. They pass through one another, to stand close enough to hide the last.</summary>
    private static readonly Bounds[] Rows =
    [
        new(new(-Width / 2, Bottom, -0.02f), new(Width / 2, Height, 0.24f)),
        new(new(-Width / 2, Bottom, 0.16f), new(Width / 2, Height, 0.51f)),
        new(new(-0.15f, Bottom, 0.42f), new(0.15f, Height, Depth)),
    ];

    private static readonly Thing[] Dangers = [Contraband.Bomb, Contraband.Dynamite, Contraband.Grenade];

    /// <summary>
    /// The names "nervous" and "panic" are also what Day25Controller sets on the Animator, so they
    /// must be changed in both places.
    /// </summary>
    private static readonly StateMachine PrisonerMoves = new StateMachine("Idle", Clips.HandsBehindBack)
        .While("nervous", Clips.Nervous)
        .While("panic", Clips.Panic);

    private readonly Node cell = new Node("Cell").Turned(90).Scaled(Metre);

    protected override void Build()
    {
        Put(cell).Put(Room().Holding(Locker()).Merged());
        cell.Put(Carried.DragPlane());
        cell.Holding(Rows.Select((row, i) => LooseObject.Pen(row).OnLayer(FirstRowLayer + i)));
        Lighting = Lights.Day(reach: 2.5f * Metre) with { SunDirection = new(0.8f, -0.5f, -0.25f) };
        var camera = AddCamera(cell.ToWorld(new(0, 1.85f, -3.6f)), cell.ToWorld(new(0, 0.86f, 0)), fieldOfView: 43);
        Ui.Put(Widgets.Banner("FIND THE WEAPON").Anchored(Anchor.Top, 0, -125));

        var box = Carton();
        var heap = Heap();
        var foundPoint = cell.Put(new Node("Found").At(0, 1, -1));
        // The last of the heap is the right one of the top pair, with nothing stowed over it, so
        // the hint shows a drag that can be done at once.
        var hint = new UiRect().Stretched().Holding(Widgets.Hand(Gesture.Drag(heap[^1], box)));
        // Stands behind the locker's back, which is at Depth, and faces the player. The camera is
        // made earlier because the gaze needs its node.
        var prisoner = cell.Put(Cast.Prisoner(Prison.Gender, Chance.Index(Cast.Models)))
            .At(0, 0, Depth + 0.42f)
            .Turned(180)
            .Scaled(1.15f)
            .With(new Gaze { Target = camera.Node });
        var found = Praise("FOUND IT!", "BUSTED!");
        found.Node.At(0, -720);

        Add(
            new Day25Controller
            {
                BoxPosition = box,
                LockerLid1 = Door(side: -1, Prints.Holiday),
                LockerLid2 = Door(side: 1, Prints.Wanted),
                Tutorial = Ui.Put(hint),
                DangerousObjectFoundPoint = foundPoint,
                DangerousObject = Stow(Chance.Pick(Dangers), row: 2, column: 0, level: 0),
                FoundParticle = foundPoint.Put(Limelight().Hidden()),
                BoxParticle = box.Put(Effects.Puff().Scaled(0.25f)),
                FoundFeedback = found,
                Prisoner = prisoner.Add(new Animator(PrisonerMoves)),
            }
        );
    }

    private static Node Room()
    {
        var room = new Room(5, 7, 3.6f, Palette.Purple).At(0, 0, -0.7f);
        room.BackWall.Holding(
            Props.Window(1.3f, 0.9f).At(0, 2.2f),
            Props.Poster(Prints.NoDigging).At(1.5f, 1.7f),
            Props.Poster(Prints.Soup).At(-1.5f, 1.7f),
            Props.Bed().At(-1.3f, 0, -0.5f),
            Props.Toilet().At(1.55f, 0, -0.4f)
        );
        return new Node("Room").Holding(
            room,
            Sets.Rug(2.1f, 1.5f, Palette.Jumpsuit).At(0, 0, -0.55f),
            Props.Bucket().At(1.05f, 0, 0.5f),
            Props.Stool().At(-1.05f, 0, 0.6f)
        );
    }

    /// <summary>
    /// Shaped around the middle of its depth, then pushed back by half of it, so that the opening
    /// lies at z 0 and the back panel at Depth, where Rows ends.
    /// </summary>
    private static Node Locker() =>
        Kit.Solid(() =>
                Of(
                        Box(0.05f, Height, Depth, Paint).At(Width / 2 + 0.025f, Height / 2).Paired(),
                        Box(Width, Height, 0.04f, Paint.Lighter(0.6f)).At(0, Height / 2, Depth / 2),
                        Box(Width + 0.14f, 0.06f, Depth + 0.06f, Paint).At(0, Height + 0.02f),
                        Box(Width, Bottom, Depth, Paint.Darker(0.2f)).Standing()
                    )
                    .At(0, 0, Depth / 2)
            )
            .Holding(Props.Mug().At(0.42f, Height + 0.05f, 0.3f), Props.Cactus().At(-0.42f, Height + 0.05f, 0.35f));

    private static Node Limelight() =>
        new Node("Limelight").Holding(
            new UiRect()
                .Holding(UiRect.Of(Widgets.Sunburst, 700).With(new Spinning()))
                .Sized(700, 700)
                .InWorld(1.5f)
                .At(0, -0.08f, 0.32f),
            Effects.Shine(new(0.7f, 0.7f, 0.1f)).Playing(),
            Effects.Confetti().Playing().At(0, -0.4f, 0.2f).Scaled(0.45f)
        );

    /// <param name="side">-1 for the left door, 1 for the right.</param>
    private Node Door(int side, Picture pinUp)
    {
        // A leaf reaches 0.54 from its hinge but is only 0.532 wide, which leaves a gap of 0.008
        // where the two doors meet.
        const float Leaf = Width / 2 + 0.03f;
        const float Tall = Height - Bottom + 0.02f;
        var leaf = Kit.Solid(
            () =>
                Of(
                    Box(Leaf - 0.008f, Tall, 0.035f, Paint.Lighter(0.18f)).Shaded(0.12f),
                    Quad(0.32f, 0.028f, Paint.Darker(0.55f)).Row(3, 0, 0.06f).Row(2, 0, 0.8f).At(0, 0, -0.02f),
                    Box(0.04f, 0.2f, 0.06f, Palette.Hazard).At(-side * (Leaf / 2 - 0.05f), -0.1f, -0.025f)
                ),
            side
        );
        // The sign hangs on the outside, while the pin-up is turned round on the inside and comes
        // into view as the door opens.
        leaf.Holding(
            Props
                .Sign(side < 0 ? "NOTHING" : "IN HERE", Palette.Paper, 0.38f, 0.13f)
                .At(0, 0.16f, -0.016f)
                .Turned(0, 0, 5 * side),
            Display.Print(0.39f, 0.52f, pinUp).At(0, 0.1f, 0.02f).Turned(180)
        );
        // The node stands on the hinge at the outer edge and the leaf hangs half its width inward,
        // so turning the node swings the door.
        return cell.Put(new Node("Door").At(side * Leaf, (Height + Bottom) / 2 - 0.02f, -0.02f))
            .Holding(leaf.At(-side * Leaf / 2, 0));
    }

    /// <summary>Builds the box, and gives its mouth.</summary>
    private Node Carton()
    {
        const float Rim = 0.33f;
        var box = cell.Put(Props.OpenBox(0.7f, Rim, 0.4f).At(0, 0, -0.88f));
        box.Put(Props.Sign("HARMLESS", Palette.Good, 0.52f, 0.12f).At(0, 0.12f, -0.2f));
        // Put gives back the child, so the result is the mouth and not the box. It sits at 0.18 +
        // 0.2 = 0.38, just over the 0.33 rim.
        return box.Put(Carried.DropTarget(0.95f, 0.4f, 0.5f).At(0, Rim - 0.15f)).Put(new Node("Mouth").At(0, 0.2f));
    }

    /// <summary>The harmless things, the topmost last. The roundest lie lowest, where they hide the dangerous one.</summary>
    private Node[] Heap() =>
        [
            .. Tier(row: 0, level: 0, Harmless.Banana, Harmless.Sock, Harmless.IceCream),
            .. Tier(row: 1, level: 0, Harmless.BeachBall, Harmless.Apple, Harmless.Cupcake),
            .. Tier(row: 1, level: 1, Harmless.Teddy, Harmless.Book, Harmless.Duck),
            .. Tier(row: 1, level: 2, Harmless.Doughnut, Harmless.Flower),
        ];

    /// <summary>
    /// Three things take columns -1, 0 and 1; two take -0.5 and 0.5. The Select is lazy and Stow
    /// builds a new body for each item, so the result must be run through only once, as the spread
    /// in Heap does.
    /// </summary>
    private IEnumerable<Node> Tier(int row, int level, params Thing[] things)
    {
        Chance.Shuffle(things);
        return things.Select((thing, i) => Stow(thing, row, column: i - (things.Length - 1) / 2f, level));
    }

    /// <summary>
    /// Places a thing by row, column and level: at level 0 its centre is at 0.16 + 0.5 * 0.335 =
    /// 0.3275. The view runs along world x, the one axis left free to turn. Reachable is worked out
    /// in world space here, so the cell must not move afterwards.
    /// </summary>
    private Node Stow(Thing thing, int row, float column, int level)
    {
        var hull = LooseObject.Hull(thing);
        // Without this limit, things would also push against the pens and things of the
        // overlapping rows.
        hull.Meets = LayerMask.Of(FirstRowLayer + row);

        // Things roll only across the view, so that each keeps its best side toward the player.
        return cell.Put(thing.Make().OnLayer(FirstRowLayer + row))
            .At(column * Pitch, Bottom + (level + 0.5f) * Pitch, Rows[row].Centre.Z)
            .Turned(0, 0, Chance.Between(-35, 35))
            .Scaled(thing.IsDangerous ? 0.95f : 1.22f)
            .With(hull)
            .With(
                new Body
                {
                    FrozenRotation = Axes.Y | Axes.Z,
                    Friction = 0.1f,
                    SpinDamping = 6,
                }
            )
            .With(
                new Day25Object
                {
                    IsDangerous = thing.IsDangerous,
                    PlaneToCameraRatio = 0.7f,
                    Reachable = Rows[row].Transformed(cell.World),
                }
            );
    }
}
