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
    /// <param name="bandedDepth">Below this depth under the top no camera looks closely, so one plain slab reaches the bottom.</param>
    public static void Face(MeshBuilder mesh, Vector2 a, Vector2 b, float topA, float topB, float bottomA, float bottomB, Vector3 facing,
        float bandedDepth = float.PositiveInfinity)
    {
        if (MathF.Max(topA - bottomA, topB - bottomB) > bandedDepth)
        {
            var (slabA, slabB) = (MathF.Max(bottomA, topA - bandedDepth), MathF.Max(bottomB, topB - bandedDepth));
            mesh.Face([new(a.X, bottomA, a.Y), new(a.X, slabA, a.Y), new(b.X, slabB, b.Y), new(b.X, bottomB, b.Y)], facing, At(slabA, a.X + a.Y));
            (bottomA, bottomB) = (slabA, slabB);
        }
        float highest = MathF.Max(topA, topB), lowest = MathF.Min(bottomA, bottomB);
        int first = (int)MathF.Floor((Top - highest) / BandHeight) - 1, last = (int)MathF.Ceiling((Top - lowest) / BandHeight) + 1;
        float wanderA = Wander(a.X + a.Y), wanderB = Wander(b.X + b.Y);
        Span<Vector2> face = [new(0, bottomA), new(0, topA), new(1, topB), new(1, bottomB)];
        Span<Vector2> under = stackalloc Vector2[8];
        Span<Vector2> band = stackalloc Vector2[12];
        Span<Vector3> corners = stackalloc Vector3[12];
        for (int index = Math.Max(first, 0); index <= last; index++)
        {
            float levelA = Top - index * BandHeight + wanderA, levelB = Top - index * BandHeight + wanderB;
            int count = Clip(face, under, levelA, levelB, keepBelow: true);
            count = Clip(under[..count], band, levelA - BandHeight, levelB - BandHeight, keepBelow: false);
            if (count < 3)
                continue;
            for (int i = 0; i < count; i++)
            {
                var across = Vector2.Lerp(a, b, band[i].X);
                corners[i] = new Vector3(across.X, band[i].Y, across.Y);
            }
            mesh.Face(corners[..count], facing, ArizonaPalette.Strata[index % ArizonaPalette.Strata.Length]);
        }
    }

    /// <summary>
    /// Cuts a convex outline in (t, height) by the line from (0, fromHeight) to (1, toHeight), keeping the part below
    /// or above it. Bands cut this way follow a sloping top exactly instead of poking out above it.
    /// </summary>
    private static int Clip(ReadOnlySpan<Vector2> outline, Span<Vector2> kept, float fromHeight, float toHeight, bool keepBelow)
    {
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (p, q) = (outline[i], outline[(i + 1) % outline.Length]);
            float dp = Side(p), dq = Side(q);
            if (dp >= 0)
                kept[count++] = p;
            if (dp >= 0 != dq >= 0)
                kept[count++] = Vector2.Lerp(p, q, dp / (dp - dq));
        }
        return count;

        float Side(Vector2 point)
        {
            float line = fromHeight + (toHeight - fromHeight) * point.X;
            return keepBelow ? line - point.Y : point.Y - line;
        }
    }

    /// <summary>The band colour at a height, for faces too steep to be sand.</summary>
    public static Color At(float height, float along) =>
        ArizonaPalette.Strata[(int)MathF.Max(0, MathF.Floor((Top - height + Wander(along)) / BandHeight)) % ArizonaPalette.Strata.Length];

    private static float Wander(float along) => 0.7f * MathF.Sin(along * 0.05f) + 0.35f * MathF.Sin(along * 0.19f + 1);
}
