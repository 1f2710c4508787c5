using Brisko.Game.Core;

namespace Brisko.Game.Garage;

/// <summary>
/// The part rules that the part shop, the suspension list and the list-style panel share: a part is locked (−2), for
/// sale (−1) or owned at a level (0..20; a suspension stays at 0). A locked part may be bought early at twice its
/// price unless the part below it is locked too; parts 0 and 1 always may.
/// </summary>
public static class PartRules
{
    public const int NumberOfParts = PartKind.PartsPerKind;
    public const int MaxLevel = PartKind.TopLevel;
    public const int PartLocked = PartKind.Locked;
    public const int PartForSale = PartKind.ForSale;
    public const int PartBought = 0;
    public const int LockedPriceFactor = 2;

    public static int Status(PlayerDataManager player, int kind, int part) => player.UpgradeStatus(kind, part);

    public static bool IsBought(PlayerDataManager player, int kind, int part) => Status(player, kind, part) >= 0;

    public static bool IsLocked(PlayerDataManager player, int kind, int part) => Status(player, kind, part) == PartLocked;

    public static bool IsPreviousPartLocked(PlayerDataManager player, int kind, int part) =>
        part >= 2 && Status(player, kind, part - 1) == PartLocked;

    /// <summary>Locked behind a locked predecessor: it cannot be bought at any price.</summary>
    public static bool IsOutOfReach(PlayerDataManager player, int kind, int part) =>
        IsLocked(player, kind, part) && IsPreviousPartLocked(player, kind, part);

    public static bool IsMaxLevel(PlayerDataManager player, int kind, int part) =>
        kind == PartKind.Suspension ? IsBought(player, kind, part) : Status(player, kind, part) == MaxLevel;

    /// <summary>Notes to buy the part: its price, twice that while it is locked.</summary>
    public static int NotesPrice(PlayerDataManager player, int kind, int part) =>
        player.CarPartsPurchasePrices[kind][part] * (IsLocked(player, kind, part) ? LockedPriceFactor : 1);

    /// <summary>Coins to raise an owned part one level; 0 for a suspension.</summary>
    public static int UpgradePrice(PlayerDataManager player, int kind, int part) =>
        kind < PartKind.UpgradableCount ? player.CarPartsLevelPrices[kind][part, Math.Max(Status(player, kind, part), 0)] : 0;

    public static void SetStatus(PlayerDataManager player, int kind, int part, int status) => player.StatusesOf(kind)[part] = status;

    public static void Equip(PlayerDataManager player, int kind, int part)
    {
        switch (kind)
        {
            case PartKind.Engine: player.SelectedEngine = part; break;
            case PartKind.Exhaust: player.SelectedExhaust = part; break;
            case PartKind.Tires: player.SelectedTires = part; break;
            case PartKind.Suspension: player.SelectedSuspension = part; break;
        }
    }

    /// <summary>"Engine", "Exhaust pipe", "Tires", "Suspension".</summary>
    public static string GivePartName(int kind) => kind switch
    {
        PartKind.Engine => "Engine",
        PartKind.Exhaust => "Exhaust pipe",
        PartKind.Tires => "Tires",
        PartKind.Suspension => "Suspension",
        _ => "",
    };

    /// <summary>The kind's name in analytics: "engine", "exhaust", "tire", "suspension".</summary>
    public static string GiveShopTypeName(int kind) => kind switch
    {
        PartKind.Engine => "engine",
        PartKind.Exhaust => "exhaust",
        PartKind.Tires => "tire",
        PartKind.Suspension => "suspension",
        _ => "",
    };

    public static string UpgradeEventName(int kind) => GiveShopTypeName(kind) + "_upgrage";
}
