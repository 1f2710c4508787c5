using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 22: two ways on from the first lift. Stop on it, and it carries the car up onto a long raised deck that runs
/// safely over the quay and lets it drop back down past the danger; drive on over it instead, and a forklift
/// shuttles across the quay below, then a row of short piers with water between them, each hop needing the right
/// speed, with the coins down there.
/// After the two ways meet, a second lift, not a choice this time, climbs to the high wharf; a hop over a slip,
/// and a leap with a flip off the wharf's end comes down to the finish.
/// </summary>
public static class LiftOrNot
{
    public const int Index = 21;

    /// <summary>How high the deck runs over the quay and how far it reaches past the lift.</summary>
    public const float DeckHeight = 12;
    public const float DeckLength = 140;

    private const int Seed = 2222;

    /// <summary>Where a forklift shuttles across the quay under the deck, and how long its lane is (the forklift's own).</summary>
    public const float ForkliftX = 100, ForkliftLane = 20;

    public static Course Course { get; } = new CourseBuilder("Lift or not", Vector2.Zero)
        .Gas(30)
        .Flat(70).Coins(4, 8, ahead: -50)
        .LiftOver(10, DeckHeight)
        .Flat(40)
        .Ramp(10, 18, speed: 30).Coins(3, 5, ahead: 2, height: 0.5f)
        .Gap(12, 0)
        .Flat(18).Coins(2, 6, ahead: -14)
        .Ramp(8, 16, speed: 28).Coins(2, 5, ahead: 2, height: 0.5f)
        .Gap(12, 0)
        .Flat(18).Coins(2, 6, ahead: -14)
        .Ramp(8, 16, speed: 28).Coins(2, 5, ahead: 2, height: 0.5f)
        .Gap(12, 0)
        .Flat(70).Coins(4, 8, ahead: -20)
        .Checkpoint()
        .Flat(40).Coins(3, 8, ahead: -30)
        .Lift(14, 14)
        .Gas(40)
        .Flat(80).Coins(5, 10, ahead: -60)
        .Ramp(10, 18, speed: 34).Coins(3, 5, ahead: 2, height: 0.5f)
        .Gap(14, 0)
        .Flat(90).Coins(6, 10, ahead: -70)
        .Ramp(14, 26, speed: 38).Coins(3, 5, ahead: 4, height: 0.5f)
        .Gap(28, -8, flip: true)
        .Landing(80, 6)
        .Flat(20).Coins(3, 6, ahead: -16)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(560, 44, -80), new(520, 4, 0))
        .FlyThrough(new(400, 38, -60), new(360, 12, 0))
        .FlyThrough(new(250, 36, -60), new(200, 6, 0))
        .FlyThrough(new(100, 24, -40), new(90, 10, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 75, ForkliftX - 8, 125, 140, 200, 250, 323, 440, 560] };

    /// <summary>Where the deck begins: at the lift's top, level with its platform's front end.</summary>
    public static Vector2 DeckStart
    {
        get
        {
            var lift = Course.Hints.First(hint => hint.Kind == Courses.HintKind.Lift);
            return new Vector2(lift.ToX, Course.RoadHeightAt(lift.FromX - 0.01f)!.Value + lift.Rise);
        }
    }

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        PortLifts.Place(Course);
        var start = DeckStart;
        RaisedDeck.Make(DeckLength, along => (Course.RoadHeightAt(start.X + along) ?? Harbour.WaterLevel - 3) - start.Y)
            .Instantiate(start.WithZ(0), Quaternion.Identity);
        // Its lane starts behind the road and ends in front of it, so that it crosses the whole way and turns off it.
        PropCatalog.Place(PropNames.Forklift, new Vector3(ForkliftX, Course.RoadHeightAt(ForkliftX)!.Value, ForkliftLane / 2), Rotations.Euler(0, 180, 0));
    }

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed));
}
