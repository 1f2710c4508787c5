using Brisko.Game.Core;

namespace Brisko.Game.Frontend;

/// <summary>The info screen, shown and hidden by its buttons; its exit button leads to the exit dialog.</summary>
public sealed class InfoScreen : Component
{
    /// <summary>The screen's own window, which the buttons show and hide while this object stays active.</summary>
    public SceneObject? Canvas { get; set; }

    /// <summary>Opens the exit dialog; the content sets it.</summary>
    public Action? ShowExitDialog { get; set; }

    private GameData Data => GameData.Data!;

    public void ToggleCanvas()
    {
        if (Canvas is not { } canvas)
            return;
        canvas.Active = !canvas.Active;
        Data.GameEngine.BackStack.Push(canvas);
        if (canvas.Active && Data.GameEngine.ExitHandler is { } exit)
            exit.ExitPossible = false;
    }

    public void AddToBackStack()
    {
        if (Canvas is not null)
            Data.GameEngine.BackStack.Push(Canvas);
    }

    public void ExitPressed()
    {
        ToggleCanvas();
        Data.GameEngine.ExitHandler?.EnableExitDialog();
        ShowExitDialog?.Invoke();
    }

    protected override void OnStart() => Canvas?.Active = false;
}
