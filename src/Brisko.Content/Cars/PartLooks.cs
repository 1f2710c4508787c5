/*
 * Creates the part variants up front as named children of the car's root, so that an upgrade can
 * show by switching Active instead of building meshes. Build makes the engines and exhausts
 * itself, hands over to Suspension and Underbody, and ends with the two axles. Meshes come from
 * MeshCache under the design and a text key, so the key has to tell apart whatever differs within
 * one design. Engines, exhausts and suspensions start with variant 0 showing, while the
 * underbodies start hidden.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Parts;
using Brisko.Game.Core;

namespace Brisko.Content.Cars;

/// <summary>Builds the switchable part variants under a car's root: engines, exhausts, suspensions, lift kits, axles.</summary>
public static class PartLooks
{
    /// <summary>The wheels in the order the struts are made.</summary>
    public static readonly string[] WheelNames =
        [ObjectNames.WheelFrontLeft, ObjectNames.WheelFrontRight, ObjectNames.WheelRearLeft, ObjectNames.WheelRearRight];

    /// <summary>Engines stand out of the hood bigger than life, so that an upgrade shows from the level camera.</summary>
    private const float EngineGrowth = 1.3f;

    public static void Build(SceneObject root, CarDesign design)
    {
        var mounts = design.Mounts;
        var engines = root.AddChild(CarParts.Engine, mounts.Engine);
        // A half turn about the vertical axis makes the engine parts face the tail when the engine
        // is behind the cabin.
        var turn = mounts.RearEngine ? Rotations.Euler(0, 180, 0) : Quaternion.Identity;
        for (int part = 0; part < Engines.Count; part++)
        {
            // The for loop has a single variable for all its passes, so the factory captures this
            // copy; otherwise a factory run later would build the wrong part.
            int index = part;
            var variant = engines.AddChild(CarParts.EngineVariant(part));
            variant.Transform.LocalRotation = turn;
            // The mount's position is on the parent, so each variant turns and grows about the
            // mount point. The bus, with EngineScale 1.5, ends at 1.95.
            variant.Transform.LocalScale = new Vector3(mounts.EngineScale * EngineGrowth);
            variant.Add(new MeshRenderer(MeshCache.Get(design, $"engine{part}", () => Engines.Build(index)), Materials.Engine));
            variant.Active = part == 0;
        }
        // Samples the body midway between the axles: for wheels at 3.25 and -2.1 that is z 0.575.
        // A design without a Body falls back to 0.3.
        float halfWidth = design.Body?.HalfWidthAt((design.Wheels.FrontZ + design.Wheels.RearZ) / 2) ?? 0.3f;
        // Unlike the engines, this group has no offset: Exhausts.Build receives the whole design
        // and can read the mounts from it.
        var exhausts = root.AddChild(CarParts.Exhaust);
        for (int part = 0; part < Exhausts.Count; part++)
        {
            int index = part;
            var variant = exhausts.AddChild(CarParts.ExhaustVariant(part));
            variant.Add(new MeshRenderer(MeshCache.Get(design, $"exhaust{part}", () => Exhausts.Build(index, design, halfWidth)), Materials.Chrome));
            variant.Active = part == 0;
        }
        Suspension(root, design);
        Underbody(root, design);
        // Both axles share one key, which is right because the mesh depends only on the track
        // width.
        foreach (string name in (string[])[CarParts.AxleFront, CarParts.AxleRear])
            root.AddChild(name).Add(new MeshRenderer(MeshCache.Get(design, "axle", () => Underbodies.Axle(design.Wheels.Track)), Materials.Trim));
    }

    private static void Suspension(SceneObject root, CarDesign design)
    {
        var suspensions = root.AddChild(CarParts.Suspension);
        for (int model = 0; model < CarParts.SuspensionModels.Length; model++)
        {
            int index = model;
            var variant = suspensions.AddChild(CarParts.SuspensionModels[model]);
            // The same four wheel names recur under each model, so a strut is identified by model
            // and wheel together. The mesh keys carry only the model, so its four wheels share one
            // spring and one shock mesh.
            foreach (string wheel in WheelNames)
            {
                var strut = variant.AddChild(wheel);
                strut.AddChild(CarParts.Spring).Add(new MeshRenderer(MeshCache.Get(design, $"spring{model}", () => Suspensions.Spring(index)), Suspensions.SpringMaterials[1]));
                strut.AddChild(CarParts.Shock).Add(new MeshRenderer(MeshCache.Get(design, $"shock{model}", () => Suspensions.Shock(index)), Suspensions.BodyMaterials[0]));
            }
            variant.Active = model == 0;
        }
    }

    private static void Underbody(SceneObject root, CarDesign design)
    {
        var underbody = root.AddChild(CarParts.Underbody);
        foreach (int wheelClass in (int[])[WheelClass.Mid, WheelClass.Monster])
        {
            int index = wheelClass;
            var variant = underbody.AddChild(WheelParts.Classes[wheelClass]);
            variant.Add(new MeshRenderer(MeshCache.Get(design, $"underbody{wheelClass}", () => Underbodies.Build(design, index)), Materials.Trim));
            // No variant is on at first, so a car shows no lift kit until one is switched on.
            variant.Active = false;
        }
    }
}
