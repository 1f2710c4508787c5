using Brisko.Content.Courses.Arizona;

namespace Brisko.Content.Courses;

/// <summary>
/// The level pictures: "level-arizona-N", the whole course from the side, and "level-arizona-N-K", the game's own view
/// at each set piece, with a stand-in car where the good line puts it.
/// </summary>
public sealed class CourseShots : IShotSource
{
    /// <summary>
    /// The side view is this tall, and as wide as the course asks: so many pixels for each unit of its length, within
    /// these bounds, so that a long course keeps its buses and gaps readable instead of shrinking to a thread.
    /// </summary>
    private const int SideHeight = 600, SideMinWidth = 2400, SideMaxWidth = 7200;
    private const float SidePixelsPerUnit = 5;

    /// <summary>Room kept above and below the road's lowest and highest point, in units.</summary>
    private const float SideHeadroom = 40;

    private const float SideFieldOfView = 20;

    /// <summary>How far past the course's line the side view still draws: the scenery behind it, into the haze.</summary>
    private const float SideFarReach = 600;

    public void AddShots(ShotCatalog catalog)
    {
        AddLevel(catalog, "arizona-1", TutorialJump.Scene, TutorialJump.Course, [32.5f, 150, 175, 280, 368, 392, 430, 646]);
        foreach (var layout in ArizonaLevels.Layouts)
            AddLevel(catalog, $"arizona-{layout.Index + 1}", layout.SceneAt(ArizonaLevels.SceneOf(layout.Index).Path), layout.Course, layout.Moments);
    }

    /// <param name="moments">The car's X at each set piece, in the order of the drive.</param>
    public static void AddLevel(ShotCatalog catalog, string name, SceneDefinition scene, Course course, IReadOnlyList<float> moments)
    {
        int width = SideWidth(course);
        catalog.Add(new Shot($"level-{name}", options => SideView(Stage(options, scene), course, width)) { Width = width, Height = SideHeight });
        for (int i = 0; i < moments.Count; i++)
        {
            float x = moments[i];
            catalog.Add($"level-{name}-{i + 1}", options => GameView(Stage(options, scene), course, x));
        }
    }

    private static Runtime Stage(RuntimeOptions options, SceneDefinition scene)
    {
        var runtime = new Runtime(options with { Scenes = [scene] });
        scene.Build();
        return runtime;
    }

    private static Runtime GameView(Runtime runtime, Course course, float x)
    {
        var (position, pitch, speed) = GoodLine.At(course, x);
        StandInCar.Place(position, pitch);
        FollowView.Apply(runtime, position, speed);
        return runtime;
    }

    /// <summary>The side view's width in pixels: wide enough for the course's length, narrow enough for all its height to fit.</summary>
    private static int SideWidth(Course course)
    {
        var (low, high) = RoadHeights(course);
        float byLength = SideLength(course) * SidePixelsPerUnit;
        float byHeight = SideHeight * SideLength(course) / (high - low + 2 * SideHeadroom);
        return (int)Math.Clamp(MathF.Min(byLength, byHeight), SideMinWidth, SideMaxWidth);
    }

    private static float SideLength(Course course) => course.EndX - course.StartX + 60;

    private static (float Low, float High) RoadHeights(Course course)
    {
        var heights = course.Surfaces.SelectMany(surface => surface.Points).Select(point => point.Y).ToList();
        return (heights.Min(), heights.Max());
    }

    /// <summary>From far off to the side with a narrow view, and a thinner fog that starts near the course, so that all of it shows.</summary>
    private static Runtime SideView(Runtime runtime, Course course, int widthInPixels)
    {
        float width = SideLength(course);
        float distance = width / 2 / (widthInPixels / (float)SideHeight) / MathF.Tan(SideFieldOfView / 2 * Maths.DegToRad);
        var camera = runtime.Graphics.MainCamera!;
        var (low, high) = RoadHeights(course);
        // The road sits a little under the middle, leaving the scenery behind it more room than the ground before it.
        var centre = new Vector3((course.StartX + course.EndX) / 2, (low + high) / 2 + SideHeadroom / 4, 0);
        camera.Transform.Position = centre + new Vector3(0, distance * 0.12f, -distance);
        camera.Transform.LookAt(centre);
        camera.FieldOfView = SideFieldOfView;
        // A long course puts the camera so far off that the far side of the course would be clipped away.
        camera.FarClip = MathF.Max(camera.FarClip, distance + SideFarReach);
        var atmosphere = runtime.Graphics.Atmosphere;
        atmosphere.FogStart = distance - 20;
        atmosphere.FogDensity = 0.003f;
        return runtime;
    }
}
