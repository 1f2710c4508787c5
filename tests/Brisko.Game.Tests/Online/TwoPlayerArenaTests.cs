using System.Text.Json;
using Brisko.Backend.Tests.Support;
using Brisko.Content.Cars;
using Brisko.Content.Cars.Parts;
using Brisko.Engine.Graphics;
using Brisko.Engine.Ui;
using Brisko.Game.Arenas;
using Brisko.Game.Arenas.Screens;
using Brisko.Game.Cameras;
using Brisko.Game.Core;
using Brisko.Game.Online;
using Brisko.Game.Tests.Vehicle;

namespace Brisko.Game.Tests.Online;

/// <summary>
/// Two players on one real server, each with its own data folder and account: the first races the arena and the
/// game uploads the drive; the second, new to the arena, meets the tutorial drive and then the first player's
/// drive, dressed as that player and driven along that player's path.
/// </summary>
[Collection(DrivingCollection.Name)]
public sealed class TwoPlayerArenaTests
{
    /// <summary>Two cars of their own, neither the stock car.</summary>
    private const int AnnCar = 5, BobCar = 9;

    /// <summary>How far the ghost may stray from the recorded path, in units.</summary>
    private const float MostOffPath = 1;

    /// <summary>The recorder takes a point every tenth of a second; the last one lies at most that before the finish.</summary>
    private const float SampleSeconds = 0.1f;

    /// <summary>Seconds of the race in which the ghost must have been seen on its path.</summary>
    private const float LeastWatched = 20;

    [Fact]
    public async Task A_players_uploaded_drive_is_the_next_players_opponent_with_that_players_name_flag_car_and_path()
    {
        string root = Directory.CreateTempSubdirectory("brisko-two-").FullName;
        try
        {
            using var serve = await ServeProcess.StartAsync($"Data Source={Path.Combine(root, "backend.db")}");
            string address = serve.Address.ToString();
            // Every player writes into three slots of each bucket, its own draw. A new player's first read of its bucket
            // goes out before the server has said that the player is new, and gives way to the tutorial drive; the
            // next opponent comes from the bucket's second slot, which is Ann's first.
            string annFolder = ArenaPlayer.Folder(root, "Ann", "FI", AnnCar, player => player.ArenaSaveIndexes = [1, 20, 40]);
            string bobFolder = ArenaPlayer.Folder(root, "Bob", "SE", BobCar);
            string bank = DriveBank.SlotPath(DriveBank.Bucket(0).Name, 1);

            string annId;
            List<DriveData> annPath;
            await using (var ann = ArenaPlayer.Start(annFolder, address))
            {
                annId = ann.Manager.MBackendId;
                // A player new to the arena meets the tutorial drive first.
                ann.Until(() => ann.Data.TrackDataManager is { DataFromDatabase.Id: DriveBank.TutorialId, GettingOpponent: false });
                Assert.Equal(ArenaEndScreen.Won, ann.Race().GameResult);
                float finished = ann.Data.GameEngine.RaceWinnerTime;
                string sent = JsonSerializer.Serialize(ann.Data.TrackDataManager.RecordingConverted);
                ann.BackToArena();

                // The result screen uploaded the drive into Ann's first slot of the bucket of her trophies before the race.
                ann.Until(() => Stored(ann, bank)?.Id == annId);
                var stored = Stored(ann, bank)!;
                Assert.Equal(("Ann", "FI", AnnCar, 0, false), (stored.N, stored.Cc, stored.C, stored.R, stored.X));
                Assert.Equal(sent, JsonSerializer.Serialize(stored.Dp));
                annPath = DriveRecordCodec.Unpack(stored);
                Assert.InRange(annPath[^1].T, finished - SampleSeconds, finished);
            }

            await using var bob = ArenaPlayer.Start(bobFolder, address);
            var track = bob.Data.TrackDataManager;
            bob.Until(() => track is { DataFromDatabase.Id: DriveBank.TutorialId, DataFromDatabaseNext: not null, GettingOpponent: false });
            Assert.Equal(annId, track.DataFromDatabaseNext!.Id);
            bob.Race();
            bob.BackToArena();

            // The tutorial raced, Ann's drive is the opponent: the arena page shows her name and flag.
            Assert.Equal(annId, track.DataFromDatabase?.Id);
            Assert.DoesNotContain(BuiltInOpponents.IdPrefix, annId, StringComparison.Ordinal);
            Assert.Equal("Ann", bob.Menu.TextOf("Arena/Body/Card/Opponent"));
            Assert.Equal("flag-fi", bob.Menu.Find("Arena").SelfAndDescendants().Single(each => each.Name == "Flag").Require<Image>().Sprite?.Name);

            float worst = 0, watched = 0;
            string? ghostCar = null, ghostName = null;
            Vector2? ghostFlag = null;
            var screen = bob.Race(runtime =>
            {
                if (runtime.Scenes.FindWithTag(Tags.GhostCar) is not { } ghost)
                    return;
                ghostCar ??= ghost.Name;
                ghostName = Label(ghost) ?? ghostName;
                ghostFlag ??= FlagCorner(ghost);
                float now = bob.Data.GameEngine.SecondsSinceRaceStart;
                if (now <= 0 || now > annPath[^1].T || bob.Data.ArenaFinishedScript is ArenaEndScreen { GameResult: not ArenaEndScreen.NoResult })
                    return;
                worst = MathF.Max(worst, GhostPathTests.OffPath(annPath, ghost.Transform.Position.XY(), now));
                watched += runtime.Clock.DeltaTime;
            });

            Assert.Equal(bob.Data.Resources.Cars[CarSpawner.TemplateOf(AnnCar)].Name + "(Clone)", ghostCar);
            Assert.Equal("Ann", ghostName);
            Assert.Equal(FlagSheet.Uv(bob.Data.Resources.Flag("FI")).At, ghostFlag);
            Assert.True(watched >= LeastWatched, $"the ghost was watched for only {watched:F1} s");
            Assert.True(worst <= MostOffPath, $"the ghost strayed {worst:F2} from Ann's path");
            Assert.Equal("Ann", screen.Player2Text!.Content);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>The drive a bank slot holds, read through the player's own connection; null while it holds none.</summary>
    private static PlayerDriveDataArena? Stored(ArenaPlayer player, string slot) =>
        PlayerDriveDataArena.TryParse(player.Manager.Connection!.GetAsync(slot, CancellationToken.None).GetAwaiter().GetResult());

    private static string? Label(SceneObject car) =>
        car.SelfAndDescendants().FirstOrDefault(each => each.Name == CarNameLabels.LabelName && each.Parent?.Name == ObjectNames.NamePlate)?.Get<WorldText>()?.Text;

    /// <summary>Where on the flag sheet the car's flag cloth starts: the cell of the flag it shows.</summary>
    private static Vector2? FlagCorner(SceneObject car)
    {
        if (car.SelfAndDescendants().FirstOrDefault(each => each.Name == CarParts.Flag)?.Get<MeshRenderer>()?.Mesh is not { } mesh)
            return null;
        var corner = new Vector2(float.MaxValue);
        foreach (var uv in mesh.Uvs)
            corner = Vector2.Min(corner, uv);
        return corner;
    }
}
