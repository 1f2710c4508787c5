namespace Brisko.Game.Core;

/// <summary>Keeps its child hidden, whoever shows it.</summary>
public sealed class ConnectingScreen : Component
{
    public SceneObject? TheChild { get; set; }

    protected override void OnFrame()
    {
        if (TheChild is { IsDestroyed: false, Active: true } child)
            child.Active = false;
    }
}
