using Brisko.Content.Courses;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Tools.Autopilot;

/// <summary>
/// Times a hazard as a player does, from what can be seen: every moving thing in the scene that kills on touch
/// (a solid "outofbounds" with a body: a crusher, a gate, a falling container) and its place and velocity. Short of
/// a hazard stretch the car comes up at the approach speed, and goes in only when no such thing can reach the
/// car's way over the stretch before the car is through it; else it stops short and waits. Like a player it learns
/// a mover's rhythm by watching: how far from the car's way it has been seen to go before it turns back.
/// </summary>
internal sealed class HazardWatch
{
    /// <summary>From this far ahead of a hazard stretch the approach speed holds.</summary>
    private const float Ahead = 80;

    /// <summary>Half the car's length, from its centre to its bumpers, with a little to spare.</summary>
    private const float CarHalf = 2.6f;

    /// <summary>The car's way: this high above the road and this far either side of its middle.</summary>
    private const float Clearance = 2.3f, LaneHalf = 1.4f;

    /// <summary>What the car is counted to gain from a stop or a crawl, in units/s², so that crossings are not underrated.</summary>
    private const float Acceleration = 10;

    /// <summary>How hard the car is counted to brake when it stops short.</summary>
    private const float Braking = 14;

    /// <summary>Where the car's front stops, short of the stretch.</summary>
    private const float StopShort = 1.5f;

    /// <summary>Extra time asked of a hazard over the crossing's, and the share more.</summary>
    private const float SpareSeconds = 0.2f, SpareShare = 1.15f;

    /// <summary>A free-falling thing gains speed this fast; the heaviest level gravity.</summary>
    private const float Gravity = 32;

    private const float Still = 0.05f;

    /// <summary>The farthest each mover has been seen from the car's way, above it and beside it.</summary>
    private readonly Dictionary<SceneObject, (float Above, float Aside)> farthest = [];

    /// <summary>The deadly objects of this frame, in one list for the whole drive.</summary>
    private readonly List<SceneObject> deadly = [];

    /// <summary>The fastest the car may go here for the hazard ahead; infinity with none ahead or once the car is in.</summary>
    public float HoldSpeed(Course course, SceneObject car, float x, float speed)
    {
        var deadly = this.deadly;
        car.Runtime.Scenes.FindAllWithTag(Tags.OutOfBounds, deadly);
        Watch(course, deadly);
        float front = x + CarHalf;
        var hint = HazardAhead(course, front);
        // A jump on the way is taken at its own speed; the hazard behind it is met after the landing.
        if (hint is null || JumpBefore(course, x, hint))
            return float.PositiveInfinity;
        float crossing = CrossingSeconds(hint.ToX + CarHalf - x, speed) * SpareShare + SpareSeconds;
        if (SecondsClear(course, hint, deadly) > crossing)
            return hint.TargetSpeed;
        float room = hint.FromX - StopShort - front;
        return room <= 0 ? 0 : MathF.Min(hint.TargetSpeed, MathF.Sqrt(2 * Braking * room));
    }

    /// <summary>Seconds to cover the distance from the speed, gaining speed at <see cref="Acceleration"/>.</summary>
    private static float CrossingSeconds(float distance, float speed) =>
        (MathF.Sqrt(speed * speed + 2 * Acceleration * MathF.Max(distance, 0)) - speed) / Acceleration;

    /// <summary>The least time any deadly mover over the stretch needs to reach the car's way there; zero when one is in it.</summary>
    private float SecondsClear(Course course, CourseHint hint, List<SceneObject> deadly)
    {
        float road = Road(course, hint);
        float least = float.PositiveInfinity;
        foreach (var thing in deadly)
        {
            if (Mover(thing) is not { } mover)
                continue;
            var (center, half, body) = mover;
            if (center.X + half.X < hint.FromX - CarHalf || center.X - half.X > hint.ToX + CarHalf)
                continue;
            least = MathF.Min(least, SecondsToReach(thing, center, half, body, road));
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

    // The hints are walked by index, as the drive asks every frame and an enumerator or a lambda would be an object each time.
    private static CourseHint? HazardAhead(Course course, float front)
    {
        for (int i = 0; i < course.Hints.Count; i++)
        {
            var h = course.Hints[i];
            if (h.Kind == HintKind.Hazard && front < h.FromX && front > h.FromX - Ahead)
                return h;
        }
        return null;
    }

    private static bool JumpBefore(Course course, float x, CourseHint hazard)
    {
        for (int i = 0; i < course.Hints.Count; i++)
        {
            var h = course.Hints[i];
            if (h.Kind == HintKind.Jump && h.ToX > x && h.FromX < hazard.FromX)
                return true;
        }
        return false;
    }

    /// <summary>Notes how far every deadly mover in sight goes from the car's way over the road under it.</summary>
    private void Watch(Course course, List<SceneObject> deadly)
    {
        foreach (var thing in deadly)
        {
            if (Mover(thing) is not { } mover || course.RoadHeightAt(mover.Center.X) is not { } road)
                continue;
            var (above, _, aside) = Gaps(mover.Center, mover.Half, road);
            var seen = farthest.GetValueOrDefault(thing);
            farthest[thing] = (MathF.Max(seen.Above, above), MathF.Max(seen.Aside, aside));
        }
    }

    /// <summary>A swinging hammer's head turns rather than slides; <see cref="SwingWatch"/> times it.</summary>
    private static (Vector3 Center, Vector3 Half, Rigidbody Body)? Mover(SceneObject thing) =>
        thing.Get<Rigidbody>() is { } body && thing.Get<BoxCollider>() is { IsTrigger: false } box && thing.Get<HammerMove>() is null
            ? (thing.Transform.Position + box.Center, box.Size / 2, body)
            : null;

    /// <summary>How far the box is above the car's way, below the road, and beside the lane; negative where it overlaps.</summary>
    private static (float Above, float Below, float Aside) Gaps(Vector3 center, Vector3 half, float road) =>
        (center.Y - half.Y - (road + Clearance), road - (center.Y + half.Y), MathF.Abs(center.Z) - half.Z - LaneHalf);

    /// <summary>A mover is in the car's way only once it has closed every gap it has to it, so the slowest gap decides.</summary>
    private float SecondsToReach(SceneObject thing, Vector3 center, Vector3 half, Rigidbody body, float road)
    {
        var velocity = body.Velocity;
        bool falls = body.UseGravity && !body.IsKinematic && !body.Constraints.HasFlag(RigidbodyConstraints.FreezePositionY);
        var (above, below, aside) = Gaps(center, half, road);
        var seen = farthest.GetValueOrDefault(thing);
        seen = (MathF.Max(seen.Above, above), MathF.Max(seen.Aside, aside));
        float seconds = 0;
        if (above > 0)
            seconds = MathF.Max(seconds, Closing(above, seen.Above, -velocity.Y, falls ? Gravity : 0));
        else if (below > 0)
            seconds = MathF.Max(seconds, Closing(below, below, velocity.Y, 0));
        if (aside > 0)
            seconds = MathF.Max(seconds, Closing(aside, seen.Aside, -MathF.Sign(center.Z) * velocity.Z, 0));
        return seconds;
    }

    /// <summary>
    /// Seconds to close a gap at a closing speed and gain. A mover going away is counted to turn where it was last
    /// seen to turn, the gap itself if it has not been seen farther, and to come back at its own speed; one that
    /// stands still and does not fall never closes.
    /// </summary>
    private static float Closing(float gap, float far, float closing, float gain)
    {
        if (gain > 0)
            return (MathF.Sqrt(closing * closing + 2 * gain * gap) - closing) / gain;
        float pace = MathF.Abs(closing);
        if (pace < Still)
            return float.PositiveInfinity;
        return closing > 0 ? gap / pace : (2 * far - gap) / pace;
    }
}
