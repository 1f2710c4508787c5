using System.Collections.Concurrent;
using Brisko.Content.Sounds;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A lift that carries a car up a slanted steel frame, forward and up at once: from a low quay over a strip of water
/// to a high one, or from the road up onto a raised deck. Its platform waits at the bottom until a car has rolled
/// onto it; the trigger at the platform's front end then sends it up, and a stop trigger halts it level with the
/// road above. Over water a solid quay face stands past the platform's front end, so a car that does not stop runs
/// off the platform into the water rather than into the quay.
/// </summary>
/// <remarks>
/// The origin is the centre of the platform's deck top at the bottom; the travel (run, rise) takes it to the top.
/// The platform's own z points along the travel, the axis the lift moves along; its deck stays level.
/// </remarks>
public static class InclinedLift
{
    public const float PlatformLength = 10;
    public const float Depth = 6;
    public const float DeckThickness = 0.5f;

    /// <summary>How far below the high road the quay face's collider stops, so that wheels never catch its top edge.</summary>
    private const float FaceBelowRoad = 0.3f;
    private const float FaceThickness = 2;
    private const float StopTriggerDepth = 0.4f;
    private const float RailOffset = Depth / 2 + 0.9f;
    private const float LegSpacing = 5;

    private static readonly ConcurrentDictionary<(float, float, float), Mesh> Frames = new();
    private static readonly Lazy<Mesh> Deck = new(DeckModel);

    /// <param name="run">How far the platform moves along X from the bottom to the top.</param>
    /// <param name="rise">How far it climbs; the high road starts at this height, at the platform's front end at the top.</param>
    /// <param name="footing">How far below the deck at the bottom the frame's legs stand, on the harbour floor or a quay.</param>
    /// <param name="quayFace">Whether a solid quay face stands past the platform's front end at the top, for a lift over water.</param>
    public static Template Make(float run, float rise, float footing, bool quayFace = true) => new("Inclined lift", root =>
    {
        var travel = new Vector3(run, rise, 0);
        root.Add(new MeshRenderer(Frames.GetOrAdd((run, rise, footing), key => FrameModel(key.Item1, key.Item2, key.Item3))));
        var platform = root.AddChild("Platform");
        platform.Transform.LocalRotation = Rotations.Look(Vector3.Normalize(travel), -Vector3.UnitZ);
        platform.Add(new Rigidbody { IsKinematic = true, Mass = 5000 });
        platform.Add<LiftingContainer>();
        platform.Add(Effects.Sound(SoundSet.Shared.Crane, loop: true, volume: 0.5f));
        platform.Add<PropSound>();
        var deck = platform.AddChild("Deck");
        deck.Transform.Rotation = Quaternion.Identity;
        deck.Add(new MeshRenderer(Deck.Value));
        deck.Add(new BoxCollider { Size = new Vector3(PlatformLength, DeckThickness, Depth), Center = new Vector3(0, -DeckThickness / 2, 0) });
        LiftTriggers.Ride(deck, PlatformLength, Depth);
        LiftTriggers.Call(root, PlatformLength, Depth);
        // The deck's top meets the stop trigger's underside as it comes level with the high road.
        var stop = root.AddChild("Stop", travel + new Vector3(0, StopTriggerDepth / 2, 0));
        stop.Tag = Tags.ContainerStop;
        stop.Add(new BoxCollider { Size = new Vector3(PlatformLength - 1, StopTriggerDepth, Depth), IsTrigger = true });

        if (!quayFace)
            return;
        float faceTop = rise - FaceBelowRoad, faceBottom = -footing - 2;
        var face = root.AddChild("Quay face", new Vector3(run + PlatformLength / 2 + FaceThickness / 2, (faceTop + faceBottom) / 2, 0));
        face.Add(new BoxCollider { Size = new Vector3(FaceThickness, faceTop - faceBottom, Depth + 4) });
    });

    /// <summary>The platform in the world's frame: a steel deck with hazard stripes at both ends, a railing and a guide shoe on the girder's side.</summary>
    private static Mesh DeckModel()
    {
        var mesh = new MeshBuilder(103) { Variation = 0.03f };
        mesh.Box(new Vector3(0, -DeckThickness / 2, 0), new Vector3(PlatformLength, DeckThickness, Depth), PropPalette.Steel, PropPalette.SteelLight);
        foreach (float x in (float[])[-PlatformLength / 2 + 0.2f, PlatformLength / 2 - 0.2f])
            mesh.HazardBeam(new Vector3(x, 0.02f, -Depth / 2), new Vector3(x, 0.02f, Depth / 2), 0.4f, 0.05f);
        mesh.Box(new Vector3(0, -DeckThickness / 2, RailOffset * 0.93f), new Vector3(2.2f, 0.9f, 1.2f), PropPalette.SteelDark);
        // A railing along the far edge only: on the near one it would stand between the camera and the car.
        const float rail = Depth / 2 - 0.2f;
        foreach (float x in (float[])[-PlatformLength / 2 + 0.6f, 0, PlatformLength / 2 - 0.6f])
            mesh.Beam(new Vector3(x, 0, rail), new Vector3(x, 1.1f, rail), 0.12f, PropPalette.Hazard);
        mesh.Beam(new Vector3(-PlatformLength / 2 + 0.6f, 1.1f, rail), new Vector3(PlatformLength / 2 - 0.6f, 1.1f, rail), 0.1f, PropPalette.Hazard);
        return mesh.Build();
    }

    /// <summary>
    /// A slanted girder on the far side of the road, on legs down to the footing, with a striped post at its top. The
    /// near side stays open, so that nothing stands between the camera and a car on the platform.
    /// </summary>
    private static Mesh FrameModel(float run, float rise, float footing)
    {
        var mesh = new MeshBuilder(104) { Variation = 0.03f };
        // The girder runs along the travel through the deck's centre, half a platform beyond either end of it.
        var slope = new Vector3(run, rise, 0) / MathF.Max(run, 0.01f);
        var under = new Vector3(0, -DeckThickness - 0.4f, RailOffset);
        var (from, to) = (under - slope * (PlatformLength / 2), under + slope * (run + PlatformLength / 2));
        mesh.Truss(from, to, 1.2f, PropPalette.Steel, 0.2f);
        mesh.Truss(from + new Vector3(0, 0, 0.9f), to + new Vector3(0, 0, 0.9f), 1.2f, PropPalette.Steel, 0.2f);
        for (float x = 0; x <= run + PlatformLength + 0.01f; x += LegSpacing)
        {
            var top = Vector3.Lerp(from, to, x / (run + PlatformLength));
            mesh.Leg(top, -footing - 1, 0.26f, PropPalette.SteelDark);
            mesh.Leg(top + new Vector3(0, 0, 0.9f), -footing - 1, 0.26f, PropPalette.SteelDark);
        }
        mesh.Leg(to + new Vector3(0, 4, 0.45f), -footing - 1, 0.3f, PropPalette.SteelDark);
        mesh.HazardBeam(to + new Vector3(0, 4, 0.45f), to + new Vector3(0, 5, 0.45f), 0.5f);
        return mesh.Build();
    }
}
