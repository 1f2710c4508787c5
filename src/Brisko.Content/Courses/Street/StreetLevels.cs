using Brisko.Game.Core;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// The four Street scenes. Each holds five levels and builds the layout of the level the player picked; a selection
/// that the scene does not hold (another theme's, or an index past the theme's last) builds the scene's first level,
/// so a pick never loads an empty world.
/// </summary>
public static class StreetLevels
{
    public const string FirstPath = "_Scenes/CityLevels_1-5";
    public const string SecondPath = "_Scenes/CityLevels_6-10";
    public const string ThirdPath = "_Scenes/CityLevels_11-15";
    public const string FourthPath = "_Scenes/CityLevels_16-20";

    private const int LevelsPerScene = 5;

    /// <summary>Every Street level, by index.</summary>
    public static IReadOnlyList<StreetLayout> Layouts { get; } =
    [
        EscapeTheCop.Layout,
        JumpOver.Layout,
        BasculeBridgeEscape.Layout,
        TripleThreat.Layout,
        BusJump.Layout,
        RideTheStreetcar.Layout,
        RooftopHopping.Layout,
        BeatTheCops.Layout,
        RideAndRideTheStreetcars.Layout,
        BewareTheSidestreets.Layout,
        RaceTheStreetcar.Layout,
        LoopsAndCops.Layout,
        BusJumps2.Layout,
        IronTrack.Layout,
        Pyramid.Layout,
        ExplodeTheChaser.Layout,
        FunAtTheRooftops.Layout,
        CopChaseAgain.Layout,
        ThisAndThat.Layout,
        UltimateCopChase.Layout,
    ];

    public static IReadOnlyList<SceneDefinition> All { get; } = [Scene(FirstPath, 0), Scene(SecondPath, 1), Scene(ThirdPath, 2), Scene(FourthPath, 3)];

    /// <summary>The scene that holds the level; past the last, the first, as the catalogue counts.</summary>
    public static SceneDefinition SceneOf(int level) => All[level / LevelsPerScene is >= 0 and < 4 and var scene ? scene : 0];

    /// <summary>The layout a scene builds for the selected level, or null where the scene holds none.</summary>
    public static StreetLayout? Pick(int scene, int level)
    {
        var held = Layouts.Where(layout => layout.Index / LevelsPerScene == scene).ToList();
        return held.FirstOrDefault(layout => layout.Index == level) ?? held.FirstOrDefault();
    }

    /// <summary>The selected level, or the scene's first when no game runs, as for a picture or a test.</summary>
    private static int Selected(int scene) => GameData.Data?.LevelDataManager.CurrentLevel ?? scene * LevelsPerScene;

    private static SceneDefinition Scene(string path, int scene) => new(path, () => Pick(scene, Selected(scene))?.Build())
    {
        Preparation = () => Pick(scene, Selected(scene)) is { } layout ? [() => _ = layout.Scenery()] : [],
    };
}
