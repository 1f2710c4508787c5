using Brisko.Content.Courses;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Tools.Autopilot;

/// <summary>
/// Times a swinging hammer as a player does, from what can be seen: the angle its deadly head swings through. It
/// learns each hammer's reach and pace by watching, and lets the car into a hazard stretch only when no head comes
/// into the car's way before the car is through; else it stops short and waits for the next swing. Until it has
/// seen a hammer turn, it waits.
/// </summary>
internal sealed class SwingWatch
{
    /// <summary>From this far ahead of a hazard stretch the watch holds the car.</summary>
    private const float Ahead = 80;

    /// <summary>Half the car's length, from its centre to its bumpers, with a little to spare.</summary>
    private const float CarHalf = 2.6f;

    /// <summary>How high over the road the car's body reaches.</summary>
    private const float Clearance = 2.3f;

    /// <summary>What the car is counted to gain on the way through, in units/s², and how hard it brakes to stop short.</summary>
    private const float Acceleration = 18, Braking = 14;

    private const float StopShort = 1.5f;

    /// <summary>Room kept between the head and the car, in units, and the seconds looked ahead in steps of <see cref="Step"/>.</summary>
    private const float Margin = 1.2f, Step = 1 / 60f, Horizon = 6;

    /// <summary>Only swings seen this close to the middle give the pace; near the ends the angle barely moves.</summary>
    private const float PaceShare = 0.7f;

    private readonly Dictionary<SceneObject, Swing> swings = [];

    // Kept between frames, so that watching allocates nothing while the car drives.
    private readonly List<SceneObject> tagged = [], heads = [], inStretch = [];

    /// <summary>The fastest the car may go here for the hammers ahead; infinity with none ahead or once the car is in.</summary>
    public float HoldSpeed(Course course, SceneObject car, float x, float speed)
    {
        car.Runtime.Scenes.FindAllWithTag(Tags.OutOfBounds, tagged);
        heads.Clear();
        foreach (var thing in tagged)
        {
            if (thing.Get<HammerMove>() is not null)
                heads.Add(thing);
        }
        foreach (var head in heads)
            Watch(head, car.Runtime.Clock.DeltaTime);
        float front = x + CarHalf;
        var hints = course.Hints;
        // Under the hammers the car keeps the pace it went in at, the one its way through was timed for.
        for (int i = 0; i < hints.Count; i++)
        {
            var under = hints[i];
            if (under.Kind == HintKind.Hazard && front >= under.FromX && x - CarHalf <= under.ToX)
                return HeadsIn(under) > 0 ? under.TargetSpeed : AheadLimit(course, hints, x, front, speed);
        }
        return AheadLimit(course, hints, x, front, speed);
    }

    /// <summary>The limit for the next stretch of hammers ahead of the car, or infinity.</summary>
    private float AheadLimit(Course course, IReadOnlyList<CourseHint> hints, float x, float front, float speed)
    {
        CourseHint? hint = null;
        for (int i = 0; i < hints.Count && hint is null; i++)
        {
            if (hints[i].Kind == HintKind.Hazard && front < hints[i].FromX && front > hints[i].FromX - Ahead)
                hint = hints[i];
        }
        if (hint is null)
            return float.PositiveInfinity;
        // A jump on the way is taken at its own speed; the hammer behind it is met after the landing.
        for (int i = 0; i < hints.Count; i++)
        {
            if (hints[i].Kind == HintKind.Jump && hints[i].ToX > x && hints[i].FromX < hint.FromX)
                return float.PositiveInfinity;
        }
        if (HeadsIn(hint) == 0)
            return float.PositiveInfinity;
        float road = course.RoadHeightAt(hint.FromX) ?? 0;
        bool clear = true;
        for (int i = 0; i < inStretch.Count && clear; i++)
            clear = IsClear(inStretch[i], hint, road, x, MathF.Max(speed, 0));
        if (clear)
            return hint.TargetSpeed;
        float room = hint.FromX - StopShort - front;
        return room <= 0 ? 0 : MathF.Min(hint.TargetSpeed, MathF.Sqrt(2 * Braking * room));
    }

    /// <summary>Gathers the heads that swing over the stretch into <see cref="inStretch"/>, and counts them.</summary>
    private int HeadsIn(CourseHint hint)
    {
        inStretch.Clear();
        foreach (var head in heads)
        {
            if (InStretch(head, hint))
                inStretch.Add(head);
        }
        return inStretch.Count;
    }

    private static bool InStretch(SceneObject head, CourseHint hint) => head.Transform.Position.X > hint.FromX - 1 && head.Transform.Position.X < hint.ToX + 1;

    private static float AngleOf(SceneObject head)
    {
        float z = head.Transform.EulerAngles.Z;
        return z > 180 ? z - 360 : z;
    }

    /// <summary>Notes the head's angle, the farthest it has swung and, near the middle of a swing, its pace.</summary>
    private void Watch(SceneObject head, float seconds)
    {
        float angle = AngleOf(head);
        var swing = swings.GetValueOrDefault(head) ?? new Swing(angle);
        if (seconds > 0)
        {
            float turn = (angle - swing.Angle) / seconds;
            swing.Reach = MathF.Max(swing.Reach, MathF.Abs(angle));
            if (MathF.Sign(turn) != 0 && swing.Turning != 0 && MathF.Sign(turn) != swing.Turning)
                swing.Turned = true;
            if (swing.Turned && MathF.Abs(angle) < PaceShare * swing.Reach)
                swing.Pace = MathF.Abs(turn) / MathF.Sqrt(swing.Reach * swing.Reach - angle * angle);
            swing.Turning = MathF.Sign(turn);
            swing.Rate = turn;
        }
        swing.Angle = angle;
        swings[head] = swing;
    }

    /// <summary>Whether the car, going from here through the stretch, stays clear of the head the whole way.</summary>
    private bool IsClear(SceneObject head, CourseHint hint, float road, float x, float speed)
    {
        if (swings.GetValueOrDefault(head) is not { Turned: true, Pace: > 0 } swing || head.Get<BoxCollider>() is not { } box)
            return false;
        float phase = MathF.Atan2(swing.Angle / swing.Reach, swing.Rate / (swing.Reach * swing.Pace));
        var pivot = head.Transform.Position;
        for (float t = 0; t < Horizon; t += Step)
        {
            float at = x + Along(speed, hint.TargetSpeed, t);
            if (at - CarHalf > hint.ToX)
                return true;
            float angle = swing.Reach * MathF.Sin(phase + swing.Pace * t);
            var turn = Rotations.Euler(new Vector3(0, 0, angle));
            var center = pivot + turn.Rotate(box.Center);
            float c = MathF.Abs(MathF.Cos(angle * Maths.DegToRad)), s = MathF.Abs(MathF.Sin(angle * Maths.DegToRad));
            float halfX = c * box.Size.X / 2 + s * box.Size.Y / 2, halfY = s * box.Size.X / 2 + c * box.Size.Y / 2;
            bool alongX = MathF.Abs(center.X - at) < halfX + CarHalf + Margin;
            bool belowTop = center.Y - halfY < road + Clearance + Margin;
            if (alongX && belowTop && at + CarHalf > hint.FromX - Margin)
                return false;
        }
        return false;
    }

    /// <summary>How far the car goes in the seconds, gaining speed up to the pace and holding it there.</summary>
    private static float Along(float speed, float pace, float seconds)
    {
        if (speed >= pace)
            return pace * seconds;
        float speeding = MathF.Min(seconds, (pace - speed) / Acceleration);
        return speed * speeding + Acceleration * speeding * speeding / 2 + pace * (seconds - speeding);
    }

    private sealed class Swing(float angle)
    {
        public float Angle { get; set; } = angle;

        /// <summary>Degrees a second the head turns, as last seen.</summary>
        public float Rate { get; set; }

        /// <summary>The farthest the head has been seen from hanging straight, in degrees.</summary>
        public float Reach { get; set; }

        /// <summary>The swing's pace in radians of its phase a second.</summary>
        public float Pace { get; set; }

        public int Turning { get; set; }

        public bool Turned { get; set; }
    }
}
