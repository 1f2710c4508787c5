namespace Brisko.Content.Cars.Parts;

/// <summary>The sheet of country flags under the assets: 16 cells of 64 × 48 pixels to a row.</summary>
public static class FlagSheet
{
    public const string Path = "flags/flags.png";
    public const int Columns = 16;
    public const int CellWidth = 64;
    public const int CellHeight = 48;

    /// <summary>The blank flag shown for an unknown country.</summary>
    public const int Fallback = 135;

    public static AssetTexture Texture { get; } = new(Path, 1024, 768);

    /// <summary>The cell's rectangle as texture coordinates: its top left and its size.</summary>
    public static (Vector2 At, Vector2 Size) Uv(int cell) =>
        (new Vector2(cell % Columns * CellWidth / 1024f, cell / Columns * CellHeight / 768f), new Vector2(CellWidth / 1024f, CellHeight / 768f));

    /// <summary>A cloth that waves a little, hanging from its left edge at the origin, printed on both faces.</summary>
    public static Mesh Cloth(int cell, float width = 0.42f)
    {
        var (at, size) = Uv(cell);
        float height = width * 0.75f;
        const int columns = 6;
        var positions = new List<Vector3>();
        var uvs = new List<Vector2>();
        for (int i = 0; i < columns; i++)
        {
            float u0 = (float)i / columns, u1 = (float)(i + 1) / columns;
            Vector3 P(float u, float v) => new(0.03f * MathF.Sin(u * 7), -v * height, -u * width);
            Vector2 T(float u, float v) => at + new Vector2(u, v) * size;
            foreach (bool back in (bool[])[false, true])
            {
                (float U, float V)[] corners = back ? [(u0, 0), (u1, 1), (u1, 0), (u0, 0), (u0, 1), (u1, 1)] : [(u0, 0), (u1, 0), (u1, 1), (u0, 0), (u1, 1), (u0, 1)];
                foreach (var (u, v) in corners)
                {
                    positions.Add(P(u, v));
                    uvs.Add(T(u, v));
                }
            }
        }
        var normals = new Vector3[positions.Count];
        for (int i = 0; i < normals.Length; i += 3)
        {
            var n = Vector3.Normalize(Vector3.Cross(positions[i + 1] - positions[i], positions[i + 2] - positions[i]));
            normals[i] = normals[i + 1] = normals[i + 2] = n;
        }
        uint white = Color.White.Pack();
        return new Mesh([.. positions], normals, [.. Enumerable.Repeat(white, positions.Count)], [.. uvs]);
    }
}
