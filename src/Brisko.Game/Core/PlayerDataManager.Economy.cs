/*
 * Sets up and changes the player's possessions: start values, purchases, paint jobs, arena drive
 * slots and the part lent by a video. Init runs once the save is loaded and settles name, prices
 * and country; the other Init methods and SetDefaultValues reset separate groups of fields.
 * Purchases only change the balance in memory, while UnlockSkins and NewArenaSaveIndexes also
 * save. ChooseTemporaryUpgradePart only picks a part; the value methods count it once
 * UseTemporaryPart is set.
 */
using Brisko.Game.Persistence;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

public sealed partial class PlayerDataManager
{
    public const string PlayerNameKey = "PlayerName";
    public const string CountryCodeFetchedKey = "CountryCodeFetched";
    public const string CountryCodeKey = "CountryCode";
    public const string DefaultNamePrefix = "BriskoRacer";
    public const string DefaultCountryCode = "US";

    private const int MaxNameNumber = 999;
    private const int DriveSlotSpread = 2;

    /// <summary>Start-up, once the save is loaded: the name, the prices and the country.</summary>
    public void Init()
    {
        GetDefaultPlayerName();
        CalculatePartPrices();
        var preferences = Runtime.Service<IPreferences>();
        // The stored country is used only when the flag exists and is not 0; otherwise a new
        // lookup is started.
        if (preferences.HasKey(CountryCodeFetchedKey) && preferences.GetInt(CountryCodeFetchedKey) != 0)
            CountryCode = preferences.GetString(CountryCodeKey, DefaultCountryCode);
        else
            new CountryCodeLookup(this).Start(Runtime.Service<ICountryLookup>());
    }

    public void GetDefaultPlayerName()
    {
        // Drawn even when a stored name makes it unneeded; moving it below the check would shift
        // later draws from the same Random. The upper bound is exclusive, so the number runs from
        // 1 to 999.
        int number = Runtime.Random.Next(1, MaxNameNumber + 1);
        var preferences = Runtime.Service<IPreferences>();
        if (preferences.HasKey(PlayerNameKey))
        {
            PlayerName = preferences.GetString(PlayerNameKey);
            return;
        }
        PlayerName = DefaultNamePrefix + number;
        preferences.SetString(PlayerNameKey, PlayerName);
    }

    /// <summary>
    /// Resets parts and paint jobs but not the selected car, coins, notes or nitro, which
    /// SetDefaultValues handles. Each kind gets its own new status array, so upgrading one cannot
    /// alter another; in each, part 0 is owned at level 0 and the rest are locked.
    /// </summary>
    public void InitCarData()
    {
        SelectedEngine = SelectedExhaust = SelectedSuspension = SelectedTires = SelectedSkin = SelectedMagnet = 0;
        CarsOpen = DefaultCarsOpen();
        EngineUpgradeStatus = PartKind.DefaultStatuses();
        ExhaustUpgradeStatus = PartKind.DefaultStatuses();
        SuspensionUpgradeStatus = PartKind.DefaultStatuses();
        TireUpgradeStatus = PartKind.DefaultStatuses();
        SkinUpgradeStatus = new int[KNumberOfCars];
    }

    public void SetDefaultValues()
    {
        SelectedCar = 0;
        NitroLevel = 0;
        Coins = StartCoins;
        Notes = StartNotes;
        CarsOpen = DefaultCarsOpen();
    }

    public void InitStatistics()
    {
        // Filled with -1 so that an untouched entry differs from any time of zero or more.
        RacingLevelTimes = Enumerable.Repeat(-1f, RacingLevelTimesLength).ToArray();
        NumberOfForwardFlipsDone = new int[StatisticsLength];
        NumberOfBackwardFlipsDone = new int[StatisticsLength];
    }

    public void InitArenaMetaData()
    {
        LastLoadedDriveIndex = new int[DriveBuckets];
        LastArenaSaveIndex = new int[DriveBuckets];
        ArenaSaveIndexes = DrawOwnDriveSlots(Runtime.Random);
        Trophies = DeltaTrophies = 0;
    }

    public void NewArenaSaveIndexes()
    {
        ArenaSaveIndexes = DrawOwnDriveSlots(Runtime.Random);
        LocalDataManager.Instance.Save();
    }

    /// <summary>Three own drive slots; a draw with all three within two of each other is drawn again.</summary>
    public static int[] DrawOwnDriveSlots(Random random)
    {
        // Ends only because slots can lie more than two apart, so DriveSlotsPerBucket must be at
        // least 4. Slots 5, 6, 7 are drawn again; 5, 6, 8 pass because 5 and 8 differ by 3. Two
        // equal slots are allowed if the third is far enough away, as in 5, 5, 9.
        while (true)
        {
            int a = random.Next(DriveSlotsPerBucket), b = random.Next(DriveSlotsPerBucket), c = random.Next(DriveSlotsPerBucket);
            if (Math.Abs(a - b) > DriveSlotSpread || Math.Abs(c - b) > DriveSlotSpread || Math.Abs(a - c) > DriveSlotSpread)
                return [a, b, c];
        }
    }

    /// <summary>Marks one paint job owned and saves; ignores a car or paint job outside the rows.</summary>
    public void UnlockSkins(int car, int skin)
    {
        // A paint job already owned also returns here, so neither the backend nor the local save
        // runs again.
        if (car < 0 || car >= SkinsAvailable.Length || skin < 0 || skin >= SkinsAvailable[car].Length || SkinsAvailable[car][skin])
            return;
        SkinsAvailable[car][skin] = true;
        // Skipped when there is no game data; the local save below still happens.
        GameData.Data?.Backend.SaveCarVisuals();
        LocalDataManager.Instance.Save();
    }

    /// <summary>
    /// Ignores a car outside the array but stores the paint job number unchecked, as GetSkinValue
    /// limits it on reading. Does not save.
    /// </summary>
    public void SetSkin(int car, int skin)
    {
        if (car >= 0 && car < SkinUpgradeStatus.Length)
            SkinUpgradeStatus[car] = skin;
    }

    /// <summary>The selected car's paint job, within its paint jobs; 0 for a car outside the arrays.</summary>
    public int GetSkinValue()
    {
        if (SelectedCar < 0 || SelectedCar >= SkinUpgradeStatus.Length || SelectedCar >= CarCatalog.NumberOfSkins.Count)
            return 0;
        // With 3 paint jobs a stored 7 reads as 2. The inner Max keeps the upper limit at 0 for a
        // car with none, because Math.Clamp throws when the maximum is below the minimum.
        return Math.Clamp(SkinUpgradeStatus[SelectedCar], 0, Math.Max(CarCatalog.NumberOfSkins[SelectedCar] - 1, 0));
    }

    public int GetCarSkin() => GetSkinValue();

    /// <summary>Spends the coins, or, when they are short, spends nothing and offers the shop.</summary>
    public bool TryCoinPurchase(int prize)
    {
        // A balance equal to the price is enough and leaves 0.
        if (Coins < prize)
        {
            GameData.Data?.LaunchShopScreen();
            return false;
        }
        Coins -= prize;
        return true;
    }

    /// <inheritdoc cref="TryCoinPurchase"/>
    public bool TryNotesPurchase(int prize)
    {
        if (Notes < prize)
        {
            GameData.Data?.LaunchShopScreen();
            return false;
        }
        Notes -= prize;
        return true;
    }

    /// <summary>
    /// True when the coins cover the next level of at least one selected engine, exhaust or tires;
    /// the suspension is left out because it has no coin upgrades.
    /// </summary>
    public bool CanAffordGarageUpgrade()
    {
        for (int kind = 0; kind < PartKind.UpgradableCount; kind++)
        {
            int part = Math.Clamp(SelectedPart(kind), 0, PartKind.PartsPerKind - 1);
            int status = StatusesOf(kind)[part];
            // The status is also the level and indexes the price grid, so its range is tested
            // first: -2 and -1 mean not owned and would fall outside the grid, and the top level
            // has no further step.
            if (status is >= 0 and < PartKind.TopLevel && Coins >= CarPartsLevelPrices[kind][part, status])
                return true;
        }
        return false;
    }

    /// <summary>The car shop's unlock hint for the present login.</summary>
    public string CarOpenWithLevel(int car) => CarOpenWithLevel(car, GameData.Data?.Backend.LoggedIn == true);

    /// <summary>The car shop's unlock hint; the day line shows only while logged in to the backend.</summary>
    public static string CarOpenWithLevel(int car, bool loggedIn) => car switch
    {
        1 => "or complete Arizona level 22 to open" + (loggedIn ? "\nor opens at Day 2" : ""),
        2 => "or complete streets level 19 to open" + (loggedIn ? "\nor opens at Day 4" : ""),
        3 => "or complete port level 19 to open" + (loggedIn ? "\nor opens at Day 12" : ""),
        _ => "",
    };

    /// <summary>Picks the part that the upgrade video would lend: part 6 or 9 of a kind whose part 9 is not owned.</summary>
    public bool ChooseTemporaryUpgradePart()
    {
        int[] candidates = [.. Enumerable.Range(0, PartKind.UpgradableCount).Where(kind => StatusesOf(kind)[PartKind.PartsPerKind - 1] < 0)];
        // Cleared before the candidate check, so a failed choice leaves type -1, which matches no
        // part kind.
        TemporaryPartType = -1;
        TemporaryPart = 0;
        if (candidates.Length == 0)
            return false;
        TemporaryPartType = candidates[Runtime.Random.Next(candidates.Length)];
        // Decides by the selected part of the drawn kind, so the loan tends to beat it: tires 2
        // get part 6, tires 3 get part 9. The last arm serves the engine, the one kind left.
        bool strong = TemporaryPartType switch
        {
            PartKind.Tires => SelectedTires > 2,
            PartKind.Exhaust => SelectedExhaust > 3,
            _ => SelectedEngine > 3,
        };
        TemporaryPart = strong ? 9 : 6;
        return true;
    }

    internal void LogCountry(string message, params object?[] arguments) => Log.LogInformation(message, arguments);
}
