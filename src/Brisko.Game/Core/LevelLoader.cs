using Brisko.Game.Levels;

namespace Brisko.Game.Core;

/// <summary>In a scene that holds several level layouts, places the one of the selected level.</summary>
public sealed class LevelLoader : Component
{
    private const int CityLayouts = 5;
    private const int OtherLayouts = 10;

    public IReadOnlyList<Template> LevelTemplates { get; set; } = [];

    /// <summary>The layout of a level: City scenes hold five, the others ten.</summary>
    public static int LayoutIndex(Theme theme, int level) =>
        Math.Clamp(level % (theme == Theme.ECity ? CityLayouts : OtherLayouts), 0, OtherLayouts - 1);

    protected override void OnCreate()
    {
        var levels = GameData.Data!.LevelDataManager;
        int index = LayoutIndex(levels.CurrentTheme, levels.CurrentLevel);
        if (index < LevelTemplates.Count)
            LevelTemplates[index].Instantiate();
    }
}
