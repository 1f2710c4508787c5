using Brisko.Engine.Input;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>
/// A driving button: its press and its key set one input flag of the run, which the car reads. It never talks to
/// the car. The key sets the flag every frame it is held and clears it on the frame it goes up, so a held key wins
/// over a released button.
/// </summary>
public abstract class DrivingButtonHandler : Component
{
    /// <summary>The keyboard key that works the button.</summary>
    public abstract Key Key { get; }

    protected static GameEngine Engine => GameData.Data!.GameEngine;

    /// <summary>Wired to the button's press (true) and release (false).</summary>
    public void ButtonPressedOrReleased(bool buttonPressed) => SetFlag(buttonPressed);

    protected abstract void SetFlag(bool pressed);

    protected override void OnFrame()
    {
        if (Input.IsHeld(Key))
            SetFlag(true);
        else if (Input.WasReleased(Key))
            SetFlag(false);
    }
}
