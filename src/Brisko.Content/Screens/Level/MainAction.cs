using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Level;

/// <summary>Keeps one yellow main action on a screen: when the preferred button is greyed out, the fallback turns yellow.</summary>
public sealed class MainAction : Component
{
    public Button Preferred { get; set; } = null!;

    public ButtonLook Fallback { get; set; } = null!;

    protected override void OnLateFrame()
    {
        var wanted = Preferred.Interactable ? Look.Raised : Look.Money;
        if (Fallback.Look != wanted)
            Fallback.Look = wanted;
    }
}
