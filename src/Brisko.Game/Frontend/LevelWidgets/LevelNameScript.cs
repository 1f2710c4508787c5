/*
 * Writes the title once at start from the level manager's current theme, level and name, so a
 * later change of level does not alter it.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Levels;

namespace Brisko.Game.Frontend.LevelWidgets;

/// <summary>The current level's title: the theme and number over the name, or the catalogue's name alone.</summary>
public sealed class LevelNameScript : Component
{
    public Text? LevelNameText { get; set; }

    /// <summary>
    /// The level counts from 0 and is shown from 1: EPort with level 2 gives "Port Level 3:" above
    /// the name.
    /// </summary>
    public static string Title(Theme theme, int level, string name) => theme switch
    {
        Theme.EArizona => $"Arizona Level {level + 1}:\n{name}",
        Theme.EPort => $"Port Level {level + 1}:\n{name}",
        Theme.ECity => $"San Francisco Level {level + 1}:\n{name}",
        Theme.EGoldenGate => $"Golden Gate Level {level + 1}:\n{name}",
        _ => name,
    };

    protected override void OnStart()
    {
        var levels = LevelDataManager.Instance;
        LevelNameText?.Content = Title(levels.CurrentTheme, levels.CurrentLevel, levels.GetLevelName());
    }
}
