/*
 * Looks up the first selected tab on every frame, so a new selection shows without a call, and the
 * last label stays while no tab is selected.
 */
using Brisko.Engine.Ui;

namespace Brisko.Game.Frontend;

/// <summary>The label that names the selected tab, under it.</summary>
public sealed class SetSelectedButtonText : Component
{
    public IReadOnlyList<AdjustElementPlace> TheButtons { get; set; } = [];

    public Text? TheText { get; set; }

    protected override void OnFrame()
    {
        if (TheText is null || TheButtons.FirstOrDefault(tab => tab.AmISelected) is not { } selected)
            return;
        TheText.Content = TabLabels.Of(selected.MyType);
        TheText.Alpha = 1;
    }
}
