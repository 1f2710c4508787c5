namespace Brisko.Content.Screens.Garage;

/// <summary>How the garage screen reaches the 3D garage behind it. Each hook may be left out.</summary>
public sealed class GarageWorld
{
    /// <summary>Puts a car on the stand and parks the others.</summary>
    public Action<int>? ShowCar { get; init; }

    /// <summary>Turns the view about the car by degrees.</summary>
    public Action<float>? TurnCamera { get; init; }

    /// <summary>Draws the camera back for a tall car (true), or in again.</summary>
    public Action<bool>? MoveCamera { get; init; }

    /// <summary>The first move when the menu opens; true for a tall car.</summary>
    public Action<bool>? StartCamera { get; init; }

    /// <summary>Moves the view so that the car stands beside an open panel (true), or back to the middle.</summary>
    public Action<bool>? FrameBesidePanel { get; init; }

    /// <summary>Holds the car still on the stand (true) or frees it.</summary>
    public Action<bool>? FreezeCar { get; init; }

    /// <summary>The car's display name, shown under the car.</summary>
    public Func<int, string> CarName { get; init; } = static car => "Car " + (car + 1);

    /// <summary>The colours of a car's paint job for its button: top and bottom.</summary>
    public Func<int, int, (Color Top, Color Bottom)> PaintSwatch { get; init; } = static (_, skin) => DefaultSwatch(skin);

    public static (Color, Color) DefaultSwatch(int skin)
    {
        Color[] colours = [Color.Hex(0xC8102E), Color.Hex(0x1E4FD8), Color.Hex(0xF2B705), Color.Hex(0x2E8B3A), Color.Hex(0x111111), Color.Hex(0xF4F4F4), Color.Hex(0xFF6A00), Color.Hex(0x7A2BD8)];
        var colour = colours[Math.Clamp(skin, 0, colours.Length - 1)];
        return (colour, colour.Shade(0.6f));
    }
}
