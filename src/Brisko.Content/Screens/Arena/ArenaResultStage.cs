/*
 * Stages a finished arena race without driving it. Won and Lost each hand Staged a callback that
 * sets the times and calls GameWon. Staged first fills the shared GameData with player figures, a
 * rival and a recording, then creates the end screen, ticks once, runs the callback and ticks on
 * through the photo finish before it returns the runtime.
 */
using Brisko.Game.Arenas;
using Brisko.Game.Arenas.Screens;
using Brisko.Game.Core;

namespace Brisko.Content.Screens.Arena;

/// <summary>The result screen staged after a won and after a lost race, past its photo finish.</summary>
internal static class ArenaResultStage
{
    /// <summary>Long enough for both shutters and both flashes of the photo finish.</summary>
    public const int PhotoFinishFrames = 240;

    public static Runtime Won(RuntimeOptions options) => Staged(options, screen =>
    {
        GameData.Data!.GameEngine.RaceWinnerTime = 31.482f;
        screen.GameWon();
        // ChestIndex is read after GameWon has run. Math.Max turns an index of -1 into slot 0,
        // where the bare index would throw.
        GameData.Data.Arena.ChestSlots[Math.Max(0, screen.ChestIndex)].Kind = 2;
    });

    public static Runtime Lost(RuntimeOptions options) => Staged(options, screen =>
    {
        GameData.Data!.GameEngine.RaceWinnerTime = 33.918f;
        // A defeat ends through GameWon as well, so the rival is marked as finished beforehand, at
        // 32.104 against the player's 33.918.
        screen.OpponentAlreadyFinished = true;
        screen.OpponentTime = 32.104f;
        screen.GameWon();
    });

    private static Runtime Staged(RuntimeOptions options, Action<ArenaEndScreen> finish)
    {
        var runtime = ArenaStage.Hub(options);
        var data = GameData.Data!;
        var player = data.PlayerDataManager;
        (player.Trophies, player.Arena, player.DeltaTrophies, player.WinTrophies) = (1340, 3, 29, 31);
        data.Arena.GotDataFromBackend = true;
        var tracks = data.TrackDataManager;
        tracks.DataFromDatabase = ArenaStage.Rival();
        tracks.Dp = DriveRecordCodec.Unpack(tracks.DataFromDatabase);
        tracks.Recording = [new DriveData(0, 0, 0, 0, true, false, false), new DriveData(40, 0, 31.482f, 0, true, false, false)];
        var screen = ArenaResultCanvas.Template.Instantiate().Require<ArenaEndScreen>();
        runtime.Tick();
        finish(screen);
        for (int frame = 0; frame < PhotoFinishFrames; frame++)
            runtime.Tick();
        return runtime;
    }
}
