namespace Brisko.Content.Scenery;

/// <summary>Cliff faces cut into level bands of red rock, so that the bands line up across a canyon as real strata do.</summary>
public static class Strata
{
    public const float BandHeight = 2.6f;

    /// <summary>Bands are laid from this height down.</summary>
    private const float Top = 80;

    /// <summary>
    /// A vertical face between two columns, from the top line down to the bottom line, in bands. The face looks
    /// towards <paramref name="facing"/>; a, b are the columns' feet on the face's plane, given by their X and Z.
    /// </summary>
    public static void Face(MeshBuilder mesh, Vector2 a, Vector2 b, float topA, float topB, float bottomA, float bottomB, Vector3 facing)
    {
        float highest = MathF.Max(topA, topB), lowest = MathF.Min(bottomA, bottomB);
        int first = (int)MathF.Floor((Top - highest) / BandHeight) - 1, last = (int)MathF.Ceiling((Top - lowest) / BandHeight) + 1;
        float wanderA = Wander(a.X + a.Y), wanderB = Wander(b.X + b.Y);
        for (int band = Math.Max(first, 0); band <= last; band++)
        {
            float levelA = Top - band * BandHeight + wanderA, levelB = Top - band * BandHeight + wanderB;
            float upA = MathF.Min(levelA, topA), upB = MathF.Min(levelB, topB);
            float downA = MathF.Max(levelA - BandHeight, bottomA), downB = MathF.Max(levelB - BandHeight, bottomB);
            if (upA <= downA && upB <= downB)
                continue;
            (upA, upB) = (MathF.Max(upA, downA), MathF.Max(upB, downB));
            mesh.Face([new(a.X, downA, a.Y), new(a.X, upA, a.Y), new(b.X, upB, b.Y), new(b.X, downB, b.Y)], facing,
                ArizonaPalette.Strata[band % ArizonaPalette.Strata.Length]);
        }
    }

    /// <summary>The band colour at a height, for faces too steep to be sand.</summary>
    public static Color At(float height, float along) =>
        ArizonaPalette.Strata[(int)MathF.Max(0, MathF.Floor((Top - height + Wander(along)) / BandHeight)) % ArizonaPalette.Strata.Length];

    private static float Wander(float along) => 0.7f * MathF.Sin(along * 0.05f) + 0.35f * MathF.Sin(along * 0.19f + 1);
}
