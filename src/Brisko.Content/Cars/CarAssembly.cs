/*
 * Turns a design into a tree of named scene objects, with meshes and paint bitmaps kept in
 * MeshCache by design and key. Build makes one paint material and shares it between the bodies and
 * the painted details, so CarLooks repaints them together by swapping one texture. Each wheel
 * class has its own body variant, because the arches depend on the wheel's radius and drop.
 * CarLooks later finds the variants by their child names, so the tree must be complete before it
 * collects them.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;
using Brisko.Game.Core;

namespace Brisko.Content.Cars;

/// <summary>Builds a car's objects under its root from its design: body, details, parts, wheels and plate.</summary>
public static class CarAssembly
{
    /// <summary>The gap between a wheel's inner face and the dark wall of its well.</summary>
    private const float LinerGap = 0.04f;

    public static CarLooks Build(SceneObject root, CarDesign design)
    {
        // Each job is painted when first shown: a car with eight of them needs only one at the start.
        var textures = design.PaintJobs.Select((_, i) => new Lazy<Texture>(() => PaintTexture(design, i))).ToArray();
        var paint = Materials.NewPaint(textures[0].Value);
        var looks = root.Add(new CarLooks(design, paint, textures));
        if (design.Body is { } body)
            Bodies(root, design, body, paint);
        Details(root, design, paint);
        PartLooks.Build(root, design);
        Wheels(root, design);
        if (design.Head is { } head)
            Rider.Build(root, design, head);
        NamePlate.Build(root, design);
        // The lowest point of a small wheel at full compression, when its centre is level with the
        // mount.
        root.AddChild(CarParts.GroundEffect, new Vector3(0, design.Wheels.MountY - design.Wheels.Radius[0], 0));
        // Has to follow all the building above: it looks up wheels, suspension and axles by name,
        // then poses them for small wheels, and a missing one would fail there.
        looks.Collect();
        return looks;
    }

    /// <summary>The arches of a wheel class: about each wheel at full compression, with room for its spikes.</summary>
    public static Arch[] Arches(CarDesign design, int wheelClass)
    {
        var set = design.Wheels;
        if (design.OpenWheels)
            return [];
        float gap = (design.Body?.ArchGap ?? 0) + TyreSpikes.Reach[wheelClass];
        // The rear arch comes first. The dropped mount serves as the centre because the wheel
        // model's offset, (compression - 1) * travel, is 0 at full compression.
        return [.. ((bool[])[false, true]).Select(front =>
            new Arch(front ? set.FrontZ : set.RearZ, set.MountY + WheelClass.Drop[wheelClass], set.RadiusOf(wheelClass, !front) + gap))];
    }

    /// <summary>
    /// Call it only for a design with a body. The wheel class is part of the key, since each class
    /// cuts different arches.
    /// </summary>
    public static BodyMeshes BodyMeshes(CarDesign design, int wheelClass) =>
        MeshCache.Get(design, $"body{wheelClass}", () =>
        {
            var set = design.Wheels;
            // Distance from the car's middle to the well's wall: the track less half the tyre's
            // width and the gap. The floor of 0.05 below keeps the two walls apart when wide tyres
            // use up the track.
            float liner = set.Track - set.Width[wheelClass] * MathF.Sqrt(set.RearScale) / 2 - LinerGap;
            return BodyLoft.Build(design.Body!, Arches(design, wheelClass), MathF.Max(liner, 0.05f));
        });

    private static Bitmap PaintTexture(CarDesign design, int job) =>
        MeshCache.Get(design, $"paint{job}", () =>
        {
            // The frame for a car without a body must equal the one in Details, or the texture
            // coordinates there would not match this picture. It spans heights -0.5 to 1.1, so the
            // belt of 0.4 falls at 0.9 / 1.6 = 0.56 of its height.
            var frame = design.Body is { } body ? PaintFrame.Of(body) : new PaintFrame(-2, 4, -0.5f, 1.6f, 1.6f);
            float belt = design.Body is { } shape ? Polyline.At(shape.Belt, (shape.Front + shape.Rear) / 2) : 0.4f;
            return design.PaintJobs[job].Texture(frame, belt);
        });

    private static void Bodies(SceneObject root, CarDesign design, BodyShape body, Material paint)
    {
        var bodies = root.AddChild(CarParts.Body);
        for (int wheelClass = 0; wheelClass < WheelClass.Count; wheelClass++)
        {
            var meshes = BodyMeshes(design, wheelClass);
            var variant = bodies.AddChild(WheelParts.Classes[wheelClass]);
            variant.AddChild(CarParts.Paint).Add(new MeshRenderer(meshes.Paint, paint));
            variant.AddChild(CarParts.Glass).Add(new MeshRenderer(meshes.Glass, Materials.Glass));
            variant.AddChild(CarParts.Dark).Add(new MeshRenderer(meshes.Dark, Materials.Trim));
        }
    }

    private static void Details(SceneObject root, CarDesign design, Material paint)
    {
        var kit = MeshCache.Get(design, "details", () =>
        {
            var built = new CarKit(design);
            design.Details(built);
            return built;
        });
        var details = root.AddChild(CarParts.Details);
        var frame = design.Body is { } body ? PaintFrame.Of(body) : new PaintFrame(-2, 4, -0.5f, 1.6f, 1.6f);
        Add(details, CarParts.Paint, MeshCache.Get(design, "details-paint", () => kit.Paint.Build().WithUvs(frame.Project)), paint);
        Add(details, "Chrome", MeshCache.Get(design, "details-chrome", kit.Chrome.Build), Materials.Chrome);
        Add(details, "Trim", MeshCache.Get(design, "details-trim", kit.Trim.Build), Materials.Trim);
        Add(details, CarParts.Glass, MeshCache.Get(design, "details-glass", kit.Glass.Build), Materials.Glass);
        var lamps = Add(details, "Lamps", MeshCache.Get(design, "details-lamps", kit.Lamps.Build), Materials.Lamp);
        if (lamps?.Get<MeshRenderer>() is { } lampRenderer)
            lampRenderer.CastsShadow = false;
    }

    private static SceneObject? Add(SceneObject parent, string name, Mesh mesh, Material material)
    {
        // A material the design never used gets no child, so callers must allow for null, as the
        // lamps do.
        if (mesh.TriangleCount == 0)
            return null;
        var child = parent.AddChild(name);
        child.Add(new MeshRenderer(mesh, material));
        return child;
    }

    private static void Wheels(SceneObject root, CarDesign design)
    {
        var set = design.Wheels;
        (string Name, bool Front, bool Right)[] wheels =
            [(ObjectNames.WheelFrontLeft, true, false), (ObjectNames.WheelFrontRight, true, true), (ObjectNames.WheelRearLeft, false, false), (ObjectNames.WheelRearRight, false, true)];
        foreach (var (name, front, right) in wheels)
        {
            var wheel = root.AddChild(name, set.Centre(WheelClass.Small, front, right));
            // A two-wheeler's left wheels carry the one model, moved to the middle and facing the viewer.
            var model = WheelModels.Build(wheel, design, rear: !front, left: !right && !design.TwoWheels, withModels: !design.TwoWheels || !right);
            // Cancels the left mount's sideways offset. CarLooks.PlaceWheels rewrites only the
            // model's Y, so this shift survives.
            if (design.TwoWheels)
                model.Transform.LocalPosition = new Vector3(set.Track, 0, 0);
        }
    }
}
