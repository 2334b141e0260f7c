/*
 * Builds the whole sorting table: room, camera, trays, loose objects, stage and manager.
 * Categories drives it all, since a category's index is both the type of its things and the number
 * of its tray. Build makes the trays and the things first, hands them to the stage, and then aims
 * the opening hint at one of them. Nearly everything hangs from the enlarged room node and is
 * measured in metres.
 */
using static Warden.Art.Shape;

namespace Warden;

/// <summary>The post room: a parcel's contents on a long table, three trays at its near end and a guard at the far.</summary>
public sealed class TableSortScene : MechanicScene
{
    /// <summary>The objects' hop is counted in half metres, so everything is built in metres and enlarged.</summary>
    private const float Metre = 2;
    private const float Top = Props.DeskHeight;
    private const float ThingScale = 0.88f;
    private const float TrayWidth = 0.34f;
    private const float SlotLength = 0.25f;
    /// <summary>
    /// Four slots of 0.25 make a tray one metre long.
    /// </summary>
    private const float TrayLength = FourPack.Size * SlotLength;
    private const float TrayZ = -0.7f;

    /// <summary>
    /// Where loose things may be. Its near edge, z = -0.14, lies just beyond the trays, whose far
    /// ends reach -0.7 + 0.5 = -0.2.
    /// </summary>
    private static readonly Bounds Heap = new(new(-0.6f, Top, -0.14f), new(0.6f, Top + 1.5f, 0.72f));

    /// <summary>
    /// The order gives the types, 0 to 2. Each category needs as many things as a tray has slots:
    /// with fewer, its tray could never fill and the stage would never complete.
    /// </summary>
    private static readonly Category[] Categories =
    [
        new("FOOD", Palette.Good, Icons.Meal, [Harmless.Apple, Harmless.Doughnut, Harmless.IceCream, Harmless.Cupcake]),
        new("FUN", Palette.Info, Icons.Star, [Harmless.Teddy, Harmless.Duck, Harmless.BeachBall, Harmless.Book]),
        new(
            "DANGER",
            Palette.Bad,
            Icons.Warning,
            [Contraband.Bomb, Contraband.Dynamite, Contraband.Pistol, Contraband.Grenade]
        ),
    ];

    /// <summary>
    /// Children are placed in metres and inherit the scale. Camera and light are not its children,
    /// so Build multiplies their figures by Metre.
    /// </summary>
    private readonly Node room = new Node("Post room").Scaled(Metre);

    protected override void Build()
    {
        Put(room).Put(Furniture().Merged());
        room.Put(LooseObject.Pen(Heap));
        Lighting = Lights.Day(reach: 2.5f * Metre);
        var camera = AddCamera(
            from: new Vector3(0, Top + 3.25f, -2.6f) * Metre,
            at: new Vector3(0, Top, 0.06f) * Metre,
            fieldOfView: 42
        );

        var stage = new Day21Stage
        {
            FourPacks = [.. Categories.Select(Tray)],
            Objects = Things(),
            InputPlane = room.Put(Carried.DragPlane().At(0, Top).Turned(90, 0, 0)),
            Praise = Praise(),
            WrongTray = Mistake("WRONG TRAY!"),
            Guard = room.Put(Cast.Guard(Prison.Gender).At(0, 0, 1.12f).Turned(180))
                .With(new Gaze { Target = camera.Node })
                .Add(new Animator(Clips.HandsOnHips)),
        };
        // The last thing in the list is one of the four perched on top (index 11 is in row 2), so
        // the hand points at something that isn't buried. Its type then picks the matching tray.
        var first = stage.Objects[^1];
        var hand = Widgets.Hand(Gesture.Drag(first.Node, stage.FourPacks[first.ObjectType].Node));
        var banner = Widgets.Banner("SORT INTO THE TRAYS").Anchored(Anchor.Top, 0, -590);
        var hint = Ui.Put(new UiRect().Stretched().Holding(banner, hand));
        // The stage must sit on room: CheckStage counts the packs below its own node, and the
        // trays are children of room.
        Add(new Day21Manager { Stage = room.Add(stage), Tutorial = hint });
    }

    private static Node Furniture() =>
        new Node("Furniture").Holding(
            Sets.TiledFloor(7, 8, tile: 0.5f),
            Sets.Wall(7, 2.5f, Palette.Teal).At(0, 0, 3.1f),
            Props.Locker().At(-0.8f, 0, 2.8f),
            Props.Locker().At(-1.42f, 0, 2.8f),
            Props.Table(1.4f, 2.3f).At(0, 0, -0.33f),
            Props.Blotter(Heap.Size.X + 0.08f, Heap.Size.Z + 0.04f, Palette.Sky).At(0, Top, Heap.Centre.Z),
            Props.OpenBox().At(-0.95f, 0, 1.4f).Turned(20),
            Props
                .ClosedBox()
                .At(1.05f, 0, 1.5f)
                .Turned(-15)
                .Holding(Props.ClosedBox().At(0, 0.4f).Turned(25).Scaled(0.8f)),
            Props.Crate().At(1.7f, 0, 2.6f),
            Props.FilingCabinet().At(0.85f, 0, 2.75f),
            Props.Bin().At(1.15f, 0, 0.4f),
            Props.Stool().At(-1.1f, 0, 0.1f),
            Sets.Rug(2.5f, 3.4f, Palette.Teal).At(0, 0, -0.3f)
        );

    /// <summary>
    /// Drawn at 300 by 200 to match the 0.3 by 0.2 frame it goes into, so nothing is stretched.
    /// </summary>
    private static Picture Plate(Category category) =>
        new(
            300,
            200,
            c =>
            {
                c.Fill(category.Color);
                c.Picture(category.Emblem, 90, 6, 120, 120);
                c.Text(category.Name, 6, 122, 288, 76, Lettering.Title(66).OneLine);
            }
        );

    private Day21FourPack Tray(Category category, int type)
    {
        var color = category.Color;
        // Trays stand 0.36 apart, with types 0, 1 and 2 at x = -0.36, 0 and 0.36.
        var tray = room.Put(Carried.DropTarget(TrayWidth + 0.02f, 0.16f, TrayLength + 0.3f))
            .At((type - 1) * (TrayWidth + 0.02f), Top, TrayZ);
        // The drop area is longer than the tray and shifted toward the player. It spans z = -0.75
        // to 0.55, which takes in the name plate at -0.63, so a drop on the plate counts too.
        tray.Get<Collider>().Centre = new(0, 0, -0.1f);
        tray.Put(
            Kit.Solid(
                () =>
                    [
                        Box(TrayWidth - 0.02f, 0.02f, TrayLength, color.Lighter(0.65f)).Standing(),
                        Box(0.028f, 0.08f, TrayLength + 0.03f, color).At(TrayWidth / 2 - 0.014f, 0.04f).Paired(),
                        Box(TrayWidth - 0.02f, 0.05f, 0.022f, color)
                            .Row(FourPack.Size + 1, 0, 0, SlotLength)
                            .Standing(),
                    ],
                color
            )
        );
        // The name plate stands just off the near end and is tipped back to face the camera. It
        // also carries the tick of a finished tray.
        var plate = tray.Put(Props.Framed(Kit.Once(() => Plate(category), category), 0.3f, 0.2f, color, 0.02f))
            .At(0, 0.04f, -TrayLength / 2 - 0.13f)
            .Turned(72, 0, 0);

        // Makes one compartment. The slot looks up its pack only when something is dropped, so it
        // can be built before the pack is added to the tray.
        Day21Slot Slot(int i)
        {
            // Slot 0 is the farthest, at z = 0.375, and slot 3 the nearest, at -0.375, so a tray
            // fills toward the player.
            float z = (1.5f - i) * SlotLength;
            var dots = SlotMarks.Dotted(0.24f, 0.19f, color.Darker()).At(0, 0.024f, z).Turned(90, 0, 0);
            // The slot leans by the same 62 degrees as the things do in Loose. The outline is a
            // child of the tray instead, so that it lies flat on the bottom.
            return tray.Put(new Node("Slot").At(0, 0.1f, z - 0.04f).Turned(62, 0, 0))
                .Add(new Day21Slot { DottedLine = tray.Put(dots) });
        }

        return tray.Add(
            new Day21FourPack
            {
                AcceptingType = type,
                Slots = [.. Enumerable.Range(0, FourPack.Size).Select(Slot)],
                DoneMark = plate.Put(SlotMarks.Tick(0.13f).At(0.105f, 0.045f, -0.05f)),
            }
        );
    }

    /// <summary>Eight things side by side, and four perched on them, ready to tumble.</summary>
    private Day21Object[] Things()
    {
        // Pairs each thing with its category's index before the shuffle, because afterwards its
        // position says nothing about its type.
        List<(Thing Thing, int Type)> things =
        [
            .. Categories.SelectMany((category, type) => category.Things.Select(thing => (thing, type))),
        ];
        Chance.Shuffle(things);
        return
        [
            .. things.Select(
                (item, i) =>
                {
                    // Rows 0 and 1 lie on the table at z = 0.04 and 0.54; row 2 starts higher, at
                    // z = 0.2. Thing 6, for example, is in row 1, column 2, at x = 0.14 give or
                    // take 0.02, and thing 9 is perched at x = -0.14.
                    int row = i / 4;
                    float x = (i % 4 - 1.5f) * 0.28f + Chance.Between(-0.02f, 0.02f);
                    Vector3 place = row < 2 ? new(x, 0.13f, 0.04f + 0.5f * row) : new(x, 0.36f, 0.2f);
                    return Loose(item.Thing, item.Type, place + Vector3.Up * Top);
                }
            ),
        ];
    }

    /// <summary>
    /// Puts a thing into the room with a hull and a body, leaning toward the camera and turned a
    /// little at random. The touch and sorting behaviour is added last, once the node has its pose.
    /// </summary>
    private Day21Object Loose(Thing thing, int type, Vector3 place)
    {
        var node = room.Put(
                thing
                    .Make()
                    .With(LooseObject.Hull(thing))
                    .With(
                        new Body
                        {
                            Bounce = 0.35f,
                            Damping = 1.5f,
                            SpinDamping = 9,
                        }
                    )
            )
            .At(place)
            .Turned(62, Chance.Between(-30, 30), 0)
            .Scaled(ThingScale);
        // Heap is in the room's metres, so it is transformed by the room's world matrix to allow
        // for the enlargement.
        return node.Add(
            new Day21Object
            {
                ObjectType = type,
                PlaneToCameraRatio = 0.82f,
                Reachable = Heap.Transformed(room.World),
                DoneParticle = node.Put(Effects.Sparkle().Scaled(0.4f)),
            }
        );
    }

    private sealed record Category(string Name, Color Color, Picture Emblem, Thing[] Things);
}
