using Brisko.Content.Scenery;
using Brisko.Game.Levels;

namespace Brisko.Content.Courses.Arena;

/// <summary>
/// One built arena track: the arena it belongs to, its course with the player's lane and the opponent's beside it,
/// and the scenery it stands in. Every race in the arena runs here; only the recorded drive beside the car changes.
/// </summary>
/// <param name="Arena">The arena's index, 0 to 9, as the progression counts it.</param>
/// <param name="Dress">Builds what the track places beyond the course and its scenery, such as lifts; nothing when null.</param>
public sealed record ArenaLayout(int Arena, Course Course, Func<IScenery> Scenery, Func<Atmosphere> Atmosphere, Action? Dress = null)
{
    /// <summary>The level of the par car's engine, exhaust and tyres on every track.</summary>
    public const int ParLevel = 10;

    /// <summary>The car's X at each set piece, in the order of the drive, where the track's pictures are taken.</summary>
    public IReadOnlyList<float> Moments { get; init; } = [];

    /// <summary>The scene's number in the scene list, which the arena's battle loads.</summary>
    public int SceneNumber => LevelCatalog.FirstArenaScene + Arena;

    /// <summary>The scene's name: what marks a scene as an arena's, and which of them wear the desert look.</summary>
    public string SceneName => $"ArenaLevel{Arena + 1:D3}";

    /// <summary>The car a track is planned for: car 0 with the arena's own parts at <see cref="ParLevel"/> and its suspension.</summary>
    public ParCar Par => new(0, Arena, ParLevel, Arena);

    public void Build()
    {
        CourseScene.Build(Course, Scenery(), Atmosphere());
        Dress?.Invoke();
    }
}
