using Brisko.Game.Core;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Tests.Vehicle;

/// <summary>The level's end screens as the car sees them, counting what they were asked.</summary>
internal sealed class FakeScreens : Component, IFailureScreen, ISuccessScreen
{
    public int FailedToggles { get; private set; }

    public int SuccessShown { get; private set; }

    /// <summary>A failure screen and a success screen, tagged as a level holds them.</summary>
    public static (FakeScreens Fail, FakeScreens Success) Place()
    {
        var fail = new SceneObject("GameFailedCanvas") { Tag = Tags.GameFailedCanvas }.Add<FakeScreens>();
        var success = new SceneObject("GameSuccessCanvas") { Tag = Tags.GameSuccessCanvas }.Add<FakeScreens>();
        return (fail, success);
    }

    public bool IsVisible() => FailedToggles % 2 == 1;

    public void ToggleFailedCanvas() => FailedToggles++;

    public bool IsGameSucceeded() => SuccessShown > 0;

    public void ShowGameSucceeded() => SuccessShown++;
}
