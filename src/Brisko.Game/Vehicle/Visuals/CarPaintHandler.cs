using Brisko.Game.Core;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>
/// Paints the car with the paint job in use, every frame until the race has run a moment, so that a paint job
/// chosen in the garage shows at once. The monster bus keeps its own paint.
/// </summary>
public sealed class CarPaintHandler : Component
{
    /// <summary>Seconds of racing after which the paint stays as it is for the rest of the scene.</summary>
    private const float FreezeAfter = 0.1f;

    private ICarLooks? looks;

    /// <summary>Set by the template to keep its own paint, and once the run is under way.</summary>
    public bool DoNotChangeTheSetPaint { get; set; }

    public bool UseGhostOpponentImprovements { get; private set; }

    /// <summary>The paint job shown, −1 before the first.</summary>
    public int PaintSetting { get; private set; } = -1;

    protected override void OnStart()
    {
        looks = Object.GetInParents<ICarLooks>();
        for (var each = Object; each is not null; each = each.Parent)
            UseGhostOpponentImprovements |= each.Tag == Tags.GhostCar;
        if (!DoNotChangeTheSetPaint)
            Apply();
    }

    protected override void OnFrame()
    {
        if (DoNotChangeTheSetPaint)
            return;
        if (GameData.Data!.GameEngine.SecondsSinceRaceStart > FreezeAfter)
        {
            DoNotChangeTheSetPaint = true;
            return;
        }
        Apply();
    }

    private void Apply()
    {
        var player = GameData.Data!.PlayerDataManager;
        var record = UseGhostOpponentImprovements ? PartInUse.Record : null;
        int car = UseGhostOpponentImprovements ? record?.C ?? player.SelectedCar : player.SelectedCar;
        if (looks is null || car == (int)CarType.ECarMonsterBus)
            return;
        int job = UseGhostOpponentImprovements ? record?.Sk ?? 0 : player.GetCarSkin();
        if (job == PaintSetting || job < 0 || job >= looks.PaintJobCount)
            return;
        PaintSetting = job;
        looks.ShowPaint(job);
    }
}
