namespace Brisko.Game.Levels.Screens;

/// <summary>Keeps a child shown: hidden when it is made, shown again in every frame that finds it hidden.</summary>
public sealed class FlipHandler : Component
{
    public SceneObject? TheChild { get; set; }

    protected override void OnCreate()
    {
        if (TheChild is not null)
            TheChild.Active = false;
    }

    protected override void OnFrame()
    {
        if (TheChild is { Active: false })
            TheChild.Active = true;
    }
}
