/*
 * Hangs a Model object holding a Tyre object under a wheel, then gives Tyre one child per wheel
 * class, each with a rubber mesh and chrome decorations as separate children. Build draws each
 * mesh through MeshCache, and the build callback passes it through Side, so the mirroring is part
 * of what the key names. Part attaches a finished decoration mesh to its class's object.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Game.Core;

namespace Brisko.Content.Cars.Parts;

/// <summary>Fills a wheel's object with its three tyre models and their decorations.</summary>
public static class WheelModels
{
    /// <summary>Builds the models under the wheel; the left-hand ones are mirrored so that their rims face out.</summary>
    public static SceneObject Build(SceneObject wheel, CarDesign design, bool rear, bool left, bool withModels = true)
    {
        var set = design.Wheels;
        var model = wheel.AddChild(WheelParts.Model);
        var tyre = model.AddChild(WheelParts.Tyre);
        // Without models the wheel still gets its Model and Tyre objects, but Tyre has no class
        // children to look up.
        if (!withModels)
            return model;
        for (int wheelClass = 0; wheelClass < WheelClass.Count; wheelClass++)
        {
            // Width grows only by the square root of the rear scale: at 1.44 a rear tyre is 1.44
            // times the radius but 1.2 times the width.
            float radius = set.RadiusOf(wheelClass, rear), width = set.Width[wheelClass] * (rear ? MathF.Sqrt(set.RearScale) : 1);
            var look = tyre.AddChild(WheelParts.Classes[wheelClass]);
            // Holds what changes the shape within one design: "1rl" is mid-size, rear, left.
            // Anything new that alters a mesh must join the key, or wheels would share the wrong
            // one.
            string key = $"{wheelClass}{(rear ? 'r' : 'f')}{(left ? 'l' : 'r')}";
            Mesh Cached(string part, Func<Mesh> build) => MeshCache.Get(design, $"tyre-{part}-{key}", () => Side(build(), left));
            look.Add(new MeshRenderer(Cached("rubber", () => Tyres.Build(wheelClass, radius, width, set.Rim)), Materials.Rubber));
            switch (wheelClass)
            {
                case WheelClass.Small:
                    Part(look, ObjectNames.SmallTireSawBlade, Cached("saw", () => TyreSpikes.SawBlade(radius, width)));
                    Part(look, ObjectNames.SmallTireSpike, Cached("studs", () => TyreSpikes.Studs(radius, width, 10, TyreSpikes.Reach[0], 0.018f)));
                    break;
                case WheelClass.Mid:
                    Part(look, WheelParts.Chains, Cached("chains", () => TyreSpikes.Chains(radius, width, 10)));
                    // Passes 0.7 of the reach given to the heavy spikes below.
                    Part(look, WheelParts.Spikes, Cached("spikes", () => TyreSpikes.Studs(radius, width, 12, TyreSpikes.Reach[1] * 0.7f, 0.025f))).Tag = Tags.TireSpikes;
                    Part(look, ObjectNames.MidTireHeavySpikes, Cached("heavy", () => TyreSpikes.Studs(radius, width, 14, TyreSpikes.Reach[1], 0.035f, 0.16f)));
                    break;
                default:
                    Part(look, WheelParts.Chains, Cached("chains", () => TyreSpikes.Chains(radius, width, 12)));
                    Part(look, WheelParts.Spikes, Cached("spikes", () => TyreSpikes.Studs(radius, width, 16, TyreSpikes.Reach[2], 0.05f, 0.24f))).Tag = Tags.TireSpikes;
                    break;
            }
        }
        return model;
    }

    private static SceneObject Part(SceneObject parent, string name, Mesh mesh)
    {
        var part = parent.AddChild(name);
        part.Add(new MeshRenderer(mesh, Materials.Chrome));
        return part;
    }

    private static Mesh Side(Mesh mesh, bool left)
    {
        if (!left)
            return mesh;
        var mirrored = new MeshBuilder();
        using (mirrored.At(default, scale: new Vector3(-1, 1, 1)))
            mirrored.Append(mesh);
        return mirrored.Build();
    }
}
