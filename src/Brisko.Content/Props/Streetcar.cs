using System.Collections.Concurrent;
using Brisko.Content.Sounds;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A streetcar that carries a car on its roof across a canal. It waits on its rails at the near bank with its flat
/// roof level with the street; a car that rolls onto the roof and stops with its nose over the front end calls it,
/// and it crosses on its own low girder bridge to the far bank, where a stop halts it with its front end at the
/// street again. Its trolley pole rises from the far side of its roof, clear of a car driving over it.
/// </summary>
/// <remarks>
/// The origin is the middle of the roof at the start; the run takes it along X. The rails run
/// <see cref="Height"/> under the roof.
/// </remarks>
public static class Streetcar
{
    /// <summary>As long as a lift's platform, so that the course's lift span and the autopilot's stop fit it as they are.</summary>
    public const float Length = InclinedLift.PlatformLength;

    /// <summary>From the rails to the top of the roof.</summary>
    public const float Height = 3.4f;

    public const float Width = 2.6f;

    /// <summary>The share of a lift's pace the streetcar runs at: five times it, fifteen units a second.</summary>
    public const float Pace = 5;

    /// <summary>The overhead wire hangs this high over the rails, on the far side of the track, above the trolley pole's head.</summary>
    public const float WireHeight = 6.2f;
    public const float WireZ = 1.2f;

    private const float RoofThickness = 0.3f;
    private const float StopShort = 0.3f;
    private const float LegSpacing = 6;

    private static readonly Color Cream = Color.Hex(0xF3E7C9);
    private static readonly Color Red = Color.Hex(0xB8362B);
    private static readonly Color Glass = Color.Hex(0x3E4C58);
    private static readonly ConcurrentDictionary<(float, float), Mesh> Bridges = new();
    private static readonly Lazy<Mesh> Body = new(BodyModel);

    /// <param name="run">How far it carries the car along X.</param>
    /// <param name="footing">How far under the rails its bridge's legs stand, in the canal's water.</param>
    public static Template Make(float run, float footing) => new("Streetcar", root =>
    {
        var travel = new Vector3(run, 0, 0);
        root.Add(new MeshRenderer(Bridges.GetOrAdd((run, footing), key => BridgeModel(key.Item1, key.Item2))));
        var car = root.AddChild("Car");
        car.Transform.LocalRotation = Rotations.Look(Vector3.UnitX, -Vector3.UnitZ);
        car.Add(new Rigidbody { IsKinematic = true, Mass = 12000 });
        car.Add(new LiftingContainer { Speed = Pace, SlowDirectionChange = false });
        car.Add(Effects.Sound(SoundSet.Shared.Crane, loop: true, volume: 0.4f));
        car.Add<PropSound>();
        var shell = car.AddChild("Body");
        shell.Transform.Rotation = Quaternion.Identity;
        shell.Add(new MeshRenderer(Body.Value));
        shell.Add(new BoxCollider { Size = new Vector3(Length, RoofThickness, Width), Center = new Vector3(0, -RoofThickness / 2, 0) });
        shell.Add(new BoxCollider { Size = new Vector3(Length - 0.4f, Height - 0.9f - RoofThickness, Width), Center = new Vector3(0, -(Height - 0.9f + RoofThickness) / 2, 0) });
        LiftTriggers.Ride(shell, Length, Width);
        LiftTriggers.Call(root, Length, Width);
        // The front end meets it just short of the far street, so that the roof never runs into the bank.
        var stop = root.AddChild("Stop", travel + new Vector3(Length / 2 - StopShort + 0.25f, -Height / 2, 0));
        stop.Tag = Tags.ContainerStop;
        stop.Add(new BoxCollider { Size = new Vector3(0.5f, 1, Width), IsTrigger = true });
    });

    /// <summary>
    /// A streetcar that races the car on a track of its own: it waits with its rails under its wheels at the origin,
    /// nose along its own z, and the train engine drives it once the car sets it off. What it touches, it hits as a train does.
    /// </summary>
    public static Template Racer { get; } = new("Racing streetcar", root =>
    {
        root.Tag = Tags.Train;
        var shell = root.AddChild("Body", new Vector3(0, Height, 0));
        shell.Transform.LocalRotation = Rotations.Euler(0, -90, 0);
        shell.Add(new MeshRenderer(Body.Value));
        root.Add(new BoxCollider { Size = new Vector3(Width, Height - 0.9f, Length - 0.4f), Center = new Vector3(0, 0.9f + (Height - 0.9f) / 2, 0) });
        root.Add(new Rigidbody { Mass = 30000, IsKinematic = true });
        root.Add(new TrainForceScript { AcceleratingTrain = true });
        root.Add(Effects.Sound(SoundSet.Shared.Crane, loop: true, volume: 0.4f));
        root.Add<PropSound>();
    });

    /// <summary>The streetcar in its own frame: a cream and red body with a band of windows, a flat roof, two bogies and a trolley pole.</summary>
    private static Mesh BodyModel()
    {
        var mesh = new MeshBuilder(151) { Variation = 0.02f };
        float floor = 0.9f, top = -RoofThickness, half = Length / 2;
        float bottom = -Height + floor, side = Width / 2;
        mesh.BevelBox(new Vector3(0, (bottom + top) / 2, 0), new Vector3(Length - 0.4f, top - bottom, Width), 0.3f, Cream);
        mesh.Box(new Vector3(0, bottom + 0.45f, 0), new Vector3(Length - 0.36f, 0.9f, Width + 0.04f), Red);
        mesh.Box(new Vector3(0, top - 0.18f, 0), new Vector3(Length - 0.36f, 0.36f, Width + 0.04f), Red);
        mesh.Box(new Vector3(0, -RoofThickness / 2, 0), new Vector3(Length, RoofThickness, Width + 0.1f), PropPalette.SteelLight, PropPalette.Steel);
        foreach (float z in (float[])[-side - 0.03f, side + 0.03f])
        {
            for (float x = -half + 1.2f; x < half - 1; x += 1.5f)
                mesh.Box(new Vector3(x + 0.6f, bottom + 1.55f, z), new Vector3(1.2f, 0.9f, 0.04f), Glass);
        }
        foreach (float end in (float[])[-1, 1])
        {
            mesh.Box(new Vector3(end * (half - 0.18f), bottom + 1.5f, 0), new Vector3(0.05f, 1.1f, Width - 0.5f), Glass);
            mesh.Box(new Vector3(end * (half - 0.18f), bottom + 0.35f, 0), new Vector3(0.3f, 0.25f, Width - 0.2f), PropPalette.SteelDark);
            foreach (float z in (float[])[-0.6f, 0.6f])
                mesh.Wheel(new Vector3(end * (half - 2), -Height + 0.4f, z * 1.2f), 0.4f, 0.25f, PropPalette.SteelDark, PropPalette.SteelLight);
            mesh.Box(new Vector3(end * (half - 2), -Height + 0.7f, 0), new Vector3(2.2f, 0.35f, Width - 0.4f), PropPalette.SteelDark);
        }
        // The pole leans back from the far rear corner to the wire, so a car rolling on over the rear end passes beside it.
        var foot = new Vector3(-half + 1.2f, 0.05f, WireZ);
        mesh.Box(foot + new Vector3(0, 0.1f, 0), new Vector3(0.8f, 0.2f, 0.3f), PropPalette.SteelDark);
        mesh.Beam(foot, new Vector3(-half - 1.2f, WireHeight - Height - 0.05f, WireZ), 0.07f, PropPalette.SteelDark);
        return mesh.Build();
    }

    /// <summary>The girder bridge the rails cross the canal on, a streetcar's length beyond either end of the run, on legs into the water.</summary>
    private static Mesh BridgeModel(float run, float footing)
    {
        var mesh = new MeshBuilder(152) { Variation = 0.03f };
        float rails = -Height, from = -Length / 2, to = run + Length / 2;
        foreach (float z in (float[])[-0.72f, 0.72f])
        {
            mesh.Box(new Vector3((from + to) / 2, rails - 0.45f, z), new Vector3(to - from, 0.8f, 0.3f), PropPalette.Steel);
            mesh.Box(new Vector3((from + to) / 2, rails - 0.03f, z), new Vector3(to - from, 0.08f, 0.12f), PropPalette.SteelLight);
        }
        for (float x = from; x <= to; x += 1.2f)
            mesh.Box(new Vector3(x, rails - 0.12f, 0), new Vector3(0.3f, 0.16f, 2.2f), PropPalette.TimberDark);
        for (float x = from + LegSpacing / 2; x < to; x += LegSpacing)
        {
            foreach (float z in (float[])[-0.72f, 0.72f])
                mesh.Leg(new Vector3(x, rails - 0.85f, z), rails - footing, 0.3f, PropPalette.SteelDark);
        }
        foreach (float x in (float[])[from, (from + to) / 2, to])
            StreetcarLine.Pole(mesh, new Vector3(x, rails, 0), rails - footing);
        StreetcarLine.Wire(mesh, new Vector3(from, rails, 0), new Vector3(to, rails, 0));
        return mesh.Build();
    }
}
