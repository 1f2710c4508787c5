namespace Brisko.Content.Courses;

/// <summary>A break in the road over a canyon, from the end of one surface to the start of the next.</summary>
/// <param name="Floor">The canyon floor's height.</param>
public sealed record CourseGap(float FromX, float ToX, float Floor);
