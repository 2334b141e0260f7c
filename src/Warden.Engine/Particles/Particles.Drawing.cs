/*
 * Draws all living particles as one mesh, rebuilt at each Submit. AddToCloud appends a copy of
 * Shape for each particle, already turned, sized and tinted in the world's space, so the matrix
 * handed to the draw list only has to flatten depth when there is no camera. Nothing here changes
 * a particle: sway, stretch and fading exist only in the picture.
 */
namespace Warden.Engine;

public sealed partial class Particles : IOverlay
{
    private const float SwayDegreesPerSecond = 260;

    int IOverlay.Order => ScreenOrder ?? 0;

    [field: NotCloned]
    private Mesh Cloud => field ??= new();

    public override void Submit(DrawList list)
    {
        if (Count == 0)
            return;

        var view = list.Camera?.Node.Rotation ?? Quaternion.Identity;
        var space = Space;
        Cloud.Clear();
        foreach (ref readonly var particle in AliveSpan)
            AddToCloud(particle, space, view);

        // Without a camera depth is squeezed almost flat, but not to zero, which would leave a
        // matrix with no inverse.
        var flattening = Matrix4x4.CreateScale(1, 1, list.Camera is null ? 1e-6f : 1);
        list.Add(new(Cloud, Material, flattening));
    }

    private void AddToCloud(in Particle particle, in Matrix4x4 space, Quaternion view)
    {
        // Stays below 1, because Move drops a particle once its age reaches its life.
        float lived = particle.Age / particle.Life;
        float unit = Node.World.Y.Length();
        var velocity = space.Vector(particle.Velocity);
        var rotation = Orient(particle, velocity, view);

        var size = new Vector3(particle.Size * space.Y.Length() * (SizeOverLife?.At(lived) ?? 1));
        // Speed is measured in the node's units: at 6 world units a second, a node scale of 2 and
        // a Stretch of 0.5, the length grows 1 + 0.5 * 3 = 2.5 times.
        if (Stretch > 0 && unit > 0)
            size.Y *= 1 + Stretch * velocity.Length() / unit;

        // The particle's random axis doubles as its own swing: X varies the pace by up to a third,
        // Y sets the width and side.
        float swing = Maths.Sin(particle.Age * SwayDegreesPerSecond * (1 + particle.Axis.X / 3)) * particle.Axis.Y;
        var centre = space.Point(particle.Position) + view * Vector3.Right * (swing * Sway * unit);

        var tint = Color.Mix(particle.Color, EndColor ?? particle.Color, lived);
        tint = tint.WithAlpha(tint.A * (AlphaOverLife?.At(lived) ?? 1));

        int first = Cloud.Vertices.Length;
        foreach (ref readonly var vertex in Shape.Vertices)
            Cloud.Add(
                new(
                    centre + rotation * (vertex.Position * size),
                    rotation * vertex.Normal,
                    Color.Unpack(vertex.Color) * tint,
                    vertex.Uv
                )
            );

        var corners = Shape.Indices;
        for (int i = 0; i < corners.Length; i += 3)
            Cloud.AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
    }

    /// <summary>
    /// The order of the arms matters: stretched particles are caught first and ignore their angle.
    /// </summary>
    private Quaternion Orient(in Particle particle, Vector3 velocity, Quaternion view) =>
        Pose switch
        {
            ParticlePose.FacingCamera when Stretch > 0 => Quaternion.Looking(
                view * Vector3.Forward,
                velocity.Direction
            ),
            _ when Stretch > 0 => Quaternion.Between(Vector3.Up, velocity),
            ParticlePose.FacingCamera => view * Quaternion.Around(Vector3.Forward, particle.Angle),
            ParticlePose.Tumbling => Quaternion.Around(particle.Axis, particle.Angle),
            _ => Node.Rotation * Quaternion.Around(Vector3.Up, particle.Angle),
        };
}
