using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

/// <summary>
/// A one-shot capture of the screen for the arena's car portraits: the requester sets <see cref="SnapPhoto"/> to
/// <see cref="Requested"/>, takes <see cref="Image"/> once it reads <see cref="Captured"/>, and sets it back to idle.
/// </summary>
/// <remarks>
/// The picture is the frame as the host draws it after this frame's work, so a camera switched on in the same frame
/// is in it. A host that draws nothing never answers, and the request stays open.
/// </remarks>
public sealed class TakeScreenshot : Component
{
    public const int Idle = 0;
    public const int Requested = 1;
    public const int Captured = 2;

    // One request to the host at a time: the requester may keep asking every frame until the picture comes.
    private bool waiting;

    public int SnapPhoto { get; set; }

    public Texture? Image { get; private set; }

    protected override void OnLateFrame()
    {
        if (SnapPhoto != Requested || waiting)
            return;
        waiting = true;
        bool flashShown = GameData.Data?.ArenaFinishedScript is Arenas.Screens.ArenaEndScreen { EndFlashImage.Object.ActiveInScene: true };
        Log.LogDebug("Capture; the flash image is active: {Active}", flashShown);
        Runtime.Graphics.RequestCapture(Deliver);
    }

    private void Deliver(Bitmap screen)
    {
        waiting = false;
        // A capture that arrives after the object is gone, or after the requester gave up, is dropped.
        if (IsDestroyed || SnapPhoto != Requested)
            return;
        Image = screen;
        SnapPhoto = Captured;
    }
}
