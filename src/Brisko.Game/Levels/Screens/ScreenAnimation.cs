using Brisko.Engine.Animation;

namespace Brisko.Game.Levels.Screens;

internal static class ScreenAnimation
{
    /// <summary>The trigger that the end screens' animators play their entrance on.</summary>
    public const string Animate = "animate";

    /// <summary>Sets the trigger on the first animator below the object, if there is one.</summary>
    public static void Play(SceneObject screen) => screen.GetInChildren<Animator>(includeInactive: true)?.SetTrigger(Animate);
}
