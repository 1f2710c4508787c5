namespace Brisko.Engine;

/// <summary>The surface that the game is shown on. The host keeps its size current.</summary>
public sealed class Display
{
    /// <summary>In pixels.</summary>
    public int Width { get; set; } = 1280;

    /// <summary>In pixels.</summary>
    public int Height { get; set; } = 720;

    public Vector2 Size => new(Width, Height);

    public float Aspect => (float)Width / Height;
}
