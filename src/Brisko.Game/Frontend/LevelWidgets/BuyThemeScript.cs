using Brisko.Engine.Ui;

namespace Brisko.Game.Frontend.LevelWidgets;

/// <summary>A canvas offering a theme, hidden until its button opens it.</summary>
public sealed class BuyThemeScript : Component
{
    public void OpenThemeBuyCanvas() => SetCanvas(true);

    public void DismissThemeBuyCanvas() => SetCanvas(false);

    protected override void OnStart() => SetCanvas(false);

    private void SetCanvas(bool on) => Object.Get<Canvas>()?.Enabled = on;
}
