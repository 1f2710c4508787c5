using Brisko.Game.Core;

namespace Brisko.Content.Courses;

/// <summary>
/// A built course: the road's surfaces, the canyons between them, the markers and the autopilot's hints, all in
/// world units. Cars drive along +X in the X-Y plane at Z = 0; the camera looks from −Z.
/// </summary>
public sealed record Course(
    string Name,
    IReadOnlyList<CourseSurface> Surfaces,
    IReadOnlyList<CourseGap> Gaps,
    IReadOnlyList<CourseMarker> Markers,
    IReadOnlyList<CourseHint> Hints,
    IReadOnlyList<CameraWaypoint> FlyThrough)
{
    public float StartX => Surfaces[0].Start.X;

    public float EndX => Surfaces[^1].End.X;

    public CourseMarker Start => Markers.First(marker => marker.Kind == MarkerKind.Start);

    public CourseMarker Finish => Markers.First(marker => marker.Kind == MarkerKind.Finish);

    public IEnumerable<CourseMarker> Coins => Markers.Where(marker => marker.Kind == MarkerKind.Coin);

    public IEnumerable<CourseMarker> Of(MarkerKind kind) => Markers.Where(marker => marker.Kind == kind);

    /// <summary>The highest road under x, or null over a canyon.</summary>
    public float? RoadHeightAt(float x)
    {
        float? best = null;
        foreach (var surface in Surfaces)
        {
            if (surface.HeightAt(x) is { } height && (best is null || height > best))
                best = height;
        }
        return best;
    }

    /// <summary>The middle of each hazard stretch, in the order of the drive: where a level stands what the car must get past.</summary>
    public IReadOnlyList<float> HazardMiddles() =>
        [.. Hints.Where(hint => hint.Kind == HintKind.Hazard).Select(hint => (hint.FromX + hint.ToX) / 2)];

    /// <summary>The tag of every ramp surface is <see cref="Tags.Ramp"/>.</summary>
    public IEnumerable<CourseSurface> Ramps => Surfaces.Where(surface => surface.Tag == Tags.Ramp);
}
