using Brisko.Content.Cars;
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Templates;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Tests.Vehicle.Visuals;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Tests.Vehicle;

[Collection(DrivingCollection.Name)]
public sealed class UnderbodyTests
{
    private static readonly Vector3 GhostAt = new(12, DriveRig.StartHeight, 0);

    /// <summary>Whether the floor pan, the lift kit and the monster cage are on, and whether the body's rays meet them.</summary>
    private static bool[] Switched(SceneObject car, Runtime runtime)
    {
        var holder = car.Child(CarBuilder.UnderbodyName)!;
        var parts = Enumerable.Range(0, holder.ChildCount).Select(holder.Child).ToList();
        Assert.All(parts, part => Assert.Equal(Tags.CarMainFrame, part.Tag));
        var below = car.Transform.Position - 4 * car.Transform.Up;
        var met = runtime.Physics.RaycastAll(below, car.Transform.Up, 4).Select(hit => hit.Object).ToList();
        Assert.All(parts, part => Assert.Equal(part.Active, met.Contains(part)));
        return [.. parts.Select(part => part.Active)];
    }

    /// <summary>
    /// Tyre parts 0 to 2 keep only the floor pan, 3 to 6 add the lift kit and 7 to 9 the monster cage too: the player's
    /// car by its selected tyres, an opponent by its record's, and an opponent without a record by the player's.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false, false, true, false)]
    [InlineData(2, 7, false, false, true, true)]
    [InlineData(3, 8, true, false, true, true)]
    [InlineData(6, 1, true, false, false, false)]
    [InlineData(7, 2, true, true, false, false)]
    [InlineData(9, 4, true, true, true, false)]
    public void The_tyres_in_use_switch_the_underbody(int playerTires, int recordTires, bool kit, bool cage, bool ghostKit, bool ghostCage)
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene, data =>
        {
            data.PlayerDataManager.SelectedTires = playerTires;
            data.TrackDataManager.DataFromDatabase = new PlayerDriveDataArena { W = recordTires };
        });
        SceneObject ghost = null!;
        rig.Set(_ =>
        {
            ghost = CarTemplates.All[0].Instantiate(GhostAt);
            ghost.Tag = Tags.GhostCar;
        });
        rig.Run(0.1f);

        Assert.Equal([true, kit, cage], Switched(rig.Car, rig.Game.Runtime));
        Assert.Equal([true, ghostKit, ghostCage], Switched(ghost, rig.Game.Runtime));

        rig.Set(data => data.TrackDataManager.DataFromDatabase = null);
        rig.Run(CarBottomScript.Period + 0.1f);
        Assert.Equal([true, kit, cage], Switched(ghost, rig.Game.Runtime));
    }

    /// <summary>
    /// Every car's underbody sits in its underside: each box is well clear of the ground under the fully compressed
    /// wheels it comes with, and clear of the wheels' rays: inside a car's track, or between a bike's wheels.
    /// </summary>
    [Fact]
    public void Every_underbody_sits_under_the_body_and_clear_of_its_wheels()
    {
        const float Clearance = 0.2f;
        foreach (var design in CarModels.Designs.Append(CarModels.Police))
        {
            var set = design.Wheels;
            var physics = CarModels.PhysicsOf(design);
            var boxes = physics.Underbody;
            Assert.Equal(3, boxes.Length);
            for (int wheelClass = 0; wheelClass < boxes.Length; wheelClass++)
            {
                var (low, high) = (boxes[wheelClass].Centre - boxes[wheelClass].Size / 2, boxes[wheelClass].Centre + boxes[wheelClass].Size / 2);
                float ground = set.MountY + WheelClass.Drop[wheelClass] - set.RadiusOf(wheelClass, rear: true);
                Assert.True(low.Y > ground + Clearance, $"{design.Name}'s box {wheelClass + 1} reaches down to {low.Y}, the ground is at {ground}.");
                Assert.True(high.Z > low.Z && high.Y > low.Y, $"{design.Name}'s box {wheelClass + 1} is empty.");
                if (design.TwoWheels)
                {
                    Assert.True(low.Z > set.RearZ + set.RadiusOf(wheelClass, rear: true) && high.Z < set.FrontZ - set.RadiusOf(wheelClass, rear: false),
                        $"{design.Name}'s box {wheelClass + 1} runs into a wheel.");
                }
                else
                {
                    Assert.True(high.X < MathF.Abs(physics.WheelMounts[0].X), $"{design.Name}'s box {wheelClass + 1} stands under a wheel's ray.");
                }
            }
        }
    }

    [Fact]
    public void Tyres_lent_for_the_run_switch_the_underbody_within_a_period()
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene, data => data.PlayerDataManager.SelectedTires = 1);
        rig.Run(0.1f);
        Assert.Equal([true, false, false], Switched(rig.Car, rig.Game.Runtime));

        rig.Set(data => (data.PlayerDataManager.UseTemporaryPart, data.PlayerDataManager.TemporaryPartType, data.PlayerDataManager.TemporaryPart) = (true, PartKind.Tires, 8));
        rig.Run(CarBottomScript.Period + 0.1f);
        Assert.Equal([true, true, true], Switched(rig.Car, rig.Game.Runtime));
    }
}
