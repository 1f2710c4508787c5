using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Daily;

/// <summary>
/// Keeps a daily window whole on a screen narrower than the reference shape, such as 4:3: there the width sets the
/// canvas's scale, elsewhere the height does, as on every other screen. Looked at every frame, as the window may be resized.
/// </summary>
internal sealed class NarrowScreenFit : Component
{
    public static void AddTo(Canvas canvas) => canvas.Object.Add<NarrowScreenFit>().Fit();

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        var screen = Runtime.Display.Size;
        var reference = Theme.ReferenceResolution;
        bool narrow = screen.X * reference.Y < reference.X * screen.Y;
        Object.Require<Canvas>().MatchWidthOrHeight = narrow ? 0 : Theme.MatchHeight;
    }
}
