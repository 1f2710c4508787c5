using Brisko.Game.Core;

namespace Brisko.Content.Screens.Loading;

/// <summary>One painted view per theme, in the themes' palettes and light.</summary>
internal static class Backdrops
{
    private static readonly Dictionary<LoadingBackground, Sprite> Painted = [];

    public static Sprite Of(LoadingBackground background)
    {
        lock (Painted)
        {
            if (!Painted.TryGetValue(background, out var sprite))
                Painted[background] = sprite = Design(background).Paint($"Loading {background}");
            return sprite;
        }
    }

    private static Backdrop Design(LoadingBackground background) => background switch
    {
        LoadingBackground.Port => Port,
        LoadingBackground.City => City,
        LoadingBackground.GoldenGate => GoldenGate,
        LoadingBackground.Apocalyptic => Wasteland,
        LoadingBackground.Arena => Arena,
        _ => Arizona,
    };

    private static float Wave(float x, float a, float b, float c) =>
        0.5f + 0.3f * MathF.Sin(x * a + 1.3f) + 0.2f * MathF.Sin(x * b + 0.4f) + 0.1f * MathF.Sin(x * c);

    /// <summary>Flat-topped mesas with steep sides, set along the skyline.</summary>
    private static float Mesas(float x, float seed, float height, float count)
    {
        float cell = x * count + seed, inside = cell - MathF.Floor(cell);
        float hash = MathF.Abs(MathF.Sin(MathF.Floor(cell) * 12.9898f + seed * 4.1f)) % 1;
        float edge = Maths.Clamp01(MathF.Min(inside, 1 - inside) * 9 - hash * 2.5f);
        return height * (0.55f + 0.45f * hash) * edge;
    }

    private static float Strata(float y, float bands) => 0.5f + 0.5f * MathF.Sin(y * bands);

    private static readonly Backdrop Arizona = new(Color.Hex(0x3F8FE0), Color.Hex(0xF6D2A4), Color.Hex(0xFFF4D6), new(0.72f, 0.78f), 0.07f,
    [
        new(x => 0.36f + Mesas(x, 0.3f, 0.16f, 3.2f), Color.Hex(0xD98F6A), Color.Hex(0xC97A58), 0.55f),
        new(x => 0.32f + Mesas(x, 1.7f, 0.24f, 2.2f), Color.Hex(0xC8623C), Color.Hex(0xA84A2E), 0.25f,
            (x, y) => Color.Lerp(Color.Hex(0xC8623C), Color.Hex(0xE08452), Strata(y, 90) * 0.5f)),
        new(x => 0.24f + 0.03f * Wave(x, 7, 13, 31), Color.Hex(0xEBA05E), Color.Hex(0xD5793F), 0),
        new(x => 0.1f + 0.03f * Wave(x, 11, 23, 41), Color.Hex(0xD06A38), Color.Hex(0xA44B2A), 0,
            (x, y) => Color.Lerp(Color.Hex(0xC45F33), Color.Hex(0xDE7D45), Strata(y, 140) * 0.6f)),
    ]);

    private static readonly Backdrop Port = new(Color.Hex(0x4C8CD8), Color.Hex(0xDCE8F2), Color.Hex(0xFFFBEA), new(0.25f, 0.8f), 0.06f,
    [
        new(x => 0.34f + 0.12f * Step(x, 9, 0.2f), Color.Hex(0x7F93AE), Color.Hex(0x6E819C), 0.5f),
        new(x => 0.3f + Crane(x).Top, Color.Hex(0x3C5575), Color.Hex(0x2E4460), 0.1f) { Bottom = x => 0.3f + Crane(x).Bottom },
        new(x => 0.27f + 0.07f * Step(x, 14, 0.5f), Color.Hex(0xE0533D), Color.Hex(0xB53E2E), 0,
            (x, y) => Containers(x)),
        new(x => 0.16f, Color.Hex(0x2F6FA8), Color.Hex(0x1C4E80), 0, (x, y) => Color.Lerp(Color.Hex(0x2F6FA8), Color.Hex(0x4E8FC4), Strata(y + 0.02f * MathF.Sin(x * 60), 160) * 0.3f)),
    ]);

    private static readonly Backdrop City = new(Color.Hex(0x5E8BD6), Color.Hex(0xF7D6B8), Color.Hex(0xFFEBC4), new(0.8f, 0.62f), 0.08f,
    [
        new(x => 0.38f + 0.1f * Wave(x, 4, 9, 17), Color.Hex(0x9AA6C8), Color.Hex(0x8893B6), 0.45f),
        new(x => 0.3f + 0.18f * Step(x, 16, 0.9f) + 0.05f * Wave(x, 3, 5, 7), Color.Hex(0xE9A8A0), Color.Hex(0xC98A86), 0.1f,
            (x, y) => Houses(x)),
        new(x => 0.14f + 0.04f * x, Color.Hex(0x6B6878), Color.Hex(0x55525F), 0),
    ]);

    private static readonly Backdrop GoldenGate = new(Color.Hex(0x6D9ACB), Color.Hex(0xE7E4DE), Color.Hex(0xFFF2D8), new(0.18f, 0.7f), 0.06f,
    [
        new(x => 0.34f + 0.12f * Wave(x, 3, 7, 11), Color.Hex(0x8EA39A), Color.Hex(0x7C9188), 0.5f),
        new(x => 0.28f + Bridge(x), Color.Hex(0xD0492B), Color.Hex(0xA83A22), 0.05f),
        new(x => 0.28f, Color.Hex(0x2E8C8E), Color.Hex(0x1E6B6E), 0, (x, y) => Color.Lerp(Color.Hex(0x2E8C8E), Color.Hex(0x57AFAE), Strata(y + 0.01f * MathF.Sin(x * 80), 200) * 0.3f)),
    ]);

    private static readonly Backdrop Wasteland = new(Color.Hex(0x6A4E5E), Color.Hex(0xE3A36A), Color.Hex(0xFF6A3A), new(0.62f, 0.62f), 0.09f,
    [
        new(x => 0.32f + Ruins(x), Color.Hex(0x6E4E46), Color.Hex(0x5E4038), 0.4f),
        new(x => 0.3f + 0.06f * Wave(x, 5, 13, 29), Color.Hex(0x9C6B3E), Color.Hex(0x7A5230), 0.15f),
        new(x => 0.15f + 0.04f * Wave(x, 9, 21, 37), Color.Hex(0x8A6A4A), Color.Hex(0x5E4632), 0),
    ]);

    private static readonly Backdrop Arena = new(Color.Hex(0x1E1538), Color.Hex(0x5E4AA0), Color.Hex(0xFFD93D), new(0.5f, 0.55f), 0.12f,
    [
        new(x => 0.2f + 0.05f * Wave(x, 6, 15, 33), Color.Hex(0x3D2E6B), Color.Hex(0x271D4A), 0.1f),
    ]);

    /// <summary>Broken towers with gaps between them and jagged tops.</summary>
    private static float Ruins(float x)
    {
        float cell = x * 9, inside = cell - MathF.Floor(cell);
        if (inside is < 0.2f or > 0.62f)
            return 0;
        float height = 0.12f + 0.22f * (MathF.Abs(MathF.Sin(MathF.Floor(cell) * 31.7f)) % 1);
        return height - 0.05f * (MathF.Abs(inside * 7 % 1 - 0.5f) + (inside > 0.45f ? 0.6f : 0));
    }

    /// <summary>Blocks of varying height: 1 inside a block, 0 in the gaps.</summary>
    private static float Step(float x, float count, float seed)
    {
        float cell = MathF.Floor(x * count + seed);
        return 0.3f + 0.7f * (MathF.Abs(MathF.Sin(cell * 78.233f + seed)) % 1);
    }

    /// <summary>Gantry cranes: two legs under a long boom, with sky between the legs and under the boom.</summary>
    private static (float Top, float Bottom) Crane(float x)
    {
        float local = (x * 2.4f + 0.15f) % 1;
        bool leg = local is > 0.18f and < 0.2f or > 0.38f and < 0.4f;
        bool boom = local is > 0.05f and < 0.62f;
        bool cabin = local is > 0.2f and < 0.26f;
        if (leg)
            return (0.34f, 0);
        if (cabin)
            return (0.32f, 0.27f);
        return boom ? (0.34f, 0.31f) : (0, 1);
    }

    private static Color Containers(float x)
    {
        Color[] colors = [Color.Hex(0xE0533D), Color.Hex(0x2E86C1), Color.Hex(0xF2B134), Color.Hex(0x3BA776), Color.Hex(0xD8D8D8)];
        int pick = (int)(MathF.Abs(MathF.Sin(MathF.Floor(x * 28) * 43.1f)) * colors.Length) % colors.Length;
        float ribs = x * 28 * 8 % 1;
        return colors[pick].Shade(ribs < 0.2f ? 0.85f : 1);
    }

    private static Color Houses(float x)
    {
        Color[] colors = [Color.Hex(0xF2B5A7), Color.Hex(0xA8D5C2), Color.Hex(0xF6DE9C), Color.Hex(0xB9C4EC), Color.Hex(0xF0C6DE)];
        int pick = (int)(MathF.Abs(MathF.Sin(MathF.Floor(x * 16 + 0.9f) * 17.3f)) * colors.Length) % colors.Length;
        return colors[pick].Shade(x * 16 * 4 % 1 < 0.16f ? 0.8f : 1);
    }

    /// <summary>Two towers and the cable that hangs between them over the deck.</summary>
    private static float Bridge(float x)
    {
        float deck = 0.025f;
        float a = 0.28f, b = 0.78f;
        if (MathF.Abs(x - a) < 0.012f || MathF.Abs(x - b) < 0.012f)
            return 0.42f;
        float span = (x - a) / (b - a);
        float cable = span is > 0 and < 1 ? 0.12f + 0.3f * (2 * span - 1) * (2 * span - 1) : 0.12f + 0.3f * MathF.Max(0, 1 - MathF.Abs(span < 0 ? span : span - 1) * 3);
        bool hanger = MathF.Abs(x * 90 % 1 - 0.5f) < 0.05f;
        return hanger && cable > deck ? cable : deck;
    }
}
