namespace Brisko.Engine.Graphics;

/// <summary>
/// Tyre marks on the ground: strips of sections that wheels add as they slide. The newest sections overwrite the
/// oldest once <see cref="Capacity"/> are down, so a long drive costs no more than a short one.
/// </summary>
public sealed class SkidMarks : Component
{
    public const int NoSection = -1;

    /// <summary>Marks closer than this to the last one are not worth a section.</summary>
    private const float MinSpacing = 0.1f;

    /// <summary>Lifts marks off the ground so that it does not show through them.</summary>
    private const float GroundOffset = 0.03f;

    private readonly SkidSection[] sections;
    private readonly Vector3[] centres;
    private readonly int[] followers;
    private int next;
    private int used;

    public SkidMarks(int capacity = 2048)
    {
        sections = new SkidSection[capacity];
        centres = new Vector3[capacity];
        followers = new int[capacity];
    }

    public int Capacity => sections.Length;

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.35f;

    public Color Color { get; set; } = new(0.12f, 0.1f, 0.09f, 0.55f);

    /// <summary>Changes whenever a section is added, so the host can tell when to rebuild its strip geometry.</summary>
    public int Version { get; private set; }

    /// <summary>The sections in storage order; a section's <see cref="SkidSection.Previous"/> indexes this.</summary>
    public ReadOnlySpan<SkidSection> Sections => sections.AsSpan(0, used);

    /// <summary>Adds a mark where a wheel touches the ground.</summary>
    /// <param name="intensity">0 is invisible, 1 is the darkest mark.</param>
    /// <param name="previous">The index that the last call for this wheel returned, or −1 to start a strip.</param>
    /// <returns>The new section's index, to pass with the wheel's next mark; or <paramref name="previous"/> for a mark
    /// too close to it to need one.</returns>
    public int AddSkidMark(Vector3 point, Vector3 normal, float intensity, int previous)
    {
        normal = normal.Normalized();
        if (normal == Vector3.Zero)
            normal = Vector3.UnitY;
        var centre = point + normal * GroundOffset;
        bool linked = previous >= 0 && previous < used;
        if (linked && Vector3.DistanceSquared(centres[previous], centre) < MinSpacing * MinSpacing)
            return previous;

        int index = next;
        Unlink(index);
        next = (next + 1) % Capacity;
        used = Math.Max(used, next == 0 ? Capacity : next);

        // The edges run across the direction of travel; a strip's first section has none yet and takes its next's.
        var along = linked ? centre - centres[previous] : Vector3.UnitX;
        var side = Vector3.Cross(normal, along).Normalized();
        if (side == Vector3.Zero)
            side = Vector3.UnitZ;
        side *= Width / 2;
        sections[index] = new SkidSection(centre - side, centre + side, Maths.Clamp01(intensity), linked ? previous : NoSection);
        centres[index] = centre;
        if (linked && sections[previous].StartsStrip)
            sections[previous] = sections[previous] with { Left = centres[previous] - side, Right = centres[previous] + side };
        followers[index] = NoSection;
        if (linked)
            followers[previous] = index;
        Version++;
        return index;
    }

    // A section that the ring overwrites no longer leads on to the one that followed it.
    private void Unlink(int index)
    {
        if (index >= used || followers[index] is not (>= 0 and var follower) || sections[follower].Previous != index)
            return;
        sections[follower] = sections[follower] with { Previous = NoSection };
    }

    public void Clear()
    {
        used = next = 0;
        Version++;
    }

    protected internal override void OnEnable() => Runtime.Graphics.SkidMarks.Add(this);

    protected internal override void OnDisable() => Runtime.Graphics.SkidMarks.Remove(this);
}
