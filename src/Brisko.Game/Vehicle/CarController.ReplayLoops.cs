using Brisko.Engine.Physics;
using Brisko.Game.Arenas;
using Brisko.Game.Levels;

namespace Brisko.Game.Vehicle;

/// <summary>
/// A loop's two halves are switched for the player's car alone, so a replaying car would meet them switched for
/// wherever the player is: the half that climbs lies across its way out, and the half that comes down may be
/// missing. Through a loop the replaying car therefore leaves the road and moves along its recording itself.
/// </summary>
public sealed partial class CarController
{
    /// <summary>Past a loop's sides by this much the road is the plain road again.</summary>
    private const float LoopClear = 2;

    private List<(float From, float To)>? loopSpans;
    private bool carriedThroughLoop;

    /// <summary>True while the car moves along the recording through a loop; it then takes no part in the drive.</summary>
    private bool CarryThroughLoop(List<DriveData> points, int b, float now)
    {
        var place = Recorded(points, b, now + Clock.DeltaTime);
        bool inLoop = InLoop(Transform.Position.X) || InLoop(place.X);
        var body = ThisCarRigidbody!;
        if (!inLoop)
        {
            if (carriedThroughLoop)
                LeaveLoop(body, points, b);
            return false;
        }
        carriedThroughLoop = body.IsKinematic = true;
        Transform.Position = new Vector3(place.X, place.Y, OrigPosZ == -1 ? Transform.Position.Z : OrigPosZ);
        return true;
    }

    /// <summary>Back on the road the car goes on at the recorded speed.</summary>
    private void LeaveLoop(Rigidbody body, List<DriveData> points, int b)
    {
        carriedThroughLoop = body.IsKinematic = false;
        int a = Math.Max(b - 1, 0);
        float span = points[b].T - points[a].T;
        if (span > 0)
            body.Velocity = new Vector3((points[b].X - points[a].X) / span, (points[b].Y - points[a].Y) / span, 0);
    }

    /// <summary>Ends a carry when the recording runs out inside a loop, so the car falls back to its own physics.</summary>
    private void EndLoopCarry()
    {
        if (carriedThroughLoop)
            carriedThroughLoop = ThisCarRigidbody!.IsKinematic = false;
    }

    private bool InLoop(float x)
    {
        loopSpans ??= [.. Scenes.FindAll<LoopSwitch>().Select(loop => (loop.Centre.X - loop.Radius - LoopClear, loop.Centre.X + loop.Radius + LoopClear))];
        foreach (var (from, to) in loopSpans)
        {
            if (x >= from && x <= to)
                return true;
        }
        return false;
    }

    /// <summary>The recorded place at a race time, between the two points around it.</summary>
    private static Vector2 Recorded(List<DriveData> points, int b, float time)
    {
        while (b < points.Count - 1 && points[b].T < time)
            b++;
        int a = Math.Max(b - 1, 0);
        var (from, to) = (new Vector2(points[a].X, points[a].Y), new Vector2(points[b].X, points[b].Y));
        float span = points[b].T - points[a].T;
        return span > 0 ? Vector2.Lerp(from, to, Maths.Clamp01((time - points[a].T) / span)) : to;
    }
}
