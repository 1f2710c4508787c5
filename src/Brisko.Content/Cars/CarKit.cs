using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars;

/// <summary>What a car's own details are built into, by material, with helpers for the common ones.</summary>
public sealed class CarKit(CarDesign design)
{
    public CarDesign Design => design;

    /// <summary>Parts in the car's paint, such as flares, spoilers and hoods.</summary>
    public MeshBuilder Paint { get; } = new(21) { Variation = 0.015f };

    public MeshBuilder Chrome { get; } = new(22);

    /// <summary>Rubber, plastic, grilles and cabins.</summary>
    public MeshBuilder Trim { get; } = new(23) { Variation = 0.03f };

    public MeshBuilder Glass { get; } = new(24);

    /// <summary>What shines by itself: lamps.</summary>
    public MeshBuilder Lamps { get; } = new(25);

    public BodyShape Body => design.Body ?? throw new InvalidOperationException($"{design.Name} has no lofted body.");

    public float Front => Body.Front;

    public float Rear => Body.Rear;

    public float HalfWidth(float z) => Body.HalfWidthAt(z);

    /// <summary>A bar across an end of the car; z is its middle.</summary>
    public CarKit Bumper(float z, float y, float height, float depth, Color color, float widthShare = 1.02f)
    {
        var builder = color == Palette.Chrome ? Chrome : Trim;
        float half = HalfWidth(z) * widthShare;
        builder.BevelBox(new Vector3(0, y, z), new Vector3(half * 2, height, depth), MathF.Min(height, depth) * 0.35f, color);
        return this;
    }

    /// <summary>A pair of lamps on a face across the car at z, looking along the sign of <paramref name="facing"/>.</summary>
    public CarKit LampPair(float z, float y, float x, Vector2 size, Color color, float facing, bool round = false, Color? bezel = null)
    {
        foreach (float side in (float[])[-1, 1])
        {
            var centre = new Vector3(side * x, y, z);
            if (round)
            {
                using (Lamps.At(centre, Rotations.Euler(0, -90, 0)))
                    Lamps.DiscX(facing * 0.012f, size.X / 2, color, 10, facing);
                using (Chrome.At(centre, Rotations.Euler(0, -90, 0)))
                    Chrome.RevolveX([new(-facing * 0.03f, size.X * 0.62f), new(facing * 0.008f, size.X * 0.6f), new(facing * 0.008f, size.X * 0.5f)], 10, bezel ?? Palette.Chrome);
            }
            else
            {
                Lamps.Box(centre + new Vector3(0, 0, facing * 0.012f), new Vector3(size.X, size.Y, 0.03f), color);
                (bezel is null ? Trim : Chrome).Box(centre, new Vector3(size.X + 0.04f, size.Y + 0.04f, 0.03f), bezel ?? Palette.Black);
            }
        }
        return this;
    }

    public CarKit Headlights(float y, float x, Vector2 size, bool round = false, float inset = 0) =>
        LampPair(Front - inset, y, x, size, Palette.Headlight, 1, round);

    public CarKit Taillights(float y, float x, Vector2 size, bool round = false, float inset = 0) =>
        LampPair(Rear + inset, y, x, size, Palette.Taillight, -1, round);

    /// <summary>A dark grille with chrome bars on the nose.</summary>
    public CarKit Grille(float y, float width, float height, int bars = 4, Color? frame = null, float inset = 0)
    {
        float z = Front - inset;
        Trim.Box(new Vector3(0, y, z + 0.005f), new Vector3(width, height, 0.03f), Palette.Black);
        var rim = frame ?? Palette.Chrome;
        var builder = rim == Palette.Chrome ? Chrome : Trim;
        builder.Box(new Vector3(0, y + height / 2, z + 0.02f), new Vector3(width + 0.04f, 0.035f, 0.03f), rim);
        builder.Box(new Vector3(0, y - height / 2, z + 0.02f), new Vector3(width + 0.04f, 0.035f, 0.03f), rim);
        for (int i = 1; i < bars; i++)
            builder.Box(new Vector3(0, y - height / 2 + height * i / bars, z + 0.02f), new Vector3(width, 0.015f, 0.02f), rim);
        return this;
    }

    /// <summary>Door mirrors at z on the belt line.</summary>
    public CarKit Mirrors(float z, float y, Color? color = null)
    {
        foreach (float side in (float[])[-1, 1])
        {
            float x = side * (HalfWidth(z) + 0.07f);
            (color is null ? Chrome : Trim).BevelBox(new Vector3(x, y + 0.06f, z), new Vector3(0.08f, 0.09f, 0.14f), 0.02f, color ?? Palette.Chrome);
            Trim.Beam(new Vector3(side * HalfWidth(z) * 0.96f, y, z + 0.03f), new Vector3(x, y + 0.04f, z), 0.03f, Palette.Black);
        }
        return this;
    }

    /// <summary>A wing on struts over the tail.</summary>
    public CarKit Wing(float z, float y, float height, float chord, float widthShare = 0.9f, Color? color = null)
    {
        float half = HalfWidth(z) * widthShare;
        var wing = color ?? Palette.Black;
        Trim.BevelBox(new Vector3(0, y + height, z), new Vector3(half * 2, 0.05f, chord), 0.02f, wing);
        foreach (float side in (float[])[-1, 1])
        {
            Trim.Box(new Vector3(side * half * 0.7f, y + height / 2, z), new Vector3(0.04f, height, chord * 0.5f), Palette.Black);
            Trim.Box(new Vector3(side * half, y + height - 0.02f, z), new Vector3(0.03f, 0.16f, chord * 1.05f), wing);
        }
        return this;
    }

    /// <summary>A seam line in the paint, such as a door's edge, drawn on both sides from (z, y) to (z, y2).</summary>
    public CarKit Seam(float z, float y, float y2, float zTop = float.NaN)
    {
        float zEnd = float.IsNaN(zTop) ? z : zTop;
        foreach (float side in (float[])[-1, 1])
        {
            float x = side * (HalfWidth(z) + 0.004f);
            Trim.Beam(new Vector3(x, y, z), new Vector3(x, y2, zEnd), 0.012f, Palette.Black.Shade(1.6f));
        }
        return this;
    }

    /// <summary>Seats, each a cushion and a back facing forward.</summary>
    public CarKit Seat(float z, float x, float y, Color color)
    {
        Trim.BevelBox(new Vector3(x, y, z), new Vector3(0.46f, 0.12f, 0.5f), 0.04f, color);
        using (Trim.At(new Vector3(x, y + 0.3f, z - 0.25f), new Vector3(-12, 0, 0)))
            Trim.BevelBox(default, new Vector3(0.46f, 0.56f, 0.12f), 0.05f, color);
        return this;
    }

    /// <summary>A steering wheel ahead of the seat at x.</summary>
    public CarKit SteeringWheel(float z, float x, float y)
    {
        using (Trim.At(new Vector3(x, y, z), Rotations.Euler(-60, 0, 90)))
            Trim.Torus(0.17f, 0.022f, Palette.Black, 12, 4);
        Trim.Beam(new Vector3(x, y, z), new Vector3(x, y - 0.2f, z + 0.25f), 0.04f, Palette.Black);
        return this;
    }
}
