/*
 * Furnishes whole places from the shared rooms, props and set pieces, to judge how they look
 * together. A subclass gives the camera's position and downward pitch and builds the place in Set;
 * Build merges that and adds the camera. Furniture is nested, so a position is relative to the
 * wall, desk or room that holds the thing.
 */
namespace Warden.Playtest;

/// <summary>A furnished place, seen as a player would see it.</summary>
public abstract class SetSheet(Vector3 eye, float pitch) : Scene
{
    /// <summary>
    /// Called once from Build, and may also set the scene's Lighting, as the yard does.
    /// </summary>
    protected abstract Node Set();

    protected override void Build()
    {
        Put(Set().Merged());
        Put(new Node("Camera").With(new Camera()).At(eye).Turned(pitch, 0, 0));
    }
}

public sealed class CellBlockSheet() : SetSheet(eye: new(0, 2.1f, -4.2f), pitch: 10)
{
    protected override Node Set()
    {
        var block = new CellBlock(columns: 3, tiers: 2);
        block.Cells[1].Door.IsOpen = true;
        // The room is sized from the block's three columns and two tiers, so that the cells fill
        // its back wall; change both together.
        var hall = new Room(3 * Cell.Width, 8, 2 * Cell.Height, Palette.Teal, back: block);
        hall.BackWall.Holding(Props.WallLamp().At(-1.3f, 2.62f), Props.WallLamp(Palette.Bad).At(1.3f, 2.62f));
        hall.LeftWall.Holding(Props.SteelDoor().At(2.6f, 0), Props.Window().At(1.6f, 4.2f));
        hall.RightWall.Holding(Props.NoticeBoard().At(-2.6f, 1.9f), Props.Window().At(-1.6f, 4.2f));
        // The things on the desk are its children, so they move with it, and each must be raised
        // by DeskHeight to rest on the top.
        return hall.Holding(
            Sets.FloorLine(6).At(-0.7f, 0, -0.6f),
            Sets.FloorLine(6).At(0.7f, 0, -0.6f),
            Sets.HazardStripes(7.8f).At(0, 0, 2.5f),
            Props.Bench().At(-1.6f, 0, 0.8f).Turned(90),
            Props.Plant().At(1.5f, 0, 1.6f),
            Props
                .Desk()
                .At(0, 0, -2.4f)
                .Holding(
                    Props.Clipboard().At(0, Props.DeskHeight, 0.1f).Turned(-6),
                    Props.Stamp().At(-0.36f, Props.DeskHeight, 0.25f),
                    Props.Mug().At(0.36f, Props.DeskHeight, 0.28f)
                )
        );
    }
}

public sealed class OfficeSheet() : SetSheet(eye: new(0, 2.2f, -3.6f), pitch: 14)
{
    protected override Node Set()
    {
        // The floor is made separately, so its 5 by 6 must match the room's width and depth.
        var office = new Room(5, 6, 3.6f, Palette.Info, floor: Sets.PlankedFloor(5, 6));
        // On a wall, x runs along it, y up from the floor, and negative z out into the room, which
        // is why standing furniture has a negative z.
        office.BackWall.Holding(
            Props.Window().At(0, 2.05f),
            Props.Sign("THE WARDEN IS IN", width: 1.5f).At(0, 2.95f),
            Props.Poster(Prints.Wanted).At(1.3f, 2),
            Props.WallClock().At(-1.35f, 2.45f),
            Props.Shelves().At(-1.45f, 0, -0.25f),
            Props.FilingCabinet().At(1.35f, 0, -0.35f),
            Props.SecurityCamera().At(1.6f, 2.9f)
        );
        office.LeftWall.Holding(Props.SteelDoor().At(1.4f, 0), Props.Extinguisher().At(0.3f, 1.4f));
        office.RightWall.Holding(
            Props.NoticeBoard().At(-1.6f, 2),
            Props.Pipe(6).At(0, 3),
            Props.Sofa().At(-0.9f, 0, -0.5f)
        );
        // Kept in a variable because the chain below goes on from the new Top node, not from the
        // desk.
        var desk = Props.Desk().At(0, 0, -0.2f);
        // This node lies at the height of the desk's top, so its children rest there with y = 0.
        desk.Put(new Node("Top").At(0, Props.DeskHeight))
            .Holding(
                Props.Computer().At(0.4f, 0, 0.15f).Turned(15),
                Props.Keys().At(0.35f, 0, -0.22f).Turned(8),
                Props.DeskLamp().At(-0.7f, 0, 0.25f),
                Props.Phone().At(-0.25f, 0, 0.2f),
                Props.Folder().At(-0.45f, 0, -0.18f).Turned(-10)
            );
        return office.Holding(
            desk,
            Sets.Rug(2.6f, 2.6f, Palette.Bad),
            Props.OfficeChair(Palette.Navy).At(-0.2f, 0, 0.8f),
            Props.Plant().At(0.6f, 0, 2.5f),
            Props.WaterCooler().At(2.1f, 0, 2.6f),
            Props.Bin().At(1.2f, 0, 0.4f)
        );
    }
}

public sealed class YardSheet() : SetSheet(eye: new(0, 6, -10), pitch: 16)
{
    protected override Node Set()
    {
        // Replaces the scene's usual light, so that the searchlight's cone stands out.
        Lighting = Lights.Night();
        var lamp = new Lamp
        {
            Color = Lights.Warm,
            Range = 20,
            ConeAngle = 30,
        };
        // The searchlight hangs 7 up at z = -3 and points 68 degrees down, so its beam meets the
        // ground 7 / tan 68 = 2.8 further on, near z = -0.2, beside the crate and well within its
        // range of 20.
        return new Node("Yard").Holding(
            Sets.ConcreteFloor(24, 18),
            Sets.Skyline(44, 20, night: true).At(0, 0, 16),
            Sets.YardWall(24).At(0, 0, 8),
            Sets.Tower().At(2.8f, 0, 6.5f),
            Sets.Fence(8).At(-4, 0, 4.5f),
            Props.Crate().At(-1, 0, 0).Turned(20),
            Props.Bench().At(1, 0, 1),
            new Node("Searchlight").With(lamp).At(0, 7, -3).Turned(68, 0, 0)
        );
    }
}
