using Brisko.Game.Core;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Daily;

public sealed partial class DailyEvent
{
    private (int Car, int Engine, int Exhaust, int Tires, int Suspension, int Skin, bool[] CarsOpen)? own;
    private int imposedCar;

    /// <summary>The event's car, parts and paint job replace the player's selection, and every car counts as owned.</summary>
    public bool IsOverridingCarValues { get; private set; }

    public void OverrideValues()
    {
        if (Event is not { } data || !IsDailyEventSet)
        {
            Log.LogError("Trying to override nonexisting event!");
            return;
        }
        if (IsOverridingCarValues)
        {
            Log.LogError("Alreadt overrided!");
            return;
        }
        var player = GameData.Data!.PlayerDataManager;
        int car = ImposedCar(data);
        own = (player.SelectedCar, player.SelectedEngine, player.SelectedExhaust, player.SelectedTires, player.SelectedSuspension,
            player.SkinUpgradeStatus[car], player.CarsOpen);
        player.SelectedCar = car;
        (player.SelectedEngine, player.SelectedExhaust, player.SelectedTires, player.SelectedSuspension) =
            (data.CarDataArray[0], data.CarDataArray[1], data.CarDataArray[2], data.CarDataArray[3]);
        player.SkinUpgradeStatus[car] = data.CarDataArray[4];
        player.CarsOpen = Enumerable.Repeat(true, PlayerDataManager.KNumberOfCars).ToArray();
        IsOverridingCarValues = true;
        imposedCar = car;
    }

    public void ReturnDefaultValues()
    {
        if (!IsOverridingCarValues || own is not { } values)
        {
            Log.LogError("Not overrided!");
            return;
        }
        var player = GameData.Data!.PlayerDataManager;
        (player.SelectedCar, player.SelectedEngine, player.SelectedExhaust, player.SelectedTires, player.SelectedSuspension) =
            (values.Car, values.Engine, values.Exhaust, values.Tires, values.Suspension);
        player.SkinUpgradeStatus[imposedCar] = values.Skin;
        player.CarsOpen = values.CarsOpen;
        IsOverridingCarValues = false;
        own = null;
    }

    /// <summary>
    /// Runs a change of the player's own state (a car won, a purchase) while the event's car may be imposed, so that
    /// it lands in the player's own selection and owned cars and survives the restore.
    /// </summary>
    public void OnOwnState(Action change)
    {
        bool imposed = IsOverridingCarValues;
        if (imposed)
            ReturnDefaultValues();
        try
        {
            change();
        }
        finally
        {
            if (imposed)
                OverrideValues();
        }
    }

    private static int ImposedCar(DailyEventData data) => Math.Clamp(data.CarIndex, 0, PlayerDataManager.KNumberOfCars - 1);
}
