namespace Brisko.Engine.Graphics;

/// <summary>One cross-section of a skid strip: a mark's two edges on the ground and its darkness.</summary>
public readonly record struct SkidSection(Vector3 Left, Vector3 Right, float Intensity, int Previous)
{
    /// <summary>Starts a strip: nothing is drawn between it and an earlier section.</summary>
    public bool StartsStrip => Previous < 0;
}
