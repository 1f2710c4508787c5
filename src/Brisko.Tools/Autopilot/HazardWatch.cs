using Brisko.Content.Courses;
using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Tools.Autopilot;

/// <summary>
/// Times a hazard as a player does, from what can be seen: every moving thing in the scene that kills on touch
/// (a solid "outofbounds" with a body: a crusher, a gate, a falling container) and its place and velocity. Short of
/// a hazard stretch the car comes up at the approach speed, and goes in only when no such thing can reach the
/// car's way over the stretch before the car is through it; else it stops short and waits.
/// </summary>
internal static class HazardWatch
{
    /// <summary>From this far ahead of a hazard stretch the approach speed holds.</summary>
    private const float Ahead = 80;

    /// <summary>Half the car's length, from its centre to its bumpers, with a little to spare.</summary>
    private const float CarHalf = 2.6f;

    /// <summary>The car's way: this high above the road and this far either side of its middle.</summary>
    private const float Clearance = 2.3f, LaneHalf = 1.4f;

    /// <summary>What the car is counted to gain from a stop or a crawl, in units/s², so that crossings are not underrated.</summary>
    private const float Acceleration = 6;

    /// <summary>How hard the car is counted to brake when it stops short.</summary>
    private const float Braking = 14;

    /// <summary>Where the car's front stops, short of the stretch.</summary>
    private const float StopShort = 1.5f;

    /// <summary>Extra time asked of a hazard over the crossing's, and the share more.</summary>
    private const float SpareSeconds = 0.3f, SpareShare = 1.25f;

    /// <summary>A free-falling thing gains speed this fast; the heaviest level gravity.</summary>
    private const float Gravity = 32;

    private const float Still = 0.05f;

    /// <summary>The fastest the car may go here for the hazard ahead; infinity with none ahead or once the car is in.</summary>
    public static float HoldSpeed(Course course, SceneObject car, float x, float speed)
    {
        float front = x + CarHalf;
        var hint = course.Hints.FirstOrDefault(h => h.Kind == HintKind.Hazard && front < h.FromX && front > h.FromX - Ahead);
        // A jump on the way is taken at its own speed; the hazard behind it is met after the landing.
        if (hint is null || course.Hints.Any(h => h.Kind == HintKind.Jump && h.ToX > x && h.FromX < hint.FromX))
            return float.PositiveInfinity;
        float crossing = CrossingSeconds(hint.ToX + CarHalf - x, speed) * SpareShare + SpareSeconds;
        if (SecondsClear(course, hint, car.Runtime.Scenes.FindAllWithTag(Tags.OutOfBounds)) > crossing)
            return hint.TargetSpeed;
        float room = hint.FromX - StopShort - front;
        return room <= 0 ? 0 : MathF.Min(hint.TargetSpeed, MathF.Sqrt(2 * Braking * room));
    }

    /// <summary>Seconds to cover the distance from the speed, gaining speed at <see cref="Acceleration"/>.</summary>
    public static float CrossingSeconds(float distance, float speed) =>
        (MathF.Sqrt(speed * speed + 2 * Acceleration * MathF.Max(distance, 0)) - speed) / Acceleration;

    /// <summary>The least time any deadly mover over the stretch needs to reach the car's way there; zero when one is in it.</summary>
    public static float SecondsClear(Course course, CourseHint hint, IEnumerable<SceneObject> deadly)
    {
        float road = Road(course, hint);
        float least = float.PositiveInfinity;
        foreach (var thing in deadly)
        {
            if (thing.Get<Rigidbody>() is not { } body || thing.Get<BoxCollider>() is not { IsTrigger: false } box)
                continue;
            var center = thing.Transform.Position + box.Center;
            var half = box.Size / 2;
            if (center.X + half.X < hint.FromX - CarHalf || center.X - half.X > hint.ToX + CarHalf)
                continue;
            least = MathF.Min(least, SecondsToReach(center, half, body, road));
        }
        return least;
    }

    /// <summary>The highest road over the stretch: the car's way lies above it.</summary>
    private static float Road(Course course, CourseHint hint)
    {
        float best = float.MinValue;
        for (float x = hint.FromX; x <= hint.ToX; x += 1)
            best = MathF.Max(best, course.RoadHeightAt(x) ?? best);
        return best;
    }

    /// <summary>A mover is in the car's way only once it has closed every gap it has to it, so the slowest gap decides.</summary>
    private static float SecondsToReach(Vector3 center, Vector3 half, Rigidbody body, float road)
    {
        var velocity = body.Velocity;
        bool falls = body.UseGravity && !body.IsKinematic && !body.Constraints.HasFlag(RigidbodyConstraints.FreezePositionY);
        float above = center.Y - half.Y - (road + Clearance), below = road - (center.Y + half.Y);
        float aside = MathF.Abs(center.Z) - half.Z - LaneHalf;
        float seconds = 0;
        if (above > 0)
            seconds = MathF.Max(seconds, Closing(above, -velocity.Y, falls ? Gravity : 0));
        else if (below > 0)
            seconds = MathF.Max(seconds, Closing(below, velocity.Y, 0));
        if (aside > 0)
            seconds = MathF.Max(seconds, Closing(aside, -MathF.Sign(center.Z) * velocity.Z, 0));
        return seconds;
    }

    /// <summary>
    /// Seconds to close a gap at a closing speed and gain. A mover going away may turn at once, so it is counted to
    /// need the gap at its own speed; one that stands still and does not fall never closes.
    /// </summary>
    private static float Closing(float gap, float closing, float gain)
    {
        if (gain > 0)
            return (MathF.Sqrt(closing * closing + 2 * gain * gap) - closing) / gain;
        float pace = MathF.Abs(closing);
        return pace < Still ? float.PositiveInfinity : gap / pace;
    }
}
