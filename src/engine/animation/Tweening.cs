/*
 * Builds tweens that carry a node's transform, rectangle, colour or any other value to a target,
 * or that shake the node and bring it back. Most of the methods that go to a target reduce to
 * TweenFrom, whose factory reads the start value and returns the delegate that applies each step's
 * progress. Punches and shakes go through Wobble instead, which adds to what the node holds and
 * does not set it. IsTweening and KillTweens find a node's tweens again by comparing Target.
 */
namespace Lumora.Engine;

/// <summary>The usual tweens, on a node or on any component's node: <c>card.TweenScale(1, 0.3f).Eased(Ease.OutBack)</c>.</summary>
public static class Tweening
{
    extension(IHasNode item)
    {
        // Playing leaves out nested tweens, so a node moved by nothing else reads as not tweening.
        public bool IsTweening => Tweens.Playing().Any(tween => tween.Target == item.Node);

        // Takes in all the node's playing tweens, whichever property they drive, wobbles included.
        public void KillTweens(bool complete = false) => Tweens.Kill(tween => tween.Target == item.Node, complete);

        /// <summary>Any number, such as a volume, a fill or a counted-up score.</summary>
        public Tween TweenValue(float from, float to, float seconds, Action<float> set) =>
            new(item.Node, seconds, () => t => set(float.Lerp(from, to, t)));

        public Tween TweenValue(Func<float> get, Action<float> set, float to, float seconds) =>
            item.TweenFrom(get, seconds, (from, t) => set(float.Lerp(from, to, t)));

        public Tween TweenValue(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
            item.TweenFrom(get, seconds, (from, t) => set(Vector3.Lerp(from, to, t)));

        /// <summary>Any colour, such as a material's or a camera's.</summary>
        public Tween TweenValue(Func<Color> get, Action<Color> set, Color to, float seconds) =>
            item.TweenFrom(get, seconds, (from, t) => set(Color.Lerp(from, to, t)));

        /// <summary>The general form: <paramref name="apply"/> gets the start value and the eased progress.</summary>
        public Tween TweenFrom<T>(Func<T> start, float seconds, Action<T, float> apply) =>
            new(
                item.Node,
                seconds,
                () =>
                {
                    // Runs when the tween calls this factory, not when TweenFrom is called, so the
                    // start is the value found at that moment. It then stays fixed while t
                    // changes.
                    var from = start();
                    return t => apply(from, t);
                }
            );

        public Tween TweenPosition(Vector3 to, float seconds) =>
            item.TweenValue(() => item.Node.Position, value => item.Node.Position = value, to, seconds);

        public Tween TweenPosition(Vector2 to, float seconds) =>
            item.TweenFrom(
                () => item.Node.Position2D,
                seconds,
                (from, t) => item.Node.Position2D = Vector2.Lerp(from, to, t)
            );

        public Tween TweenX(float to, float seconds) => item.TweenAxis(0, to, seconds);

        public Tween TweenY(float to, float seconds) => item.TweenAxis(1, to, seconds);

        public Tween TweenZ(float to, float seconds) => item.TweenAxis(2, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            item.TweenValue(() => item.Node.LocalPosition, value => item.Node.LocalPosition = value, to, seconds);

        // The z is read here, as the tween is made, while the start is read later by the factory.
        // If z changes in between, the tween carries it back to the value seen here.
        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            item.TweenLocalPosition(to.WithZ(item.Node.LocalPosition.Z), seconds);

        public Tween TweenLocalX(float to, float seconds) => item.TweenLocalAxis(0, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => item.TweenLocalAxis(1, to, seconds);

        public Tween TweenLocalZ(float to, float seconds) => item.TweenLocalAxis(2, to, seconds);

        /// <summary>A UI rectangle's offset from its anchors.</summary>
        public Tween TweenRectPosition(Vector2 to, float seconds) =>
            item.TweenFrom(
                () => item.Node.Rect.Position,
                seconds,
                (from, t) => item.Node.Rect.Position = Vector2.Lerp(from, to, t)
            );

        public Tween TweenSize(Vector2 to, float seconds) =>
            item.TweenFrom(
                () => item.Node.Rect.Size,
                seconds,
                (from, t) => item.Node.Rect.Size = Vector2.Lerp(from, to, t)
            );

        /// <summary>Moves to a point in an arc of the given height.</summary>
        public Tween TweenJump(Vector3 to, float height, float seconds) =>
            item.TweenFrom(
                    () => item.Node.Position,
                    seconds,
                    (from, t) => item.Node.Position = Vector3.Lerp(from, to, t) + Vector3.Up * height * 4 * t * (1 - t)
                )
                .Eased(Ease.Linear);

        public Tween TweenScale(float to, float seconds) => item.TweenScale(new Vector3(to), seconds);

        // Sets the scale outright, whereas PunchScale multiplies it: with both on one node, each
        // step here overwrites the factor that the punch counts as applied.
        public Tween TweenScale(Vector3 to, float seconds) =>
            item.TweenValue(() => item.Node.LocalScale, value => item.Node.LocalScale = value, to, seconds);

        /// <summary>To local Euler angles, each the short way round.</summary>
        public Tween TweenAngles(Vector3 to, float seconds) =>
            item.TweenFrom(
                () => item.Node.LocalAngles,
                seconds,
                (from, t) => item.Node.LocalAngles = from + ShortestTurn(from, to) * t
            );

        // The x and y angles are given 0 as their target and not left alone, so a node tilted
        // about those axes is levelled too.
        public Tween TweenAngle(float to, float seconds) => item.TweenAngles(new(0, 0, to), seconds);

        // Drives Rotation, while TweenAngles drives the local angles. A blend between two
        // quaternions cannot count whole turns; TweenTurn can.
        public Tween TweenRotation(Quaternion to, float seconds) =>
            item.TweenFrom(
                () => item.Node.Rotation,
                seconds,
                (from, t) => item.Node.Rotation = Quaternion.Slerp(from, to, t)
            );

        /// <summary>Turns by so many degrees about the node's own axes; whole turns count.</summary>
        public Tween TweenTurn(Vector3 degrees, float seconds) =>
            item.TweenFrom(
                () => item.Node.LocalRotation,
                seconds,
                (from, t) => item.Node.LocalRotation = from * Quaternion.Euler(degrees * t)
            );

        /// <summary>Springs out by a share of its size and settles back.</summary>
        public Tween PunchScale(float amount = 0.2f, float seconds = 0.3f, int swings = 2) =>
            item.Wobble(seconds, t => new(amount * Spring(t, swings)), Pulse.Scale);

        // The offset is added to LocalPosition, so it lies along the parent's axes.
        public Tween PunchPosition(Vector3 offset, float seconds = 0.3f, int swings = 3) =>
            item.Wobble(seconds, t => offset * Spring(t, swings), Pulse.Move);

        public Tween PunchAngle(float degrees, float seconds = 0.3f, int swings = 3) =>
            item.Wobble(seconds, t => new(0, 0, degrees * Spring(t, swings)), Pulse.Turn);

        /// <summary>Trembles up to <paramref name="strength"/> along each axis, ever less, and ends where it began.</summary>
        public Tween Shake(Vector3 strength, float seconds = 0.3f) =>
            item.Wobble(seconds, t => strength * Tremble(t * seconds) * (1 - t), Pulse.Move);

        public Tween Shake(float strength, float seconds = 0.3f) =>
            item.Shake(new Vector3(strength, strength, 0), seconds);

        // Each step reads the position afresh and replaces one element, so tweens on different
        // axes can run together. A tween of the whole vector would overwrite the other two.
        private Tween TweenAxis(int axis, float to, float seconds) =>
            item.TweenValue(
                () => item.Node.Position[axis],
                value => item.Node.Position = item.Node.Position.WithElement(axis, value),
                to,
                seconds
            );

        private Tween TweenLocalAxis(int axis, float to, float seconds) =>
            item.TweenValue(
                () => item.Node.LocalPosition[axis],
                value => item.Node.LocalPosition = item.Node.LocalPosition.WithElement(axis, value),
                to,
                seconds
            );

        // Only the change since the last frame is applied, so wobbles may overlap and still leave the node as it was.
        private Tween Wobble(float seconds, Func<float, Vector3> offsetAt, Pulse pulse)
        {
            // The offset now contained in the node, kept from one Apply to the next. It sits
            // outside the factory, so calling the factory again would carry on from it.
            var (node, applied) = (item.Node, Vector3.Zero);
            void Apply(float t)
            {
                var offset = offsetAt(t);
                // The factors cancel in a chain: going from an offset of 0.1 to 0.15 multiplies by
                // 1.15 / 1.1, which leaves 1.15 times the first scale. No element of an offset may
                // reach -1, as the next step divides by one plus it.
                if (pulse == Pulse.Scale)
                    node.LocalScale *= (Vector3.One + offset) / (Vector3.One + applied);
                else if (pulse == Pulse.Move)
                    node.LocalPosition += offset - applied;
                else
                    node.LocalRotation *= Quaternion.Euler(offset - applied);
                // Must follow the branches, which need the previous offset. The node is back where
                // it was once the offset returns to zero, as Spring and the shake do at t = 1.
                applied = offset;
            }
            // Linear, because the offset functions shape the motion themselves and another ease
            // would bunch their swings together.
            return new Tween(node, seconds, () => Apply).Eased(Ease.Linear);
        }
    }

    public static Tween TweenColor(this IColored item, Color to, float seconds) =>
        item.TweenValue(() => item.Color, value => item.Color = value, to, seconds);

    /// <summary>
    /// Keeps the red, green and blue found at each step, so other code may change them meanwhile.
    /// TweenColor writes the whole colour, so of the two the later one in a frame wins.
    /// </summary>
    public static Tween TweenAlpha(this IColored item, float to, float seconds) =>
        item.TweenValue(() => item.Color.A, value => item.Color = item.Color.WithAlpha(value), to, seconds);

    private enum Pulse
    {
        Scale,
        Move,
        /// <summary>
        /// Steps add up exactly only about a single axis, as with PunchAngle's z; turns about
        /// several axes depend on their order.
        /// </summary>
        Turn,
    }

    /// <summary>
    /// From 350 to 10 gives 20, so the angle runs on to 370 and not back through 340 degrees.
    /// </summary>
    private static Vector3 ShortestTurn(Vector3 from, Vector3 to) =>
        new(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));

    /// <summary>
    /// Swings counts half waves, each weaker than the last. With 2, t = 0.25 gives 0.75, t = 0.5
    /// gives 0 and t = 0.75 gives -0.25, so a PunchScale of 0.2 passes through 1.15, 1 and 0.95
    /// times the size.
    /// </summary>
    private static float Spring(float t, int swings) => MathF.Sin(t * swings * MathF.PI) * (1 - t);

    // Unrelated frequencies look random without drawing on the game's random numbers.
    private static Vector3 Tremble(float time) => Vector3.Sin(new Vector3(71, 53, 61) * time);
}
