using Brisko.Game.Core;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>Shows the suspension part in use, its model and its spring and body colours, checking twice a second.</summary>
public sealed class ChangeSuspensionAppearance : Component
{
    public const float Period = 0.5f;
    public const int NumberOfSuspensions = PartKind.PartsPerKind;

    private ICarLooks? looks;

    /// <summary>An opponent, which shows its drive record's suspension while one is loaded.</summary>
    public bool IsItGhostCar { get; private set; }

    public int Shown { get; private set; } = PartInUse.None;

    protected override void OnStart()
    {
        looks = Object.GetInParents<ICarLooks>();
        IsItGhostCar = Object.Root.Tag is Tags.GhostCar or Tags.RaceOpponent;
        Every(Period, Check);
    }

    private void Check()
    {
        if (looks is null)
            return;
        PartInUse.Sparkle(PartKind.Suspension, Transform.Position);
        int part = IsItGhostCar && PartInUse.Record is { } record ? record.S : GameData.Data!.PlayerDataManager.SelectedSuspension;
        part = Math.Clamp(PartInUse.Preview(PartKind.Suspension, Scenes) ?? part, 0, NumberOfSuspensions - 1);
        if (part == Shown)
            return;
        Shown = part;
        looks.ShowSuspension(part);
    }
}
