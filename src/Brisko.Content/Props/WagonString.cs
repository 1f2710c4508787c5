using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// Empty flat wagons coupled together and rolling down the line on their own, with no locomotive, along their own
/// +z. A loading ramp at the rear wagon's tail lets a car that catches them drive up onto their decks and along
/// them, and off the front. Each wagon counts as empty until a car has been on it; the level's fail detector fails
/// the run when an empty one reaches it. Nothing here kills. The origin is on the rails under the front wagon's middle.
/// </summary>
public static class WagonString
{
    public const int Wagons = 3;
    public const float WagonLength = Train.WagonLength;
    public const float Gap = Train.Gap;
    public const float Width = Train.Width;

    /// <summary>The deck's top over the rails, and the loading ramp's run up to it: a slope a car takes in its stride.</summary>
    public const float Deck = Train.WheelRadius * 2 + 0.3f;
    public const float RampLength = 8;

    /// <summary>From the front wagon's nose back to the foot of the ramp.</summary>
    public const float Length = Wagons * WagonLength + (Wagons - 1) * Gap + RampLength;

    private const float DeckThickness = 0.3f;
    private static readonly Color Sill = PropPalette.Containers[1];
    private const float StakeHeight = 0.45f;
    private const float SinkRamp = 0.1f;

    /// <summary>The middle of wagon i along the string, counted from the front.</summary>
    public static float WagonZ(int i) => -i * (WagonLength + Gap);

    public static Mesh WagonModel(bool withRamp)
    {
        var mesh = new MeshBuilder(withRamp ? 65 : 64) { Variation = 0.04f };
        Train.Bogies(mesh, WagonLength);
        // The deck reaches over the coupling behind, so that a car's wheels roll from one wagon onto the next.
        mesh.Box(new Vector3(0, Deck - DeckThickness / 2, -Gap / 2), new Vector3(Width, DeckThickness, WagonLength + Gap), PropPalette.SteelDark);
        mesh.Box(new Vector3(0, Deck - DeckThickness - 0.15f, 0), new Vector3(Width - 0.8f, 0.3f, WagonLength - 0.6f), PropPalette.Steel);
        // A deep painted sill along each side, so that from the road the wagons read as wagons and not as the road.
        foreach (float x in (float[])[-1, 1])
            mesh.RibbedBox(new Vector3(x * (Width / 2 - 0.05f), Deck - 0.45f, 0), new Vector3(0.1f, 0.7f, WagonLength - 0.2f), Sill);
        foreach (float x in (float[])[-1, 1])
        {
            mesh.Box(new Vector3(x * (Width / 2 - 0.08f), Deck + StakeHeight / 2, 0), new Vector3(0.16f, StakeHeight, WagonLength - 0.4f), PropPalette.Containers[3]);
            for (float z = -WagonLength / 2 + 1; z <= WagonLength / 2 - 1; z += 2.5f)
                mesh.Box(new Vector3(x * (Width / 2 - 0.08f), Deck + 0.4f, z), new Vector3(0.22f, 0.8f, 0.22f), PropPalette.SteelDark);
        }
        mesh.HazardBeam(new Vector3(-Width / 2, Deck + 0.02f, WagonLength / 2 - 0.3f), new Vector3(Width / 2, Deck + 0.02f, WagonLength / 2 - 0.3f), 0.5f, 0.04f);
        if (withRamp)
        {
            using (mesh.At(RampCentre, RampTilt))
            {
                mesh.Box(Vector3.Zero, new Vector3(Width - 0.4f, DeckThickness, RampSlant), PropPalette.Steel, PropPalette.SteelLight);
                mesh.HazardBeam(new Vector3(-(Width - 0.4f) / 2, DeckThickness / 2 + 0.01f, -RampSlant / 2 + 0.4f), new Vector3((Width - 0.4f) / 2, DeckThickness / 2 + 0.01f, -RampSlant / 2 + 0.4f), 0.5f, 0.03f);
            }
        }
        return mesh.Build();
    }

    /// <summary>The ramp's plate, from the road just behind the rear wagon's deck up to its edge, in the rear wagon's frame.</summary>
    private static float RampSlant => MathF.Sqrt(RampLength * RampLength + (Deck + SinkRamp) * (Deck + SinkRamp));

    private static Vector3 RampCentre => new(0, (Deck - SinkRamp) / 2 - DeckThickness / 2, -WagonLength / 2 - Gap - RampLength / 2);

    private static Quaternion RampTilt => Rotations.About(Vector3.UnitX, -MathF.Atan2(Deck + SinkRamp, RampLength) * Maths.RadToDeg);

    /// <summary>It waits for a "cablecarforward" trigger, as a waiting train does, and its engine is the train's.</summary>
    public static Template Template { get; } = new("Empty wagons", root =>
    {
        root.Add(new Rigidbody { Mass = 30000, IsKinematic = true });
        root.Add(new TrainForceScript { AcceleratingTrain = true });
        root.Add(Effects.Sound(Sounds.SoundSet.Shared.Train, loop: true, volume: 0.6f));
        root.Add<PropSound>();
        for (int i = 0; i < Wagons; i++)
        {
            bool last = i == Wagons - 1;
            var wagon = root.AddChild($"Empty wagon {i + 1}", new Vector3(0, 0, WagonZ(i)));
            wagon.Tag = Tags.EmptyWagon;
            wagon.Add(new MeshRenderer(MeshCache.Of(last ? RampWagon : PlainWagon)));
            wagon.Add(new BoxCollider { Size = new Vector3(Width, DeckThickness, WagonLength + Gap), Center = new Vector3(0, Deck - DeckThickness / 2, -Gap / 2) });
            wagon.Add(new BoxCollider { Size = new Vector3(Width - 0.4f, 1.5f, WagonLength - 0.4f), Center = new Vector3(0, Deck + 0.75f, 0), IsTrigger = true });
            wagon.Add<EmptyWagonDetectorScript>();
            if (!last)
                continue;
            var ramp = wagon.AddChild("Ramp", RampCentre);
            ramp.Transform.LocalRotation = RampTilt;
            ramp.Add(new BoxCollider { Size = new Vector3(Width - 0.4f, DeckThickness, RampSlant) });
        }
    });

    private static Mesh PlainWagon() => WagonModel(withRamp: false);

    private static Mesh RampWagon() => WagonModel(withRamp: true);
}
