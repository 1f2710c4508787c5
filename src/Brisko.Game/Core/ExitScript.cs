namespace Brisko.Game.Core;

/// <summary>The quit dialog. Its Yes quits the game.</summary>
public sealed class ExitScript : Component
{
    private const float EnableDelay = 0.1f;

    /// <summary>Written by the garage and info screens; nothing decides on it.</summary>
    public bool ExitPossible { get; set; }

    public bool CanvasShown { get; private set; }

    public void ToggleCanvas() => CanvasShown = !CanvasShown;

    public void ExitNoPressed() => ToggleCanvas();

    public void ExitYesPressed() => Runtime.Quit();

    public Routine EnableExitDialog() => After(EnableDelay, () => ExitPossible = true);

    protected override void OnStart()
    {
        CanvasShown = false;
        ExitPossible = true;
    }
}
