/*
 * Builds the drag version of the game: one GameController, with a CleanManager from Control for
 * each cell.
 */
namespace Warden.Day9;

public sealed class DragMoppingScene : MoppingScene
{
    /// <summary>
    /// CameraFollow's offset is CameraOffset less the lift, as the mop it follows hangs that much
    /// above the floor. GameController negates it to find where the raised hands belong under the
    /// camera.
    /// </summary>
    protected override void AddController(Bucket bucket) =>
        Add(
            new GameController
            {
                CellCounts = [CellCount],
                Cells = Cells(Control),
                Rig = Rig,
                Bucket = bucket,
                Interface = Interface("DRAG TO MOP THE FLOOR", Gesture.Rub(190, 150)),
                WetMopTutorial = Hint("TAP TO DIP THE MOP", Gesture.Tap(bucket.Node)),
                CameraFollow = Rig.Camera.Add(
                    new Day9CameraFollow { Mop = Rig.Hands, Offset = CameraOffset - Vector3.Up * MopRig.Lift }
                ),
            }
        );

    private CleanManager Control(int cell, CellFloor floor) =>
        new()
        {
            Rig = Rig,
            Floor = floor,
            CameraOffset = CameraOffset,
            MoveSpeedMultiplier = 0.002f,

            // The margin comes off the boxes as it does off the room, so they are given it twice.
            Range = new MopRange(Wing.Floor(cell), Wing.Furniture(cell, 2 * Margin)).Shrunk(new(Margin)),
        };
}
