/*
 * Builds tweens that change a scene object's position, rotation, scale or size. Plain changes go
 * through Tweening.Value; the others make a MotionTween, whose function runs when the tween
 * begins, captures the pose of that moment and returns the action that shows a progress. The
 * distance returned with it is what BySpeed divides by the speed. Jumps, punches and shakes are
 * set to linear easing because their own formulas already shape the motion.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Tweens;

/// <summary>Which of an object's positions a tween moves.</summary>
public enum Frame { World, Local, Anchored }

/// <summary>What a punch or a shake disturbs.</summary>
public enum Channel { Position, Rotation, Scale }

/// <summary>
/// A trembling: how hard, how many jolts a second, and how many degrees each jolt may stray from straight back.
/// </summary>
public readonly record struct Shake(
    float Strength, int Vibrato = 10, float Randomness = 90, bool FadesOut = true, bool Snaps = false, bool OneSided = false);

/// <summary>Tweens that move, turn and scale a scene object.</summary>
public static class TransformTweens
{
    extension(SceneObject target)
    {
        public Vector2 PositionIn(Frame frame) => frame switch
        {
            Frame.World => target.Position,
            Frame.Local => target.LocalPosition,
            _ => target.AnchoredPosition,
        };

        // The switch is assigned to a discard only because it is an expression; the assignment
        // inside the chosen arm does the work. PositionIn must map the frames in the same way, or
        // a tween would start from one position and write another.
        public void SetPosition(Frame frame, Vector2 position) => _ = frame switch
        {
            Frame.World => target.Position = position,
            Frame.Local => target.LocalPosition = position,
            _ => target.AnchoredPosition = position,
        };

        public Tween MoveTo(Vector2 end, float seconds, Frame frame = Frame.World) =>
            Tweening.Value(target, () => target.PositionIn(frame), end, seconds, point => target.SetPosition(frame, point));

        /// <summary>Moves in arcs of the given height.</summary>
        public Tween JumpTo(
            Vector2 end, float height, float seconds, int jumps = 1, Frame frame = Frame.World, bool snaps = false) =>
            new MotionTween(target, seconds, () =>
            {
                var start = target.PositionIn(frame);
                return new(Show, Vector2.Distance(start, end));

                void Show(float progress)
                {
                    // The fraction within the current jump. With 2 jumps, progress 0.25 gives 0.5,
                    // where 4 * height * 0.5 * 0.5 is the full height; progress 0.5 gives 0, back
                    // on the straight line.
                    var arc = Math.Max(0, progress) * jumps % 1;
                    var point = Vector2.Lerp(start, end, progress) + new Vector2(0, 4 * height * arc * (1 - arc));
                    target.SetPosition(frame, snaps ? Vector2.Round(point) : point);
                }
            }).Eased(Ease.Linear);

        /// <summary>Moves from where it is through the points; with <paramref name="turns"/> its x axis points ahead.</summary>
        public Tween MoveAlong(
            IEnumerable<Vector2> points, float seconds, RouteShape shape = RouteShape.Straight, Frame frame = Frame.World,
            bool closed = false, bool turns = false) =>
            new MotionTween(target, seconds, () =>
            {
                // The route is built only now, so it starts where the object stands after any
                // delay, and a closed one comes back to that place.
                var route = new Route([target.PositionIn(frame), .. points], shape, closed);
                return new(Show, route.Length);

                void Show(float progress)
                {
                    target.SetPosition(frame, route.At(progress));
                    // HeadingAt compares points slightly behind and ahead, so at a corner the
                    // object faces between the two directions.
                    if (turns)
                        target.Rotation = route.HeadingAt(progress);
                }
            });

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Tweening.Value(target, () => target.Scale, scale, seconds, value => target.Scale = value);

        public Tween ResizeTo(Vector2 size, float seconds) =>
            Tweening.Value(target, () => target.Size, size, seconds, value => target.Size = value);

        /// <summary>
        /// Turns to a local angle the shorter way round, or with <paramref name="fullTurns"/> by the whole difference.
        /// </summary>
        public Tween RotateTo(float degrees, float seconds, bool fullTurns = false) => new MotionTween(target, seconds, () =>
        {
            var start = target.Rotation;
            // The remainder lies between -180 and 180. From 350 to 10 the difference of -340
            // becomes 20, so the rotation is taken up to 370, not back down to 10. The sign is
            // dropped only for the distance, which makes a speed mean degrees a second.
            var turn = fullTurns ? degrees - start : MathF.IEEERemainder(degrees - start, 360);
            return new(progress => target.Rotation = start + turn * progress, Math.Abs(turn));
        });

        /// <summary>Swings out by an amount (x for a rotation) and settles back where it began.</summary>
        public Tween Punch(Channel channel, Vector2 amount, float seconds, int swings = 3) =>
            Disturb(target, channel, seconds, t => amount * MathF.Sin(t * swings * MathF.PI) * (1 - t) * (1 - t) * 1.4f);

        // The jolts are drawn once, when the tween is made, so its loops repeat the same shake.
        public Tween Shake(Channel channel, float seconds, Shake shake)
        {
            // Ten jolts a second for half a second make 5 steps between 6 points. At least 2 steps
            // are needed, since the first and last points are zero and only those between them
            // disturb anything.
            var jolts = Jolts(Math.Max(2, (int)(shake.Vibrato * seconds)), shake);
            return Disturb(target, channel, seconds, t =>
            {
                // The cap keeps index + 1 inside the array at t = 1: with 6 points the index is 4
                // and the blend 1, which lands on the last point. At t = 0.5 it is halfway from
                // point 2 to point 3.
                var index = Math.Min((int)(t * (jolts.Length - 1)), jolts.Length - 2);
                var offset = Vector2.Lerp(jolts[index], jolts[index + 1], t * (jolts.Length - 1) - index);
                return shake.Snaps ? Vector2.Round(offset) : offset;
            });
        }
    }

    /// <summary>
    /// Each update writes the captured pose plus an offset, so offsets do not add up, but changes
    /// made to that channel by others meanwhile are overwritten. The offsets of Punch and Shake are
    /// zero at the end, which brings the pose back. A rotation uses only x.
    /// </summary>
    private static Tween Disturb(SceneObject target, Channel channel, float seconds, Func<float, Vector2> offsetAt) =>
        new MotionTween(target, seconds, () =>
        {
            var (position, rotation, scale) = (target.AnchoredPosition, target.Rotation, target.Scale);
            return new(channel switch
            {
                Channel.Position => t => target.AnchoredPosition = position + offsetAt(t),
                Channel.Rotation => t => target.Rotation = rotation + offsetAt(t).X,
                _ => t => target.Scale = scale + offsetAt(t),
            });
        }).Eased(Ease.Linear);

    private static Vector2[] Jolts(int count, Shake shake)
    {
        // The loop leaves the first and last entries at zero, so the shake starts and ends at
        // rest.
        var jolts = new Vector2[count + 1];
        var angle = Chance.Cosmetic.Between(0, 360);
        for (var i = 1; i < count; i++)
        {
            // The half turn sends each jolt roughly opposite to the one before. One-sided shakes
            // stray only towards larger angles.
            angle += 180 + Chance.Cosmetic.Between(shake.OneSided ? 0 : -shake.Randomness, shake.Randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            // With a count of 5, fading scales the four jolts by 1, 0.8, 0.6 and 0.4.
            jolts[i] = new Vector2(cos, sin) * shake.Strength * (shake.FadesOut ? 1 - (i - 1f) / count : 1);
        }
        return jolts;
    }
}
