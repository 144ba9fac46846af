/*
 * Turns calls such as moves, fades and shakes into steps on a Sequence's timeline, and returns the
 * sequence so that calls can be chained. Steps that alter a node go through Change or Do, which
 * fix the subject when the call is written, so a later On does not redirect them. Change puts off
 * reading the node until the step first plays, then writes a new value for each eased share of
 * time. Value touches no node and goes straight to Sequence.Tween.
 */
namespace Octile.Engine;

/// <summary>The steps that a <see cref="Sequence"/> is written with. Positions are in the parent's space.</summary>
public static class Tweens
{
    /// <summary>How far each jolt of a shake may stray from going straight back.</summary>
    private const float ShakeRandomness = 90;

    extension(Sequence sequence)
    {
        // Eases such as OutBack give shares above 1 on the way, so the node can pass the target
        // before it lands there at share 1.
        public Sequence MoveTo(Vector2 target, float seconds, Ease ease = default) =>
            sequence.Change(n => n.Position, (n, from, t) => n.Position = Vector2.Lerp(from, target, t), seconds, ease);

        // Under LoopMode.Incremental the start is read anew in each pass, so the way adds up: from
        // x 10 by 5, the passes end at 15, 20 and 25.
        public Sequence MoveBy(Vector2 way, float seconds, Ease ease = default) =>
            sequence.Change(n => n.Position, (n, from, t) => n.Position = from + way * t, seconds, ease);

        public Sequence MoveXTo(float x, float seconds, Ease ease = default) =>
            sequence.Change(n => n.X, (n, from, t) => n.X = float.Lerp(from, x, t), seconds, ease);

        public Sequence MoveYTo(float y, float seconds, Ease ease = default) =>
            sequence.Change(n => n.Y, (n, from, t) => n.Y = float.Lerp(from, y, t), seconds, ease);

        public Sequence ScaleTo(float scale, float seconds, Ease ease = default) =>
            sequence.ScaleTo(new Vector2(scale), seconds, ease);

        public Sequence ScaleTo(Vector2 scale, float seconds, Ease ease = default) =>
            sequence.Change(n => n.ScaleXY, (n, from, t) => n.ScaleXY = Vector2.Lerp(from, scale, t), seconds, ease);

        // For a Box, each new height makes Box.Draw build a new drawing, while a change of width
        // keeps the old one as long as the corner radius stays the same.
        public Sequence SizeTo(Vector2 size, float seconds, Ease ease = default) =>
            sequence.Change(n => n.Size, (n, from, t) => n.Size = Vector2.Lerp(from, size, t), seconds, ease);

        // Blends the plain numbers and does not look for the shorter turn: from 350 to 10 it goes
        // back through 340 degrees.
        public Sequence RotateTo(float degrees, float seconds, Ease ease = default) =>
            sequence.Change(n => n.Rotation, (n, from, t) => n.Rotation = float.Lerp(from, degrees, t), seconds, ease);

        public Sequence RotateBy(float degrees, float seconds, Ease ease = default) =>
            sequence.Change(n => n.Rotation, (n, from, t) => n.Rotation = from + degrees * t, seconds, ease);

        public Sequence FadeTo(float alpha, float seconds, Ease ease = default) =>
            sequence.Change(n => n.Alpha, (n, from, t) => n.Alpha = float.Lerp(from, alpha, t), seconds, ease);

        /// <summary>The subject must be a <see cref="Graphic"/>.</summary>
        public Sequence TintTo(Rgba tint, float seconds, Ease ease = default) => sequence.Change(
            n => ((Graphic)n).Tint, (n, from, t) => ((Graphic)n).Tint = Rgba.Lerp(from, tint, t), seconds, ease);

        /// <summary>Runs a number from one value to another and hands it to <paramref name="show"/>.</summary>
        public Sequence Value(float from, float to, float seconds, Action<float> show, Ease ease = default) =>
            sequence.Tween(seconds, ease, () => t => show(float.Lerp(from, to, t)));

        /// <summary>Follows a smooth curve from where the subject is through the points.</summary>
        public Sequence MoveAlong(IReadOnlyList<Vector2> points, float seconds, Ease ease = default) => sequence.Change(
            n => new Spline([n.Position, .. points]), (n, path, t) => n.Position = path.At(t), seconds, ease);

        /// <summary>Moves in one arc that rises <paramref name="height"/> above the straight way.</summary>
        public Sequence JumpTo(Vector2 target, float height, float seconds, Ease ease = Ease.Linear) => sequence.Change(
            n => n.Position,
            (n, from, t) => n.Position = Vector2.Lerp(from, target, t) + new Vector2(0, 4 * height * t * (1 - t)),
            seconds,
            ease);

        /// <summary>Jolts the subject to and fro, <paramref name="vibrato"/> times a second, and puts it back.</summary>
        public Sequence Shake(float seconds, float strength, int vibrato = 30) => sequence.Change(
            n => ShakePath(n, strength, Math.Max(2, (int)(seconds * vibrato))),
            (n, path, t) => n.Position = path.At(t),
            seconds,
            Ease.Linear);

        /// <summary>Swells to <paramref name="scale"/> and settles at 1, each in <paramref name="seconds"/>.</summary>
        public Sequence Pulse(float scale = 1.2f, float seconds = 0.1f) =>
            sequence.ScaleTo(scale, seconds).ScaleTo(1, seconds);

        // Rewinding does not undo a change of Active, so a timeline that hides its subject and is
        // played again must show it itself.
        public Sequence Show() => sequence.Do(n => n.Active = true);

        public Sequence Hide() => sequence.Do(n => n.Active = false);

        // If the subject is also the sequence's owner, the sequence ends here: later steps do not
        // play and the action given to Finally does not run.
        public Sequence Destroy() => sequence.Do(n => n.Destroy());

        private Sequence Do(Action<Node> action)
        {
            // Read now, not inside the action, because On may have changed Subject by the time the
            // step plays.
            var subject = sequence.Subject;
            return sequence.Then(() => action(subject));
        }

        // T is whatever the step must remember from its start: a plain value for most tweens, a
        // whole Spline for MoveAlong and Shake.
        private Sequence Change<T>(Func<Node, T> read, Action<Node, T, float> write, float seconds, Ease ease)
        {
            var subject = sequence.Subject;
            return sequence.Tween(seconds, ease, () =>
            {
                // Runs once when the step first plays, and the result is kept through restarts and
                // backward passes. Only an Incremental loop forgets it and reads again.
                var from = read(subject);
                return t => write(subject, from, t);
            });
        }
    }

    private static Spline ShakePath(Node node, float strength, int jolts)
    {
        // Drawn when the step begins, so a replay repeats the same jolts unless the loop is
        // Incremental.
        var random = node.Stage.EffectRandom;
        var points = new Vector2[jolts + 1];
        // Both ends are the resting place, which is how the shake puts the node back. Half a
        // second at 30 a second makes 15 jolts: 16 points, 14 of them displaced.
        points[0] = points[^1] = node.Position;
        var angle = random.Between(0, 360);
        for (var i = 1; i < jolts; i++)
        {
            // Turns between 90 and 270 degrees from the last jolt, so the node never goes on in
            // nearly the same direction.
            angle += 180 + random.Between(-ShakeRandomness, ShakeRandomness);
            points[i] = node.Position + Angles.Direction(angle) * strength;
        }

        return new(points);
    }
}
