/*
 * Holds the built cars to rules about their geometry, physics data and visible parts. Most tests
 * run once per template number, which DesignOf turns into the design that the mesh, collider and
 * wheel code start from. The geometry tests work on that design directly. The tests of looks
 * instantiate a car in a runtime, call the Show methods of CarLooks and read back which children
 * are active or which materials they carry. No frame runs between such a call and its check, so a
 * change has to take effect at once.
 */
using Brisko.Content.Cars;
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Parts;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Cars;

public sealed class CarModelTests
{
    /// <summary>Paint jobs per garage car; a car without any still has its own.</summary>
    private static readonly int[] PaintJobsPerCar = [7, 4, 5, 7, 0, 6, 6, 8, 7, 7, 0, 0, 4, 4, 5, 5, 5, 5, 0, 5];

    /// <summary>
    /// Space that must stay free between a wheel, spikes included, and the sampled points of the
    /// body and pipes.
    /// </summary>
    private const float Clearance = 0.01f;

    /// <summary>
    /// The range holds one number more than there are templates: 0 to 22 are the templates, and
    /// DesignOf answers 23 with the police car.
    /// </summary>
    public static TheoryData<int> Templates() => [.. Enumerable.Range(0, CarModels.TemplateCount + 1)];

    private static CarDesign DesignOf(int template) => template < CarModels.TemplateCount ? CarModels.Design(template) : CarModels.Police;

    [Theory]
    [MemberData(nameof(Templates))]
    public void EveryCarBuildsWithItsNamedWheelsAndASaneMesh(int template)
    {
        var design = DesignOf(template);
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        var car = CarModels.TemplateOf(design).Instantiate();
        var looks = car.Require<CarLooks>();

        foreach (string wheel in (string[])[ObjectNames.WheelFrontLeft, ObjectNames.WheelFrontRight, ObjectNames.WheelRearLeft, ObjectNames.WheelRearRight])
            Assert.NotNull(car.Child(wheel));
        Assert.NotNull(car.Child(ObjectNames.NamePlate));
        // A missing rider counts as no torso through the null-conditional chain, so a design
        // without a head passes either way.
        Assert.Equal(design.Head is not null, car.Child(CarParts.Rider)?.Child(Rider.Torso) is not null);
        // These three values give the small, mid and monster wheels in turn, so the triangle
        // limits are held with each wheel model.
        foreach (float tire in (float[])[0.1f, 0.5f, 1.0f])
        {
            looks.ShowTyres(tire);
            looks.ShowEngine(9);
            looks.ShowExhaust(9);
            int triangles = car.AllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount);
            Assert.InRange(triangles, 800, 40000);
        }
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void NoWheelCutsThroughTheBodyOrThePipesInAnyClass(int template)
    {
        var design = DesignOf(template);
        if (design.Body is null)
            return;
        float halfWidth = design.Body.HalfWidthAt((design.Wheels.FrontZ + design.Wheels.RearZ) / 2);
        var exhausts = Enumerable.Range(0, Exhausts.Count).Select(part => Exhausts.Build(part, design, halfWidth)).ToList();
        for (int wheelClass = 0; wheelClass < WheelClass.Count; wheelClass++)
        {
            var body = CarAssembly.BodyMeshes(design, wheelClass);
            foreach (bool front in (bool[])[true, false])
            {
                foreach (bool right in (bool[])[true, false])
                {
                    var centre = design.Wheels.Centre(wheelClass, front, right);
                    // The second argument is true for the rear wheels. The spikes' reach is added
                    // because they sweep round with the tyre.
                    float radius = design.Wheels.RadiusOf(wheelClass, !front) + TyreSpikes.Reach[wheelClass];
                    // The rear scale widens a wheel by its square root, and the front wheels are
                    // tested with the same half-width.
                    float half = design.Wheels.Width[wheelClass] * MathF.Sqrt(design.Wheels.RearScale) / 2;
                    foreach (var mesh in exhausts.Prepend(body.Dark).Prepend(body.Glass).Prepend(body.Paint))
                    {
                        // The wheel is taken as a cylinder along X: a point is inside if it lies
                        // within the half-width sideways and within the radius, plus the
                        // clearance, in the YZ plane.
                        var inside = SamplePoints(mesh).FirstOrDefault(p => MathF.Abs(p.X - centre.X) < half
                            && new Vector2(p.Y - centre.Y, p.Z - centre.Z).Length() < radius + Clearance);
                        // FirstOrDefault yields the zero vector when no sample lies inside, and
                        // that is what the comparison with default accepts.
                        Assert.True(inside == default, $"{design.Name}, class {wheelClass}: the body or a pipe at {inside} reaches into the wheel at {centre}.");
                    }
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void SmallWheelsSitUnderTheBodyInsideTheirArches(int template)
    {
        var design = DesignOf(template);
        if (design.Body is not { } body || design.OpenWheels)
            return;
        var set = design.Wheels;
        foreach (bool front in (bool[])[true, false])
        {
            float z = front ? set.FrontZ : set.RearZ, radius = set.RadiusOf(WheelClass.Small, !front);
            // Track is the sideways distance to the wheel's centre, so half the width more gives
            // its outer side, which may stand out by 0.03.
            Assert.True(set.Track + set.Width[0] / 2 <= body.HalfWidthAt(z) + 0.03f, $"{design.Name}: a wheel sticks out of the body's side.");
            // The arch's top stands over the wheel, and the body around it reaches lower than the wheel's top.
            float top = set.MountY + radius;
            Assert.True(BodyLoft.BottomAt(body, CarAssembly.Arches(design, WheelClass.Small), z) > top, $"{design.Name}: no arch over a wheel.");
            // The empty arch list gives the uncut underside, which proves that the arch is what
            // makes room for the wheel.
            Assert.True(BodyLoft.BottomAt(body, [], z) < top, $"{design.Name}: the wheel does not reach into its arch.");
        }
    }

    [Fact]
    public void GarageCarsMapToTheirTemplatesAndCarryTheirPaintJobs()
    {
        Assert.Equal(23, CarModels.TemplateCount);
        Assert.Equal([0, 8, 12, 13, 22], new[] { 0, 8, 9, 10, 19 }.Select(CarModels.TemplateOf));
        for (int car = 0; car < PaintJobsPerCar.Length; car++)
        {
            // An entry of 0 still expects one paint job, and car 1 expects 4 + 1 = 5.
            int jobs = CarModels.Design(CarModels.TemplateOf(car)).PaintJobs.Count;
            // The second car also carries the racing opponents' livery after its own four.
            Assert.Equal(Math.Max(1, PaintJobsPerCar[car]) + (car == 1 ? 1 : 0), jobs);
        }
        Assert.Equal(CarModels.TemplateCount, CarModels.Designs.Select(design => design.Name).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void PhysicalDataHasTheTaggedCollidersAndGrowingWheels(int template)
    {
        var design = DesignOf(template);
        var physics = CarModels.PhysicsOf(design);

        // The first three colliders have a fixed order. The head's may stand anywhere in the list,
        // but must be missing where the design has no head.
        Assert.Equal([Tags.CarMainFrame, Tags.CarFront, Tags.CarBack], physics.Colliders.Take(3).Select(box => box.Tag));
        Assert.Equal(design.Head is not null, physics.Colliders.Any(box => box.Tag == Tags.Head));
        Assert.All(physics.Colliders, box => Assert.True(box.Size.X > 0 && box.Size.Y > 0 && box.Size.Z > 0, $"{design.Name}: {box}"));
        Assert.Equal(4, physics.WheelMounts.Length);
        Assert.True(physics.WheelRadius[0].Front < physics.WheelRadius[1].Front && physics.WheelRadius[1].Front < physics.WheelRadius[2].Front);
        Assert.True(physics.Mass > 0 && physics.Size.Z > 2);
    }

    [Fact]
    public void TyreLooksFollowTheTireValue()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        var car = CarModels.Template(0).Instantiate();
        var looks = car.Require<CarLooks>();
        var tyre = car.Child(ObjectNames.WheelRearRight)!.Child(WheelParts.Model)!.Child(WheelParts.Tyre)!;
        (float Tire, string Model, string? Shown)[] cases =
        [
            (0.1f, WheelParts.Small, null), (0.2f, WheelParts.Small, ObjectNames.SmallTireSawBlade), (0.3f, WheelParts.Small, ObjectNames.SmallTireSpike),
            (0.4f, WheelParts.Mid, null), (0.5f, WheelParts.Mid, WheelParts.Chains), (0.7f, WheelParts.Mid, ObjectNames.MidTireHeavySpikes),
            (0.8f, WheelParts.Monster, null), (1.0f, WheelParts.Monster, WheelParts.Spikes),
        ];
        // The values are applied to the same car one after another, so a look left over from the
        // value before would fail the next case.
        foreach (var (tire, model, shown) in cases)
        {
            looks.ShowTyres(tire);
            // The wheel model has to be the first active name, with any attachment after it; a
            // plain tyre leaves the model alone in the list.
            var active = tyre.SelfAndDescendants().Where(each => each.ActiveInScene && each != tyre).Select(each => each.Name).ToList();
            Assert.Equal(model, active[0]);
            if (shown is not null)
                Assert.Contains(shown, active);
            else
                Assert.Single(active);
        }
    }

    [Fact]
    public void PartLooksShowExactlyTheChosenVariantAndPaint()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        var car = CarModels.Template(0).Instantiate();
        var looks = car.Require<CarLooks>();
        string[] Shown(string group) => [.. car.Child(group)!.Transform.Children.Select(child => child.Object).Where(each => each.Active).Select(each => each.Name)];

        looks.ShowEngine(7);
        looks.ShowExhaust(12);
        Assert.Equal(["Engine7"], Shown(CarParts.Engine));
        // Asking for exhaust 12 shows Exhaust9, so the number passed in is not always the one in
        // the variant's name.
        Assert.Equal(["Exhaust9"], Shown(CarParts.Exhaust));

        looks.ShowSuspension(4);
        Assert.Equal(["Mid"], Shown(CarParts.Suspension));
        var strut = car.Child(CarParts.Suspension)!.Child("Mid")!.Child(ObjectNames.WheelRearRight)!;
        Assert.Same(Suspensions.SpringMaterials[0], strut.Child(CarParts.Spring)!.Get<MeshRenderer>()!.Material);
        Assert.Same(Suspensions.BodyMaterials[3], strut.Child(CarParts.Shock)!.Get<MeshRenderer>()!.Material);

        var first = looks.PaintMaterial.Texture;
        looks.ShowPaint(3);
        var third = looks.PaintMaterial.Texture;
        // PaintJobCount is one past the last index, so this call must leave the paint chosen
        // before it in place.
        looks.ShowPaint(looks.PaintJobCount);
        Assert.NotSame(first, third);
        Assert.Same(third, looks.PaintMaterial.Texture);
        Assert.All(car.Child(CarParts.Body)!.SelfAndDescendants().Select(each => each.Get<MeshRenderer>()).OfType<MeshRenderer>()
            .Where(renderer => renderer.Object.Name == CarParts.Paint), renderer => Assert.Same(looks.PaintMaterial, renderer.Material));
    }

    /// <summary>The corners, edge middles and a few inner points of every triangle.</summary>
    private static IEnumerable<Vector3> SamplePoints(Mesh mesh)
    {
        // Positions are read three at a time, each trio being a triangle of its own; an incomplete
        // trio at the end is left out.
        var positions = mesh.Positions.ToArray();
        for (int i = 0; i + 2 < positions.Length; i += 3)
        {
            var (a, b, c) = (positions[i], positions[i + 1], positions[i + 2]);
            // Steps of a quarter with u + v at most 4 give 15 points per triangle: 3 corners, 9
            // more along the edges and 3 inside.
            for (int u = 0; u <= 4; u++)
            {
                for (int v = 0; u + v <= 4; v++)
                    yield return a + (b - a) * (u / 4f) + (c - a) * (v / 4f);
            }
        }
    }
}
