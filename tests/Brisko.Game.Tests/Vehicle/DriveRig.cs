using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Tests.Vehicle;

/// <summary>
/// A headless game whose level is a test track with the test car on it, driven through the game's input flags
/// one frame at a time. The level's gravity follows the parts, as in the game.
/// </summary>
internal sealed class DriveRig : IDisposable
{
    public const int TrackScene = 2;
    public const float StartHeight = 1.6f;

    private readonly GameDriver game;

    public DriveRig(Parts parts, Action? track = null, CarPhysicalData? car = null, Vector3? start = null, Action<GameData>? prepare = null)
    {
        SceneDefinition level = new("_Scenes/TestTrack", () =>
        {
            (track ?? (() => TestTrack.Flat()))();
            float tires = PlayerDataManager.GetTireValue(parts.Tires);
            Car = CarBuilder.Build(car ?? new CarPhysicalData(), start ?? new Vector3(0, StartHeight, 0), tires);
        });
        game = new GameDriver(scenes: [GameDriver.DefaultScenes[0], GameDriver.DefaultScenes[1], level]);
        game.Run(() =>
        {
            parts.ApplyTo(game.Player);
            prepare?.Invoke(game.Data);
        });
        game.LoadThroughLoadingScene(TrackScene);
    }

    public SceneObject Car { get; private set; } = null!;

    public Rigidbody Body => Car.Require<Rigidbody>();

    public Drivetrain Drivetrain => Car.Require<Drivetrain>();

    public CarHealthHandler Health => Car.Require<CarHealthHandler>();

    public GameEngine Engine => game.Data.GameEngine;

    public Settings Settings => game.Data.Settings;

    public Runtime Runtime => game.Runtime;

    public Vector3 Position => Car.Transform.Position;

    /// <summary>Degrees from level, nose up positive, −180..180.</summary>
    public float Pitch => Drivetrain.PitchAngle(Car.Transform.Forward);

    public bool Gas
    {
        set => game.Run(() => Engine.PressingForwardButton = value);
    }

    public bool Brake
    {
        set => game.Run(() => Engine.PressingBackwardButton = value);
    }

    public bool FlipForward
    {
        set => game.Run(() => Engine.PressingFlipforwardButton = value);
    }

    public bool FlipBackward
    {
        set => game.Run(() => Engine.PressingFlipbackwardButton = value);
    }

    /// <summary>Lets the car go from the start line without touching the gas, as a press would.</summary>
    public void Release() => game.Run(() => Car.Require<CarController>().KeepStillUntilStart = false);

    /// <summary>Runs so many seconds of frames, telling the watcher after each.</summary>
    public void Run(float seconds, Action? watch = null)
    {
        for (int frames = (int)MathF.Round(seconds * 60); frames > 0; frames--)
        {
            game.Runtime.Tick();
            watch?.Invoke();
        }
    }

    /// <summary>Runs until the condition holds or the time is up; tells whether it held.</summary>
    public bool RunUntil(Func<bool> done, float seconds, Action? watch = null)
    {
        for (int frames = (int)MathF.Round(seconds * 60); frames > 0; frames--)
        {
            if (done())
                return true;
            game.Runtime.Tick();
            watch?.Invoke();
        }
        return done();
    }

    public void Dispose() => game.Dispose();
}
