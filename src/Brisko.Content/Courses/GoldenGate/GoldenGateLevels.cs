using Brisko.Game.Core;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// The three Golden Gate scenes. Each holds up to ten levels and builds the layout of the level the player picked;
/// a selection that the scene does not hold (another theme's, or an index past the theme's last) builds the scene's
/// first level, so a pick never loads an empty world.
/// </summary>
public static class GoldenGateLevels
{
    public const string FirstPath = "_Scenes/GGLevels_1-10";
    public const string SecondPath = "_Scenes/GGLevels_11-20";
    public const string ThirdPath = "_Scenes/GGLevels_21-30";

    private const int LevelsPerScene = 10;

    /// <summary>Every Golden Gate level, by index.</summary>
    public static IReadOnlyList<GoldenGateLayout> Layouts { get; } =
    [
        RingAfterAnother.Layout,
        JumpOverTheBridge.Layout,
        ClimbHighUp.Layout,
        WhatAView.Layout,
        LoopIt.Layout,
        TheBigRing.Layout,
        OffTheBridge.Layout,
        JumpsAfterAnother.Layout,
        CrazyLoops.Layout,
        DontExplode.Layout,
        EscapeTheShutOff.Layout,
        NuttyLoop.Layout,
        FromShipToShip.Layout,
        CrazyRingJump.Layout,
        BusesAndFireRings.Layout,
        UppityUp.Layout,
        WhyAllTheContainers.Layout,
        TripleLandings.Layout,
        UppityLoopityAndTheBoxes.Layout,
        BarrelsAndCops.Layout,
    ];

    public static SceneDefinition First { get; } = Scene(FirstPath, 0);

    public static SceneDefinition Second { get; } = Scene(SecondPath, 1);

    public static SceneDefinition Third { get; } = Scene(ThirdPath, 2);

    /// <summary>The scene that holds the level.</summary>
    public static SceneDefinition SceneOf(int level) => (level / LevelsPerScene) switch { 1 => Second, 2 => Third, _ => First };

    /// <summary>The layout a scene builds for the selected level, or null where the scene holds none.</summary>
    public static GoldenGateLayout? Pick(int scene, int level)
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
