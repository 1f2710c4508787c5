using Brisko.Engine.Ui;
using Brisko.Game.Levels;

namespace Brisko.Game.Frontend.LevelWidgets;

/// <summary>Shows the share of a theme's levels that are open on its slider.</summary>
public sealed class CompletedSlider : Component
{
    public Theme LevelTheme { get; set; }

    protected override void OnStart()
    {
        if (Object.Get<Slider>() is { } slider)
            slider.Value = LevelDataManager.Instance.PercentageLevelsCompleted(LevelTheme);
    }
}
