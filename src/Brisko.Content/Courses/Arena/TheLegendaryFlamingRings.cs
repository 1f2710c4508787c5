using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Courses.Wasteland;
using Brisko.Content.Props;
using Brisko.Content.Scenery.Wasteland;

namespace Brisko.Content.Courses.Arena;

/// <summary>
/// Arena track 10, the last and most famous race: along the broken highway of the wasteland at a red dusk, drums
/// burning on the far carriageway, through a burning ring over every break. One ring over a short break to begin,
/// a second on a jump up onto a higher span, then a loop that hands the cars to the longest kicker yet, whose one
/// flight threads two rings in a row. The climax is the legendary ring itself, far larger than the rest, standing
/// on its pylons over the widest break, where a car has air for a flip.
/// </summary>
public static class TheLegendaryFlamingRings
{
    public const int Arena = 9;

    private const int Seed = 6501;

    private const float LoopRadius = 7;

    /// <summary>The legendary ring's size against a common one's.</summary>
    public const float LegendSize = 1.7f;

    /// <summary>
    /// Each ring by the gap it stands over, counted along the course, how far across it, its size, and how far over the
    /// planned arc its centre stands, where the cars were measured to pass: they leave the kickers faster than planned
    /// and, in the arena, no air pushes a flying car down, so they ride above the plan, the more so late in a long flight.
    /// </summary>
    private static readonly (int Gap, float Across, float Size, float OverThePlan)[] RingPlaces =
        [(0, 0.5f, 1, 4), (1, 0.45f, 1, 4), (2, 0.3f, 1, 4.1f), (2, 0.72f, 1, 8.3f), (3, 0.42f, LegendSize, 6.2f)];

    public static Course Course { get; } = new CourseBuilder("The Legendary Flaming Rings", Vector2.Zero)
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(60)
        .Flat(100).Coins(5, 10, ahead: -80)
        .Ramp(12, 18, speed: 36).Coins(2, 5, ahead: 3)
        .Gap(18, 0)
        .Flat(70).Coins(4, 10, ahead: -50)
        .Ramp(12, 24, speed: 40).Coins(2, 6, ahead: 3)
        .Gap(20, 2)
        .Flat(80).Coins(3, 12, ahead: -40)
        .Loop(LoopRadius, coins: 5)
        .Flat(70).Coins(4, 10, ahead: -56)
        .Ramp(14, 24, speed: 42).Coins(2, 6, ahead: 3)
        .Gap(34, 0)
        .Flat(80).Coins(3, 10, ahead: -40)
        .Ramp(16, 28, speed: 46).Coins(3, 6, ahead: 3)
        .Gap(46, -6, flip: true)
        .Landing(70, 6)
        .Flat(50).Coins(3, 10, ahead: -36)
        .Flat(10).Finish()
        .Flat(80)
        .Build();

    public static WastelandScenery Scenery => scenery.Value;

    /// <summary>Where drums burn on the far carriageway, on the spans between the breaks.</summary>
    private static readonly float[] Drums = [40, 170, 300, 450, 600, 660];

    /// <summary>The rings on their pylons from the rifts under the breaks, and the burning drums.</summary>
    public static void Dress()
    {
        var course = Course;
        foreach (var (centre, size) in Rings())
        {
            float foot = course.Gaps.Single(gap => !gap.IsDrop && centre.X > gap.FromX && centre.X < gap.ToX).Floor;
            var ring = RingOfFire.Make((centre.Y - foot) / size).Instantiate(centre with { Y = foot }, Quaternion.Identity);
            ring.Transform.LocalScale = new Vector3(size);
            Props.Effects.Kindle(ring);
        }
        BurningDrums.Place(Scenery, Drums);
    }

    /// <summary>The centre of each ring of fire, on the planned line of the jump over its gap, with its size.</summary>
    public static IReadOnlyList<(Vector3 Centre, float Size)> Rings() =>
        [.. RingPlaces.Select(place => (BayScene.RingOver(Course, place.Gap, place.Across) + Vector3.UnitY * place.OverThePlan, place.Size))];

    public static ArenaLayout Layout { get; } = new(Arena, Course, () => Scenery, WastelandScenery.Atmosphere, Dress) { Moments = Pictures() };

    /// <summary>Before each kicker and through each ring, into the loop, and the run to the finish.</summary>
    private static IReadOnlyList<float> Pictures()
    {
        var rings = Rings().Select(ring => ring.Centre.X).ToList();
        var loop = Course.Surfaces.First(surface => surface.Loop is not null).Start.X;
        float[] moments = [20, .. Course.Gaps.Where(gap => !gap.IsDrop).Select(gap => gap.FromX - 14).Take(2), .. rings, loop - 6, Course.Finish.Position.X - 30];
        return [.. moments.Order()];
    }

    private static readonly RecentScenery<WastelandScenery> scenery = new(() => new WastelandScenery(Course, Seed));
}
