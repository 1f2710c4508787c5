using Brisko.Game.Levels;

using Brisko.Content.Scenery.Racing;

namespace Brisko.Content.Courses.Racing;

/// <summary>
/// One built racing track: its place among the seven, its course, and how its scene is built. Every opponent
/// races the same track; the level's opponent only changes whose drive is replayed beside the car.
/// </summary>
public sealed record RacingLayout(int Track, Course Course, Func<RacingScenery> Scenery)
{
    /// <summary>The car's X at each set piece, in the order of the drive, where the track's pictures are taken.</summary>
    public IReadOnlyList<float> Moments { get; init; } = [];

    /// <summary>The scene's number in the scene list, which the catalogue gives for every level on this track.</summary>
    public int SceneNumber => LevelCatalog.FirstRacingScene + Track;

    public void Build() => CourseScene.Build(Course, Scenery(), Scenery().Atmosphere());
}
