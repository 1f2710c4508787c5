namespace Brisko.Content.Courses;

/// <summary>A point of the opening fly-through, and what the camera looks at while it flies there.</summary>
public sealed record CameraWaypoint(Vector3 Position, Vector3 LookAt);
