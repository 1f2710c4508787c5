using Brisko.Game.Levels;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// The Arizona scenes that hold ten levels each. Each builds the layout of the level the player selected; a selection
/// that no scene holds (another theme's, or an index past the theme's last) plays the first Arizona level, so a
/// selection never ends in an empty scene.
/// </summary>
public static class ArizonaLevels
{
    public const string Levels2To10Path = "_Scenes/ArizonaLevels_2-10";
    public const string Levels11To20Path = "_Scenes/ArizonaLevels_11-20";
    public const string Levels21To30Path = "_Scenes/ArizonaLevels_21-30";

    /// <summary>Every layout of the level scenes, in the order of the theme; the first level has a scene of its own.</summary>
    public static IReadOnlyList<ArizonaLayout> Layouts { get; } =
    [
        CurvyStuff.Layout,
        GreatCanyonJump.Layout,
        ToughFlipflop.Layout,
        DriveOnTheEdge.Layout,
        DontHitTheTrain.Layout,
        TrainRace.Layout,
        TrickyTrainJump.Layout,
        AwesomeCanyon.Layout,
        BumpyRoad.Layout,
        Doubletrains.Layout,
        TheBigDrop.Layout,
        HolesOnTheGround.Layout,
        TheLongJumps.Layout,
        DinosaurCanyon.Layout,
        RingsOfFire.Layout,
        NarrowTracks.Layout,
        CaveDive.Layout,
        TrainRace2.Layout,
        TrainRace3.Layout,
        RockyRoad.Layout,
        TrainRace4.Layout,
        TrainRace5.Layout,
    ];

    public static SceneDefinition Levels2To10 { get; } = Scene(Levels2To10Path);

    public static SceneDefinition Levels11To20 { get; } = Scene(Levels11To20Path);

    public static SceneDefinition Levels21To30 { get; } = Scene(Levels21To30Path);

    public static IReadOnlyList<SceneDefinition> All { get; } = [Levels2To10, Levels11To20, Levels21To30];

    private static readonly ArizonaLayout First = new(0, TutorialJump.Course, () => TutorialJump.Scenery);

    /// <summary>The scene that holds the level.</summary>
    public static SceneDefinition SceneOf(int level) => level switch { >= 20 => Levels21To30, >= 10 => Levels11To20, _ => Levels2To10 };

    /// <summary>The layout of the selected level; the first level's for a selection that no scene holds.</summary>
    public static void BuildSelected() => Selected().Build();

    private static SceneDefinition Scene(string path) => new(path, BuildSelected) { Preparation = () => [Selected().Prepare] };

    private static ArizonaLayout Selected()
    {
        var levels = LevelDataManager.Instance;
        var layout = levels.CurrentTheme == Theme.EArizona ? Layouts.FirstOrDefault(layout => layout.Index == levels.CurrentLevel) : null;
        return layout ?? First;
    }
}
