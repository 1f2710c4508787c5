namespace Brisko.Content.Cars.Builders;

/// <summary>
/// How a paint texture lies on a body. Its left half is the side view (rear at the left edge, roof at the top),
/// its right half the view from above (rear at the left, the right-hand side at the bottom).
/// </summary>
public readonly record struct PaintFrame(float Rear, float Length, float Bottom, float Height, float Width)
{
    public static PaintFrame Of(BodyShape shape)
    {
        float bottom = shape.Bottom.Min(point => point.Y) - 0.3f;
        float top = shape.Top.Max(point => point.Y);
        return new PaintFrame(shape.Rear, shape.Length, bottom, top - bottom, shape.Width);
    }

    /// <summary>Where a height falls in the side view, 0 at the bottom and 1 at the top.</summary>
    public float HeightShare(float y) => (y - Bottom) / Height;

    public Vector2 Project(Vector3 position, Vector3 normal)
    {
        float along = Maths.Clamp01((position.Z - Rear) / Length);
        if (normal.Y > 0.72f)
            return new Vector2(0.505f + 0.49f * along, Maths.Clamp01(0.5f + position.X / Width));
        return new Vector2(0.005f + 0.49f * along, 1 - Maths.Clamp01(HeightShare(position.Y)));
    }
}
