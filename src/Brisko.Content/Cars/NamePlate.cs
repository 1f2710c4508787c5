using Brisko.Content.Cars.Parts;
using Brisko.Game.Core;

namespace Brisko.Content.Cars;

/// <summary>The driver's plate, "ID": a flag on a whip aerial at the tail and the driver's name over the car.</summary>
public static class NamePlate
{
    public const string Name = "Name";
    private const float AerialHeight = 0.75f;

    public static SceneObject Build(SceneObject root, CarDesign design)
    {
        var plate = root.AddChild(ObjectNames.NamePlate);
        var foot = design.Mounts.Aerial ?? design.Mounts.Tail with { X = -MathF.Abs(design.Mounts.Tail.X) * 0.8f, Y = design.Mounts.Stacks.Y };
        var aerial = plate.AddChild("Aerial", foot);
        aerial.Add(new MeshRenderer(MeshCache.Get(design, "aerial", () =>
            new MeshBuilder().Cylinder(default, new Vector3(0, AerialHeight, -0.05f), 0.012f, Palette.Black, 5).Build()), Materials.Trim));
        var flag = aerial.AddChild(CarParts.Flag, new Vector3(0, AerialHeight, -0.05f));
        flag.Add(new MeshRenderer(FlagSheet.Cloth(FlagSheet.Fallback), new Material { Texture = FlagSheet.Texture, Gloss = 0.1f }) { CastsShadow = false });
        var name = plate.AddChild(Name, new Vector3(0, foot.Y + AerialHeight + 0.45f, 0));
        name.Add(new WorldText { Size = 0.32f });
        return plate;
    }

    /// <summary>Shows a cell of the flag sheet on the car's plate.</summary>
    public static void ShowFlag(SceneObject car, int cell)
    {
        if (car.Child(ObjectNames.NamePlate)?.SelfAndDescendants().FirstOrDefault(each => each.Name == CarParts.Flag)?.Get<MeshRenderer>() is { } renderer)
            renderer.Mesh = FlagSheet.Cloth(cell);
    }
}
