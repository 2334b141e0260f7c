/*
 * Draws a face into a mesh as flat strips that hug the skull. Paint clears the mesh, then draws
 * the eyes and brows for sides -1 and 1, the mouth, and a drop of sweat in the near model. The
 * parts are built from Disc or straight from Rung, which adds one upright edge and joins it to the
 * edge before. Layer numbers decide what covers what. Step counts depend on the detail and not on
 * the expression, so hidden parts collapse to nothing instead of being skipped, which keeps the
 * triangle count fixed.
 */
namespace Warden.Art;

/// <summary>
/// Lays eyes, brows and mouth on a head as thin layers. Every expression takes the same number of triangles, so
/// repainting a mesh never allocates.
/// </summary>
internal ref struct FacePainter(Mesh mesh, Look look, Expression face, Detail detail)
{
    /// <summary>
    /// The distance between layers. Add starts at two gaps and doubles them in the far model, so
    /// layer 4 floats 0.0066 off the skull near and 0.0132 far.
    /// </summary>
    private const float LayerGap = 0.0011f;

    private static readonly Color Lash = Color.Hex(0x2a1c2c);
    private static readonly Color Throat = Color.Hex(0x6b1f30);
    private static readonly Color Tongue = Color.Hex(0xf2707e);
    private static readonly Color LidShadow = Color.Hex(0xd5d9f0);

    private readonly Physique body = look.Physique;
    private readonly Skull skull = new(look.Physique);
    /// <summary>
    /// Whether the next Rung joins the last one. Whoever draws a strip must set it to false
    /// afterwards, or the next strip would be stitched to it.
    /// </summary>
    private bool continuesStrip;

    public void Paint()
    {
        mesh.Clear();
        for (int side = -1; side <= 1; side += 2)
        {
            Eye(side);
            Brow(side);
        }
        Mouth();
        if (detail.IsNear)
            Sweat();
    }

    private void Eye(int side)
    {
        float wide = MathF.Max(-face.Lids, 0);
        // How far the upper lid is down, from the body's own droop to 1. With no droop it rests at
        // 0.13, and Lids of 0.25 give 0.13 + 0.87 * 0.25, about 0.35.
        float shut = Maths.Mix((0.13f + body.Lids * 0.45f) * (1 - wide), 1, face.Lids);
        // Positions inside an opening are in units of its radius, so -1 to 1 spans the eye. The
        // lids' slant and the dent from a frown fade as the eye shuts, and the lower lid's blend
        // runs from three quarters shut to fully shut, being halfway at 0.875.
        var eye = new Opening(
            new(side * skull.EyeSpacing, Skull.EyeLevel),
            new Vector2(0.046f, 0.053f) * body.Eyes * (1 + 0.13f * wide)
        )
        {
            Upper = new(
                Maths.Mix(1, -0.5f, shut) - 0.15f * MathF.Abs(face.Frown) * (1 - shut),
                side * face.Frown * 0.5f * (1 - shut),
                Maths.Mix(-0.3f, 0.45f, shut)
            ),
            Lower = new(Maths.Mix(face.Squint * 0.65f - 1, 1, shut * 4 - 3), 0, -0.35f * face.Squint),
            Bulge = 0.005f,
        };

        // The side term turns both pupils toward the nose by 0.12. With Gaze at 1 they sit at 0.38
        // and 0.14, both looking toward +x.
        var pupil = new Vector2(face.Gaze * 0.26f - side * 0.12f, 0.03f);
        // Wide eyes shrink the iris by up to 36 percent, so more white shows.
        var iris = new Vector2(0.73f, 0.72f) * (1 - 0.36f * wide);
        Disc(eye, default, Vector2.One, 0, Color.White, LidShadow, detail.Pick(10, 5));
        if (detail.IsNear)
        {
            Disc(eye, pupil, iris, 1, body.Iris.Lighter(0.15f), body.Iris.Darker(0.75f), 10);
            Disc(eye, pupil, iris * 0.66f, 2, Lash, Lash, 8);
            Disc(eye, pupil + iris * new Vector2(0.38f, 0.3f), iris * 0.27f, 3, Color.White, Color.White, 5);
        }
        else
            Disc(eye, pupil, iris, 2, body.Iris.Darker(0.5f), Lash, 4);
        Lashes(eye, side);
    }

    private void Lashes(in Opening eye, int side)
    {
        int steps = detail.Pick(10, 5);
        for (int i = 0; i <= steps; i++)
        {
            // Cosine spacing goes from -1 to 1 with more steps near the corners, where the curve
            // turns fastest.
            float u = -float.CosPi((float)i / steps);
            // Grows from 0, a little inward of the middle, to 1 at the corner away from the nose.
            // Female lashes thicken along it from 0.006 to 0.017.
            float outer = Maths.Progress(-0.4f, 1, u * side);
            bool isEnd = i == 0 || i == steps;
            var edge = eye.At(u, eye.Top(u));
            var outward = new Vector3(u * 0.9f, 1 - 0.6f * u * u, 0);
            float weight =
                body.IsFemale ? 0.006f + 0.011f * outer * outer
                : isEnd ? 0.002f
                : 0.0065f;
            // Starts slightly inside the lid's edge so that no gap shows, and follows the lid as
            // it closes.
            Rung(edge - outward * 0.002f, edge + outward * weight * detail.Pick(1, 0.7f), 4, Lash, Lash);
        }
        continuesStrip = false;
    }

    private void Brow(int side)
    {
        var color = Color.Mix(look.HairColor, Lash, 0.35f);
        float level = Skull.EyeLevel + 0.053f * body.Eyes + 0.025f + face.BrowLift * 0.02f + face.Smirk * side * 0.006f;
        int steps = detail.Pick(7, 3);
        for (int i = 0; i <= steps; i++)
        {
            float u = -float.CosPi((float)i / steps);
            float outward = u * side;
            // A frown straightens the brow's arch, down to a fifth at its extreme.
            float arch = 0.009f * (1 - MathF.Abs(face.Frown) * 0.8f) * (0.5f - u * u);
            // A Frown of 1 raises the outer end by 0.019 and lowers the inner end as much; below 0
            // the slope reverses.
            var middle = new Vector3(
                side * (skull.EyeSpacing + 0.002f) + u * 0.05f,
                level + arch + outward * (face.Frown * 0.021f - 0.002f),
                0
            );
            // Tapers to nothing at both ends, and is thicker toward the nose than at the temple.
            var half = Vector3.Up * 0.0135f * body.Brows * Superellipse.Height(u, 4) * (1 - 0.25f * outward);
            Rung(middle - half, middle + half, detail.Pick(3, 2), color, color, ridge: half.Y * 0.5f);
        }
        continuesStrip = false;
    }

    private void Mouth()
    {
        // Counts when the mouth is open. At 1 it brings the upper edge down to the middle line,
        // which makes a D-shaped grin.
        float smile = face.Smile * face.MouthOpen;
        var radius = new Vector2(
            0.048f * (1 + 0.55f * face.MouthWide),
            (body.Lipstick is null ? 0.005f : 0.0022f) + face.MouthOpen * 0.034f + MathF.Max(smile, 0) * 0.01f
        );
        var mouth = new Opening(new(0, Skull.MouthLevel - face.MouthOpen * (1 - face.Smile) * 0.006f), radius)
        {
            Upper = new(1 - MathF.Max(smile, 0), 0, 0),
            Bend = face.Smile * 0.026f,
            Slant = face.Smirk * 0.008f,
        };

        int steps = detail.Pick(10, 4);
        var lips = body.Lipstick ?? Throat;
        // How far the lips reach beyond the mouth on the layer beneath it. The small rise of Upper
        // lets the upper lip show in a grin, when its flat edge would otherwise fall on the
        // mouth's own.
        var fullness = body.Lipstick is null
            ? new Vector2(0.002f, 0.002f * face.MouthOpen)
            : new(0.001f + 0.004f * face.MouthOpen, 0.0115f - 0.005f * face.MouthOpen);
        Disc(
            mouth with
            {
                Radius = radius + fullness,
                Upper = mouth.Upper + Vector3.UnitX * smile * 0.12f,
            },
            default,
            Vector2.One,
            0,
            lips,
            lips.Darker(0.1f),
            steps
        );
        Disc(mouth, default, Vector2.One, 1, Throat, Throat.Darker(0.4f), steps);

        // Tongue and teeth slide out of sight as the mouth closes.
        float hidden = Maths.Progress(0.3f, 0.1f, face.MouthOpen) * 3;
        // The lower edge of the teeth: 0.36 below the top edge at rest, and below the mouth's
        // bottom when clenched. A mouth open by 0.2 adds 1.5, which pushes them up out of the
        // opening.
        float bite = Maths.Mix(mouth.Top(0) - 0.36f, -1.2f, face.Teeth) + hidden;
        Disc(mouth with { Lower = new(bite, 0, 0) }, default, Vector2.One, 3, Color.White, Color.White, steps);
        if (!detail.IsNear)
            return;
        Disc(mouth, new(0, -0.95f - hidden), new(0.6f, 0.55f), 2, Tongue, Tongue, 6);
        // A line across the teeth, which has no height when Teeth is 0.
        Disc(mouth, default, new(1, 0.07f * face.Teeth), 4, Palette.Chrome, Palette.Chrome, 6);
    }

    private void Sweat()
    {
        var drop = new Opening(new(-skull.Width * 0.72f, 1.565f), new Vector2(0.016f, 0.028f) * face.Sweat)
        {
            Bulge = 0.012f * face.Sweat,
        };
        for (int i = 0; i <= 6; i++)
        {
            float u = -float.CosPi(i / 6f);
            // The lower edge is a shallow curve and the upper edge two straight slopes, which
            // together make a teardrop with its point at the top.
            Rung(
                drop.At(u, drop.Bottom(u) * 0.6f),
                drop.At(u, 1.3f * (1 - MathF.Abs(u))),
                6,
                Palette.Sky,
                Color.White,
                drop.Bulge * drop.Top(u)
            );
        }
        continuesStrip = false;
    }

    /// <summary>As much of an ellipse as shows through an opening.</summary>
    private void Disc(
        in Opening opening,
        Vector2 centre,
        Vector2 radius,
        int layer,
        Color below,
        Color above,
        int steps
    )
    {
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / steps);
            // Columns past the opening are pressed against its border, and lose their area there.
            // Math.Clamp throws when its limits are reversed, so the opening must keep Bottom no
            // higher than Top, even with shut lids or hidden teeth.
            float u = Math.Clamp(centre.X - cos * radius.X, -1, 1);
            float bottom = Math.Clamp(centre.Y - sin * radius.Y, opening.Bottom(u), opening.Top(u));
            float top = Math.Clamp(centre.Y + sin * radius.Y, opening.Bottom(u), opening.Top(u));
            var (from, to) = (opening.At(u, bottom), opening.At(u, top));
            // The ridge is how far the surface at mid-height stands out from the straight line
            // between the ends, so the near model's middle vertex lies on the bulge.
            Rung(from, to, layer, below, above, opening.At(u, (bottom + top) / 2).Z - (from.Z + to.Z) / 2);
        }
        continuesStrip = false;
    }

    /// <summary>Lengthens a strip, which runs toward +x, by one upright edge.</summary>
    private void Rung(Vector3 bottom, Vector3 top, int layer, Color below, Color above, float ridge = 0)
    {
        // The near model gets three vertices per edge, the far model two, and the quads count on
        // their indices being consecutive.
        int first = Add(bottom, layer, below);
        if (detail.IsNear)
            Add((bottom + top) / 2 + Vector3.Forward * ridge, layer, Color.Mix(below, above, 0.25f));
        int across = Add(top, layer, above) - first;

        // Links this edge to the last. Near, with first at 3 and across at 2, it adds quads 0, 3,
        // 4, 1 and 1, 4, 5, 2. The first edge of a strip adds none.
        for (int i = first; continuesStrip && i < first + across; i++)
            mesh.AddQuad(i - across - 1, i, i + 1, i - across);
        continuesStrip = true;
    }

    private readonly int Add(Vector3 point, int layer, Color color)
    {
        // Projects the flat point onto the front of the skull, raised by its layer.
        var position = skull.Front(point.X, point.Y, point.Z + (layer + 2) * LayerGap * detail.Pick(1, 2));

        // Lit as if nearly flat, so that the whites stay white round the curve of the head.
        var normal = (position - Skull.Centre + new Vector3(0, 0.12f, 0.2f)).Direction;
        return mesh.Add(new(position, normal, color) { Bone = (byte)Bone.Head });
    }
}
