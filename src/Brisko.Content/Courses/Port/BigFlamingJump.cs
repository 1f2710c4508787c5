using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 21: jumps through burning rings over the harbour. Drums burn along the quay; a first hop goes through a
/// ring of fire that stands on piles in the basin, a leap down off a raised quay through a second, then a short
/// burning pier wants the jump onto it taken slowly, or the car flies past into the water. The climax is the big
/// flaming jump: a nitro bottle for the run-up, then off the top of the highest quay, between rows of burning
/// drums, through the last ring high over the widest basin, down to the far quay, where fireworks go up at the
/// finish.
/// </summary>
public static class BigFlamingJump
{
    public const int Index = 20;

    private const int Seed = 2121;
    private const float RaisedQuay = 8;
    private const float HighQuay = 14;

    /// <summary>The piles of a ring in a basin stand on the harbour bed, under the water.</summary>
    private const float PileFoot = Harbour.WaterLevel - 1;

    /// <summary>A car flies a little under its planned line, so a ring's centre sits this much below it.</summary>
    private const float UnderThePlan = 1.5f;

    /// <summary>A nitro bottle hangs over the road this far before the big jump's ramp, and this high.</summary>
    private const float NitroLead = 70, NitroHeight = 1.3f;

    /// <summary>Where the drums burn, along the quay behind the road.</summary>
    private static readonly float[] Drums = [30, 75, 350, 390, 595, 810, 850, 890];

    /// <summary>Each ring by the basin it stands in, counted along the course, and how far across it.</summary>
    private static readonly (int Basin, float Across)[] RingPlaces = [(0, 0.5f), (1, 0.5f), (2, 0.45f), (5, 0.45f)];

    public static Course Course { get; } = new CourseBuilder("Big flaming jump", Vector2.Zero)
        .Gas(42)
        .Flat(100).Coins(5, 8, ahead: -70)
        .Ramp(12, 20, speed: 36)
        .Gap(20, 0)
        .Flat(70).Coins(4, 8, ahead: -46)
        .Ramp(12, 20, speed: 36)
        .Gap(20, 0)
        .Flat(50).Coins(3, 8, ahead: -30)
        .Slope(50, RaisedQuay).Coins(3, 10, ahead: -40)
        .Flat(80).Coins(4, 8, ahead: -56)
        .Ramp(14, 24, speed: 40)
        .Gap(30, -RaisedQuay)
        .Flat(14).Checkpoint()
        .Flat(90).Coins(4, 8, ahead: -56)
        .Ramp(10, 20, speed: 30).Coins(2, 4, ahead: 4, height: 0.8f)
        .Gap(14, 0)
        .Flat(18).Coins(2, 3, ahead: -5)
        .Ramp(12, 22, speed: 36)
        .Gap(22, 0)
        .Flat(14).Checkpoint()
        .Flat(80).Coins(4, 8, ahead: -56)
        .Slope(60, HighQuay).Coins(3, 12, ahead: -45)
        .Gas(50)
        .Flat(120).Coins(5, 8, ahead: -86)
        .Ramp(18, 30, speed: 44).Coins(3, 5, ahead: 14, height: 1.2f)
        .Gap(50, -HighQuay + 2, flip: true)
        .Landing(80, 2)
        .Flat(30).Coins(4, 8, ahead: -26)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(1130, 40, -85), new(1070, 4, 0))
        .FlyThrough(new(960, 44, -70), new(920, 16, 0))
        .FlyThrough(new(610, 24, -55), new(580, 2, 0))
        .FlyThrough(new(440, 28, -55), new(410, 8, 0))
        .FlyThrough(new(130, 16, -40), new(110, 3, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 112, 214, 400, 430, 560, 600, 860, 935, 1000, 1090] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        foreach (float x in Drums)
            Props.Effects.Kindle(PropCatalog.Place(PropNames.BurningBarrel, new Vector3(x, Course.RoadHeightAt(x)!.Value, 0)));
        foreach (var centre in Rings())
            Props.Effects.Kindle(RingOfFire.Make(centre.Y - PileFoot).Instantiate(centre with { Y = PileFoot }, Quaternion.Identity));
        PropCatalog.Place(PropNames.Fireworks, Course.Finish.Position with { Y = Course.RoadHeightAt(Course.Finish.Position.X)!.Value });
        float nitro = Course.Ramps.Last().Start.X - NitroLead;
        PropCatalog.Place(PropNames.NitroBonus, new Vector3(nitro, Course.RoadHeightAt(nitro)!.Value + NitroHeight, 0));
    }

    /// <summary>The centre of each ring of fire, on the planned line of the jump across its basin.</summary>
    public static IReadOnlyList<Vector3> Rings()
    {
        var basins = Course.Gaps.Where(gap => !gap.IsDrop).ToList();
        return [.. RingPlaces.Select(place =>
        {
            var basin = basins[place.Basin];
            float x = Maths.Lerp(basin.FromX, basin.ToX, place.Across);
            return new Vector3(x, GoodLine.At(Course, x).Position.Y - StandInCar.RideHeight - UnderThePlan, 0);
        })];
    }

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed));
}
