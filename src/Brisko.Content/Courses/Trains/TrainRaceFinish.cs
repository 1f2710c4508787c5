namespace Brisko.Content.Courses.Trains;

/// <summary>
/// The box of a race against a train: both the road and the train's track pass through it, and whichever of the
/// car and the train is in it first wins; a train that wins fails the run.
/// </summary>
public sealed record TrainRaceFinish(Vector3 Center, Vector3 Size)
{
    private const float Height = 60;

    /// <summary>A wall across the road and back to the depth of a track beside it, at the X where both must arrive.</summary>
    public static TrainRaceFinish Across(float x, float ground, float trackDepth) =>
        new(new Vector3(x + 1, ground, (trackDepth - CourseSurface.HalfDepth) / 2), new Vector3(2, Height, trackDepth + CourseSurface.HalfDepth + 8));

    /// <summary>The stretch of road where a track crosses it: the car wins on reaching it, the train on reaching the road's far edge.</summary>
    public static TrainRaceFinish AtCrossing(float x, float ground, float halfLength) =>
        new(new Vector3(x, ground, 0), new Vector3(2 * halfLength, Height, 2 * CourseSurface.HalfDepth));
}
