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
        if (course.Hints.LastOrDefault(hint => hint.Kind == HintKind.Jump && hint.ToX < x) is { } jump)
        {
            var lip = new Vector2(jump.ToX, course.RoadHeightAt(jump.ToX - 0.01f) ?? 0);
            var flight = new Flight(lip, jump.Angle, jump.TargetSpeed);
            if (x > jump.ToX && flight.HeightAt(x) is { } high && high > (course.RoadHeightAt(x) ?? float.MinValue))
            {
                float t = (x - lip.X) / flight.Velocity.X;
                var velocity = flight.VelocityAt(t);
                return (new Vector3(x, high + StandInCar.RideHeight, 0), MathF.Atan2(velocity.Y, velocity.X) * Maths.RadToDeg * 0.6f, velocity.Length());
            }
        }
        float road = course.RoadHeightAt(x) ?? 0;
        float ahead = course.RoadHeightAt(x + 1) ?? road;
        return (new Vector3(x, road + StandInCar.RideHeight, 0), MathF.Atan(ahead - road) * Maths.RadToDeg, speed);
    }
}
