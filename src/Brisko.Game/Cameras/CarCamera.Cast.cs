/*
 * Puts a level's cars into its scene and runs the camera's closing move around the car.
 * LoadTheRightCar swaps the placeholder for the player's car and hands that car to the police and
 * the coins. Both opponent loaders take their drive from TrackDataManager's current slot and end
 * in Opponent, which spawns the ghost at the scene's marker; the racing loader first fills that
 * slot with a built-in drive picked by RacingAsset. EndMove stands apart: each call advances the
 * move one step, with its progress kept in the fields at the end.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Cameras;

/// <summary>The level's cast: the player's car, and the opponent of an arena or racing level.</summary>
public sealed partial class CarCamera
{
    /// <summary>The racing opponents' asset prefixes and templates, by opponent car.</summary>
    private static readonly (string Prefix, int Template)[] RacingOpponents = [("0", 9), ("1", 1), ("2", 1), ("3", 10), ("4", 11), ("5", 2), ("6", 4)];

    private const int OtherOpponentTemplate = 8, BuiltInOpponentTemplate = 1, BuiltInOpponentSkin = 4, BuiltInOpponentTires = 3;
    private const int RacingTracks = 7, CurvedLevel = 9;
    public const string CurvedLevelDrive = "curvedlevel", ApocalypticDrive = "ApocalypticLevel";

    /// <summary>
    /// The player's car of a level loses this share of its speed a second to the air; the tutorial's car and the
    /// opponents keep their template's.
    /// </summary>
    public const float PlayerCarDrag = 0.05f;

    public void LoadTheRightCar()
    {
        if (CarSpawner.ReplacePlaceholder(Runtime, CarRise, Vehicle.CarBuilder.Facing) is not { } car)
            return;
        car.Get<Rigidbody>()?.Drag = PlayerCarDrag;
        Target = car.Transform;
        foreach (var police in Scenes.FindAllWithTag(Tags.PoliceCar))
            police.Get<CarController>()?.CarToChase = car;
        foreach (var police in Scenes.FindAllWithTag(Tags.PoliceObject))
            police.SendMessage(Messages.SetPoliceTarget, car);
        foreach (var coin in Scenes.FindAllWithTag(Tags.Coin))
            coin.Child(ObjectNames.CoinVisual)?.SendMessage(Messages.SetCarTarget, car);
        // Scenes numbered 0 and 1 are not remembered as the last opened level.
        if (Scenes.LoadedNumber > 1)
            GameData.Data!.GameEngine.LastOpenedLevelSceneNumber = Scenes.LoadedNumber;
        car.Tag = Tags.Car;
        if (car.Get<CarController>() is { } controller)
            (controller.AutomaticGasControl, controller.IsRaceCarOpponent) = (false, false);
    }

    public void LoadArenaOpponentRaceCar()
    {
        var tracks = GameData.Data!.TrackDataManager;
        if (Scenes.FindWithTag(Tags.RaceOpponent) is not { } marker || tracks.DataFromDatabase is not { Dp.Count: > 0 } record)
            return;
        marker.Active = false;
        // A car number past the catalog's end falls back to car 0, so such a record still gets a
        // template.
        int car = record.C >= CarCatalog.NumberOfCars ? 0 : record.C;
        Opponent(CarSpawner.TemplateOf(car), marker, OpponentRise);
    }

    public void LoadRacingOpponentRaceCar()
    {
        var hub = GameData.Data!;
        var (name, template) = RacingAsset(hub.GameEngine, hub.LevelDataManager);
        Log.LogDebug("{Name}", name);
        var drive = hub.Resources.GetDriveData(name);
        Mark(1);
        // Leaving here keeps the arena opponent in the slot, since nothing in TrackDataManager has
        // been changed yet.
        if (drive is not { } bytes)
            return;
        Mark(2);
        // The arena's own record stays in its saved text, from which the menu restores the slot.
        Mark(3);
        Mark(4);
        var tracks = hub.TrackDataManager;
        tracks.RacingLevelData = true;
        Mark(5);
        tracks.DataFromDatabase = DriveRecordBinary.TryRead(bytes);
        Mark(6);
        // Only a record with points replaces Dp. Without one the earlier points stay, and the
        // method returns below with the marker still active and no ghost spawned.
        if (tracks.DataFromDatabase is { Dp.Count: > 0 } unpacked)
            tracks.Dp = DriveRecordCodec.Unpack(unpacked);
        Mark(7);
        var marker = Scenes.FindWithTag(Tags.RaceOpponent);
        Mark(8);
        if (marker is null || tracks.DataFromDatabase is not { Dp.Count: > 0 } record)
            return;
        marker.Active = false;
        // Racing opponents 1 and 2 share this template with the curved and apocalyptic levels, so
        // they get the skin too. The changes go into the record held in the slot, before the ghost
        // is spawned.
        if (template == BuiltInOpponentTemplate)
        {
            record.Sk = BuiltInOpponentSkin;
            if (hub.GameEngine.OpponentCar == OpponentCarType.ECarMustang || hub.LevelDataManager.CurrentTheme == Theme.EApocalypse)
                record.W = BuiltInOpponentTires;
        }
        var opponent = Opponent(template, marker, CarRise);
        foreach (var wheel in opponent.Transform.Children.Select(child => child.Object.Get<Wheel>()).OfType<Wheel>())
            wheel.UseGhostOpponentImprovements = true;
    }

    /// <summary>Marks the steps of loading a racing opponent in the debug log.</summary>
    private void Mark(int step) => Log.LogDebug("LoadTest {Step}", step);

    /// <summary>The built-in drive's asset name and the car template it is driven with.</summary>
    public static (string Name, int Template) RacingAsset(GameEngine engine, LevelDataManager levels)
    {
        int level = levels.CurrentLevel;
        // Racing drives repeat every seven levels: level 9 gives 9 % 7 = 2, so opponent 3 reads
        // "32" with template 10, while an opponent outside the table reads plain "2" with template
        // 8. Apocalyptic names count from one, so level 0 reads "ApocalypticLevel1".
        return levels.CurrentTheme switch
        {
            Theme.ERacing when (int)engine.OpponentCar is >= 0 and var index && index < RacingOpponents.Length =>
                (RacingOpponents[index].Prefix + (level % RacingTracks), RacingOpponents[index].Template),
            Theme.ERacing => ((level % RacingTracks).ToString(System.Globalization.CultureInfo.InvariantCulture), OtherOpponentTemplate),
            Theme.EArizona when level == CurvedLevel => (CurvedLevelDrive, BuiltInOpponentTemplate),
            Theme.EApocalypse => (ApocalypticDrive + (level + 1), BuiltInOpponentTemplate),
            _ => ("", OtherOpponentTemplate),
        };
    }

    /// <summary>
    /// The flags set here are the reverse of those the player's car gets in LoadTheRightCar.
    /// </summary>
    private SceneObject Opponent(int template, SceneObject marker, float rise)
    {
        var car = GameData.Data!.Resources.Cars[template].Instantiate(marker.Transform.Position + new Vector3(0, rise, 0), marker.Transform.Rotation);
        car.Tag = Tags.GhostCar;
        if (car.Get<CarController>() is { } controller)
            (controller.AutomaticGasControl, controller.IsRaceCarOpponent) = (true, true);
        return car;
    }

    private void EndMove(Vector3 car)
    {
        // A zero offset means that the move has not begun; the first call stores where the camera
        // stands relative to the car.
        if (startCameraPosition == Vector3.Zero)
        {
            startCameraPosition = cameraPosition - car;
            bulge = Vector3.Normalize(startCameraPosition + (EndCameraPosition - startCameraPosition) * 0.5f - car);
        }
        // Unscaled time keeps the move running while the game's time is slowed or stopped.
        timeleft -= Clock.UnscaledDeltaTime;
        if (timeleft < 0)
        {
            timeleft = 0;
            // Time runs out again on later calls, so done limits the signal to the first expiry.
            if (!done && GameData.Data!.ArenaFinishedScript is IEndMoveScreen screen)
                screen.CameraAnimation = true;
            done = true;
        }
        float o = Maths.Clamp01((EndRunTime - timeleft) / EndRunTime);
        Log.LogDebug("End move {Share}", o);
        // At o = 0 this is the starting offset and at o = 1 EndCameraPosition, both relative to
        // the car's present position. The bulge term vanishes at both ends and peaks halfway,
        // where 0.5 * 0.5 leaves a quarter of H.
        cameraPosition = car + (1 - o) * startCameraPosition + o * EndCameraPosition + H * o * (1 - o) * bulge;
        Look(car);
    }

    private Vector3 startCameraPosition, bulge;
    private float timeleft = 1;
    private bool done;
}
