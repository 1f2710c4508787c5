using Brisko.Content.Props;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Courses.Trains;

/// <summary>Sets a level's trains on their tracks, each with the trigger that the car sets it off by, and the finish of a race against one.</summary>
public static class TrainScene
{
    public const string LaunchName = "Train launch";
    public const string RaceFinishName = "Train race finish";

    /// <summary>The launch trigger reaches this far around the locomotive and past the road's edges, and this high.</summary>
    private const float LaunchReach = 2;
    private const float LaunchHeight = 60;

    /// <summary>Around the middle of a waiting locomotive, whichever way it faces.</summary>
    private static readonly Vector3 LocomotiveBox = new(4, 8, 4);

    public static void Place(Course course, IReadOnlyList<TrainLine> lines, TrainRaceFinish? finish)
    {
        var crossings = TrainLine.CrossingsOf(course);
        foreach (var line in lines)
        {
            if (line.CrossingX is { } x && !crossings.Any(crossing => MathF.Abs(crossing - x) < 0.5f))
                throw new InvalidOperationException($"The track that crosses the road of {course.Name} at x {x} has no crossing there.");
            var train = PropCatalog.Place(line.Prop, line.Position, Rotations.Look(line.Direction));
            var engine = train.Require<TrainForceScript>();
            (engine.DefaultHighspeed, engine.DefaultAcceleration) = (line.Speed, line.Acceleration);
            Launch(course, line);
        }
        if (finish is not null)
        {
            var box = new SceneObject(RaceFinishName);
            box.Transform.Position = finish.Center;
            box.Add(new BoxCollider { Size = finish.Size, IsTrigger = true });
            box.Add<CheckWinnerScript>();
        }
    }

    /// <summary>
    /// A tag changer with two boxes, one across the road at the launch X and one around the waiting locomotive: the
    /// car turns it into the train's start command, and its hop makes the train that stands in it hear the command.
    /// </summary>
    private static void Launch(Course course, TrainLine line)
    {
        float road = course.RoadHeightAt(line.LaunchX) ?? throw new InvalidOperationException($"The train launch of {course.Name} at x {line.LaunchX} has no road under it.");
        var at = new Vector3(line.LaunchX + LaunchReach / 2, road, 0);
        var changer = DirectionTriggers.PlaceChanger(Tags.ChangeToCableCarForward, at, new Vector3(LaunchReach, LaunchHeight, 2 * (CourseSurface.HalfDepth + LaunchReach)));
        changer.Name = LaunchName;
        changer.Add(new BoxCollider { Center = line.Position + Vector3.UnitY * Props.Train.RoofHeight / 2 - at, Size = LocomotiveBox, IsTrigger = true });
    }
}
