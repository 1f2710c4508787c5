using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Persistence;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Online;

public sealed partial class OnlineDatabase
{
    /// <summary>Its first 30 characters are the context that the failure report leaves out.</summary>
    private const string UnreadableDrive = "Reading a drive of the bank - The text is not a drive record.";

    private const string EmptyDrive = "Reading a drive of the bank - The bank slot holds no drive.";

    /// <summary>
    /// Reads one drive into the current slot, or with <paramref name="secondary"/> into the next-opponent slot, then
    /// runs <paramref name="done"/> (success, secondary) on the main thread. A player with no trophies who has not
    /// raced the tutorial gets the tutorial drive for the current slot; otherwise the player's bucket is walked
    /// slot by slot. A slot that no player has filled, and a read that fails, answer with a built-in drive; without
    /// one, like a drive that cannot be raced, they are a failure.
    /// </summary>
    public void DataFromBankAsync(bool secondary, Action<bool, bool>? done = null)
    {
        var data = GameData.Data!;
        var player = data.PlayerDataManager;
        var log = data.Object.Runtime.Log;
        if (Manager(data)?.Connection is not { } live)
        {
            data.Object.Runtime.Post(() => done?.Invoke(DataFromBuiltIn(secondary), secondary));
            return;
        }
        bool tutorial = IsTutorialRead(data, secondary);
        var (path, slot) = tutorial ? (DriveBank.TutorialPath, 0) : NextRead(player);
        OnlineCall.Run(data.Object.Runtime, cancel => live.GetAsync(path, cancel), text =>
        {
            if (text is "null" or "")
            {
                bool served = TakeBuiltIn(data, tutorial, slot, secondary);
                if (!served && tutorial)
                    TakeTutorialDrive(data.TrackDataManager, text);
                else if (!served)
                    ReportFailure(BackendErrorCodes.LoadDrive, new BackendCallException(BackendCallException.MalformedCode, EmptyDrive), log);
                done?.Invoke(served, secondary);
            }
            else if (tutorial)
            {
                done?.Invoke(TakeTutorialDrive(data.TrackDataManager, text), secondary);
            }
            else if (TakeDrive(data.TrackDataManager, text, secondary))
            {
                done?.Invoke(true, secondary);
            }
            else
            {
                ReportFailure(BackendErrorCodes.LoadDrive, new BackendCallException(BackendCallException.MalformedCode, UnreadableDrive), log);
                done?.Invoke(false, secondary);
            }
        }, failure =>
        {
            ReportFailure(BackendErrorCodes.LoadDrive, failure, log);
            done?.Invoke(TakeBuiltIn(data, tutorial, slot, secondary), secondary);
        });
    }

    /// <summary>
    /// While logged out: fills the slot with the built-in drive that the next read of the bank would fall back on,
    /// and moves the read on as that read would. False, with nothing changed, when there is no such drive.
    /// </summary>
    public bool DataFromBuiltIn(bool secondary)
    {
        var data = GameData.Data!;
        var player = data.PlayerDataManager;
        bool tutorial = IsTutorialRead(data, secondary);
        int slot = player.LastLoadedDriveIndex[DriveBank.Bucket(player.Trophies).Number];
        if (!TakeBuiltIn(data, tutorial, slot, secondary))
            return false;
        if (!tutorial)
            NextRead(player);
        return true;
    }

    /// <summary>
    /// Writes the player's drive into the next of the player's three own slots of its bucket, saving the advanced
    /// counter first; <paramref name="callback"/> gets the outcome on the main thread.
    /// </summary>
    public void DataToBankAsync(PlayerDriveDataArena record, Action<bool> callback)
    {
        var data = GameData.Data!;
        var log = data.Object.Runtime.Log;
        if (Manager(data)?.Connection is not { } live)
        {
            data.Object.Runtime.Post(() => callback(false));
            return;
        }
        var player = data.PlayerDataManager;
        var (bucket, number) = DriveBank.Bucket(record.R);
        // A save edited by hand may hold any number here; it starts again at the first own slot.
        int own = player.LastArenaSaveIndex[number] is var last and >= 0 and < PlayerDataManager.OwnDriveSlots ? last : 0;
        int slot = player.ArenaSaveIndexes[own];
        player.LastArenaSaveIndex[number] = (own + 1) % PlayerDataManager.OwnDriveSlots;
        LocalDataManager.Instance.Save();
        log.LogInformation("driveindex: {Slot} trophyID: {Bucket}", slot, number);
        LastSave = DriveBank.SlotName(bucket, slot);
        string json = DriveRecordCodec.ToJson(record);
        OnlineCall.Run(data.Object.Runtime, cancel => live.SetAsync(DriveBank.SlotPath(bucket, slot), json, cancel), () => callback(true), failure =>
        {
            log.LogInformation("The drive was not written: {Message}", failure.Message);
            ReportFailure(BackendErrorCodes.SaveDrive, failure, log);
            callback(false);
        });
    }

    private static bool IsTutorialRead(GameData data, bool secondary) =>
        data.PlayerDataManager.Trophies == 0 && !data.Arena.ArenaTutorialDriven && !secondary;

    /// <summary>The next slot of the player's bucket and its number; the bucket's read counter moves on and wraps at 50.</summary>
    private (string Path, int Slot) NextRead(PlayerDataManager player)
    {
        var (bucket, number) = DriveBank.Bucket(player.Trophies);
        int slot = player.LastLoadedDriveIndex[number];
        player.LastLoadedDriveIndex[number] = (slot + 1) % DriveBank.SlotsPerBucket;
        NextOpponent = DriveBank.SlotName(bucket, slot);
        return (DriveBank.SlotPath(bucket, slot), slot);
    }

    /// <summary>Fills the slot with the built-in drive that answers for it: the tutorial's, or one suited to the bucket.</summary>
    private static bool TakeBuiltIn(GameData data, bool tutorial, int slot, bool secondary)
    {
        var assets = data.Resources.OpponentDriveData;
        if ((tutorial ? BuiltInOpponents.Tutorial(assets) : BuiltInOpponents.ForSlot(assets, data.PlayerDataManager.Trophies, slot)) is not { } record)
            return false;
        var track = data.TrackDataManager;
        string text = DriveRecordCodec.ToJson(record);
        if (secondary)
        {
            (track.DriveDataString1, track.DataFromDatabaseNext) = (text, record);
            return true;
        }
        (track.DriveDataString0, track.DataFromDatabase) = (text, record);
        track.Dp = DriveRecordCodec.Unpack(record);
        return true;
    }

    /// <summary>The tutorial drive counts only when its record says so; its text stays for a later check either way.</summary>
    private static bool TakeTutorialDrive(TrackDataManager track, string text)
    {
        // An empty node leaves nothing worth checking later.
        track.DriveDataString0 = text is "null" or "" ? null : text;
        if (DriveRecordCheck.Accept(PlayerDriveDataArena.TryParse(text)) is not { Id: DriveBank.TutorialId } record)
            return false;
        track.DataFromDatabase = record;
        track.Dp = DriveRecordCodec.Unpack(record);
        return true;
    }

    /// <summary>
    /// Fills the slot from a fetched text; false when the slot is empty or the text is no drive that can be raced,
    /// which leaves the slot alone and counts as a failure.
    /// </summary>
    private static bool TakeDrive(TrackDataManager track, string text, bool secondary)
    {
        if (DriveRecordCheck.Accept(text is "null" or "" ? null : PlayerDriveDataArena.TryParse(text)) is not { } record)
            return false;
        if (secondary)
        {
            (track.DriveDataString1, track.DataFromDatabaseNext) = (text, record);
            return true;
        }
        (track.DriveDataString0, track.DataFromDatabase) = (text, record);
        track.Dp = DriveRecordCodec.Unpack(record);
        return true;
    }
}
