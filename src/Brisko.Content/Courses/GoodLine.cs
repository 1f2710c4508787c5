namespace Brisko.Content.Courses;

/// <summary>Where the planned drive puts the car at an X: on the road at its angle, on the planned flight over a gap, or waiting on a lift.</summary>
public static class GoodLine
{
    /// <returns>The car's centre, its pitch in degrees and its speed.</returns>
    public static (Vector3 Position, float Pitch, float Speed) At(Course course, float x)
    {
        float speed = course.Hints.FirstOrDefault(hint => hint.Kind == HintKind.Gas && x >= hint.FromX && x <= hint.ToX)?.TargetSpeed ?? 0;
        // On a lift's span the car waits on the platform, level with the road it came along.
        if (course.Hints.FirstOrDefault(hint => hint.Kind == HintKind.Lift && x >= hint.FromX && x <= hint.ToX) is { } lift)
            return (new Vector3(x, (course.RoadHeightAt(lift.FromX - 0.01f) ?? 0) + StandInCar.RideHeight, 0), 0, 0);
        if (FlightAt(course, x, speed) is { } flight)
        {
            float t = (x - flight.Lip.X) / flight.Velocity.X;
            var velocity = flight.VelocityAt(t);
            return (new Vector3(x, flight.HeightAt(x)!.Value + StandInCar.RideHeight, 0), MathF.Atan2(velocity.Y, velocity.X) * Maths.RadToDeg * 0.6f, velocity.Length());
        }
        float road = course.RoadHeightAt(x) ?? 0;
        float ahead = course.RoadHeightAt(x + 1) ?? road;
        return (new Vector3(x, road + StandInCar.RideHeight, 0), MathF.Atan(ahead - road) * Maths.RadToDeg, speed);
    }

    /// <summary>
    /// The flight that carries the car at x: off the last kicker while it still flies above the road, or across the
    /// gap the kicker was built for; else, over a gap with no kicker, off its rim at the car's speed.
    /// </summary>
    private static Flight? FlightAt(Course course, float x, float speed)
    {
        float? road = course.RoadHeightAt(x);
        if (course.Hints.LastOrDefault(hint => hint.Kind == HintKind.Jump && hint.ToX < x) is { } jump)
        {
            var flight = new Flight(new Vector2(jump.ToX, course.RoadHeightAt(jump.ToX - 0.01f) ?? 0), jump.Angle, jump.TargetSpeed);
            bool overItsGap = course.Gaps.FirstOrDefault(gap => !gap.IsDrop && gap.FromX >= jump.ToX - 0.5f) is { } own && x <= own.ToX;
            if (flight.HeightAt(x) is { } high && (road is { } ground ? high > ground : overItsGap))
                return flight;
        }
        if (road is null && course.Gaps.FirstOrDefault(gap => !gap.IsDrop && x > gap.FromX && x < gap.ToX) is { } open)
        {
            float rim = course.RoadHeightAt(open.FromX - 0.01f) ?? 0, before = course.RoadHeightAt(open.FromX - 1.01f) ?? rim;
            var roll = new Flight(new Vector2(open.FromX, rim), MathF.Atan(rim - before) * Maths.RadToDeg, speed);
            if (roll.HeightAt(x) is not null)
                return roll;
        }
        return null;
    }
}
