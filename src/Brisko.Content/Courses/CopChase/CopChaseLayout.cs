using Brisko.Content.Cars.Templates;
using Brisko.Content.Props;
using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>Where a police car waits when the level starts: its X along the course, its lane's Z and how it chases.</summary>
/// <param name="Drag">The share of its speed it loses each second beyond any car's, which sets how hard it is to outrun.</param>
/// <param name="Reach">For a car from the side, how near behind it the car must come for it to set off.</param>
public sealed record PolicePlacement(float X, float Z, PoliceRole Role, float Drag = 0, float Reach = PoliceCar.SideReach)
{
    /// <summary>A chaser on the police lane.</summary>
    public static PolicePlacement Chaser(float x, float drag) => new(x, PoliceLane.Z, PoliceRole.Chase, drag);

    /// <summary>A car parked on the police lane that swerves across once the car comes within the reach behind it.</summary>
    public static PolicePlacement FromTheSide(float x, float reach) => new(x, PoliceLane.Z, PoliceRole.FromTheSide, Reach: reach);

    /// <summary>A car on the police lane ahead that swerves into the car's lane while it leads.</summary>
    public static PolicePlacement LaneChanger(float x, float drag) => new(x, PoliceLane.Z, PoliceRole.ChangeLanes, drag);
}

/// <summary>One built Cop Chase level: its place in the theme, its course, its police and how its scene is built.</summary>
public sealed record CopChaseLayout(int Index, Course Course, Func<CopChaseScenery> Scenery, IReadOnlyList<PolicePlacement> Police)
{
    /// <summary>A car's centre stands this far above the road.</summary>
    private const float CarRise = 1.25f;

    /// <summary>The car's X at each set piece, in the order of the drive, where the level's pictures are taken.</summary>
    public IReadOnlyList<float> Moments { get; init; } = [];

    /// <summary>More of the level's own, placed after the course and its police.</summary>
    public Action? Extras { get; init; }

    /// <summary>Every cop-chase level can be lost to a police car that reaches the line first.</summary>
    public bool Race => Police.Count > 0;

    /// <summary>Builds the level's scene: the course in its scenery, the police lane and the police on it.</summary>
    public void Build()
    {
        var scenery = Scenery();
        CourseScene.Build(Course, scenery, CopChaseScenery.Atmosphere(scenery.Place));
        new SceneObject(CopChaseScenery.LightsName).Add(new MeshRenderer(scenery.Lights, Material.Luminous) { CastsShadow = false });
        PoliceLane.Place(Course);
        PoliceLane.Street(Course, Freeway.StreetLevel);
        var model = scenery.Place == CopChasePlace.Desert ? CarTemplates.HighwayPatrol : null;
        foreach (var police in Police)
        {
            float road = police.Z == 0 ? Course.RoadHeightAt(police.X) ?? 0 : PoliceLane.HeightAt(scenery.Lane, police.X);
            PoliceCar.Place(new Vector3(police.X, road + CarRise, police.Z), police.Role, police.Drag, police.Reach, model);
        }
        Extras?.Invoke();
    }
}
