using System.Globalization;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Brisko.Game.Vehicle;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Arenas;

/// <summary>The player's own drive: recorded point by point, packed into a record and uploaded to the drive bank.</summary>
public sealed partial class TrackDataManager : IDriveRecorder
{
    /// <summary>The player's drive of the current race.</summary>
    public List<DriveData>? Recording { get; set; }

    /// <summary>The last packing of <see cref="Recording"/>.</summary>
    public List<DrivePointTypeArena> RecordingConverted { get; private set; } = [];

    /// <summary>The player's drive is to be marked as not finished.</summary>
    public bool Exploded { get; set; }

    /// <summary>The player's trophies before the race's result, written into the record's "r".</summary>
    public int Trophies { get; set; }

    /// <summary>Starts an empty recording, dropping the one before.</summary>
    public void BeginRecording() => Recording = [];

    /// <summary>Appends a point stamped with the race time: x and y in world units, the pitch in degrees.</summary>
    public void AddRecordingPoint(float x, float y, float angle, bool gas, bool brake, bool nitro)
    {
        Recording ??= [];
        Recording.Add(new DriveData(x, y, GameData.Data!.GameEngine.SecondsSinceRaceStart, angle, gas, nitro, brake));
    }

    /// <summary>Packs the recording; an empty one leaves the last packing in place.</summary>
    public void PackData()
    {
        if (Recording is { Count: > 0 } recording)
            RecordingConverted = DriveRecordCodec.Pack(recording);
    }

    /// <summary>Builds the player's record of the race just driven and writes it into the bank; nothing is retried.</summary>
    public void SendDataToBank()
    {
        var data = GameData.Data!;
        var player = data.PlayerDataManager;
        PackData();
        if (data.GameEngine.Failreason != FailReason.ENone)
            Exploded = true;
        bool notFinished = Exploded;
        Exploded = false;
        var record = new PlayerDriveDataArena
        {
            Cc = player.CountryCode,
            N = player.PlayerName,
            Dp = RecordingConverted,
            D = Runtime.WallClock.GetLocalNow().ToString("O", CultureInfo.InvariantCulture),
            R = Trophies,
            X = notFinished,
            P = RecordingConverted.Count - 1,
            Id = (data.Backend as BackendManager)?.MBackendId ?? "",
            C = player.SelectedCar,
            M = player.SelectedEngine,
            Ml = player.EngineUpgradeStatus[player.SelectedEngine],
            W = player.SelectedTires,
            Wl = player.TireUpgradeStatus[player.SelectedTires],
            E = player.SelectedExhaust,
            El = player.ExhaustUpgradeStatus[player.SelectedExhaust],
            S = player.SelectedSuspension,
            Sk = player.GetSkinValue(),
        };
        if (data.OnlineDatabase is { } database)
            database.DataToBankAsync(record, DataSentToDatabaseCallBack);
        else
            DataSentToDatabaseCallBack(false);
    }

    /// <summary>The upload's outcome; the database client has already reported a failure.</summary>
    public void DataSentToDatabaseCallBack(bool success)
    {
        if (!success)
            Log.LogInformation("The drive could not be sent to the drive bank");
    }
}
