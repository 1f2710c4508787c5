namespace Brisko.Engine.Graphics;

/// <summary>What a camera shows where none of its objects is drawn.</summary>
public enum CameraClear
{
    /// <summary>The scene's sky.</summary>
    Sky,

    /// <summary><see cref="Camera.Background"/>.</summary>
    SolidColor,

    /// <summary>What cameras of lower depth drew; only depth is cleared.</summary>
    DepthOnly,
}
