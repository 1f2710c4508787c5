using Brisko.Content.Courses.Arizona;

namespace Brisko.Content.Courses;

/// <summary>
/// The level pictures: "level-arizona-N", the whole course from the side, and "level-arizona-N-K", the game's own view
/// at each set piece, with a stand-in car where the good line puts it.
/// </summary>
public sealed class CourseShots : IShotSource
{
    private const int SideWidth = 2400;
    private const int SideHeight = 600;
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
        catalog.Add(new Shot($"level-{name}", options => SideView(Stage(options, scene), course)) { Width = SideWidth, Height = SideHeight });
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

    /// <summary>From far off to the side with a narrow view, and a thinner fog that starts near the course, so that all of it shows.</summary>
    private static Runtime SideView(Runtime runtime, Course course)
    {
        float width = course.EndX - course.StartX + 60;
        float distance = width / 2 / (SideWidth / (float)SideHeight) / MathF.Tan(SideFieldOfView / 2 * Maths.DegToRad);
        var camera = runtime.Graphics.MainCamera!;
        var centre = new Vector3((course.StartX + course.EndX) / 2, 8, 0);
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
