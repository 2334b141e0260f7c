namespace Warden.Desktop;

/// <summary>From the game's left-handed spaces to GL's clip space, upside down so that images keep their top row first.</summary>
internal static class Projections
{
    public static Matrix4x4 OfScreen =>
        Matrix4x4.CreateScale(2f / Screen.Width, -2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, 1, 0);

    public static Matrix4x4 Of(Camera camera)
    {
        var (half, near, far) = (camera.HalfViewAt(1), camera.Near, camera.Far);
        if (camera.IsOrthographic)
            return camera.Pose.Inverse * Of(new Bounds(new(-half, near), new(half, far)));

        var perspective = new Matrix4x4
        {
            M11 = 1 / half.X,
            M22 = -1 / half.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        return camera.Pose.Inverse * perspective;
    }

    /// <summary>The orthographic projection that a box just fills.</summary>
    public static Matrix4x4 Of(Bounds box) =>
        Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateScale(new Vector3(2, -2, 2) / box.Size);
}
