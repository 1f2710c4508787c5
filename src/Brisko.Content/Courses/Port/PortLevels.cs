using Brisko.Game.Core;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// The three Port scenes. Each holds up to ten levels and builds the layout of the level the player picked;
/// a selection that the scene does not hold (another theme's, or an index past the theme's last) builds the scene's
/// first level, so a pick never loads an empty world.
/// </summary>
public static class PortLevels
{
    public const string FirstPath = "_Scenes/PortLevels_1-10";
    public const string SecondPath = "_Scenes/PortLevels_11-20";
    public const string ThirdPath = "_Scenes/PortLevels_21-30";

    private const int LevelsPerScene = 10;

    /// <summary>Every Port level, by index.</summary>
    public static IReadOnlyList<PortLayout> Layouts { get; } =
    [
        GetALift.Layout,
        CarefulAfterLift.Layout,
        LongJumpsAhead.Layout,
        ContainerRun.Layout,
        RoofOfTheWarehouse.Layout,
        DriveThroughTheTrains.Layout,
        HardContainerHopping.Layout,
        TheLoopAndJumps.Layout,
        MovingContainers.Layout,
        DontGetCrushed.Layout,
        Containerpile.Layout,
        FunAtTheTop.Layout,
        PortTrainRace.Layout,
        ReachTheTop.Layout,
        DontBreakTheCrates.Layout,
        BigLeaps.Layout,
        CrashThrough.Layout,
        ContainerTrack.Layout,
        PortTrainRace2.Layout,
        PortTrainRace3.Layout,
        BigFlamingJump.Layout,
        LiftOrNot.Layout,
        FallingContainers.Layout,
        MoreFallingContainers.Layout,
    ];

    public static SceneDefinition First { get; } = Scene(FirstPath, 0);

    public static SceneDefinition Second { get; } = Scene(SecondPath, 1);

    public static SceneDefinition Third { get; } = Scene(ThirdPath, 2);

    /// <summary>The scene that holds the level.</summary>
    public static SceneDefinition SceneOf(int level) => (level / LevelsPerScene) switch { 1 => Second, 2 => Third, _ => First };

    /// <summary>The layout a scene builds for the selected level, or null where the scene holds none.</summary>
    public static PortLayout? Pick(int scene, int level)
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
