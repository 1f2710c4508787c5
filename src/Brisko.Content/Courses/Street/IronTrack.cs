using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 14: the iron viaduct across the harbour basin. The street climbs onto iron spans that stand in the
/// water, and each span ends short of the next, a little lower: the car flies the gaps from span to span, each
/// wider and the drop deeper, with a checkpoint on the second span. The climax is the last span, which kicks up
/// at its end and throws the car over the widest water, down onto the street on the far bank.
/// </summary>
public static class IronTrack
{
    public const int Index = 13;

    private const int Seed = 2614;

    /// <summary>The spans' legs stand this deep, under the basin's water.</summary>
    private const float Basin = -10;

    public static Course Course { get; } = new CourseBuilder("Iron track", Vector2.Zero)
        .Gas(60)
        .Flat(140).Coins(7, 12, ahead: -110)
        .Climb(70, 14, standsOn: Basin).Coins(4, 14, ahead: -62)
        .Climb(90, 0, standsOn: Basin).Coins(5, 14, ahead: -80)
        .Ramp(12, 12, speed: 56, standsOn: Basin).Coins(3, 9, ahead: 4)
        .Gap(30, 21)
        .Climb(24, 0, standsOn: Basin).Coins(2, 10, ahead: -20).Checkpoint()
        .Climb(96, 0, standsOn: Basin).Coins(5, 14, ahead: -80)
        .Ramp(12, 12, speed: 60, standsOn: Basin).Coins(3, 10, ahead: 4)
        .Gap(36, 18)
        .Climb(70, 0, standsOn: Basin).Coins(4, 14, ahead: -62)
        .Climb(60, 10, standsOn: Basin).Coins(3, 14, ahead: -52)
        .Climb(90, 0, standsOn: Basin).Coins(5, 14, ahead: -70)
        .Ramp(12, 14, speed: 62, standsOn: Basin).Coins(3, 11, ahead: 4)
        .Gap(42, 22)
        .Climb(110, 0, standsOn: Basin).Coins(6, 14, ahead: -100)
        .Ramp(12, 14, speed: 64, standsOn: Basin).Coins(4, 11, ahead: 4)
        .Gap(48, 16)
        .Climb(120, 0, standsOn: Basin).Coins(7, 14, ahead: -110)
        .Ramp(14, 18, speed: 66, standsOn: Basin).Coins(6, 9, ahead: 3)
        .Gap(60, 14)
        .Landing(90, 4)
        .Flat(160).Coins(6, 14, ahead: -130)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(940, 40, -90), new(880, 0, 0))
        .FlyThrough(new(520, 50, -100), new(460, 10, 0))
        .FlyThrough(new(200, 30, -60), new(180, 10, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [130, 200, 300, 330, 430, 480, 600, 650, 700, 830] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        new SceneObject(IronGirders.Name).Add(new MeshRenderer(girders.Value));
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
    private static readonly RecentScenery<Mesh> girders = new(() => IronGirders.Build(Course, Seed + 20));
}
