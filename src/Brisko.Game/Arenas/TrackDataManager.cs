using System.Text.Json;
using Brisko.Game.Core;
using Brisko.Game.Online;
using Brisko.Game.Persistence;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Arenas;

/// <summary>
/// The opponent drive slots: the current opponent, raced next, and the next one, fetched ahead from the drive bank.
/// Both are kept as their raw texts too, which the save holds. Fetch replies arrive on the main thread.
/// </summary>
public sealed partial class TrackDataManager : Component
{
    /// <summary>Past this many failed fetches and rejected drives, the run fetches no more.</summary>
    public const int MaxFailCount = 50;

    public const string FailCountExceededLine = "FAILCOUNT EXCEEDED!!!!!!!!!!!!!!";
    public const string ParseErrorLine = "Error parsing opponent data: ";
    public const string UnraceableLine = "The drive cannot be raced.";

    /// <summary>"A drive of the wrong arena was loaded, trying again."</summary>
    public const string WrongArenaLine = "Ladattiin väärän areenan ajo, yritetään uusiksi!";

    public PlayerDriveDataArena? DataFromDatabase { get; set; }
    public PlayerDriveDataArena? DataFromDatabaseNext { get; set; }

    /// <summary>The unpacked points of the current record; the ghost car replays them.</summary>
    public List<DriveData>? Dp { get; set; }

    /// <summary>The current opponent's drive as raw text, saved as "arena0".</summary>
    public string? DriveDataString0 { get; set; }

    /// <summary>The next opponent's drive as raw text, saved as "arena1".</summary>
    public string? DriveDataString1 { get; set; }

    /// <summary>The current slot holds a racing level's built-in drive instead of the arena opponent.</summary>
    public bool RacingLevelData { get; set; }

    /// <summary>A fetch is under way; there is at most one at a time.</summary>
    public bool GettingOpponent { get; private set; }

    /// <summary>Failed fetches and rejected drives in a row; an accepted drive and a reconnect reset it.</summary>
    public int FailCount { get; set; }

    /// <summary>The seed drives that the drive bank's developer tools last read.</summary>
    public List<string> SeedDrives { get; set; } = [];

    /// <summary>Which seed drive the developer tools read as the opponent.</summary>
    public int OpponentIndex { get; set; }

    /// <summary>
    /// Fills the empty slots, the current one first: from their saved texts, else by one fetch from the bank. While
    /// logged out the built-in drives stand in for the bank; the login's arena start asks the bank itself.
    /// </summary>
    public void LoadDataFromBank()
    {
        if (FailCount > MaxFailCount)
        {
            Log.LogError(FailCountExceededLine);
            return;
        }
        if (DataFromDatabase is null && DriveDataString0 is { Length: > 0 } current)
            RestoreCurrent(current);
        if (DataFromDatabaseNext is null && DriveDataString1 is { Length: > 0 } next && RestoreNext(next))
            return;
        if ((DataFromDatabase is not null && DataFromDatabaseNext is not null) || GettingOpponent)
            return;
        var data = GameData.Data!;
        if (data.OnlineDatabase is not { } database)
            return;
        bool secondary = DataFromDatabase is not null;
        if (!data.Backend.LoggedIn)
        {
            if (database.DataFromBuiltIn(secondary))
                DataFromDatabaseBaseCallBack(true, secondary);
            return;
        }
        GettingOpponent = true;
        database.DataFromBankAsync(secondary, DataFromDatabaseBaseCallBack);
    }

    /// <summary>Ends a fetch: a failure counts and fetches again; two full slots are saved; anything else fetches on.</summary>
    public void DataFromDatabaseBaseCallBack(bool success, bool secondary)
    {
        GettingOpponent = false;
        if (!success)
        {
            // Empty slots count too, so an empty bucket is not walked round for the whole run.
            FailCount++;
            Log.LogInformation("The opponent's drive could not be fetched");
            LoadDataFromBank();
            return;
        }
        if (secondary && CheckDrive(true))
        {
            LocalDataManager.Instance.SaveLater();
            return;
        }
        LoadDataFromBank();
    }

    /// <summary>
    /// Accepts the slot's record when it is another player's drive of the player's arena; otherwise counts it and
    /// empties the slot. An empty slot is refused without counting.
    /// </summary>
    public bool CheckDrive(bool secondary)
    {
        var record = secondary ? DataFromDatabaseNext : DataFromDatabase;
        if (record is null)
            return false;
        var data = GameData.Data!;
        string own = (data.Backend as BackendManager)?.MBackendId ?? "";
        if (own.Length > 0 && record.Id == own)
        {
            FailCount++;
        }
        else if (Arena.GiveArenaCorrespondingToGivenTrophies(record.R) == data.PlayerDataManager.Arena)
        {
            FailCount = 0;
            return true;
        }
        else
        {
            FailCount++;
            Log.LogInformation(WrongArenaLine);
        }
        if (secondary)
            (DataFromDatabaseNext, DriveDataString1) = (null, null);
        else
            (DataFromDatabase, DriveDataString0) = (null, null);
        return false;
    }

    /// <summary>After a race: the next drive becomes current, or both go when the arena changed; then the gaps are filled.</summary>
    public void ArenaDriveDriven(bool arenaChanged)
    {
        if (arenaChanged)
        {
            (DataFromDatabase, DriveDataString0) = (null, null);
        }
        else
        {
            (DataFromDatabase, DriveDataString0) = (DataFromDatabaseNext, DriveDataString1);
            if (DataFromDatabase is not null && CheckDrive(false))
                UnpackData();
        }
        (DataFromDatabaseNext, DriveDataString1) = (null, null);
        LoadDataFromBank();
    }

    /// <summary>Fills <see cref="Dp"/> from the current record; without one it stays as it is.</summary>
    public void UnpackData()
    {
        if (DataFromDatabase is { } record)
            Dp = DriveRecordCodec.Unpack(record);
    }

    /// <summary>The current slot from its saved text; a broken text empties both slots.</summary>
    private void RestoreCurrent(string text)
    {
        try
        {
            DataFromDatabase = DriveRecordCheck.Accept(DriveRecordCodec.FromJson(text)) ?? throw new JsonException(UnraceableLine);
            UnpackData();
        }
        catch (JsonException failure)
        {
            (DataFromDatabase, DriveDataString0, DataFromDatabaseNext, DriveDataString1) = (null, null, null, null);
            Log.LogError("{Line}{Message}", ParseErrorLine, failure.Message);
            return;
        }
        CheckDrive(false);
    }

    /// <summary>The next slot from its saved text; true when it was accepted, which ends this call.</summary>
    private bool RestoreNext(string text)
    {
        try
        {
            DataFromDatabaseNext = DriveRecordCheck.Accept(DriveRecordCodec.FromJson(text)) ?? throw new JsonException(UnraceableLine);
        }
        catch (JsonException failure)
        {
            (DataFromDatabaseNext, DriveDataString1) = (null, null);
            Log.LogError("{Line}{Message}", ParseErrorLine, failure.Message);
            return false;
        }
        return CheckDrive(true);
    }
}
