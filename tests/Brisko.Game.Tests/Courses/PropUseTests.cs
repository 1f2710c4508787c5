using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Levels.Props;
using Brisko.Game.Vehicle;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses;

/// <summary>
/// Every prop that does something, and every level tag that some rule reads, stands in at least one built level:
/// a behaviour or a tag that no level carries is a part of the game that no player ever meets.
/// </summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class PropUseTests
{
    private static readonly Type[] Behaviours =
    [
        typeof(CableCarController), typeof(GantryCraneController), typeof(GantryContainerControl), typeof(LiftingContainer),
        typeof(ChangingTag), typeof(TrainForceScript), typeof(ForkliftMove), typeof(SlidingDoor), typeof(BasculeBridgeHandler),
        typeof(HammerMove), typeof(AmbientMovement), typeof(PoliceFlash), typeof(FireworskHandler), typeof(ExplodingBarrel),
        typeof(ExplodeTheBarrel), typeof(ExplodeTheBarrelUnfreeze), typeof(ConeHitHandler), typeof(RampCollision),
        typeof(EmptyWagonDetectorScript), typeof(DestroyWhenTriggeredByTrain), typeof(UnFreezeDetector), typeof(LevelFailDetectorScript),
    ];

    /// <summary>The tags that change what happens; "passedwagon" and "cablecar" are read by nobody but the log.</summary>
    private static readonly string[] LevelTags =
    [
        Tags.Checkpoint, Tags.FinishLine, Tags.OutOfBounds, Tags.Train, Tags.ExplodingBarrel, Tags.EmptyWagon, Tags.Spikes,
        Tags.Ramp, Tags.PowerRamp, Tags.Seesaw, Tags.Box, Tags.ElevatorTrigger, Tags.SanFranciscoHouse, Tags.Coin,
        Tags.Fireworks, Tags.BurningBarrel, Tags.MovingRock, Tags.PoliceCar, Tags.CableCarForward, Tags.CableCarBackward,
        Tags.CableCarStop, Tags.CraneForward, Tags.CraneBackward, Tags.ContainerUp, Tags.ContainerDown, Tags.ContainerLeft,
        Tags.ContainerRight, Tags.ContainerStop, Tags.ChangeToCableCarForward, Tags.ChangeToContainerUp,
    ];

    [Fact]
    public void Every_prop_and_level_tag_stands_in_some_built_level()
    {
        var behaviours = new HashSet<Type>();
        var tags = new HashSet<string>();
        // A racing track's seven levels share one scene.
        foreach (var level in VerifyLevels.All.DistinctBy(entry => (entry.Theme, entry.Theme == Theme.ERacing ? entry.Index % LevelCatalog.RacingTracks : entry.Index)))
        {
            LevelRun.Drive(level, DriveKind.Par, (runtime, _) =>
            {
                foreach (var component in runtime.Scenes.FindAll<Component>(includeInactive: true))
                {
                    behaviours.Add(component.GetType());
                    tags.Add(component.Object.Tag);
                }
                return true;
            });
        }
        string[] missing = [.. Behaviours.Where(type => !behaviours.Contains(type)).Select(type => type.Name), .. LevelTags.Where(tag => !tags.Contains(tag))];
        Assert.True(missing.Length == 0, $"No built level has {string.Join(", ", missing)}.");
    }
}
