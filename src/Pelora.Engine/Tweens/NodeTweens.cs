using System.Numerics;

namespace Pelora.Engine;

/// <summary>Tweens of a node's position, angles and scale. Their target is the node, whichever of its components they were started on.</summary>
public static class NodeTweens
{
    extension(IHasNode thing)
    {
        /// <summary>Stops the tweens whose target is the node, and those whose target is this component.</summary>
        public void StopTweens(bool complete = false)
        {
            Tween.StopAll(thing.Node, complete);
            if (thing is Component)
                Tween.StopAll(thing, complete);
        }

        /// <summary>To a world position.</summary>
        public Tween MoveTo(Vec3 end, float seconds) =>
            Tween.To(() => thing.Node.WorldPosition, v => thing.Node.WorldPosition = v, end, seconds).For(thing.Node);

        public Tween MoveXTo(float x, float seconds) => thing.MoveAxisTo(0, x, seconds);

        public Tween MoveYTo(float y, float seconds) => thing.MoveAxisTo(1, y, seconds);

        public Tween MoveLocalTo(Vec3 end, float seconds) =>
            Tween.To(() => thing.Node.LocalPosition, v => thing.Node.LocalPosition = v, end, seconds).For(thing.Node);

        public Tween MoveLocalXTo(float x, float seconds) => thing.MoveLocalAxisTo(0, x, seconds);

        public Tween MoveLocalYTo(float y, float seconds) => thing.MoveLocalAxisTo(1, y, seconds);

        /// <summary>To a <see cref="Node.Place"/>: for a widget, its anchored position.</summary>
        public Tween SlideTo(Vec2 place, float seconds) => Tween.To(() => thing.Node.Place, v => thing.Node.Place = v, place, seconds).For(thing.Node);

        /// <summary>From where it is through world waypoints, at constant speed before easing.</summary>
        public Tween MoveAlong(IReadOnlyList<Vec3> waypoints, float seconds, bool smooth = false) =>
            Tween.Custom(seconds, () => new Route([thing.Node.WorldPosition, .. waypoints], smooth),
                (route, t) => thing.Node.WorldPosition = route.At(t)).For(thing.Node);

        public Tween MoveLocalAlong(IReadOnlyList<Vec3> waypoints, float seconds, bool smooth = false) =>
            Tween.Custom(seconds, () => new Route([thing.Node.LocalPosition, .. waypoints], smooth),
                (route, t) => thing.Node.LocalPosition = route.At(t)).For(thing.Node);

        public Tween ScaleTo(float scale, float seconds) => thing.ScaleTo(new Vec3(scale), seconds);

        public Tween ScaleTo(Vec3 end, float seconds) => Tween.To(() => thing.Node.Scale, v => thing.Node.Scale = v, end, seconds).For(thing.Node);

        /// <summary>To an angle about z, the shorter way round.</summary>
        public Tween RotateTo(float degrees, float seconds) => thing.RotateTo(thing.Node.LocalAngles with { Z = degrees }, seconds);

        /// <summary>To local angles, each the shorter way round.</summary>
        public Tween RotateTo(Vec3 end, float seconds) => thing.Turn(seconds, start =>
            start + new Vec3(Angles.Between(start.X, end.X), Angles.Between(start.Y, end.Y), Angles.Between(start.Z, end.Z)));

        /// <summary>About z through the whole angle, however many turns that is, from its present angle read within 0 to 360.</summary>
        public Tween SpinTo(float degrees, float seconds) =>
            thing.Turn(seconds, start => start with { Z = start.Z + degrees - Angles.Wrap(start.Z) });

        public Tween RotateBy(float degrees, float seconds) => thing.RotateBy(new Vec3(0, 0, degrees), seconds);

        public Tween RotateBy(Vec3 degrees, float seconds) => thing.Turn(seconds, start => start + degrees);

        /// <summary>Jitters about its local position and ends exactly there.</summary>
        /// <param name="vibrato">Swings per second.</param>
        /// <param name="randomness">Degrees by which a swing may stray from straight back.</param>
        public Tween Shake(float seconds, Vec3 strength, int vibrato = 10, float randomness = 90, bool fade = true) =>
            new Shaking(seconds, strength, vibrato, randomness, fade)
                .Play(() => thing.Node.LocalPosition, v => thing.Node.LocalPosition = v).For(thing.Node);

        public Tween Shake(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fade = true) =>
            thing.Shake(seconds, new Vec3(strength, strength, 0), vibrato, randomness, fade);

        public Tween ShakeAngles(float seconds, Vec3 degrees, int vibrato = 10, float randomness = 90, bool fade = true) =>
            new Shaking(seconds, degrees, vibrato, randomness, fade)
                .Play(() => thing.Node.LocalAngles, v => thing.Node.LocalAngles = v).For(thing.Node);

        public Tween ShakeScale(float seconds, Vec3 strength, int vibrato = 10, float randomness = 90, bool fade = true) =>
            new Shaking(seconds, strength, vibrato, randomness, fade).Play(() => thing.Node.Scale, v => thing.Node.Scale = v).For(thing.Node);

        private Tween MoveAxisTo(int axis, float end, float seconds) =>
            Tween.To(() => thing.Node.WorldPosition[axis],
                v => thing.Node.WorldPosition = Vector.WithElement(thing.Node.WorldPosition, axis, v), end, seconds).For(thing.Node);

        private Tween MoveLocalAxisTo(int axis, float end, float seconds) =>
            Tween.To(() => thing.Node.LocalPosition[axis],
                v => thing.Node.LocalPosition = Vector.WithElement(thing.Node.LocalPosition, axis, v), end, seconds).For(thing.Node);

        private Tween Turn(float seconds, Func<Vec3, Vec3> endFrom) =>
            Tween.Custom(seconds, () => (Start: thing.Node.LocalAngles, End: endFrom(thing.Node.LocalAngles)),
                (turn, t) => thing.Node.LocalAngles = Vec3.Lerp(turn.Start, turn.End, t)).For(thing.Node);
    }
}
