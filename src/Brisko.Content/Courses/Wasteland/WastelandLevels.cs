using Brisko.Game.Core;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>
/// The Wasteland scene. It holds all ten levels and builds the layout of the level the player picked; a selection
/// past the last level builds the first, so a pick never loads an empty world.
/// </summary>
public static class WastelandLevels
{
    public const string Path = "_Scenes/ApocalypticLevels_1-10";

    /// <summary>Every Wasteland level, by index.</summary>
    public static IReadOnlyList<WastelandLayout> Layouts { get; } =
    [
        SnappedSpans.Layout,
        ScavengerRace.Layout,
        PowderKegRace.Layout,
        HammerAlley.Layout,
        FireAndIron.Layout,
        LeapRace.Layout,
        HammerRace.Layout,
        ScrapLoopRace.Layout,
        ScrapyardGauntlet.Layout,
        LastRace.Layout,
    ];

    public static SceneDefinition Scene { get; } = new(Path, () => Pick(Selected())?.Build())
    {
        Preparation = () => Pick(Selected()) is { } layout ? [() => _ = layout.Scenery()] : [],
    };

    /// <summary>The layout the scene builds for the selected level, or the first level's for an index the theme lacks.</summary>
    public static WastelandLayout? Pick(int level) => Layouts.FirstOrDefault(layout => layout.Index == level) ?? Layouts.FirstOrDefault();

    /// <summary>The selected level, or the first when no game runs, as for a picture or a test.</summary>
    private static int Selected() => GameData.Data?.LevelDataManager.CurrentLevel ?? 0;
}
