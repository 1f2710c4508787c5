using Brisko.Game.Core;
using Brisko.Game.Daily;

namespace Brisko.Game.Garage;

public sealed partial class GarageHandlerScript
{
    /// <summary>The daily event's button, shown while an event is on, and the panel that it opens.</summary>
    public SceneObject? DailyEventButton { get; set; }
    public DailyEventUI? DailyEventPanel { get; set; }

    /// <summary>The daily tasks' button, shown once the arena is unlocked, and the dialog that it opens.</summary>
    public SceneObject? DailyTasksButton { get; set; }
    public DailyTaskDialog? DailyMissionObject { get; set; }

    /// <summary>Imposes the event's car, fills the panel and shows it; the back key closes it again.</summary>
    public void OnDailyEventButtonClicked()
    {
        if (DailyEventPanel is not { } panel)
            return;
        panel.SetEvent();
        Data.GameEngine.BackStack.Push(panel.Object);
        panel.Object.Active = true;
    }

    public void LaunchDailyMissionDialog()
    {
        if (DailyMissionObject is not { } dialog)
            return;
        dialog.Object.Active = true;
        dialog.LaunchCanvas();
    }

    /// <summary>
    /// The daily event panel's message: the stand shows the event's car while the panel is open (true) and the
    /// player's own selected car once it has been given back (false).
    /// </summary>
    public void ToggleEventCamera(bool on)
    {
        int car = on ? Math.Clamp(DailyEvent.Instance.CarIndex, 0, PlayerDataManager.KNumberOfCars - 1) : Player.SelectedCar;
        ChangeCarTo(car);
    }

    public void OnDailyEventSet() => DailyEventButton?.Active = true;

    public void OnDailyEventEnded()
    {
        DailyEventButton?.Active = false;
        DailyEventPanel?.Object.Active = false;
    }

    /// <summary>The daily buttons follow the event and the arena; the event's end screen may ask to reopen its panel.</summary>
    private void StartDaily()
    {
        var daily = DailyEvent.Instance;
        DailyEventButton?.Active = daily.IsDailyEventSet;
        daily.OnEventSet += OnDailyEventSet;
        daily.OnEventEnded += OnDailyEventEnded;
        DailyTasksButton?.Active = Data.LevelDataManager.IsArenaUnlocked();
        var engine = Data.GameEngine;
        if (engine.MainMenuLaunchToEvent)
        {
            engine.MainMenuLaunchToEvent = false;
            if (daily.IsDailyEventSet)
                OnDailyEventButtonClicked();
        }
    }

    protected override void OnDestroy()
    {
        if (Runtime.Singleton<DailyEvent>() is { } daily)
        {
            daily.OnEventSet -= OnDailyEventSet;
            daily.OnEventEnded -= OnDailyEventEnded;
        }
    }
}
