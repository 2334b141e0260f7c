/*
 * Builds the whole playable scene around one cabinet: room, carcass, doors, packs, objects,
 * camera, guard and hint hand. The chosen CabinetJob supplies looks and slot positions, while this
 * class turns them into nodes and components that work the same for each job. Packs, objects and
 * doors hang under the cabinet node, and Build then adds the stage to that node and hands it to
 * the manager.
 */
using static Warden.Art.Shape;
using static Warden.CabinetJob;

namespace Warden;

/// <summary>A cabinet against a wall, with a guard beside it. The mechanic's index picks the job.</summary>
public sealed class FoursScene : MechanicScene
{
    /// <summary>
    /// Gives 3 * 4 = 12 objects and, with the spare pack, 16 slots, so four stay free. Each job's
    /// Item has to cover types 0 to 2.
    /// </summary>
    private const int Kinds = 3;
    private const float Frame = 0.06f;
    private const float DoorSwing = 128;

    private static readonly CabinetJob[] Jobs = [new KeyJob(), new FileJob(), new FuseJob(), new ClothesJob()];

    /// <summary>
    /// Indices beyond the list wrap round: 5 % 4 = 1 picks the files.
    /// </summary>
    private readonly CabinetJob job = Jobs[Mechanic.Index % Jobs.Length];
    private readonly Node cabinet = new("Cabinet");

    protected override void Build()
    {
        Put(Room().Merged());
        Lighting = Lights.Day(reach: 3) with { SunDirection = new(0.25f, -0.45f, 0.85f) };
        Put(cabinet).Put(Carcass());
        Ui.Put(Widgets.Banner(job.Order));

        var praise = Praise();
        praise.Node.At(0, -1110);

        var stage = new Day14Stage
        {
            FourPacks = [.. Enumerable.Range(0, Kinds + 1).Select(Pack)],
            Objects = [.. Enumerable.Range(0, Kinds * FourPack.Size).Select(i => Item(type: i % Kinds))],
            Silhouette = () => SlotMarks.Dotted(0.2f, 0.31f, Color.White),
            HighlightScale = 1.22f,
            MainCamera = Put(new Node("Camera")).Add(new Camera()),
            CameraFov = 43,
            PlaneToCameraRatio = 0.85f,
            CameraPosition = Mark(0, 1.65f, -3.6f).Facing(new(0, 1.46f, 0)),
            EntryCameraPosition = Mark(1.5f, 2.1f, -7.2f).Facing(new(0.53f, 1.35f, 0)),
            InputPlane = Put(Carried.DragPlane()),
            HasEntryAnimation = true,
            HasExitAnimation = true,
            CoverGroups = [Door(side: -1, Prints.Smile), Door(side: 1, Prints.NoDigging)],
            Praise = praise,
            Guard = Put(Cast.Guard(Prison.Gender).At(1.17f, 0, -1.1f).Turned(190)).Add(new Animator(Clips.Idle)),
        };
        // The stage goes on the cabinet because slots look for it above themselves.
        Add(new Day14Manager { Stage = cabinet.Add(stage), Tutorial = Ui.Put(Widgets.Hand()) });
    }

    private Room Room()
    {
        const float Across = 7;
        const float Depth = 8;
        // Shifted by half its depth so that the back wall lands at WallZ, flush with the back of
        // the cabinet.
        var room = new Room(Across, Depth, 4.2f, job.Accent, job.Flooring(Across, Depth), job.Walling).At(
            0,
            0,
            WallZ - Depth / 2
        );
        room.BackWall.Holding(job.Surroundings());
        return room;
    }

    private Node Carcass()
    {
        // Centres the 0.24 high header at 1.0, so its lower edge meets the top of the opening at
        // 0.88.
        const float Top = Height / 2 + 0.12f;
        return Kit.Solid(
                () =>
                    [
                        Box(Width + Frame, Height + Frame, 0.04f, job.Lining).At(0, 0, LiningZ + 0.02f),
                        Box(Frame, Height + Frame, WallZ, job.Paint).At((Width + Frame) / 2, 0, WallZ / 2).Paired(),
                        Box(Width + 2 * Frame, Frame, WallZ, job.Paint).At(0, -(Height + Frame) / 2, WallZ / 2),
                        Box(Width + 3 * Frame, 0.24f, WallZ + 0.04f, job.Paint).At(0, Top, WallZ / 2),
                        Many(Kinds + 1, pack => job.Holder().At(MiddleOf(pack).XY0).At(0, 0, SlotZ)),
                    ],
                job
            )
            .Holding(Props.Sign(job.Heading, job.Lining, 0.95f, 0.16f).At(0, Top, -0.02f))
            .At(0, Middle);
    }

    /// <param name="side">-1 for the left door, 1 for the right.</param>
    private CoverGroup Door(int side, Picture pinUp)
    {
        const float Leaf = Width / 2 + 0.02f;
        // Modelled as the left door with its handle near the middle of the cabinet. For the right
        // door, side 1 gives a scale of -1, which mirrors handle and trim.
        var leaf = Kit.Solid(
            () =>
                Of(
                        Box(Leaf - 0.006f, Height, 0.04f, job.Paint.Lighter(0.12f)),
                        job.DoorTrim().At(-0.01f, 0, -0.02f),
                        Box(0.035f, 0.22f, 0.06f, Palette.Hazard).At(Leaf / 2 - 0.04f, -0.1f, -0.04f)
                    )
                    .Scaled(-side, 1, 1),
            (job, side)
        );
        // Put on after the mirroring, so the picture isn't reversed. It is turned to face the
        // inside and comes into view when the door opens.
        leaf.Put(Display.Print(0.42f, 0.56f, pinUp).At(0, 0.3f, 0.023f).Turned(0, 180, 3 * side));
        // The outer node sits on the hinge at side * 0.57 and the leaf hangs half a width inwards,
        // so turning the node swings the door about its outer edge.
        var door = cabinet.Put(new Node("Door").At(side * Leaf, Middle, -0.025f).Holding(leaf.At(-side * Leaf / 2, 0)));
        return new([door], OpenAngle: new(0, -side * DoorSwing, 0));
    }

    /// <summary>
    /// Averaging the first and last slot works for rows and columns alike: pack 0 is at (0, 0.66)
    /// as a row, but at (-0.3975, 0) as the fuse column.
    /// </summary>
    private Vector2 MiddleOf(int pack) => (job.Place(pack, 0) + job.Place(pack, FourPack.Size - 1)) / 2;

    private Day14FourPack Pack(int index)
    {
        // The pack nodes all share the cabinet's middle; only the slots within them are spread out
        // by Place.
        var pack = cabinet.Put(new Node("Pack").At(0, Middle, SlotZ));
        Day14Slot Slot(int slot) =>
            pack.Put(Carried.DropTarget(SlotWidth, SlotHeight, 0.05f).At(job.Place(index, slot).XY0))
                .Add(new Day14Slot());

        // The tick goes to the lower right of the last slot, which is the right end of a row or
        // the foot of a column.
        var corner = job.Place(index, FourPack.Size - 1) + new Vector2(0.075f, -0.13f);
        return pack.Add(
            new Day14FourPack
            {
                Slots = [.. Enumerable.Range(0, FourPack.Size).Select(Slot)],
                DoneMark = pack.Put(SlotMarks.Tick(0.14f).At(corner.X, corner.Y, -0.095f)),
            }
        );
    }

    private Day14Object Item(int type)
    {
        // No position is given here, since the stage's deal moves each item to its slot. The
        // collider is 0.03 shorter than the slot, which keeps stacked items apart.
        var item = cabinet.Put(job.Item(type).With(new BoxCollider(SlotWidth, SlotHeight - 0.03f, 0.06f)));
        return item.Add(
            new Day14Object
            {
                ObjectType = type,
                DonePunchType = job.Punch,
                DonePunchMultiplier = -0.25f,
                Strength = 22,
                DoneParticle = item.Put(Effects.Sparkle().At(0, 0, -0.15f).Scaled(0.26f)),
                PlacedSound = job.PlacedSound,
            }
        );
    }
}
