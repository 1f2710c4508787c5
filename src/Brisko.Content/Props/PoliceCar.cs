using Brisko.Content.Cars.Templates;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;
using Brisko.Game.Vehicle;

namespace Brisko.Content.Props;

/// <summary>How a placed police car goes after the player's car.</summary>
public enum PoliceRole
{
    /// <summary>Drives flat out along its own lane while the car is ahead of it, and wins if it reaches the line first.</summary>
    Chase,

    /// <summary>Chases as well, and while it is ahead of the car swerves into the car's lane to block it.</summary>
    ChangeLanes,

    /// <summary>Waits to the side, faces across the road and, once the car comes near, drives out across its path.</summary>
    FromTheSide,
}

/// <summary>
/// A police car placed in a level: the police template, tagged so that the level camera hands it the player's car
/// to chase, with its light bar flashing red and blue. It drives by the police rules of the car controller, and
/// its wreck is thrown out of the lane when it dies.
/// </summary>
public static class PoliceCar
{
    public const string Name = "Police car";

    /// <summary>How near behind a car from the side the car must come for it to set off, unless a level says otherwise.</summary>
    public const float SideReach = 50;

    /// <summary>The light bar's two lamps, in the car's own frame, where the flashes sit.</summary>
    private static readonly Vector3[] Lamps = [new(-0.33f, 1.3f, 0), new(0.33f, 1.3f, 0)];
    private const RigidbodyConstraints InLane = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY;
    private static readonly Color[] LampColors = [PropPalette.Danger, PropPalette.Nitro];

    /// <summary>Places a police car standing on its wheels with its centre at the position.</summary>
    /// <param name="position">A car's centre, about a unit above the road it stands on.</param>
    /// <param name="drag">The share of its speed it loses each second on top of what slows every car: with more, it tops out lower, and a level gives the car a chance to outrun it.</param>
    /// <param name="reach">For a car from the side, how near behind it the car must come for it to set off.</param>
    /// <param name="model">Another livery of the police car, where a level's police look their own.</param>
    public static SceneObject Place(Vector3 position, PoliceRole role, float drag = 0, float reach = SideReach, Template? model = null)
    {
        var rotation = role == PoliceRole.FromTheSide ? Rotations.Euler(0, 180, 0) : CarBuilder.Facing;
        var car = (model ?? CarTemplates.Police).Instantiate(position, rotation);
        car.Name = Name;
        car.Tag = Tags.PoliceCar;
        var controller = car.Get<CarController>()!;
        controller.AutomaticGasControl = true;
        controller.PoliceLaneChanger = role == PoliceRole.ChangeLanes;
        controller.PoliceSideways = role == PoliceRole.FromTheSide;
        controller.PoliceWhenToChase = reach;
        var body = car.Get<Rigidbody>()!;
        body.Drag += drag;
        // Nothing holds a police car to its lane as the plane lock holds the player's, so the body keeps its lane
        // and heading itself. One from the side waits with its wheels off, and would settle onto its hull with
        // their rays under the road: it is held where it stands until the chase rule frees it to cross.
        body.Constraints = role == PoliceRole.FromTheSide ? RigidbodyConstraints.FreezeAll : InLane;
        car.Add<PoliceWreck>();
        for (int i = 0; i < Lamps.Length; i++)
            Flash(car, Lamps[i], LampColors[i], i);
        return car;
    }

    /// <summary>A flash over a lamp of the bar; the two start half a beat apart so that they alternate.</summary>
    private static void Flash(SceneObject car, Vector3 at, Color color, int index)
    {
        var glow = car.AddChild($"Flash {index + 1}", at);
        glow.Add(new Billboard { Size = new Vector2(0.9f), Color = Color.White, Blend = Blend.Additive });
        glow.Add(new MeshRenderer(new MeshBuilder().Ball(Vector3.Zero, new Vector3(0.16f), color, 6).Build(), Material.Luminous) { CastsShadow = false });
        var flash = glow.Add<PoliceFlash>();
        (flash.Opacity, flash.OpacityDir) = index == 0 ? (1f, -1f) : (0f, 1f);
    }
}
