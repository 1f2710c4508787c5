using Brisko.Engine.Input;
using Brisko.Game.Core;
using Brisko.Game.Daily;

namespace Brisko.Game.Levels.Screens;

/// <summary>
/// The nitro button: it holds the gas with the nitro, so a first nitro press starts the race like the gas button.
/// An empty tank lets go of both. A desktop has one pointer, so C holds it while the other hand steers.
/// </summary>
public sealed class NitroButtonHandler : DrivingButtonHandler
{
    /// <summary>Set on the button in levels that offer no nitro.</summary>
    public bool AmIdisabledByLevel { get; set; }

    public override Key Key => Key.C;

    protected override void SetFlag(bool pressed)
    {
        if (AmIdisabledByLevel || Engine.IsItArenaLevel() || DailyEvent.Instance.IsThisDailyEventGame)
            return;
        Engine.PressingNitroButton = Engine.PressingForwardButton = pressed;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Engine.PressingNitroButton && GameData.Data!.PlayerDataManager.NitroLevel <= 0)
            Engine.PressingNitroButton = Engine.PressingForwardButton = false;
    }
}
