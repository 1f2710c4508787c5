using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Content.Screens.Garage;

/// <summary>The selected car's name under the title.</summary>
public sealed class CarNameLabel : Component
{
    public Text Text { get; set; } = null!;

    public Func<int, string> Name { get; set; } = static _ => "";

    protected override void OnLateFrame() => Text.Content = Name(GameData.Data!.PlayerDataManager.SelectedCar);
}

/// <summary>The button back to the level left through a pause or failure exit; hidden when there is none.</summary>
public sealed class GarageReturnToStageButton : Component
{
    protected override void OnStart()
    {
        if (GameData.Data!.GameEngine.LaunchToLevelFromGarage == -1)
            Object.Active = false;
    }
}

/// <summary>
/// The shop row's locks: paint only for cars that have paint jobs and are owned, nitro once the tenth Arizona level
/// is open; neither during the upgrade walkthrough.
/// </summary>
public sealed class ShopRowLocks : Component
{
    public const int NitroLevel = 9;

    public SceneObject Row { get; set; } = null!;

    protected override void OnLateFrame()
    {
        var data = GameData.Data!;
        var player = data.PlayerDataManager;
        bool tutorial = data.GameEngine.ShowingUpgradeTutorial;
        bool paints = CarCatalog.NumberOfSkins[player.SelectedCar] > 0 && player.CarsOpen[player.SelectedCar];
        bool nitro = data.LevelDataManager.GetLevelOpen(Theme.EArizona, NitroLevel);
        Row.Child("PaintRow")?.Require<Button>().Interactable = paints && !tutorial;
        Row.Child("MagnetRow")?.Require<Button>().Interactable = player.CarsOpen[player.SelectedCar] && !tutorial;
        Row.Child("NitroRow")?.Require<Button>().Interactable = nitro && !tutorial;
    }
}

/// <summary>
/// Hides the car's arrows, lock and play buttons while a shop panel stands over them, and moves the view aside for
/// the shop panels; an overlay such as the daily event's panel only hides them.
/// </summary>
public sealed class GarageCovers : Component
{
    public IReadOnlyList<SceneObject> Panels { get; set; } = [];

    public IReadOnlyList<SceneObject> Overlays { get; set; } = [];

    public SceneObject Covered { get; set; } = null!;

    /// <summary>Told when the first shop panel opens (true) and when the last one closes.</summary>
    public Action<bool>? PanelOpened { get; set; }

    private bool framed;

    protected override void OnLateFrame()
    {
        bool open = Panels.Any(panel => panel.Active);
        bool covered = open || Overlays.Any(panel => panel.ActiveInScene);
        if (Covered.Active == covered)
            Covered.Active = !covered;
        if (open == framed)
            return;
        framed = open;
        PanelOpened?.Invoke(open);
    }
}
