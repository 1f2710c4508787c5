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

    public static void Place(Course course, IReadOnlyList<TrainLine> lines, TrainRaceFinish? finish)
    {
        var crossings = TrainLine.CrossingsOf(course);
        foreach (var line in lines)
        {
            if (line.CrossingX is { } x && !crossings.Any(crossing => MathF.Abs(crossing - x) < 0.5f))
                throw new InvalidOperationException($"The track that crosses the road of {course.Name} at x {x} has no crossing there.");
            var train = PropCatalog.Place(PropNames.WaitingTrain, line.Position, Rotations.Look(line.Direction));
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
    /// A tag changer that reaches from the road at the launch X to the waiting locomotive: the car turns it into the
    /// train's start command, and its hop makes the train that stands in it hear the command.
    /// </summary>
    private static void Launch(Course course, TrainLine line)
    {
        float road = course.RoadHeightAt(line.LaunchX) ?? throw new InvalidOperationException($"The train launch of {course.Name} at x {line.LaunchX} has no road under it.");
        var (x, z) = (line.Start.X, line.Start.Y);
        if (x + Props.Train.LocomotiveLength / 2 < line.LaunchX)
            throw new InvalidOperationException($"The train at x {x} of {course.Name} waits behind its launch at x {line.LaunchX}.");
        float fromZ = MathF.Min(-CourseSurface.HalfDepth, z) - LaunchReach, toZ = MathF.Max(CourseSurface.HalfDepth, z) + LaunchReach;
        float toX = MathF.Max(line.LaunchX + LaunchReach, x + LaunchReach);
        var center = new Vector3((line.LaunchX + toX) / 2, (road + line.Height) / 2, (fromZ + toZ) / 2);
        DirectionTriggers.PlaceChanger(Tags.ChangeToCableCarForward, center, new Vector3(toX - line.LaunchX, LaunchHeight, toZ - fromZ)).Name = LaunchName;
    }
}
