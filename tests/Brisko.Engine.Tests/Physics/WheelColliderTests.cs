using Brisko.Engine.Physics;

namespace Brisko.Engine.Tests.Physics;

public sealed class WheelColliderTests
{
    private const float Mass = 1000;

    [Fact]
    public void A_body_on_four_wheels_settles_on_its_springs_and_stays_still()
    {
        using var stage = new Stage();
        var floor = stage.Floor();
        var (car, wheels) = Car(new Vector3(0, 1.2f, 0));
        var body = car.Require<Rigidbody>();

        stage.Run(3);
        float settled = car.Transform.Position.Y;
        stage.Run(1);

        Assert.All(wheels, wheel =>
        {
            Assert.True(wheel.GetGroundHit(out var hit));
            Assert.Same(floor, hit.Collider.Object);
            Assert.InRange(hit.Force, Mass * 9.81f / 4 * 0.8f, Mass * 9.81f / 4 * 1.2f);
        });
        // Wheel centres 0.3 below the middle, on 0.7 of reach less the springs' static compression of about 0.07.
        Assert.InRange(settled, 0.88f, 0.97f);
        Assert.Equal(settled, car.Transform.Position.Y, 3);
        Assert.True(body.Velocity.Length() < 0.02f, $"it rests, at {body.Velocity}");
    }

    [Fact]
    public void The_tyres_hold_sideways_and_roll_on_along()
    {
        using var stage = new Stage();
        stage.Floor();
        var (car, wheels) = Car(new Vector3(0, 1.2f, 0));
        var body = car.Require<Rigidbody>();
        stage.Run(2);

        // The tyres grip up to the load, so a slide at 6 units a second stops within about 0.6 s.
        body.Velocity = car.Transform.Right * 6;
        stage.Run(0.4f);
        float sliding = Math.Abs(Vector3.Dot(body.Velocity, car.Transform.Right));
        Assert.InRange(sliding, 0.5f, 4);
        stage.Run(0.6f);
        Assert.True(Math.Abs(Vector3.Dot(body.Velocity, car.Transform.Right)) < 0.2f, $"it slid on at {body.Velocity}");

        body.Velocity = car.Transform.Forward * 10;
        stage.Run(1);
        float speed = Vector3.Dot(body.Velocity, car.Transform.Forward);
        Assert.InRange(speed, 8.5f, 10);
        float expected = speed / (2 * MathF.PI * wheels[0].Radius) * 60;
        Assert.All(wheels, wheel => Assert.Equal(expected, wheel.Rpm, expected * 0.05f));
    }

    [Fact]
    public void A_wheel_never_stands_on_its_own_body()
    {
        using var stage = new Stage();
        var floor = stage.Floor();
        var (car, wheels) = Car(new Vector3(0, 1.2f, 0));
        // A stop right under a wheel, as a bike's bump stop sits between its wheels.
        var stop = car.AddChild("Stop", wheels[0].Center + new Vector3(0, -0.2f, 0));
        stop.Add(new SphereCollider { Radius = 0.1f });

        stage.Run(3);

        Assert.True(wheels[0].GetGroundHit(out var hit), $"the car stands at {car.Transform.Position}, up {car.Transform.Up}");
        Assert.Same(floor, hit.Collider.Object);
        Assert.True(car.Require<Rigidbody>().Velocity.Length() < 0.05f);
    }

    [Fact]
    public void In_the_air_a_wheel_has_no_hit_and_no_turn()
    {
        using var stage = new Stage();
        var (_, wheels) = Car(new Vector3(0, 20, 0));

        stage.Run(0.2f);

        Assert.All(wheels, wheel => Assert.False(wheel.GetGroundHit(out _) || wheel.Rpm != 0));
    }

    /// <summary>A box of a car body with a wheel collider at each corner, its wheels' centres 0.3 below the body's middle.</summary>
    private static (SceneObject Car, WheelCollider[] Wheels) Car(Vector3 position)
    {
        var car = new SceneObject("Car");
        car.Transform.Position = position;
        // Facing along +x, as the game's cars do.
        car.Transform.Rotation = Rotations.Euler(0, 90, 0);
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 0.5f, 4) });
        // The centre of mass sits low, as in a car whose engine and axles are heavy, so that a slide does not roll it over.
        car.Add(new Rigidbody { Mass = Mass, CenterOfMass = new Vector3(0, -0.4f, 0), InertiaTensor = new Vector3(900, 1000, 300), CanSleep = false });
        var wheels = new List<WheelCollider>();
        foreach (var (x, z) in new[] { (0.8f, 1.3f), (-0.8f, 1.3f), (0.8f, -1.3f), (-0.8f, -1.3f) })
        {
            var wheel = car.AddChild($"Wheel {wheels.Count}", Vector3.Zero).Add(new WheelCollider
            {
                Center = new Vector3(x, -0.3f, z),
                Radius = 0.4f,
                SuspensionDistance = 0.3f,
            });
            wheel.ConfigureVehicleSubsteps(5, 10, 10);
            wheels.Add(wheel);
        }
        return (car, wheels.ToArray());
    }
}
