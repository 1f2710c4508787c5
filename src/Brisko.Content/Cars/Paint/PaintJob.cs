using Brisko.Content.Cars.Builders;

namespace Brisko.Content.Cars.Paint;

/// <summary>A named pattern that colours a body wherever it is asked.</summary>
public sealed record PaintJob(string Name, Func<PaintSpot, Color> Colour)
{
    public const int TextureWidth = 512;
    public const int TextureHeight = 192;

    /// <summary>The texture for a body laid out by the frame, as <see cref="PaintFrame"/> describes it.</summary>
    public Bitmap Texture(PaintFrame frame, float beltY)
    {
        float belt = frame.HeightShare(beltY);
        return Bitmap.Paint(TextureWidth, TextureHeight, uv =>
        {
            bool top = uv.X >= 0.5f;
            float along = Maths.Clamp01(((top ? uv.X - 0.5f : uv.X) - 0.005f) / 0.49f);
            return top ? Colour(new PaintSpot(true, along, 1, uv.Y, belt)) : Colour(new PaintSpot(false, along, 1 - uv.Y, 0.5f, belt));
        });
    }
}
