namespace Brisko.Tools.Record;

/// <summary>
/// One recorded driver of an arena's spread, relative to the arena's par car: which car, the part a step above or
/// below the arena's own at a level, the speed kept between the jumps, and the style in the air.
/// </summary>
public sealed record ArenaDriver(int Car, int PartStep, int Level, float Cruise, DriveStyle Style)
{
    private const float FlatOut = float.PositiveInfinity;

    /// <summary>How far apart the cruises lie that a driver tries when its own does not give a drive.</summary>
    private const float CruiseStep = 4;

    private const int CruiseTries = 5;

    /// <summary>
    /// The spread recorded on every track: most drive slower or with weaker parts than the par car, two have better
    /// parts and go flat out, and two flip where there is no room and may crash.
    /// </summary>
    public static IReadOnlyList<ArenaDriver> Spread { get; } =
    [
        new(0, -1, 10, 30, DriveStyle.Steady),
        new(1, 0, 4, 32, DriveStyle.Steady),
        new(2, 0, 8, 34, DriveStyle.Flips),
        new(3, -1, 6, 36, DriveStyle.Steady),
        new(5, 0, 6, 38, DriveStyle.Steady),
        new(7, 0, 10, 30, DriveStyle.Flips),
        new(6, 0, 10, 40, DriveStyle.Steady),
        new(9, 0, 10, 42, DriveStyle.Steady),
        new(0, 1, 20, FlatOut, DriveStyle.Steady),
        new(3, 2, 14, FlatOut, DriveStyle.Flips),
        new(1, 0, 10, 50, DriveStyle.Reckless),
        new(12, -1, 6, 42, DriveStyle.Reckless),
    ];

    /// <summary>
    /// The cruises the driver tries, its own first. A track that needs more speed than a calm driver keeps makes it
    /// go faster, up to flat out; one that a flat-out driver finishes faster than its arena accepts makes it calmer.
    /// </summary>
    public IEnumerable<float> Cruises() => float.IsFinite(Cruise)
        ? [Cruise, .. Enumerable.Range(1, CruiseTries - 1).Select(k => Cruise + k * CruiseStep), FlatOut]
        : [FlatOut, .. Enumerable.Range(0, CalmingTries).Select(k => FlatOutStart - k * CruiseStep)];

    /// <summary>Where a flat-out driver starts to calm down from: about the top speed of the stronger cars.</summary>
    private const float FlatOutStart = 80;

    /// <summary>A flat-out driver calms down over this many cruises, to the fastest calm driver's.</summary>
    private const int CalmingTries = 8;
}
