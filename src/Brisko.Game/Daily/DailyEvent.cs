using Brisko.Game.Core;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Daily;

/// <summary>
/// The daily event's state: the event, whether the player completed it with which best time, and the car that it
/// imposes on the player's state while its race or panel is on.
/// </summary>
public sealed class DailyEvent : Component
{
    public const string ObjectName = "DailyEvent";

    private (int Car, int Engine, int Exhaust, int Tires, int Suspension, int Skin, bool[] CarsOpen)? own;

    public static DailyEvent Instance => SingletonObject.Of<DailyEvent>(ObjectName);

    public event Action? OnEventSet;

    public DailyEventData? Event { get; private set; }
    public bool IsThisDailyEventGame { get; set; }
    public bool IsDailyEventSet { get; private set; }
    public bool IsCurrentEventCompleted { get; set; }
    public bool IsOverridingCarValues { get; private set; }
    public int EventIndex => Event?.EventIndex ?? -1;
    public float BestTimeOnCurrentEvent { get; set; }

    /// <summary>The index of the last completed event as the save holds it, -1 for none.</summary>
    public int LocalIndex { get; private set; } = -1;

    public float LocalBestTime { get; private set; }

    public void SetEvent(DailyEventData data)
    {
        Event = data;
        IsDailyEventSet = true;
        if (data.EventIndex == LocalIndex)
        {
            IsCurrentEventCompleted = true;
            BestTimeOnCurrentEvent = LocalBestTime;
        }
        OnEventSet?.Invoke();
    }

    public void SetLocalBestTime(float bestTime, int index) => (LocalBestTime, LocalIndex) = (bestTime, index);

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
        int car = Math.Clamp(data.CarIndex, 0, PlayerDataManager.KNumberOfCars - 1);
        own = (player.SelectedCar, player.SelectedEngine, player.SelectedExhaust, player.SelectedTires, player.SelectedSuspension,
            player.SkinUpgradeStatus[car], player.CarsOpen);
        player.SelectedCar = car;
        (player.SelectedEngine, player.SelectedExhaust, player.SelectedTires, player.SelectedSuspension) =
            (data.CarDataArray[0], data.CarDataArray[1], data.CarDataArray[2], data.CarDataArray[3]);
        player.SkinUpgradeStatus[car] = data.CarDataArray[4];
        player.CarsOpen = Enumerable.Repeat(true, PlayerDataManager.KNumberOfCars).ToArray();
        IsOverridingCarValues = true;
    }

    public void ReturnDefaultValues()
    {
        if (!IsOverridingCarValues || own is not { } values || Event is not { } data)
        {
            Log.LogError("Not overrided!");
            return;
        }
        var player = GameData.Data!.PlayerDataManager;
        int car = Math.Clamp(data.CarIndex, 0, PlayerDataManager.KNumberOfCars - 1);
        (player.SelectedCar, player.SelectedEngine, player.SelectedExhaust, player.SelectedTires, player.SelectedSuspension) =
            (values.Car, values.Engine, values.Exhaust, values.Tires, values.Suspension);
        player.SkinUpgradeStatus[car] = values.Skin;
        player.SelectedSkin = values.Skin;
        player.CarsOpen = values.CarsOpen;
        IsOverridingCarValues = false;
    }

    public void AbortDailyRace()
    {
        IsThisDailyEventGame = false;
        if (IsOverridingCarValues)
            ReturnDefaultValues();
    }
}
