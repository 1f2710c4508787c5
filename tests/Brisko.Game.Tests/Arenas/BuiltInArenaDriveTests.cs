using Brisko.Content.Courses;
using Brisko.Content.Courses.Arena;
using Brisko.Content.Resources;
using Brisko.Game.Arenas;
using Brisko.Game.Online;
using Brisko.Tools.Record;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Arenas;

/// <summary>
/// The built-in arena drives against the tracks they were recorded on. A track that has changed since its drives
/// were recorded fails here; <c>./tool record arena</c> records them anew.
/// </summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class BuiltInArenaDriveTests
{
    /// <summary>How far under a road's surface a car's centre may dip as its springs take a landing.</summary>
    private const float UnderRoad = 0.5f;

    /// <summary>A centre this far under a road's surface is inside the road; further down, it is on a road below.</summary>
    private const float RoadDepth = 3;

    /// <summary>The last point is taken as the car's nose meets the finish's box: half the box and half a car short of its middle.</summary>
    private const float FinishSlack = 6;

    /// <summary>Seconds within which a race is as good as a draw.</summary>
    private const float Close = 0.1f;

    /// <summary>How far from the track's start line the first point may lie.</summary>
    private const float StartSlack = 3;

    public static TheoryData<int> Tracks => [.. ArenaTracks.Layouts.Select(layout => layout.Arena)];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Every_drive_fits_its_track_and_carries_its_driver(int arena)
    {
        var track = ArenaTracks.Layouts.Single(layout => layout.Arena == arena);
        var spread = ArenaDrive.All.Where(drive => drive.Track == track && drive != ArenaDrive.Tutorial).ToList();
        var window = ArenaTableDefaults.ArenaAcceptableTimeLimits()[arena];
        Assert.Equal(ArenaDriver.Spread.Count, spread.Count);
        foreach (var drive in spread)
        {
            var record = Stored(drive.AssetName);
            Assert.True((record.N, record.Cc, record.Id, record.C) == (drive.Name, drive.Country, drive.Id, drive.Driver.Car), $"{drive.AssetName} carries another driver");
            Assert.Equal(arena, Arena.GiveArenaCorrespondingToGivenTrophies(record.R));
            Fits(drive.AssetName, track.Course, DriveRecordCodec.Unpack(record), record.X, window);
        }
        Assert.InRange(spread.Count(drive => Stored(drive.AssetName).X), 1, 3);

        // The game finds them: each slot of the arena's first and last bucket answers with one of the spread.
        int entry = arena == 0 ? 0 : Arena.ArenaLimits[arena - 1];
        int top = arena < Arena.ArenaLimits.Count ? Arena.ArenaLimits[arena] - 1 : DriveBank.TopTrophies;
        var ids = spread.Select(drive => drive.Id).ToHashSet();
        foreach (int trophies in (int[])[entry, top])
            Assert.All(Enumerable.Range(0, DriveBank.SlotsPerBucket), slot => Assert.Contains(BuiltInOpponents.ForSlot(OpponentDrives.All, trophies, slot)!.Id, ids));
    }

    /// <summary>
    /// Most drives lose to the par car by more than <see cref="Close"/>, but not all: on a track whose jumps hold every
    /// car to their planned speeds, the best drives only draw level with it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tracks))]
    public void The_par_car_driven_well_clearly_beats_most_of_a_track_s_drives_but_not_all(int arena)
    {
        var level = VerifyLevels.All.Single(entry => entry.Arena?.Arena == arena);
        var par = LevelRun.Drive(level, DriveKind.Par);
        Assert.True(par.Finished, $"{par}");

        var times = Enumerable.Range(0, ArenaDriver.Spread.Count).Select(drive => Stored(BuiltInOpponents.AssetName(arena, drive)))
            .Select(record => record.X ? float.PositiveInfinity : DriveRecordCodec.Unpack(record)[^1].T).ToList();
        int beaten = times.Count(time => time > par.Time + Close);
        Assert.True(beaten > times.Count / 2 && beaten < times.Count, $"the par car's {par.Time:F2} s clearly beats {beaten} of {string.Join(", ", times)}");
    }

    [Fact]
    public void The_stock_car_beats_the_tutorial_drive()
    {
        var tutorial = BuiltInOpponents.Tutorial(OpponentDrives.All)!;
        var path = DriveRecordCodec.Unpack(tutorial);
        var track = ArenaDrive.Tutorial.Track;
        Fits(BuiltInOpponents.TutorialAsset, track.Course, path, tutorial.X, ArenaTableDefaults.ArenaAcceptableTimeLimits()[track.Arena]);
        Assert.Equal((DriveBank.TutorialId, 0, 0, 0), (tutorial.Id, tutorial.C, tutorial.M, tutorial.Ml));

        // The weak car of the first arena is the stock car: every part the first at level 0.
        var stock = LevelRun.Drive(VerifyLevels.All.Single(entry => entry.Arena == track), DriveKind.Weak);
        Assert.True(stock.Finished && stock.Time < path[^1].T, $"the stock car took {stock.Time:F2} s, the tutorial drive {path[^1].T:F2} s");
    }

    private static PlayerDriveDataArena Stored(string asset) =>
        DriveRecordCheck.Accept(DriveRecordBinary.TryRead(OpponentDrives.All[asset])) ?? throw new InvalidDataException($"{asset} cannot be raced");

    /// <summary>
    /// The path starts at the start line and never runs through a road; a finished drive ends at the finish in a
    /// time its arena accepts, one that crashed ends short of it.
    /// </summary>
    private static void Fits(string asset, Course course, List<DriveData> path, bool crashed, float[] window)
    {
        Assert.True(MathF.Abs(path[0].X - course.Start.Position.X) < StartSlack, $"{asset} starts at {path[0].X:F1}, the track at {course.Start.Position.X:F1}");
        // Inside a loop the car runs under the road by design, upside down at the top.
        var loops = course.Surfaces.Select(surface => surface.Loop).OfType<LoopHalf>().ToList();
        foreach (var point in path.Where(point => !loops.Any(loop => MathF.Abs(point.X - loop.Centre.X) <= loop.Radius + StartSlack)))
        {
            foreach (var surface in course.Surfaces)
            {
                if (surface.HeightAt(point.X) is { } road)
                    Assert.False(point.Y < road - UnderRoad && point.Y > road - RoadDepth, $"{asset} runs through the road at x {point.X:F1}, {point.T:F2} s: {point.Y:F2} against {road:F2}");
            }
        }
        float finish = course.Finish.Position.X - FinishSlack;
        if (crashed)
        {
            Assert.True(path[^1].X < finish, $"{asset} crashed past the finish");
            return;
        }
        Assert.True(path[^1].X > finish, $"{asset} ends at {path[^1].X:F1}, short of the finish at {course.Finish.Position.X:F1}");
        Assert.InRange(path[^1].T, window[0], window[1]);
    }
}
