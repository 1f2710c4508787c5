using Brisko.Engine.Physics;

namespace Brisko.Content.Props;

/// <summary>
/// A city bus parked along the street, its nose toward +x: a long two-tone body with a band of windows, doors, a
/// destination board and four wheels. Its box is solid, so a car that does not clear it is stopped by it or lands on
/// its roof. The origin is on the ground under its middle.
/// </summary>
public static class Bus
{
    public const float Length = 12;
    public const float Height = 3.4f;
    public const float Width = 2.6f;

    private const float WheelRadius = 0.55f;
    private static readonly Color Paint = Color.Hex(0xE0B23A);
    private static readonly Color Skirt = Color.Hex(0x2F6C8F);
    private static readonly Color Glass = Color.Hex(0x3B4A57);

    public static Mesh Model()
    {
        var mesh = new MeshBuilder(141) { Variation = 0.02f };
        float floor = WheelRadius * 0.9f, body = Height - floor;
        mesh.BevelBox(new Vector3(0, floor + body / 2, 0), new Vector3(Length, body, Width), 0.25f, Paint);
        mesh.Box(new Vector3(0, floor + 0.45f, 0), new Vector3(Length + 0.04f, 0.9f, Width + 0.04f), Skirt);
        foreach (float z in (float[])[-Width / 2 - 0.03f, Width / 2 + 0.03f])
        {
            for (float x = -Length / 2 + 1.6f; x < Length / 2 - 1.2f; x += 1.7f)
                mesh.Box(new Vector3(x, floor + body * 0.62f, z), new Vector3(1.4f, body * 0.38f, 0.04f), Glass);
            mesh.Box(new Vector3(Length / 2 - 1.3f, floor + body * 0.45f, z), new Vector3(1.1f, body * 0.8f, 0.05f), Glass.Shade(0.8f));
            mesh.Box(new Vector3(0.4f, floor + body * 0.45f, z), new Vector3(1.1f, body * 0.8f, 0.05f), Glass.Shade(0.8f));
        }
        mesh.Box(new Vector3(Length / 2 + 0.03f, floor + body * 0.55f, 0), new Vector3(0.05f, body * 0.5f, Width - 0.4f), Glass);
        mesh.Box(new Vector3(Length / 2 + 0.05f, floor + body * 0.9f, 0), new Vector3(0.05f, 0.35f, Width - 0.8f), Color.Hex(0xF2D36B).Shade(1.1f));
        mesh.Box(new Vector3(-Length / 2 - 0.03f, floor + body * 0.6f, 0), new Vector3(0.05f, body * 0.35f, Width - 0.6f), Glass);
        foreach (float x in (float[])[-Length / 2 + 2.2f, Length / 2 - 2.6f])
        {
            foreach (float z in (float[])[-Width / 2 + 0.2f, Width / 2 - 0.2f])
                mesh.Wheel(new Vector3(x, WheelRadius, z), WheelRadius, 0.4f, PropPalette.Rubber, PropPalette.SteelLight);
        }
        return mesh.Build();
    }

    public static Template Template { get; } = new("Bus", root =>
    {
        root.Add(new MeshRenderer(MeshCache.Of(Model)));
        root.Add(new BoxCollider { Size = new Vector3(Length, Height - WheelRadius * 0.9f, Width), Center = new Vector3(0, WheelRadius * 0.9f + (Height - WheelRadius * 0.9f) / 2, 0) });
    });
}
