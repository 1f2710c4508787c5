namespace Brisko.Content.Courses;

/// <summary>Marks a surface as one half of a loop, which is solid only while the car needs it.</summary>
/// <param name="Centre">The loop's centre in the X-Y plane.</param>
/// <param name="WayOut">The half from the top back down to the bottom; else the half that climbs from the bottom to the top.</param>
public sealed record LoopHalf(Vector2 Centre, float Radius, bool WayOut);
