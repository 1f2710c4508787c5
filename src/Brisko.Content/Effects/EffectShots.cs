/*
 * Registers four staged pictures of the car and pickup effects, each built by a function that the
 * catalog holds until the shot is taken. The two driving shots share one stage and differ in cloud
 * colour, emission rate and skid marks. The emitters are added directly and come at rest, so each
 * stage switches on what its picture needs.
 */
using Brisko.Content.Cars;
using Brisko.Game.Vehicle.Visuals;

namespace Brisko.Content.Effects;

/// <summary>The effects on a car: dust and nitro at speed, tyre smoke, fire and the blast of a wreck, and the pickups.</summary>
public sealed class EffectShots : IShotSource
{
    /// <summary>
    /// Sets both the shot's length and how far back the car starts, so changing it keeps the car
    /// ending at the same spot.
    /// </summary>
    private const int DrivingFrames = 50;
    private const float GlideSpeed = 14;

    /// <summary>
    /// Nitro burns in both driving shots; the flag only chooses between dust and tyre smoke.
    /// </summary>
    public void AddShots(ShotCatalog catalog)
    {
        catalog.Add(new Shot("car-effects-nitro", options => Driving(options, dust: true)) { Frames = DrivingFrames });
        catalog.Add(new Shot("car-effects-smoke", options => Driving(options, dust: false)) { Frames = DrivingFrames });
        catalog.Add(new Shot("car-effects-wreck", Wreck) { Frames = 20 });
        catalog.Add(new Shot("car-effects-bursts", Bursts) { Frames = 12 });
    }

    /// <summary>The starter car, moving along +X, as in the jump of the look: nitro lit, wheel clouds at full rate.</summary>
    private static Runtime Driving(RuntimeOptions options, bool dust) =>
        CarStudio.Stage(options, _ =>
        {
            // It glides into the picture over the shot's frames.
            var looks = CarStudio.Place(CarModels.Design(0), new Vector3(-GlideSpeed * DrivingFrames / 60f, 0, 0), 0.5f);
            looks.ShowPaint(0);
            // Adds the emitters alone, without the components that would drive them in play, so
            // the lines below set them by hand.
            var emitters = CarEffects.AddEmitters(looks.Object, CarModels.Design(0));
            emitters.Nitro.Active = true;
            foreach (var cloud in emitters.WheelClouds)
            {
                // Replaces the brown dust gradient with a grey that fades out.
                if (!dust)
                    cloud.ColorOverLifetime = new Gradient((0, new Color(0.63f, 0.63f, 0.63f, 0.5f)), (1, new Color(0.63f, 0.63f, 0.63f, 0)));
                // Covers the cloud and the grit below it, both of which start at rate 0 and would
                // otherwise show nothing.
                foreach (var emitter in cloud.Object.AllInChildren<ParticleEmitter>())
                    emitter.EmissionRate = dust ? 90 : 70;
            }
            looks.Object.Add(new Glide { Velocity = new Vector3(GlideSpeed, 0, 0) });
            // The strips are laid in full at once, ending at the rear axle's place when the glide
            // is over.
            if (!dust)
                LaySkid(CarModels.Design(0));
        }, new Vector3(-3, 1.2f, 0), 13, 40);

    /// <summary>Two strips where the rear tyres slid up to the car.</summary>
    private static void LaySkid(CarDesign design)
    {
        var marks = new SceneObject("SkidMarks").Add(new SkidMarks { Width = Brisko.Game.Vehicle.Visuals.SkidMarkPainter.MarkWidth });
        foreach (float side in (float[])[-1, 1])
        {
            // Starts each side as a strip of its own; without the reset the second would join onto
            // the end of the first.
            int previous = SkidMarks.NoSection;
            // The car faces +X, so its RearZ is measured along world X here. The clamped value
            // fades the strip in over 4 units: 0 at x = -14, 0.5 at -12 and 1 from -10 on.
            for (float x = -14; x <= design.Wheels.RearZ; x += 0.3f)
                previous = marks.AddSkidMark(new Vector3(x, 0, side * design.Wheels.Track), Vector3.UnitY, Maths.Clamp01((x + 14) / 4), previous);
        }
    }

    private static Runtime Wreck(RuntimeOptions options) =>
        CarStudio.Stage(options, _ =>
        {
            var looks = CarStudio.Place(CarModels.Design(3), Vector3.Zero, 0.5f);
            var emitters = CarEffects.AddEmitters(looks.Object, CarModels.Design(3));
            emitters.Fire.Active = true;
            EffectTemplates.Explosion.Instantiate(new Vector3(0, 1, 0));
            var link = looks.Object.Add(new CarLooksLink());
            // The list is complete before the loop starts switching models off.
            foreach (var model in link.Tyres().ToList())
            {
                var outward = model.Transform.Position;
                // Only the signs of the position count: a tyre at X -1.5, Z 0.8 is thrown with
                // (-3, 7, 3), away from the car's middle.
                FlyingTyre.Throw(model, Vector3.Zero, new Vector3(MathF.Sign(outward.X) * 3, 7, MathF.Sign(outward.Z) * 3));
                // Hides the fitted tyre once it has been thrown, so it does not show twice.
                model.Active = false;
            }
        }, new Vector3(0, 1.5f, 0), 13, 40);

    private static Runtime Bursts(RuntimeOptions options) =>
        CarStudio.Stage(options, _ =>
        {
            Template[] all = [EffectTemplates.Coin, EffectTemplates.Crate, EffectTemplates.Flip, EffectTemplates.Upgrade, EffectTemplates.Sparks];
            // Centres five effects on the origin, at x = -6.4, -3.2, 0, 3.2 and 6.4; another entry
            // would need a new middle index.
            for (int i = 0; i < all.Length; i++)
                all[i].Instantiate(new Vector3((i - 2) * 3.2f, 1.2f, 0));
        }, new Vector3(0, 1.3f, 0), 16, 40);

    /// <summary>Moves a staged car steadily, so its trails stream behind it.</summary>
    private sealed class Glide : Component
    {
        public Vector3 Velocity { get; init; }

        protected override void OnFrame() => Transform.Position += Velocity * Clock.DeltaTime;
    }
}
