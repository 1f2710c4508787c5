namespace Brisko.Content.Scenery.Street;

/// <summary>
/// One narrow town house seen from the street: a pastel front on a stone plinth, rows of white-framed windows,
/// a door, a cornice, and a gabled roof or a parapet; some with a bay window or a chimney.
/// </summary>
public static class TownHouse
{
    public const float Storey = 3.2f;

    private const float WindowWidth = 1.1f;
    private const float WindowHeight = 1.7f;
    private const float WindowPitch = 2.5f;
    private const float Plinth = 0.9f;

    /// <param name="foot">The middle of the house's front at the pavement.</param>
    /// <param name="sink">How far the plinth reaches below the foot, where the pavement under the house falls away.</param>
    /// <param name="detail">Near houses get frames, sills and a door; far ones only their windows.</param>
    /// <param name="windows">Far off, a band of glass a storey stands for its windows.</param>
    public static void Build(MeshBuilder mesh, Vector3 foot, float width, float depth, int storeys, float sink, Random random, bool detail = true, bool windows = true)
    {
        var front = StreetPalette.Fronts[random.Next(StreetPalette.Fronts.Length)].Shade(random.Range(0.96f, 1.04f));
        float height = storeys * Storey + Plinth;
        mesh.Box(foot + new Vector3(0, (Plinth - sink) / 2, depth / 2), new Vector3(width, Plinth + sink, depth), StreetPalette.Wall);
        mesh.Box(foot + new Vector3(0, Plinth + (height - Plinth) / 2, depth / 2), new Vector3(width, height - Plinth, depth), front, StreetPalette.RoofDark);
        int columns = Math.Max(1, (int)(width / WindowPitch));
        float pitch = width / columns;
        for (int storey = 0; storey < storeys; storey++)
        {
            float y = Plinth + storey * Storey + Storey * 0.55f;
            if (!windows)
            {
                mesh.Box(foot + new Vector3(0, y, -0.05f), new Vector3(width * 0.8f, WindowHeight * 0.8f, 0.1f), StreetPalette.Glass.Shade(1.1f));
                continue;
            }
            for (int column = 0; column < columns; column++)
            {
                float x = -width / 2 + pitch * (column + 0.5f);
                if (storey == 0 && column == columns / 2 && detail)
                    Door(mesh, foot + new Vector3(x, Plinth, 0));
                else
                    Window(mesh, foot + new Vector3(x, y, 0), random, detail);
            }
            if (detail)
                mesh.Box(foot + new Vector3(0, Plinth + (storey + 1) * Storey - 0.1f, -0.06f), new Vector3(width, 0.16f, 0.12f), front.Shade(0.9f));
        }
        mesh.Box(foot + new Vector3(0, height + 0.2f, -0.15f), new Vector3(width + 0.3f, 0.4f, 0.3f), StreetPalette.Trim);
        if (detail && width > 6 && random.NextSingle() < 0.3f)
            Bay(mesh, foot + new Vector3(0, Plinth + Storey, 0), front, storeys - 1);
        if (random.NextSingle() < 0.6f)
            Gable(mesh, foot + new Vector3(0, height + 0.4f, depth / 2), width, depth, random);
        else
            mesh.Box(foot + new Vector3(0, height + 0.75f, 0.15f), new Vector3(width, 0.7f, 0.3f), front.Shade(0.93f));
        if (random.NextSingle() < 0.4f)
            mesh.Box(foot + new Vector3(random.Range(-width / 3, width / 3), height + 2.6f, depth * 0.6f), new Vector3(0.9f, 2.4f, 0.9f), StreetPalette.Roof.Shade(0.8f));
    }

    private static void Window(MeshBuilder mesh, Vector3 centre, Random random, bool detail)
    {
        var glass = random.NextSingle() < 0.12f ? StreetPalette.GlassLit : StreetPalette.Glass.Shade(random.Range(0.9f, 1.15f));
        if (detail)
        {
            mesh.Box(centre + new Vector3(0, 0, -0.04f), new Vector3(WindowWidth + 0.3f, WindowHeight + 0.3f, 0.1f), StreetPalette.Trim);
            mesh.Box(centre + new Vector3(0, -WindowHeight / 2 - 0.2f, -0.14f), new Vector3(WindowWidth + 0.5f, 0.14f, 0.28f), StreetPalette.Trim);
        }
        mesh.Box(centre + new Vector3(0, 0, -0.1f), new Vector3(WindowWidth, WindowHeight, 0.06f), glass);
    }

    private static void Door(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Box(foot + new Vector3(0, 1.25f, -0.05f), new Vector3(1.6f, 2.7f, 0.1f), StreetPalette.Trim);
        mesh.Box(foot + new Vector3(0, 1.15f, -0.1f), new Vector3(1.2f, 2.3f, 0.06f), StreetPalette.Door);
        mesh.Box(foot + new Vector3(0, -0.2f, -0.5f), new Vector3(2, 0.4f, 1), StreetPalette.Kerb);
    }

    /// <summary>A bay window standing out from the upper storeys.</summary>
    private static void Bay(MeshBuilder mesh, Vector3 foot, Color front, int storeys)
    {
        if (storeys < 1)
            return;
        float height = storeys * Storey;
        mesh.Box(foot + new Vector3(0, height / 2, -0.6f), new Vector3(3.2f, height, 1.2f), front.Shade(1.03f), StreetPalette.RoofDark);
        for (int storey = 0; storey < storeys; storey++)
            mesh.Box(foot + new Vector3(0, storey * Storey + Storey * 0.55f, -1.22f), new Vector3(2.4f, WindowHeight, 0.06f), StreetPalette.Glass);
    }

    private static void Gable(MeshBuilder mesh, Vector3 eaves, float width, float depth, Random random)
    {
        float rise = depth * random.Range(0.28f, 0.4f);
        var roof = random.NextSingle() < 0.7f ? StreetPalette.Roof : StreetPalette.RoofDark;
        using (mesh.At(eaves, new Vector3(0, 90, 0)))
            mesh.Extrude([new(-depth / 2 - 0.5f, 0), new(0, rise), new(depth / 2 + 0.5f, 0)], -width / 2 - 0.2f, width / 2 + 0.2f, roof.Shade(random.Range(0.92f, 1.06f)));
    }
}
