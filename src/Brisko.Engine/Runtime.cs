using System.Collections.Concurrent;
using Brisko.Engine.Animation;
using Brisko.Engine.Audio;
using Brisko.Engine.Input;
using Brisko.Engine.Physics;
using Brisko.Engine.Ui;
using Microsoft.Extensions.Logging;

namespace Brisko.Engine;

/// <summary>
/// One running game: its clock, scene and engine systems. It needs no window. A runtime belongs to one thread at a
/// time; only <see cref="Post"/> may be called from others. Several runtimes can live in one process.
/// </summary>
public sealed class Runtime : IDisposable
{
    /// <summary>A host that falls further behind than this slows the game down instead of catching up.</summary>
    private const int MaxFramesPerAdvance = 6;

    [ThreadStatic]
    private static Runtime? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<Type, Component> singletons = [];
    private readonly RuntimeOptions options;
    private double unspentRealTime;

    public Runtime(RuntimeOptions options)
    {
        this.options = options;
        Random = new Random(options.Seed);
        EffectsRandom = new Random(~options.Seed);
        Audio = new AudioMixer(options.Log);
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneDirector(this, options.Scenes);
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
        Tweens = new Tweens(this);
        MakeCurrent();
    }

    /// <summary>The runtime that this thread last created or stepped. New scene objects join it.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Clock Clock { get; } = new();

    public InputState Input { get; } = new();

    public Display Display { get; } = new();

    public SceneDirector Scenes { get; }

    public PhysicsWorld Physics { get; }

    public ILogger Log => options.Log;

    public RenderScene Graphics { get; } = new();

    /// <summary>The calendar clock. Game time is on <see cref="Clock"/>.</summary>
    public TimeProvider WallClock => options.WallClock;

    public UiSystem Ui { get; }

    /// <summary>The tweens and animators.</summary>
    public Tweens Tweens { get; }

    /// <summary>For the rules. Whatever is only seen or heard draws from <see cref="EffectsRandom"/>.</summary>
    public Random Random { get; }

    public AudioMixer Audio { get; }

    public Random EffectsRandom { get; }

    public bool QuitRequested { get; private set; }

    public bool IsApplicationPaused { get; private set; }

    internal Lifecycle Lifecycle { get; }

    internal PoseSmoother Smoother { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>A service that the host handed in at start.</summary>
    public T Service<T>() where T : class =>
        options.Services.OfType<T>().FirstOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>The living component registered as this game's only one of its type, if any.</summary>
    public T? Singleton<T>() where T : Component =>
        singletons.TryGetValue(typeof(T), out var component) && !component.IsDestroyed ? (T)component : null;

    public void SetSingleton<T>(T component) where T : Component => singletons[typeof(T)] = component;

    /// <summary>Runs the action on the game's thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Quit() => QuitRequested = true;

    public void SetApplicationPaused(bool paused)
    {
        if (paused == IsApplicationPaused)
            return;
        MakeCurrent();
        IsApplicationPaused = paused;
        Lifecycle.NotifyApplicationPause(paused);
    }

    /// <summary>Runs as many frames as the real time asks for, then readies the poses for one draw.</summary>
    /// <returns>The number of frames run.</returns>
    public int Advance(double realSeconds)
    {
        unspentRealTime = Math.Min(unspentRealTime + realSeconds, MaxFramesPerAdvance * Clock.FrameLength);
        int frames = 0;
        for (; unspentRealTime >= Clock.FrameLength - Clock.Tolerance; frames++)
        {
            unspentRealTime -= Clock.FrameLength;
            Tick();
        }
        Smoother.Blend((float)(unspentRealTime / Clock.FrameLength));
        return frames;
    }

    /// <summary>Runs one logic frame with the physics steps that fall in it.</summary>
    public void Tick()
    {
        MakeCurrent();
        Input.BeginFrame();
        Scenes.BeginFrame();
        Clock.BeginFrame();
        RunPosted();
        Lifecycle.StartNewComponents();

        while (Clock.TryBeginPhysicsStep())
            StepPhysics();

        Ui.Route();

        Lifecycle.Run(Callbacks.Frame);
        Lifecycle.RunRoutines();

        Tweens.Advance();

        Lifecycle.Run(Callbacks.LateFrame);
        Lifecycle.DestroyDoomed();

        Ui.Layout();

        Smoother.EndFrame(Clock.PhysicsStepFraction);

        Graphics.Advance(Clock.DeltaTime);

        Input.EndFrame();

        Audio.Publish(Clock.UnscaledDeltaTime, IsApplicationPaused);
    }

    /// <summary>Runs game code that is not a component callback under the same fault rule as one.</summary>
    public void Guard(Action action, SceneObject? owner = null)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (Survives(exception, owner))
        {
        }
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.DestroyAll();
        Physics.Dispose();
        current = null;
    }

    /// <summary>An exception filter: logs the fault with its object and tells whether the game goes on.</summary>
    internal bool Survives(Exception exception, SceneObject? owner)
    {
        if (options.ThrowOnFault)
            return false;
        Log.LogError(exception, "Fault in {Object}", owner?.Path ?? "a completion");
        return true;
    }

    private void StepPhysics()
    {
        Smoother.BeforePhysicsStep();
        Physics.BeginStep();
        Lifecycle.Run(Callbacks.PhysicsStep);
        Physics.Step(Clock.PhysicsStep);

        Lifecycle.DestroyDoomed();
        Smoother.AfterPhysicsStep();
        Clock.EndPhysicsStep();
    }

    private void RunPosted()
    {
        // What a completion posts in turn waits for the next frame, so a retry loop cannot freeze this one.
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard(action);
    }
}
