namespace Brisko.Game.Vehicle;

/// <summary>
/// The scene's skid-mark strips, as a ring of sections for the renderer to draw. A section continues the strip of
/// the section it names, or starts one; the oldest sections give way to new ones.
/// </summary>
public sealed class SkidMarks : Component
{
    public const string ObjectName = "SkidMarks";
    public const int Capacity = 1024;

    /// <summary>A strip starts here: the mark has no section before it.</summary>
    public const int NoSection = -1;

    private readonly Section[] sections = new Section[Capacity];
    private int next;

    public int Count { get; private set; }

    /// <summary>A piece of a strip: where and how strongly the tyre marked the ground, and the section before it.</summary>
    public readonly record struct Section(Vector3 Position, Vector3 Normal, float Intensity, int Previous);

    public Section this[int index] => sections[index];

    /// <summary>Adds a mark and returns its section, to be handed back with the wheel's next mark.</summary>
    public int AddSkidMark(Vector3 position, Vector3 normal, float intensity, int previous)
    {
        int index = next;
        // A previous section that the ring has since reused belongs to another strip.
        int before = previous >= 0 && previous < Capacity && previous != index ? previous : NoSection;
        sections[index] = new Section(position, normal, Maths.Clamp01(intensity), before);
        next = (next + 1) % Capacity;
        Count = Math.Min(Count + 1, Capacity);
        return index;
    }
}
