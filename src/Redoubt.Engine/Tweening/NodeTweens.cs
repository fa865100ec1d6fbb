namespace Redoubt.Engine.Tweening;

public enum PathShape
{
    Linear,
    CatmullRom,
}

/// <summary>Tweens of a node's pose. Each is bound to the node, and starts from the pose that it finds.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tweens.To(() => node.Position, value => node.Position = value, to, duration).BoundTo(node);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, to, duration).BoundTo(node);

        /// <summary>Moves by an offset in the parent's space.</summary>
        public Tween TweenMoveBy(Vector3 offset, float duration) => node.Displace(duration, t => offset * t);

        public Tween TweenRotation(Quaternion to, float duration) =>
            Tweens
                .Custom(duration, () => node.Rotation, (from, t) => node.Rotation = Quaternion.Slerp(from, to, t))
                .BoundTo(node);

        public Tween TweenLocalRotation(Quaternion to, float duration) =>
            node.Turn(duration, (from, t) => Quaternion.Slerp(from, to, t));

        /// <summary>Turns about its own axes by angles in degrees, which may be more than a full turn.</summary>
        public Tween TweenRotateBy(Vector3 euler, float duration) =>
            node.Turn(duration, (from, t) => from * Space.Euler(euler * t));

        public Tween TweenScale(Vector3 to, float duration) =>
            Tweens.To(() => node.LocalScale, value => node.LocalScale = value, to, duration).BoundTo(node);

        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        /// <summary>Swells by <paramref name="punch"/> and springs back, <paramref name="vibrato"/> swings a second.</summary>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
        {
            var spring = Motions.Punch(duration, vibrato, elasticity);
            return Tweens
                .Custom(duration, () => node.LocalScale, (from, t) => node.LocalScale = from + punch * spring(t))
                .Eased(Ease.Linear)
                .BoundTo(node);
        }

        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
        {
            var spring = Motions.Punch(duration, vibrato, elasticity);
            return node.Displace(duration, t => punch * spring(t)).Eased(Ease.Linear);
        }

        /// <summary>Jitters, each jolt up to <paramref name="randomness"/> degrees off straight back, and ends where it began.</summary>
        public Tween ShakePosition(
            Vector3 strength,
            float duration,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) =>
            node.Displace(duration, Motions.Shake(strength, duration, vibrato, randomness, fadeOut)).Eased(Ease.Linear);

        /// <summary>Hops to a point of the world in arcs of the given height.</summary>
        public Tween TweenJump(Vector3 to, float height, float duration, int jumps = 1) =>
            Tweens
                .Custom(
                    duration,
                    () => node.Position,
                    (from, t) =>
                        node.Position = Vector3.Lerp(from, to, t) + Space.Up * height * Motions.Arc(t * jumps % 1)
                )
                .Eased(Ease.Linear)
                .BoundTo(node);

        /// <summary>Travels from where it is through points of the world, at an even speed but for its ease.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float duration, PathShape shape = PathShape.Linear) =>
            Tweens
                .Custom(
                    duration,
                    () => new TweenPath(node.Position, points, shape),
                    (path, t) => node.Position = path.At(t)
                )
                .BoundTo(node);

        public void KillTweens(bool complete = false) => Tweens.Kill(node, complete);

        Tween Displace(float duration, Func<float, Vector3> offset) =>
            Tweens
                .Custom(duration, () => node.LocalPosition, (from, t) => node.LocalPosition = from + offset(t))
                .BoundTo(node);

        Tween Turn(float duration, Func<Quaternion, float, Quaternion> rotation) =>
            Tweens
                .Custom(duration, () => node.LocalRotation, (from, t) => node.LocalRotation = rotation(from, t))
                .BoundTo(node);
    }
}
