/*
 * Knocks a node about without touching the pose that other tweens set. Punch and Shake work out
 * the turning points when the call is made, Fading shrinks them one by one, and Swing makes a
 * tween that walks from rest through them and back to rest. Each tween adds its own share to the
 * node's Jolt and takes it out again, so several can overlap.
 */
namespace Warden.Engine;

/// <summary>An offset laid over a node's pose.</summary>
internal readonly record struct Jolt(Vector3 Position, Vector3 Angles, Vector3 Scale, int Sources)
{
    /// <summary>
    /// Once no source is left the sum snaps to exactly zero, so rounding errors from many additions
    /// and removals can't build up in the pose.
    /// </summary>
    public static Jolt operator +(Jolt a, Jolt b) =>
        a.Sources + b.Sources == 0
            ? default
            : new(a.Position + b.Position, a.Angles + b.Angles, a.Scale + b.Scale, a.Sources + b.Sources);

    /// <summary>
    /// The source count is negated too, so adding the result takes that source away.
    /// </summary>
    public static Jolt operator -(Jolt a) => new(-a.Position, -a.Angles, -a.Scale, -a.Sources);
}

/// <summary>
/// Punches swing out along one direction and back; shakes dart about. Vibrato is swings a second, and elasticity how
/// far a punch swings past its rest.
/// </summary>
public static class Jolts
{
    extension(Node node)
    {
        public Tween PunchPosition(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.Swing(Punch(punch, seconds, vibrato, elasticity), seconds, AsPosition);

        public Tween PunchRotation(Vector3 angles, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.Swing(Punch(angles, seconds, vibrato, elasticity), seconds, AsAngles);

        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.Swing(Punch(punch, seconds, vibrato, elasticity), seconds, AsScale);

        public Tween ShakePosition(float seconds, float strength, int vibrato = 10, float randomness = 90) =>
            node.ShakePosition(seconds, new Vector3(strength), vibrato, randomness);

        public Tween ShakePosition(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            node.Swing(Shake(strength, seconds, vibrato, randomness), seconds, AsPosition);

        public Tween ShakeRotation(float seconds, float degrees, int vibrato = 10, float randomness = 90) =>
            node.ShakeRotation(seconds, new Vector3(degrees), vibrato, randomness);

        public Tween ShakeRotation(float seconds, Vector3 degrees, int vibrato = 10, float randomness = 90) =>
            node.Swing(Shake(degrees, seconds, vibrato, randomness), seconds, AsAngles);

        public Tween ShakeScale(float seconds, float strength, int vibrato = 10, float randomness = 90) =>
            node.Swing(Shake(new(strength), seconds, vibrato, randomness), seconds, AsScale);

        // The points are fixed before the tween starts, so a repeated shake follows the same path
        // on each pass.
        private Tween Swing(Vector3[] turningPoints, float seconds, Func<Vector3, Jolt> kind)
        {
            Vector3[] way = [Vector3.Zero, .. turningPoints, Vector3.Zero];
            Jolt applied = default;

            void Apply(Jolt jolt)
            {
                // Takes out only what this tween last put in, which leaves the offsets of other
                // jolts alone.
                node.Jolt = node.Jolt + -applied + jolt;
                applied = jolt;
            }

            void Step(float t)
            {
                // Clamped because a caller may choose an ease that overshoots, which would index
                // outside the way.
                float along = Maths.Clamp01(t) * (way.Length - 1);
                // At the very end, 11 points give along = 10; the limit keeps that on leg 9 with
                // its progress at 1.
                int leg = Math.Min((int)along, way.Length - 2);
                Apply(kind(way[leg].Mix(way[leg + 1], Ease.OutQuad.Of(along - leg))));
            }

            // Linear gives each leg the same time, as Step already eases within the leg. Cleanup
            // removes the offset even when the tween is killed halfway.
            return new Tween(node, node, seconds, () => Step) { Cleanup = () => Apply(default) }.Linear();
        }
    }

    /// <summary>
    /// Odd swings go to the far side, scaled by elasticity; at 0 they only come back to rest.
    /// </summary>
    private static Vector3[] Punch(Vector3 punch, float seconds, int vibrato, float elasticity) =>
        Fading(seconds, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity);

    private static Vector3[] Shake(Vector3 strength, float seconds, int vibrato, float randomness)
    {
        float heading = Chance.Between(0, 360);
        return Fading(
            seconds,
            vibrato,
            _ =>
            {
                // Turns about half round each time, so the next swing crosses over rest. With
                // randomness 0 the shake runs to and fro on one line.
                heading += 180 + Chance.Between(-randomness, randomness);
                return Quaternion.Euler(0, Chance.Between(-randomness, randomness), heading) * Vector3.Right * strength;
            }
        );
    }

    private static Vector3[] Fading(float seconds, int vibrato, Func<int, Vector3> swing)
    {
        // One leg is kept for the return to rest: 10 a second for 1 second gives 9 swings and 10
        // legs. Short or slow jolts still get one swing.
        int swings = Math.Max((int)(vibrato * seconds) - 1, 1);
        // The first swing has full size and the last 1 / swings of it.
        return [.. Enumerable.Range(0, swings).Select(i => swing(i) * (1 - (float)i / swings))];
    }

    private static Jolt AsPosition(Vector3 offset) => new(offset, default, default, 1);

    private static Jolt AsAngles(Vector3 offset) => new(default, offset, default, 1);

    private static Jolt AsScale(Vector3 offset) => new(default, default, offset, 1);
}
