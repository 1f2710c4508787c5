/*
 * Checks the child in each frame and reactivates it whenever something else has hidden it.
 */
namespace Brisko.Game.Levels.Screens;

/// <summary>Keeps the tap-to-start hint shown.</summary>
public sealed class TapToStartVisibility : Component
{
    public SceneObject? TheChild { get; set; }

    protected override void OnFrame()
    {
        if (TheChild is { Active: false })
            TheChild.Active = true;
    }
}
