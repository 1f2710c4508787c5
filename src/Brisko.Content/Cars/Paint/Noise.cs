namespace Brisko.Content.Cars.Paint;

/// <summary>Smooth value noise with a fixed seed, so that a pattern comes out the same every time.</summary>
public static class Noise
{
    public static float At(float x, float y, int seed = 0)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float fx = Maths.SmoothStep(x - xi), fy = Maths.SmoothStep(y - yi);
        float a = Hash(xi, yi, seed), b = Hash(xi + 1, yi, seed), c = Hash(xi, yi + 1, seed), d = Hash(xi + 1, yi + 1, seed);
        return Maths.Lerp(Maths.Lerp(a, b, fx), Maths.Lerp(c, d, fx), fy);
    }

    /// <summary>Two octaves, for edges that look torn rather than round.</summary>
    public static float Rough(float x, float y, int seed = 0) => 0.65f * At(x, y, seed) + 0.35f * At(x * 2.7f, y * 2.7f, seed + 17);

    private static float Hash(int x, int y, int seed)
    {
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 982451653);
        h = (h ^ (h >> 13)) * 1274126177;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }
}
