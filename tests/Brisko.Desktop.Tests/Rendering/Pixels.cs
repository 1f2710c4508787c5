/*
 * Lets tests judge a rendered picture by colour, through single pixels, averages and distances,
 * all on red, green and blue with alpha left out.
 */
namespace Brisko.Desktop.Tests.Rendering;

/// <summary>Reading rendered pictures in tests.</summary>
public static class Pixels
{
    /// <summary>
    /// Pixels are stored row after row: in a bitmap 4 wide, x 1 and y 2 is index 9.
    /// </summary>
    public static Color At(this Bitmap bitmap, int x, int y) => Color.Unpack(bitmap.Pixels[y * bitmap.Width + x]);

    /// <summary>The mean colour of a rectangle.</summary>
    public static Color Mean(this Bitmap bitmap, int x, int y, int width, int height)
    {
        var sum = Vector3.Zero;
        for (int row = y; row < y + height; row++)
        {
            for (int column = x; column < x + width; column++)
            {
                var color = bitmap.At(column, row);
                sum += new Vector3(color.R, color.G, color.B);
            }
        }
        // The rectangle needs at least one pixel, as an empty one would divide zero by zero and
        // give NaN.
        sum /= width * height;
        return new Color(sum.X, sum.Y, sum.Z);
    }

    public static float Brightness(this Color color) => (color.R + color.G + color.B) / 3;

    public static float DistanceTo(this Color color, Color other) =>
        Vector3.Distance(new Vector3(color.R, color.G, color.B), new Vector3(other.R, other.G, other.B));
}
