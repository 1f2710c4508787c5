namespace Brisko.Game.Core;

/// <summary>A download bar's label: the bar's value as a whole percentage.</summary>
public sealed class DownloadingLevelsPercentage : Component
{
    /// <summary>The bar's value, 0 to 1.</summary>
    public Func<float>? DownloadingLevelsSlider { get; set; }

    public string Text { get; private set; } = "";

    protected override void OnFrame()
    {
        if (DownloadingLevelsSlider is { } slider)
            Text = (int)(slider() * 100) + "%";
    }
}
