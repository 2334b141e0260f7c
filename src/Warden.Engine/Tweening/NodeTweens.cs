/*
 * Starts tweens that drive a node's position, rotation and scale. The public methods come down to
 * three private helpers: Between for a whole value, Along for one axis, and From for motions that
 * need their own way of applying progress. Each helper makes a Tween, which enters Tweens.All at
 * once but reads its start value only at its first step, so a delayed tween sets out from wherever
 * the node is by then. The node is also the tween's target, by which KillTweens, CompleteTweens
 * and IsTweening find it.
 */
namespace Warden.Engine;

/// <summary>Tweens of a node's pose. "Move" and "Turn" are in the world; their "Local" twins in the parent's space.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            node.Between(() => node.Position, value => node.Position = value, position, seconds);

        public Tween MoveXTo(float x, float seconds) => node.MoveAlong(0, x, seconds);

        public Tween MoveYTo(float y, float seconds) => node.MoveAlong(1, y, seconds);

        public Tween MoveZTo(float z, float seconds) => node.MoveAlong(2, z, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            node.Between(() => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

        public Tween MoveLocalXTo(float x, float seconds) => node.MoveLocalAlong(0, x, seconds);

        public Tween MoveLocalYTo(float y, float seconds) => node.MoveLocalAlong(1, y, seconds);

        public Tween MoveLocalZTo(float z, float seconds) => node.MoveLocalAlong(2, z, seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds) =>
            node.Between(() => node.Rotation, value => node.Rotation = value, rotation, seconds);

        // The angles become a rotation first, so a turn to 270 degrees from 0 goes back by 90.
        // TurnBy goes the whole way round.
        public Tween TurnTo(Vector3 angles, float seconds) => node.TurnTo(Quaternion.Euler(angles), seconds);

        public Tween TurnLocalTo(Quaternion rotation, float seconds) =>
            node.Between(() => node.LocalRotation, value => node.LocalRotation = value, rotation, seconds);

        public Tween TurnLocalTo(Vector3 angles, float seconds) => node.TurnLocalTo(Quaternion.Euler(angles), seconds);

        /// <summary>Turns about the node's own axes, by more than a full turn if asked.</summary>
        public Tween TurnBy(Vector3 angles, float seconds) =>
            node.From(
                () => node.LocalRotation,
                seconds,
                (from, t) => node.LocalRotation = from * Quaternion.Euler(angles * t)
            );

        // The direction is worked out once, at the first step, and does not follow the node if it
        // moves meanwhile. A point at the node's own position gives no direction, so the node then
        // keeps its rotation.
        public Tween TurnToFace(Vector3 point, float seconds) =>
            node.From(
                () =>
                    (
                        Start: node.Rotation,
                        End: point == node.Position ? node.Rotation : Quaternion.Looking(point - node.Position)
                    ),
                seconds,
                (turn, t) => node.Rotation = Quaternion.Slerp(turn.Start, turn.End, t)
            );

        /// <summary>Moves and turns to where another node is now.</summary>
        public Tween GlideTo(Node place, float seconds)
        {
            // Read now rather than in the lambda, so the goal stays put if the other node moves or
            // is destroyed later.
            var (position, rotation) = (place.Position, place.Rotation);
            return node.From(
                () => (node.Position, node.Rotation),
                seconds,
                (from, t) =>
                {
                    node.Position = Vector3.Lerp(from.Position, position, t);
                    node.Rotation = Quaternion.Slerp(from.Rotation, rotation, t);
                }
            );
        }

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            node.Between(() => node.Scale, value => node.Scale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleXTo(float x, float seconds) =>
            node.Along(0, () => node.Scale, value => node.Scale = value, x, seconds);

        public Tween ScaleYTo(float y, float seconds) =>
            node.Along(1, () => node.Scale, value => node.Scale = value, y, seconds);

        // Linear because Hop shapes the arc itself; the default ease would rush the first hops and
        // drag out the last. The jumps share the time equally: 2 jumps in 1 second take half a
        // second each.
        public Tween JumpTo(Vector3 position, float height, float seconds, int jumps = 1) =>
            node.From(() => node.Position, seconds, (from, t) => node.Position = Hop(from, position, height, jumps, t))
                .Linear();

        // As JumpTo, but the height is added along the parent's up axis, since the whole path is
        // in the parent's space.
        public Tween JumpLocalTo(Vector3 position, float height, float seconds, int jumps = 1) =>
            node.From(
                    () => node.LocalPosition,
                    seconds,
                    (from, t) => node.LocalPosition = Hop(from, position, height, jumps, t)
                )
                .Linear();

        /// <summary>Moves through the points at an even pace, in straight lines or on a smooth curve.</summary>
        public Tween MoveThrough(IEnumerable<Vector3> points, float seconds, bool smooth = false) =>
            node.From(
                () => new Route([node.Position, .. points], smooth),
                seconds,
                (route, t) => node.Position = route.At(t)
            );

        /// <summary>Kills the tweens of this node's pose, not those of its components.</summary>
        public void KillTweens() => Tweens.KillAllOf(node);

        // Takes each tween to its end and runs its Then callbacks, which KillTweens does not. A
        // yoyo with an even number of passes ends back at its start. Punches and shakes have the
        // node as target too, so they finish as well.
        public void CompleteTweens()
        {
            // Complete removes the tween from Tweens.All inside this loop, so the roster has to
            // allow removal while it is being walked.
            foreach (var tween in Tweens.All)
                if (tween.Target == node)
                    tween.Complete();
        }

        // True from the moment a tween is made, even while its delay runs, and for punches and
        // shakes. Tweens started through a component don't count, as their target is the
        // component.
        public bool IsTweening
        {
            get
            {
                foreach (var tween in Tweens.All)
                    if (tween.Target == node)
                        return true;
                return false;
            }
        }

        // The node is passed twice: first as the owner whose destruction ends the tween, then as
        // the target that KillTweens looks for. Tweens.Between sets the goal itself at progress 1,
        // so the end has no rounding error.
        private Tween Between(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
            Tweens.Between(node, node, get, set, to, seconds, Vector3.Lerp);

        private Tween Between(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
            Tweens.Between(node, node, get, set, to, seconds, Quaternion.Slerp);

        // Axis 0, 1 or 2 stands for x, y or z.
        private Tween MoveAlong(int axis, float to, float seconds) =>
            node.Along(axis, () => node.Position, value => node.Position = value, to, seconds);

        private Tween MoveLocalAlong(int axis, float to, float seconds) =>
            node.Along(axis, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        // Reads the whole vector afresh at each step and replaces one element, so tweens of
        // different axes can run together. From (1, 2, 3), a y tween to 5 writes y = 3.5 at half
        // progress and leaves x and z as they are at that moment.
        private Tween Along(int axis, Func<Vector3> get, Action<Vector3> set, float to, float seconds) =>
            Tweens.Between(
                node,
                node,
                () => get()[axis],
                value => set(get().WithElement(axis, value)),
                to,
                seconds,
                float.Lerp
            );

        // For motions that need more than a plain mix of two values, such as a path or a position
        // with a rotation.
        private Tween From<T>(Func<T> start, float seconds, Action<T, float> apply) =>
            new(
                node,
                node,
                seconds,
                () =>
                {
                    // Runs once, at the first step; later steps and repeated passes reuse this
                    // value, so each pass begins from the same place.
                    var from = start();
                    return t => apply(from, t);
                }
            );
    }

    private static Vector3 Hop(Vector3 from, Vector3 to, float height, int jumps, float t)
    {
        // Progress within the current hop: with 2 jumps, t = 0.25 gives 0.5, the top of the first.
        float hop = Maths.Wrap(t * jumps, 1);
        // 4 * hop * (1 - hop) is 0 at both ends of a hop and 1 in the middle, so the node rises by
        // the full height above the straight line and lands on it.
        return Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * hop * (1 - hop));
    }
}
