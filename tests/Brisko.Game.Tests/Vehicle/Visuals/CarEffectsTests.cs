/*
 * Drives a car through headless frames and checks its moving effects: wheel dust and smoke, engine
 * and exhaust flames, nitro, axles and glowing parts. Each test builds an EffectsRig, writes input
 * flags to the game data through Set, then lets Run tick 60 frames per simulated second. Effects
 * that come and go are sampled by a callback after every tick, because a look at the last frame
 * alone could miss them.
 */
using Brisko.Content.Cars;
using Brisko.Content.Cars.Parts;
using Brisko.Content.Effects;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle.Visuals;

namespace Brisko.Game.Tests.Vehicle.Visuals;

[Collection(DrivingCollection.Name)]
public sealed class CarEffectsTests
{
    /// <summary>
    /// Inactive objects are searched too, so an emitter is found even while its effect is switched
    /// off. A missing child or emitter gives null despite the exclamation marks, and the test then
    /// stops at its first use.
    /// </summary>
    private static ParticleEmitter Emitter(EffectsRig rig, string name) => rig.Car.Child(name)!.GetInChildren<ParticleEmitter>(includeInactive: true)!;

    [Theory]
    [InlineData(Theme.EArizona, true)]
    [InlineData(Theme.EPort, false)]
    public void Wheels_raise_dust_at_speed_in_dust_levels_and_smoke_only_while_skidding_elsewhere(Theme theme, bool dust)
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene, data => data.LevelDataManager.CurrentTheme = theme);
        rig.Set(data => (data.GameEngine.RaceStarted, data.GameEngine.PressingForwardButton) = (true, true));
        var cloud = Emitter(rig, CarEffects.WheelCloudName);
        var wheel = cloud.Object.Require<WheelSmokeEmitterScript>().Wheel!;
        float rolling = 0;
        int smokeWithoutSkid = 0;
        // Four seconds are 240 ticks. The callback keeps the highest rate seen and counts the
        // frames in which the cloud emits while its own wheel is not skidding. That count must
        // stay at zero outside dust levels.
        rig.Run(4, () =>
        {
            rolling = MathF.Max(rolling, cloud.EmissionRate);
            smokeWithoutSkid += cloud.EmissionRate > 0 && !wheel.IsWheelSkidding ? 1 : 0;
        });
        Assert.True(rolling > 0);
        Assert.Equal(dust, smokeWithoutSkid > 0);

        // Gas is released and brake pressed in one change, while the car still has the speed
        // gained above; without that run there would be little to brake from.
        rig.Set(data => (data.GameEngine.PressingForwardButton, data.GameEngine.PressingBackwardButton) = (false, true));
        float braking = 0;
        rig.Run(0.5f, () => braking = MathF.Max(braking, cloud.EmissionRate));
        Assert.True(braking > 0);
        var colour = cloud.ColorOverLifetime.Evaluate(0);
        // Dust is told from smoke by its tint: red must exceed blue by more than 0.1 in a dust
        // level, and must not elsewhere.
        Assert.Equal(dust, colour.R > colour.B + 0.1f);
        // Zero alpha at the end of a puff's life lets it fade out instead of popping away.
        Assert.Equal(0, cloud.ColorOverLifetime.Evaluate(1).A);
    }

    [Fact]
    public void Each_press_of_the_gas_gives_one_flame_burst_and_the_exhaust_burns_while_it_is_held()
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene);
        rig.Set(data => data.GameEngine.RaceStarted = true);
        var flames = rig.Car.Child(CarEffects.EngineFlamesName)!.Require<EngineFlames>();
        var exhaust = Emitter(rig, CarEffects.ExhaustFlameName);
        int bursts = 0;
        bool wasOn = false;
        // Counts rising edges: a burst is added only when FireOn is true now and was false at the
        // previous sample. The state carries over between runs, so Count must watch the released
        // stretch as well, or the second press could be missed.
        void Count()
        {
            bursts += flames.FireOn && !wasOn ? 1 : 0;
            wasOn = flames.FireOn;
        }

        rig.Set(data => data.GameEngine.PressingForwardButton = true);
        rig.Run(1, Count);
        Assert.Equal(1, bursts);
        Assert.True(exhaust.EmissionRate > 0);
        rig.Set(data => data.GameEngine.PressingForwardButton = false);
        rig.Run(0.2f, Count);
        Assert.Equal(0, exhaust.EmissionRate);
        rig.Set(data => data.GameEngine.PressingForwardButton = true);
        rig.Run(0.5f, Count);
        // The counter is never reset, so two means one burst for each press.
        Assert.Equal(2, bursts);
    }

    [Fact]
    public void The_nitro_flame_burns_while_nitro_is_burnt()
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene, data => data.PlayerDataManager.NitroLevel = 1);
        rig.Set(data => (data.GameEngine.RaceStarted, data.GameEngine.PressingForwardButton) = (true, true));
        rig.Run(0.5f);
        var nitro = rig.Car.Child(CarEffects.NitroName)!;
        // With gas alone the flame must stay off, which ties its later appearance to the nitro
        // button.
        Assert.False(nitro.Active);
        rig.Set(data => data.GameEngine.PressingNitroButton = true);
        rig.Run(0.3f);
        Assert.True(nitro.Active);
        // An active parent could still draw nothing, so at least one puff must be enabled too.
        Assert.Contains(nitro.AllInChildren<Billboard>(), puff => puff.Enabled);
        Assert.True(rig.Car.Require<Brisko.Game.Vehicle.Sound.SoundController>().NitroboostSource!.IsPlaying);
    }

    [Fact]
    public void The_axles_follow_the_wheels_as_the_springs_move()
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene);
        var wheel = rig.Car.Child(ObjectNames.WheelRearRight)!;
        var axle = rig.Car.Child(CarParts.AxleRear)!;
        float travelled = 0, worst = 0;
        float? first = null;
        rig.Run(1.5f, () =>
        {
            // The model hangs below the wheel object and both can move, so their local heights are
            // added to get the height that the axle must match.
            float centre = wheel.Transform.LocalPosition.Y + wheel.Child(WheelParts.Model)!.Transform.LocalPosition.Y;
            first ??= centre;
            travelled = MathF.Max(travelled, MathF.Abs(centre - first.Value));
            worst = MathF.Max(worst, MathF.Abs(axle.Transform.LocalPosition.Y - centre));
        });
        // Guards the next check: if the springs had barely moved, an axle that stood still would
        // pass as well.
        Assert.True(travelled > 0.02f);
        Assert.True(worst < 1e-3f);
    }

    [Fact]
    public void A_glowing_part_brightens_over_a_second_of_gas_and_fades_after()
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene);
        var material = new Material();
        var part = rig.Car.AddChild("Glow");
        part.Add(new MeshRenderer(new MeshBuilder().Box(default, Vector3.One, Color.White).Build(), material));
        var glow = part.Add(new MaterialEmissionController());
        rig.Set(data => data.GameEngine.PressingForwardButton = true);
        rig.Run(0.5f);
        Assert.InRange(glow.CurrentEmissionValue, 0.4f, 0.6f);
        rig.Run(0.6f);
        // After 1.1 seconds of gas the value has stopped near 1 instead of climbing on to 1.1. The
        // margin of 0.05 leaves room for the overshoot of a last frame's step, about 0.017.
        Assert.InRange(glow.CurrentEmissionValue, 1, 1.05f);
        Assert.Equal(glow.CurrentEmissionValue, material.Emission.R);
        rig.Set(data => data.GameEngine.PressingForwardButton = false);
        rig.Run(1.2f);
        // The fade may step slightly below zero on its last frame, hence no test for exactly zero.
        Assert.True(glow.CurrentEmissionValue <= 0);
    }
}
