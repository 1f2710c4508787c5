using Brisko.Game.Frontend;
using Brisko.Game.Levels;

namespace Brisko.Content.Courses.CopChase;

/// <summary>The Cop Chase levels: each has a numbered scene of its own, the level's index plus the theme's first scene number.</summary>
public static class CopChaseLevels
{
    /// <summary>Every Cop Chase level, by index.</summary>
    public static IReadOnlyList<CopChaseLayout> Layouts { get; } =
    [
        FirstPursuit.Layout,
        CutAcross.Layout,
        Roadblocks.Layout,
        BarrelTrap.Layout,
        LoopTheLoop.Layout,
        DownhillRun.Layout,
        AllPointsBulletin.Layout,
        BlockadeRun.Layout,
        OverTheEdge.Layout,
        IslandHopping.Layout,
        DropZone.Layout,
        Stingers.Layout,
        WorkZone.Layout,
        SteppingUp.Layout,
        DeadHeat.Layout,
        CrewRamps.Layout,
        Tiers.Layout,
        AcrossTown.Layout,
        JoiningIn.Layout,
        Cordon.Layout,
    ];

    /// <summary>The scene of a level, or null for an index the theme lacks.</summary>
    public static SceneDefinition? SceneOf(int level) => Layouts.FirstOrDefault(layout => layout.Index == level) is { } layout ? Scene(layout) : null;

    /// <summary>The scene at a number of the scene list, or null where that number holds no built Cop Chase level.</summary>
    public static SceneDefinition? Numbered(int number) => SceneOf(number - LevelCatalog.FirstCopChaseScene);

    private static SceneDefinition Scene(CopChaseLayout layout) => new(LevelSelect.CopChaseSceneName(layout.Index + 1), layout.Build)
    {
        Preparation = () => [() => _ = layout.Scenery()],
    };
}
