using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

internal static class Mirror
{
    /// <summary>With the reversed touch controls the flip buttons swap their look; their flags stay.</summary>
    public static void IfReversed(SceneObject button)
    {
        if (GameData.Data?.Settings.ReverseTouchControl != true)
            return;
        var scale = button.Transform.LocalScale;
        button.Transform.LocalScale = scale with { X = -scale.X };
    }
}
