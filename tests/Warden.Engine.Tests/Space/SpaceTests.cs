/*
 * Pins down the conventions of rotations and cameras: the order of Euler angles, the range they
 * read back in, which axis looks forward, and that a point projected to the screen can be found
 * again by a ray.
 */
namespace Warden.Engine.Tests;

public class SpaceTests
{
    [Fact]
    public void EulerAnglesApplyZThenXThenY()
    {
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // Z turns right to up, X turns up to forward, and Y turns forward to right. Another order
        // ends elsewhere.
        Near.Equal(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
    }

    /// <summary>
    /// At 90 degrees of pitch, Y and Z turn about the same line, so that row expects the whole turn
    /// in Y.
    /// </summary>
    [Theory]
    [InlineData(-20, 200, 30, 340, 200, 30)]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void AnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new(readX, readY, readZ), Quaternion.Euler(x, y, z).Angles, within: 0.05f);

    /// <summary>
    /// Straight down is parallel to the up axis, where a rotation built from the two has no obvious
    /// sideways direction.
    /// </summary>
    [Theory]
    [InlineData(1, 2, -3)]
    [InlineData(0, -1, 0)]
    public void LookingPointsTheForwardAxis(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z).Direction, Quaternion.Looking(new(x, y, z)) * Vector3.Forward);

    [Theory]
    [InlineData(2, false)]
    [InlineData(60, false)]
    [InlineData(60, true)]
    public void ACamerasRayMeetsThePointItWasCastThrough(float fieldOfView, bool isOrthographic)
    {
        using var game = new Sandbox();
        var camera = game.Add(new Camera { FieldOfView = fieldOfView, IsOrthographic = isOrthographic });
        camera.Node.At(0, 3, -8).Facing(Vector3.Zero).Scaled(2);
        var point = new Vector3(0.05f, 0.1f, 0);

        var onScreen = camera.ToScreen(point);

        // The camera looks at the origin and the point is right of and above it. A mirrored
        // projection would survive the round trip below but fails here.
        Assert.True(onScreen.X > Screen.Centre.X && onScreen.Y > Screen.Centre.Y);
        Near.Equal(point, camera.RayThrough(onScreen).Meet(Vector3.Zero, Vector3.Back)!.Value);
    }
}
