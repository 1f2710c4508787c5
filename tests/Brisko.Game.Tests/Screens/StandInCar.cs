using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Levels.Screens;

namespace Brisko.Game.Tests.Screens;

/// <summary>What the screens need of the player's car: its flips, and its return to the last checkpoint.</summary>
public sealed class StandInCar : Component, IFlipCount
{
    public int ForwardFlips { get; set; }

    public int BackFlips { get; set; }

    public int Respawns { get; private set; }

    /// <summary>As the car does: alive again at the checkpoint, the run going on with its timer.</summary>
    public void startFromCheckPoint()
    {
        Respawns++;
        var engine = GameData.Data!.GameEngine;
        engine.ResetButtons();
        engine.Failreason = FailReason.ENone;
        engine.RaceStarted = true;
    }
}
