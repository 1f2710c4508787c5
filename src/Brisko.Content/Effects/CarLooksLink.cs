/*
 * Connects the visuals components, which work out what to show, to the model that shows it. The
 * car's looks are found on first use and kept, and nearly every member forwards to them or
 * searches the parts below their root object. Part positions and tyres are looked up by name at
 * each call, so they follow whichever variant is switched on.
 */
using Brisko.Content.Cars;
using Brisko.Content.Cars.Parts;
using Brisko.Game.Core;
using Brisko.Game.Vehicle.Visuals;
using RiderModel = Brisko.Content.Cars.Rider;

namespace Brisko.Content.Effects;

/// <summary>Hands the car's looks to the game's visuals components, which decide what it shows.</summary>
public sealed class CarLooksLink : Component, ICarLooks
{
    /// <summary>
    /// Filled at the first use of Looks, which also searches inactive children and throws if the
    /// car has none.
    /// </summary>
    private CarLooks? looks;

    private CarLooks Looks => looks ??= Object.GetInChildren<CarLooks>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Object.Path} has no car looks.");

    private SceneObject LooksRoot => Looks.Object;

    public int PaintJobCount => Looks.PaintJobCount;

    public void ShowPaint(int job) => Looks.ShowPaint(job);

    public void ShowEngine(int part) => Looks.ShowEngine(part);

    public void ShowExhaust(int part) => Looks.ShowExhaust(part);

    public void ShowSuspension(int part) => Looks.ShowSuspension(part);

    public void ShowTyres(float tireValue) => Looks.ShowTyres(tireValue);

    public void ShowFlag(int cell, float scale)
    {
        NamePlate.ShowFlag(LooksRoot, cell);
        // Scales the flag only after it has been shown; a car without a name plate or flag skips
        // this.
        if (LooksRoot.Child(ObjectNames.NamePlate)?.SelfAndDescendants().FirstOrDefault(each => each.Name == CarParts.Flag) is { } flag)
            flag.Transform.LocalScale = new Vector3(scale);
    }

    public void FollowWheels(int wheelClass) => Looks.FollowWheels(wheelClass);

    public void Lean(float degrees) => RiderModel.Lean(LooksRoot, degrees);

    public Vector3 PartPosition(int kind)
    {
        string name = kind switch
        {
            PartKind.Engine => CarParts.Engine,
            PartKind.Exhaust => CarParts.Exhaust,
            PartKind.Suspension => CarParts.Suspension,
            _ => CarParts.AxleRear,
        };
        var parts = LooksRoot.Child(name);
        // Falls back from the switched-on variant to the part's holder, then to the looks root, so
        // a missing part still yields a position.
        return (ShownChild(parts) ?? parts ?? LooksRoot).Transform.Position;
    }

    /// <summary>The first of the part's variants that is switched on; asked while the car drives, so it walks without allocating.</summary>
    private static SceneObject? ShownChild(SceneObject? parts)
    {
        for (int i = 0; parts is not null && i < parts.ChildCount; i++)
        {
            if (parts.Child(i).Active)
                return parts.Child(i);
        }
        return null;
    }

    /// <summary>
    /// Runs lazily while the caller loops, so copy it to a list before changing the models; wheels
    /// without a model are skipped.
    /// </summary>
    public IEnumerable<SceneObject> Tyres()
    {
        foreach (string name in PartLooks.WheelNames)
        {
            if (LooksRoot.Child(name)?.Child(WheelParts.Model) is { } model)
                yield return model;
        }
    }
}
