using Brisko.Content.Courses.Street;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Street;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class BasculeBridgeEscapeTests
{
    /// <summary>A leaf tipped up by this much of its quaternion has risen under whoever drove onto it.</summary>
    private const float Risen = 0.1f;

    /// <summary>At the finish the police car is at least this far behind, or gone into a canal.</summary>
    private const float Escaped = 60;

    [Fact]
    public void Every_leaf_tips_up_under_the_par_car_and_the_police_is_left_behind()
    {
        float[] tilts = [];
        float policeBehind = 0;
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == "street/3"), DriveKind.Par, (runtime, car) =>
        {
            tilts = [.. runtime.Scenes.FindAll<BasculeBridgeHandler>().Select(leaf => leaf.Transform.Rotation.Z)];
            if (runtime.Scenes.FindWithTag(Tags.PoliceCar) is { } police)
                policeBehind = car.Transform.Position.X - police.Transform.Position.X;
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.Equal(BasculeBridgeEscape.Bridges.Count, tilts.Length);
        Assert.All(tilts, tilt => Assert.True(tilt > Risen, $"A leaf rose only to {tilt}."));
        Assert.True(policeBehind > Escaped, $"The police car was only {policeBehind} behind at the finish.");
    }
}
