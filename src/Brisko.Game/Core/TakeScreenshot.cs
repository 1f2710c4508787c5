using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

/// <summary>
/// A one-shot capture of the screen for the arena's car portraits: the requester sets <see cref="SnapPhoto"/> to
/// <see cref="Requested"/>, takes <see cref="Image"/> once it reads <see cref="Captured"/>, and sets it back to idle.
/// </summary>
public sealed class TakeScreenshot : Component
{
    public const int Idle = 0;
    public const int Requested = 1;
    public const int Captured = 2;

    public int SnapPhoto { get; set; }

    public Texture? Image { get; private set; }

    /// <summary>After the frame's work, so that the capture holds the frame as drawn.</summary>
    protected override void OnLateFrame()
    {
        if (SnapPhoto != Requested || Runtime.OptionalService<IScreenCapture>() is not { } screen)
            return;
        bool flashShown = GameData.Data?.ArenaFinishedScript is Arenas.Screens.ArenaEndScreen { EndFlashImage.Object.ActiveInScene: true };
        Log.LogDebug("Capture; the flash image is active: {Active}", flashShown);
        Image = screen.Capture();
        SnapPhoto = Captured;
    }
}
