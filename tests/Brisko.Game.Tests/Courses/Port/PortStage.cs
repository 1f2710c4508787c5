using Brisko.Content.Courses.Port;

namespace Brisko.Game.Tests.Courses.Port;

/// <summary>A Port level's scene on its own, without the hub or a car, run frame by frame.</summary>
internal sealed class PortStage : IDisposable
{
    public PortStage(PortLayout layout)
    {
        Runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [new SceneDefinition(PortLevels.SceneOf(layout.Index).Path, layout.Build)] });
        Runtime.Scenes.Load(0);
        Runtime.Tick();
    }

    public Runtime Runtime { get; }

    /// <summary>Runs the seconds, telling the watcher after every frame.</summary>
    public void Run(float seconds, Action? watch = null)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            Runtime.Tick();
            watch?.Invoke();
        }
    }

    public void Dispose() => Runtime.Dispose();
}
