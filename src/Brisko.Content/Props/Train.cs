/*
 * Assembles the train in Make: the root is the locomotive and carries the rigidbody, the force
 * script and the sounds, and the two wagons are its children, so they ride along with it.
 * LocomotiveModel and WagonModel draw the bodies on wheels from Bogies, while Make adds the
 * colliders separately. Drawing and collision agree only through the shared constants and the deck
 * height, WheelRadius * 2 + 0.3 = 1.3, which is worked out anew in each method, so a change to one
 * must be carried to the others. WagonString takes its measures and its wheels from here too.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A diesel locomotive pulling two box wagons, running along its own +z. All of it is tagged "train", so touching any
/// part kills. Its rumble and horn are heard as it comes near. The origin is on the rails under the locomotive's centre.
/// </summary>
public static class Train
{
    public const float LocomotiveLength = 14;
    public const float WagonLength = 12;
    public const float Gap = 1;
    public const float Width = 3.2f;
    /// <summary>
    /// Measured from the rails. It sets the top of the locomotive's collider; the drawn cab and
    /// hood take their heights from the deck instead.
    /// </summary>
    public const float RoofHeight = 4.6f;
    public const float WheelRadius = 0.5f;

    private static readonly Color Body = Color.Hex(0xC23B22);
    private static readonly Color Stripe = Color.Hex(0xF0C419);

    public static Mesh LocomotiveModel()
    {
        var mesh = new MeshBuilder(61) { Variation = 0.03f };
        float half = LocomotiveLength / 2, deck = WheelRadius * 2 + 0.3f;
        Bogies(mesh, LocomotiveLength);
        mesh.Box(new Vector3(0, deck - 0.15f, 0), new Vector3(Width + 0.2f, 0.3f, LocomotiveLength), PropPalette.SteelDark);
        mesh.BevelBox(new Vector3(0, deck + 1.4f, -1), new Vector3(Width - 0.4f, 2.8f, LocomotiveLength - 5), 0.2f, Body);
        mesh.BevelBox(new Vector3(0, deck + 1.8f, half - 2.2f), new Vector3(Width, 3.6f, 3.6f), 0.25f, Body);
        // The cab's front face lies at z 7 - 2.2 + 1.8 = 6.6, so the pane, 0.1 thick about 6.65,
        // sits just in front of it.
        mesh.Box(new Vector3(0, deck + 2.6f, half - 0.35f), new Vector3(Width - 0.6f, 1, 0.1f), PropPalette.Glass);
        // Slightly wider than the cab, so the stripe stands 0.01 proud of each side instead of
        // sharing its plane.
        mesh.Box(new Vector3(0, deck + 0.7f, 0), new Vector3(Width + 0.02f, 0.35f, LocomotiveLength - 0.4f), Stripe);
        mesh.HazardBeam(new Vector3(-Width / 2, deck - 0.5f, half + 0.1f), new Vector3(Width / 2, deck - 0.5f, half + 0.1f), 0.4f);
        mesh.Cylinder(new Vector3(0, deck + 3.5f, half - 1.4f), new Vector3(0, deck + 4.1f, half - 1.4f), 0.3f, PropPalette.FireCore, 8);
        mesh.Cylinder(new Vector3(0.6f, deck + 2.8f, -3), new Vector3(0.6f, deck + 3.6f, -3), 0.25f, PropPalette.SteelDark, 8);
        return mesh.Build();
    }

    public static Mesh WagonModel(bool open)
    {
        var mesh = new MeshBuilder(open ? 63 : 62) { Variation = 0.04f };
        float deck = WheelRadius * 2 + 0.3f;
        Bogies(mesh, WagonLength);
        mesh.Box(new Vector3(0, deck - 0.15f, 0), new Vector3(Width, 0.3f, WagonLength), PropPalette.SteelDark);
        if (open)
        {
            foreach (float x in (float[])[-1, 1])
                mesh.RibbedBox(new Vector3(x * (Width / 2 - 0.1f), deck + 0.6f, 0), new Vector3(0.2f, 1.2f, WagonLength), PropPalette.Containers[2]);
            foreach (float z in (float[])[-1, 1])
                mesh.Box(new Vector3(0, deck + 0.6f, z * (WagonLength / 2 - 0.1f)), new Vector3(Width, 1.2f, 0.2f), PropPalette.Containers[2].Shade(0.8f));
        }
        else
        {
            // The box is given its length along x, and the quarter turn lays it along z. It
            // reaches from the deck at 1.3 up to 4.5, the same top as the collider in Make.
            using (mesh.At(new Vector3(0, deck + 1.6f, 0), Rotations.Euler(0, 90, 0)))
                mesh.RibbedBox(Vector3.Zero, new Vector3(WagonLength - 0.2f, 3.2f, Width), PropPalette.Containers[1]);
        }
        return mesh.Build();
    }

    /// <summary>
    /// Draws two bogies of four wheels, each centred 2 in from an end: at z -5 and 5 for a length
    /// of 14. Wheel centres sit one radius up, so the treads touch the rails at y 0.
    /// </summary>
    internal static void Bogies(MeshBuilder mesh, float length)
    {
        foreach (float z in (float[])[-length / 2 + 2, length / 2 - 2])
        {
            mesh.Box(new Vector3(0, WheelRadius + 0.1f, z), new Vector3(Width - 0.6f, 0.5f, 2.8f), PropPalette.Rubber);
            foreach (float dz in (float[])[-0.8f, 0.8f])
            {
                foreach (float x in (float[])[-0.75f, 0.75f])
                {
                    using (mesh.At(new Vector3(x, WheelRadius, z + dz), Rotations.Euler(0, 90, 0)))
                        mesh.Wheel(Vector3.Zero, WheelRadius, 0.2f, PropPalette.SteelDark, PropPalette.Steel);
                }
            }
        }
    }

    /// <summary>A train at full speed from the level's start, or, waiting, one that a "cablecarforward" trigger sets off.</summary>
    public static Template Make(string name, bool waiting, bool emptyWagon) => new(name, root =>
    {
        root.Tag = Tags.Train;
        root.Add(new MeshRenderer(MeshCache.Of(LocomotiveModel)));
        float deck = WheelRadius * 2 + 0.3f;
        // Spans y 0.5 to 4.6: the size is the difference of the two heights and the centre their
        // mean.
        root.Add(new BoxCollider { Size = new Vector3(Width, RoofHeight - WheelRadius, LocomotiveLength), Center = new Vector3(0, (RoofHeight + WheelRadius) / 2, 0) });
        // Centre of the first wagon: -7 - 1 - 6 = -14. The loop then steps back 13, putting the
        // second at -27.
        float z = -LocomotiveLength / 2 - Gap - WagonLength / 2;
        for (int i = 0; i < 2; i++, z -= WagonLength + Gap)
        {
            // Just the wagon behind the locomotive can be open. It gets neither the train tag nor
            // the full-height box below; EmptyWagon.Fit equips it from the deck height.
            bool open = emptyWagon && i == 0;
            var wagon = root.AddChild(open ? "Empty wagon" : $"Wagon {i + 1}", new Vector3(0, 0, z));
            wagon.Add(new MeshRenderer(WagonModel(open)));
            if (open)
                EmptyWagon.Fit(wagon, deck);
            else
            {
                wagon.Tag = Tags.Train;
                // Down to the bogies, as the locomotive's is: a low car must not slip under the wagon's floor.
                float top = deck + 3.2f;
                wagon.Add(new BoxCollider { Size = new Vector3(Width, top - WheelRadius, WagonLength), Center = new Vector3(0, (top + WheelRadius) / 2, 0) });
            }
        }
        root.Add(new Rigidbody { Mass = 60000, IsKinematic = true });
        root.Add(new TrainForceScript { AcceleratingTrain = waiting });
        root.Add(Effects.Sound(Sounds.SoundSet.Shared.Train, loop: true));
        root.Add(Effects.Sound(Sounds.SoundSet.Shared.TrainHorn, volume: 0.7f));
        root.Add<PropSound>();
    });
}
