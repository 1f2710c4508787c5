namespace Brisko.Content.Courses;

/// <summary>Advice for the autopilot over a stretch of X. Speeds are in world units per second.</summary>
/// <param name="Angle">For a jump, the lip's angle; for a landing, the slope's; in degrees, nose up positive.</param>
/// <param name="Rise">For a lift, how far above the road at FromX it lets the car off, at ToX.</param>
public sealed record CourseHint(HintKind Kind, float FromX, float ToX, float TargetSpeed, float Angle = 0, float Rise = 0);
