using Brisko.Engine.Ui;
using Brisko.Game.Levels;

namespace Brisko.Game.Frontend.LevelWidgets;

/// <summary>Shows a theme's earned stars over all it could give, 0 to 1, on its slider.</summary>
public sealed class StarsCollectedSlider : Component
{
    public Theme LevelTheme { get; set; }

    protected override void OnStart()
    {
        var levels = LevelDataManager.Instance;
        if (Object.Get<Slider>() is { } slider)
            slider.Value = levels.StarsAchievedFromTheme(LevelTheme) / (float)Math.Max(levels.PossibleStarsOfTheme(LevelTheme), 1);
    }
}
