/*
 * Shows the failure screen at most once per start, when an object tagged as an empty wagon enters
 * the trigger while no failure reason is set.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Vehicle;

/// <summary>A trigger that fails the level when an empty wagon reaches it.</summary>
public sealed class LevelFailDetectorScript : Component
{
    public IFailureScreen? GameFailedScript { get; private set; }
    public bool CalledFailedCanvas { get; private set; }

    protected override void OnStart()
    {
        FindScreen();
        CalledFailedCanvas = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.EmptyWagon)
            return;
        // The lookup at start may have found no screen, so each wagon entry repeats it until one
        // turns up.
        if (GameFailedScript is null)
            FindScreen();
        // Returning here leaves the latch unset, so a later wagon entry can still bring up the
        // screen.
        if (GameFailedScript is not { } screen || CalledFailedCanvas || screen.IsVisible()
            || GameData.Data!.GameEngine.Failreason != FailReason.ENone)
            return;
        screen.ToggleFailedCanvas();
        CalledFailedCanvas = true;
    }

    private void FindScreen() => GameFailedScript = Scenes.Find(ObjectNames.GameFailedCanvas)?.Get<IFailureScreen>();
}
