/*
 * Build sets the stage: it makes two hidden sets, then the people, and gives them all to one
 * Day5Controller, which is validated once it is filled in. The visited prisoners are made before
 * their visitors, and the level before the photo booth, which needs one camera per visitor. The
 * rest of the class supplies the parts that Build asks for.
 */
namespace Warden;

/// <summary>The cell block and the visiting room. They share the stage, and only the one in play is shown.</summary>
public sealed partial class IdentityScene : MechanicScene
{
    private const float FieldOfView = 50;

    protected override void Build()
    {
        var camera = AddCamera(Vector3.Zero, Vector3.Forward, FieldOfView).Node;
        // The visited prisoners and their visitors are put on the stage itself, not under the room
        // node, so hiding the room doesn't hide them. They carry their own hidden state.
        var (block, room) = (Put(new Node("Cell block").Hidden()), Put(new Node("Visiting room").Hidden()));
        Lighting = Lights.Day(reach: 8);

        var visited = PrisonersToVisit();
        // The same array goes to the level and to Visitors, so a visitor's VisitedPrisoner is the
        // very object the level holds.
        var level = new Day5LevelData(Cellmates(), visited, Visitors(visited));
        Add(
                new Day5Controller
                {
                    Levels = [level],
                    CurrentLevelIndex = 0,
                    SkipFirst = Mechanic.Index == 1,
                    Check = Check(block, camera),
                    Room = Visits(room),
                    PhotoBooth = PhotoBooth(slots: level.Visitors.Length),
                    Figurants = Figurants(block),
                    SecondsPerAnimationChange = 0.25f,
                    PrisonerMoveSpeed = 1.2f,
                    MainCamera = camera,
                    CameraPunch = new(0.09f, 0, 0),
                    CameraPunchDuration = 0.4f,
                    CameraPunchVibrato = 14,
                    CameraPunchElasticity = 1,
                }
            )
            .Validate();

        // Both sets are crowded, so only those in the foreground get their finest mesh.
        foreach (var people in level.Prisoners.Select(prisoner => prisoner.Node).Append(block))
            people.PlainBelow(0.57f);
        // The visiting room uses a lower threshold than the cell block, 0.47 against 0.57.
        foreach (var prisoner in visited)
            prisoner.Node.PlainBelow(0.47f);
    }

    private Day5PhotoBooth PhotoBooth(int slots)
    {
        var studio = Put(new Node("Studio"));
        // The slot number is ignored: the slots are alike, and only their count matters.
        Camera Slot(int _)
        {
            var spot = studio.Put(new Node("Slot").Turned(-13));
            var lens = Portrait.Lens(spot, Palette.Sky, Framing.HeadAndShoulders, size: 384);
            // Set after Portrait.Lens has made the camera, so that this narrow angle is the one
            // that stays.
            lens.FieldOfView = 11;
            studio.Put(lens.Node);
            return lens;
        }
        return studio.Add(new Day5PhotoBooth { Cameras = [.. Enumerable.Range(0, slots).Select(Slot)] });
    }
}
