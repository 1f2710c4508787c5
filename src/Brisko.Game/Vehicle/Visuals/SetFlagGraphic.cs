using Brisko.Game.Core;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>Shows the driver's country flag on the car's plate once, when started: the player's, or an opponent's record's.</summary>
public sealed class SetFlagGraphic : Component
{
    public const string DefaultCountry = "us";

    /// <summary>An opponent's flag is smaller, so the player's own stands out.</summary>
    public const float OpponentScale = 0.65f;

    protected override void OnStart()
    {
        if (Object.GetInParents<ICarLooks>() is not { } looks)
            return;
        var hub = GameData.Data!;
        if (Object.Root.Tag != Tags.GhostCar)
        {
            string code = hub.PlayerDataManager.CountryCode;
            looks.ShowFlag(hub.Resources.Flag(string.IsNullOrEmpty(code) ? DefaultCountry : code.ToLowerInvariant()), 1);
        }
        else if (PartInUse.Record is { } record)
        {
            looks.ShowFlag(hub.Resources.Flag(string.IsNullOrEmpty(record.Cc) ? DefaultCountry : record.Cc.ToLowerInvariant()), OpponentScale);
        }
    }
}
