namespace Brisko.Engine.Ui;

public enum FillMethod
{
    /// <summary>The whole picture.</summary>
    None,

    /// <summary>From the left, or from the right with <see cref="Image.FillFromEnd"/>.</summary>
    Horizontal,

    /// <summary>From the bottom, or from the top with <see cref="Image.FillFromEnd"/>.</summary>
    Vertical,

    /// <summary>Clockwise from the top, or anticlockwise with <see cref="Image.FillFromEnd"/>.</summary>
    Radial,
}

/// <summary>A picture, or a plain colour without one, stretched over the rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public FillMethod Fill { get; set; }

    /// <summary>0..1 of the picture that shows, when <see cref="Fill"/> is set.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool FillFromEnd { get; set; }

    /// <summary>Shows the whole picture at its own shape, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The part of the local rectangle that the picture covers.</summary>
    public Rect DrawnRect()
    {
        var rect = Rect.LocalRect;
        if (!PreserveAspect || Sprite is not { Width: > 0, Height: > 0 } sprite || rect.Height <= 0)
            return rect;
        float aspect = (float)sprite.Width / sprite.Height;
        var size = rect.Width / rect.Height > aspect ? new Vector2(rect.Height * aspect, rect.Height) : new Vector2(rect.Width, rect.Width / aspect);
        return new Rect(rect.Center - size / 2, size);
    }
}
