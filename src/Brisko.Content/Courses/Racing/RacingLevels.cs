using Brisko.Game.Levels;

namespace Brisko.Content.Courses.Racing;

/// <summary>
/// The racing tracks. Racing level n runs on track n mod 7 against opponent n / 7, and each track is a scene
/// of its own by number, so seven levels share one scene and differ only in the opponent that it spawns.
/// </summary>
public static class RacingLevels
{
    private const string PathPrefix = "_Scenes/RacingTrack_";

    /// <summary>Every track, by track.</summary>
    public static IReadOnlyList<RacingLayout> Layouts { get; } =
    [
        DesertSpeedway.Layout,
        CanyonCircuit.Layout,
        MesaRollers.Layout,
        HarbourCircuit.Layout,
        HillCountry.Layout,
        CoastalCliffs.Layout,
        SunsetDocks.Layout,
    ];

    /// <summary>The racing level of a track against an opponent.</summary>
    public static int LevelOf(int track, int opponent) => opponent * LevelCatalog.RacingTracks + track;

    /// <summary>The scene of a track, or null for a number that is no track.</summary>
    public static SceneDefinition? SceneOf(int track) =>
        Layouts.FirstOrDefault(layout => layout.Track == track) is { } layout ? Scene(layout) : null;

    /// <summary>The scene the list holds under a number, or null where no track has that number.</summary>
    public static SceneDefinition? Numbered(int number) => SceneOf(number - LevelCatalog.FirstRacingScene);

    /// <summary>The track's scene under its path; its number is its place in the scene list.</summary>
    public static SceneDefinition Scene(RacingLayout layout) =>
        new($"{PathPrefix}{layout.Track + 1}", layout.Build) { Preparation = () => [() => _ = layout.Scenery()] };
}
