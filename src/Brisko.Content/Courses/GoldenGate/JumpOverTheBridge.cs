using Brisko.Content.Scenery.GoldenGate;
using Brisko.Engine.Physics;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 2: the deck is cut where other bridges cross the bay beneath it, and the car jumps over each one.
/// The first crossing lies low under the gap, the second's trusses reach up to the road; the climax is the tallest
/// crossing, its truss standing above the deck, cleared off a steep kicker with air for a flip.
/// </summary>
public static class JumpOverTheBridge
{
    public const int Index = 1;

    private const int Seed = 3202;

    /// <summary>Each crossing by the gap it runs under, its width along the course, its deck and its trusses' top.</summary>
    private static readonly (int Gap, float Width, float Deck, float Top)[] Crossings = [(0, 10, -9, -3), (1, 12, -7, 0.5f), (2, 14, -5, 4)];

    public static Course Course { get; } = new CourseBuilder("Jump over the Bridge", Vector2.Zero)
        .Gas(42)
        .Flat(120).Coins(6, 8, ahead: -70)
        .Ramp(12, 20, speed: 36).Coins(3, 5, ahead: 5)
        .Gap(22, 0)
        .Flat(70).Coins(4, 8, ahead: -46)
        .Ramp(12, 22, speed: 41).Coins(3, 5, ahead: 5)
        .Gap(26, 0)
        .Flat(14).Checkpoint()
        .Gas(50)
        .Flat(120).Coins(6, 8, ahead: -80)
        .Ramp(16, 28, speed: 44).Coins(4, 6, ahead: 6)
        .Gap(44, -2, flip: true)
        .Landing(70, 0)
        .Flat(30).Coins(3, 8, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(600, 40, -80), new(540, 4, 0))
        .FlyThrough(new(420, 34, -60), new(390, 4, 0))
        .FlyThrough(new(220, 22, -50), new(200, 0, 0))
        .FlyThrough(new(130, 16, -40), new(110, 0, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 105, 118, 190, 212, 330, 375, 400, 470] };

    public static void Build()
    {
        BayScene.Build(Course, Scenery);
        foreach (var (centre, width, deck, top) in Spans())
        {
            var span = new SceneObject("Crossing bridge");
            span.Add(new MeshRenderer(CrossSpan.Model(centre, width, deck, top)));
            // Only the trusses' near end stands in the car's way; the rest runs off across the bay.
            span.Add(new BoxCollider { Center = new Vector3(centre, (Bay.WaterLevel + top) / 2, 0), Size = new Vector3(width, top - Bay.WaterLevel, 2 * CourseSurface.HalfDepth) });
        }
    }

    /// <summary>Each crossing's middle along the course, its width, its deck and the top of its trusses.</summary>
    public static IReadOnlyList<(float Centre, float Width, float Deck, float Top)> Spans()
    {
        var gaps = Course.Gaps.Where(gap => !gap.IsDrop).ToList();
        return [.. Crossings.Select(crossing => ((gaps[crossing.Gap].FromX + gaps[crossing.Gap].ToX) / 2, crossing.Width, crossing.Deck, crossing.Top))];
    }

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
