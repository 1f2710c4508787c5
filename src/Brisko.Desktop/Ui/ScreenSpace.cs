namespace Brisko.Desktop.Ui;

/// <summary>From a graphic's local space to the drawing surface's pixels, whose y runs down from the top.</summary>
internal readonly struct ScreenSpace(Matrix4x4 world, float surfaceHeight)
{
    /// <summary>Pixels per local unit, taken along the local x axis.</summary>
    public float Scale { get; } = new Vector2(world.M11, world.M12).Length();

    /// <summary>Degrees that the local x axis turns by on the screen, clockwise as seen, since the screen's y runs down.</summary>
    public float Turn { get; } = -MathF.Atan2(world.M12, world.M11) * 180 / MathF.PI;

    public Vector2 ToScreen(Vector2 local)
    {
        var point = Vector2.Transform(local, world);
        return new Vector2(point.X, surfaceHeight - point.Y);
    }
}
