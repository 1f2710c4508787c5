using Brisko.Content.Props;
using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 15: buses stopped nose to tail on the bridge, kickers in front of them, and a ring of fire burning over
/// every row, so each jump must carry the car over the roofs and through the flames. One bus under one ring, then two;
/// the climax is three buses under two rings, taken flat out, and past them the last kicker over a missing span
/// with air for a flip, down to the finish.
/// </summary>
public static class BusesAndFireRings
{
    public const int Index = 14;

    private const int Seed = 4515;
    /// <summary>The first bus stands this far past its kicker's lip, a little nearer than in the streets.</summary>
    private const float BusClear = 4;

    /// <summary>
    /// How the par car leaves a kicker, as measured off it: a little steeper than the deck, and falling freely under
    /// more than the level gravity, since nothing steers it in the air here. The rings hang on this arc.
    /// </summary>
    private const float TakeOffDegrees = 19.5f, ArcGravity = 30, BodyOverLip = 1.2f;

    /// <summary>The car is still gathering speed at the first kicker and flat out at the later ones.</summary>
    private const float FirstSpeed = 43, FullSpeed = 61;

    /// <summary>The car flies a little under the arc it is planned for, so a ring's centre sits this much below it.</summary>
    private const float UnderThePlan = 0.6f;

    /// <summary>Each kicker's foot, the speed it is met at, how many buses stand past its lip, and where along the row each ring hangs, as a share of it.</summary>
    public static IReadOnlyList<(float X, float Speed, int Buses, float[] Rings)> Kickers { get; } =
        [(56, FirstSpeed, 1, [0.5f]), (170, FullSpeed, 3, [0.5f]), (330, FullSpeed, 5, [0.25f, 0.75f])];

    public static Course Course { get; } = new CourseBuilder("Buses and Fire rings", Vector2.Zero)
        .Gas(FullSpeed - 1)
        .Flat(120).Coins(3, 10, ahead: -96).Coins(1, 0, ahead: -2)
        .Flat(160).Coins(4, 8, ahead: -148).Checkpoint()
        .Flat(150).Coins(4, 10, ahead: -144)
        .Flat(30).Coins(2, 8, ahead: -14)
        .Ramp(14, 18, speed: FullSpeed - 1).Coins(3, 8, ahead: 8)
        .Gap(40, -4, flip: true)
        .Landing(50, 0)
        .Flat(10).Coins(2, 6, ahead: -8)
        .Flat(16).Finish()
        .Flat(60)
        .FlyThrough(new(620, 34, -90), new(560, 0, 0))
        .FlyThrough(new(380, 26, -70), new(350, 2, 0))
        .FlyThrough(new(140, 20, -55), new(120, 2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The middle of every stopped bus along X, row by row.</summary>
    public static IReadOnlyList<float> Buses { get; } =
        BusRows.Middles(Kickers.Select(kicker => (kicker.X, kicker.Buses)), BusClear);

    /// <summary>The centre of each ring, on the arc off its kicker.</summary>
    public static IReadOnlyList<Vector3> Rings { get; } = [.. Kickers.SelectMany(kicker => kicker.Rings.Select(share =>
    {
        float x = BusRows.Start(kicker.X, BusClear) + share * BusRows.Length(kicker.Buses);
        return new Vector3(x, Arc(kicker.X, kicker.Speed, x) - UnderThePlan, 0);
    }))];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [46, 100, 160, 240, 318, 420, 452, 470, 540] };

    public static void Build()
    {
        BayScene.Build(Course, Scenery);
        BusRows.Place(Course, Kickers.Select(kicker => kicker.X), Buses);
        foreach (var ring in Rings)
            BayScene.RingOnDeck(Course, ring.X, ring.Y);
    }

    /// <summary>The height of the car's body at x on its flight off the kicker at the foot, met at the speed.</summary>
    private static float Arc(float kicker, float speed, float x)
    {
        float lip = kicker + Ramp.Length, road = Course.RoadHeightAt(lip)!.Value;
        float vx = speed * MathF.Cos(TakeOffDegrees * Maths.DegToRad), vy = speed * MathF.Sin(TakeOffDegrees * Maths.DegToRad), t = (x - lip) / vx;
        return road + Ramp.Height + BodyOverLip + vy * t - ArcGravity / 2 * t * t;
    }

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
