using Brisko.Content.Cars.Models;

namespace Brisko.Content.Cars;

/// <summary>
/// The car templates by index. Car c of the garage uses template c below 9 and c + 3 from 9 on; templates 9, 10
/// and 11 are driven only by racing opponents. The police car stands apart.
/// </summary>
public static class CarModels
{
    public const int TemplateCount = 23;
    public const int FirstOpponentOnly = 9;
    public const int OpponentOnlyCount = 3;

    public static IReadOnlyList<CarDesign> Designs { get; } =
    [
        Brawler.Design, Rowdy.Design, Blade.Design, Havoc.Design, SchoolBus.Design, HotRod.Design, Baron.Design,
        Hauler.Design, Packhorse.Design, Frost.Design, Regent.Design, Bulwark.Design, Bug.Design, Chopper.Design,
        Midnight.Design, Boulevard.Design, BoulevardTopless.Design, Trekker.Design, Rancher.Design, Duchess.Design,
        DuchessTopless.Design, BigRig.Design, Ridge.Design,
    ];

    public static CarDesign Police => Pursuit.Design;

    /// <summary>The template of a garage car.</summary>
    public static int TemplateOf(int car) => car < FirstOpponentOnly ? car : car + OpponentOnlyCount;

    public static CarDesign Design(int template) => Designs[template];

    /// <summary>A recipe for the car; its instances carry <see cref="CarLooks"/>.</summary>
    public static Template Template(int template) => TemplateOf(Designs[template]);

    public static Template TemplateOf(CarDesign design) => new(design.Name, root => CarAssembly.Build(root, design));

    /// <summary>The physical data of a template, measured from its built model.</summary>
    public static CarPhysics Physics(int template) => PhysicsOf(Designs[template]);

    public static CarPhysics PhysicsOf(CarDesign design) => MeshCache.Get(design, "physics", () =>
    {
        var bounds = CarBounds.Of(design);
        return CarPhysics.Of(design, bounds.Size);
    });
}
