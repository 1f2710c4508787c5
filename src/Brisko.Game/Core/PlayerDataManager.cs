namespace Brisko.Game.Core;

/// <summary>
/// The player's state between runs: wallet, nitro, cars, paint jobs, parts, arena standing and name. It owns no
/// file: the save manager fills it at start-up and writes it on every save. Its events are raised on the main
/// thread; handlers may be added and removed from any.
/// </summary>
public sealed partial class PlayerDataManager : Component
{
    public const int KNumberOfCars = CarCatalog.NumberOfCars;
    public const int MaxPlayerNameLength = 15;
    public const int StartCoins = 2000;
    public const int StartNotes = 50;
    public const int DriveBuckets = 110;
    public const int OwnDriveSlots = 3;
    public const int DriveSlotsPerBucket = 50;
    public const int StatisticsLength = 3;
    public const int RacingLevelTimesLength = 20;

    private const float DeltaTimeSmoothing = 0.1f;

    public event Action? OnBackFlip;
    public event Action? OnFrontFlip;
    public event Action<int>? OnBackFlipsTotal;
    public event Action<int>? OnFrontFlipsTotal;

    /// <summary>Raised just before a closed car opens, so handlers still see it closed.</summary>
    public event Action? OnCarPurchased;

    public event Action<int>? OnCarPartUpgraded;

    /// <summary>Coins per upgrade step: one grid [part, level] for each of engine, exhaust and tires.</summary>
    public int[][,] CarPartsLevelPrices { get; private set; } = PartPrices.CalculatePartPrices(PartPrices.DefaultPriceParameters());

    /// <summary>Notes to buy each part [kind][part]; the backend may replace it.</summary>
    public int[][] CarPartsPurchasePrices { get; set; } = PartPrices.DefaultPurchasePrices();

    /// <summary>Base, part factor and level factor of the coin prices [kind][3]; the backend may replace it.</summary>
    public float[][] PriceParameters { get; set; } = PartPrices.DefaultPriceParameters();

    public float[] RacingLevelTimes { get; set; } = Enumerable.Repeat(-1f, RacingLevelTimesLength).ToArray();
    public int[] NumberOfForwardFlipsDone { get; set; } = new int[StatisticsLength];
    public int[] NumberOfBackwardFlipsDone { get; set; } = new int[StatisticsLength];

    public string PlayerName { get; set; } = "";

    /// <summary>Two letters, or empty until the look-up answers.</summary>
    public string CountryCode { get; set; } = "";

    public int Arena { get; set; }
    public int Trophies { get; set; }

    /// <summary>Trophies at stake while an arena race runs; still set at the next start, they count as lost.</summary>
    public int DeltaTrophies { get; set; }

    public int WinTrophies { get; set; }
    public int[] LastLoadedDriveIndex { get; set; } = new int[DriveBuckets];
    public int[] ArenaSaveIndexes { get; set; } = new int[OwnDriveSlots];
    public int[] LastArenaSaveIndex { get; set; } = new int[DriveBuckets];

    public int Coins { get; set; }
    public int Notes { get; set; }
    public int SelectedCar { get; set; }

    /// <summary>Each whole unit is one tank.</summary>
    public float NitroLevel { get; set; }

    public bool[] CarsOpen { get; set; } = DefaultCarsOpen();
    public int SelectedEngine { get; set; }
    public int SelectedExhaust { get; set; }
    public int SelectedSuspension { get; set; }
    public int SelectedTires { get; set; }
    public int SelectedSkin { get; set; }

    /// <summary>Coin-magnet level 0 to 10.</summary>
    public int SelectedMagnet { get; set; }

    public int[] EngineUpgradeStatus { get; set; } = PartKind.DefaultStatuses();
    public int[] ExhaustUpgradeStatus { get; set; } = PartKind.DefaultStatuses();
    public int[] SuspensionUpgradeStatus { get; set; } = PartKind.DefaultStatuses();
    public int[] TireUpgradeStatus { get; set; } = PartKind.DefaultStatuses();

    /// <summary>The paint job shown on each car.</summary>
    public int[] SkinUpgradeStatus { get; set; } = new int[KNumberOfCars];

    /// <summary>Owned paint jobs, one row per car; entry 0 of a row with entries is always owned.</summary>
    public bool[][] SkinsAvailable { get; set; } = DefaultSkinsAvailable();

    /// <summary>The frame time, smoothed.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>A part lent by a rewarded video is in use for the current run.</summary>
    public bool UseTemporaryPart { get; set; }

    /// <summary>Kind of the lent part: engine, exhaust or tires; -1 for none.</summary>
    public int TemporaryPartType { get; set; } = -1;

    public int TemporaryPart { get; set; }

    public static bool[] DefaultCarsOpen()
    {
        var open = new bool[KNumberOfCars];
        open[0] = true;
        return open;
    }

    /// <summary>Paint job 0 of every car, nothing else.</summary>
    public static bool[][] DefaultSkinsAvailable() =>
        [.. CarCatalog.NumberOfSkins.Select(count => Enumerable.Range(0, count).Select(j => j == 0).ToArray())];

    public void CalculatePartPrices() => CarPartsLevelPrices = PartPrices.CalculatePartPrices(PriceParameters);

    public void SetFlip(bool isBackFlip, int totalAmountOfFlips)
    {
        if (isBackFlip)
        {
            OnBackFlip?.Invoke();
            OnBackFlipsTotal?.Invoke(totalAmountOfFlips);
        }
        else
        {
            OnFrontFlip?.Invoke();
            OnFrontFlipsTotal?.Invoke(totalAmountOfFlips);
        }
    }

    /// <summary>Opens a car without saving.</summary>
    public void SetCarOpen(int car)
    {
        if (car < 0 || car >= CarsOpen.Length || CarsOpen[car])
            return;
        OnCarPurchased?.Invoke();
        CarsOpen[car] = true;
    }

    public void SetCarPartUpgraded(int kind) => OnCarPartUpgraded?.Invoke(kind);

    public bool IsCarPurchaseAvailable() => CarsOpen.Any(open => !open);

    /// <summary>Whether some part of the kind can still be raised a level.</summary>
    public bool IsCarPartUpgradeAvailable(int kind) =>
        kind is >= 0 and < PartKind.UpgradableCount && StatusesOf(kind).Any(status => status < PartKind.TopLevel);

    public int UpgradeStatus(int kind, int part) =>
        kind is >= 0 and < PartKind.Count ? StatusesOf(kind)[Math.Clamp(part, 0, PartKind.PartsPerKind - 1)] : 0;

    public static string GetPartName(int kind, bool toLower) => PartKind.GetPartName(kind, toLower);

    public float GetMagnetValue() => Maths.Clamp01(SelectedMagnet / 10f);

    public int CarCostNotes(int car) => CarCatalog.CarCostNotes(car);

    public int GetSkinCostNotes(int skinIndex) => CarCatalog.GetSkinCostNotes(SelectedCar, skinIndex);

    /// <summary>Always the nitro video.</summary>
    public static string GetRandomStartHelpReward() => RewardPlacements.NitroReward;

    /// <summary>The status array of a kind: engine, exhaust, tires, suspension.</summary>
    public int[] StatusesOf(int kind) => kind switch
    {
        PartKind.Engine => EngineUpgradeStatus,
        PartKind.Exhaust => ExhaustUpgradeStatus,
        PartKind.Tires => TireUpgradeStatus,
        _ => SuspensionUpgradeStatus,
    };

    public int SelectedPart(int kind) => kind switch
    {
        PartKind.Engine => SelectedEngine,
        PartKind.Exhaust => SelectedExhaust,
        PartKind.Tires => SelectedTires,
        _ => SelectedSuspension,
    };

    protected override void OnFrame() => DeltaTime += (Clock.DeltaTime - DeltaTime) * DeltaTimeSmoothing;
}
