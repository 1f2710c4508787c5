using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Kit;

/// <summary>
/// Shows another label's words, such as a locked row's unlock text over its dark cover, and hides that label
/// meanwhile, so that its words do not show faintly through the cover.
/// </summary>
public sealed class MirrorText : Component
{
    public Text From { get; set; } = null!;

    public Text To { get; set; } = null!;

    protected override void OnLateFrame()
    {
        To.Content = From.Content.Replace("\n ", " ", StringComparison.Ordinal).Replace('\n', ' ');
        From.Alpha = 0;
    }

    protected override void OnDisable() => From.Alpha = 1;
}
