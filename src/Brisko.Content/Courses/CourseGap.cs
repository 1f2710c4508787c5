namespace Brisko.Content.Courses;

/// <summary>
/// A break in the road over a canyon, from the end of one surface to the start of the next; or, where both ends
/// are at one X, a drop down a cliff whose foot is the road below.
/// </summary>
/// <param name="Floor">The canyon floor's height, or the foot of a drop.</param>
public sealed record CourseGap(float FromX, float ToX, float Floor)
{
    public bool IsDrop => FromX == ToX;
}
