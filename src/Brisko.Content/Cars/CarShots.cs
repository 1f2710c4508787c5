/*
 * Registers the car pictures in the shot catalog, each as a name and a function that builds its
 * scene when given the runtime options. Every scene goes through CarStudio.Stage, which makes the
 * runtime and floor, runs the fill callback that places the cars, then sets the camera.
 * CarStudio.Place returns a car's CarLooks, on which the sheets switch paint or parts. Cars face
 * +X and the camera looks towards +Z, so columns spread along X and later rows stand farther back.
 */
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars;

/// <summary>The car pictures of <c>./tool shots</c>: every template, the police car, and sheets of paint jobs and parts.</summary>
public sealed class CarShots : IShotSource
{
    public void AddShots(ShotCatalog catalog)
    {
        for (int i = 0; i < CarModels.TemplateCount; i++)
        {
            // The design is a local of the loop body, so each lambda keeps its own. Had it
            // captured i instead, a shot staged after the loop would read TemplateCount, one past
            // the last template.
            var design = CarModels.Design(i);
            catalog.Add(new Shot($"car-{i:00}", options => Single(options, design)) { Width = 960, Height = 540 });
        }
        catalog.Add(new Shot("car-police", options => Single(options, CarModels.Police)) { Width = 960, Height = 540 });
        catalog.Add(new Shot("car-lineup", options => Lineup(options, maxed: false)) { Width = 1920, Height = 720 });
        catalog.Add(new Shot("car-lineup-maxed", options => Lineup(options, maxed: true)) { Width = 1920, Height = 720 });
        catalog.Add(new Shot("car-classes", Classes) { Width = 1600, Height = 600 });
        for (int i = 0; i < CarModels.TemplateCount; i++)
        {
            // A design with one paint job, such as Big Rig's, gets no sheet.
            var design = CarModels.Design(i);
            if (design.PaintJobs.Count > 1)
                catalog.Add(new Shot($"car-paint-{i:00}", options => PaintSheet(options, design)) { Width = 1600, Height = 900 });
        }
        catalog.Add(new Shot("car-parts-engines", options => PartSheet(options, (looks, part) => looks.ShowEngine(part))) { Width = 1600, Height = 900 });
        catalog.Add(new Shot("car-parts-exhausts", options => PartSheet(options, (looks, part) => looks.ShowExhaust(part))) { Width = 1600, Height = 900 });
        // The show action is empty because Place already puts the tyres on; only the tyre value
        // changes, from 0.1 for part 0 to 1.0 for part 9.
        catalog.Add(new Shot("car-parts-tyres", options => PartSheet(options, (_, _) => { }, part => (part + 1) / 10f)) { Width = 1600, Height = 900 });
        catalog.Add(new Shot("car-parts-suspensions", options => PartSheet(options, (looks, part) => looks.ShowSuspension(part), _ => 0.6f)) { Width = 1600, Height = 900 });
    }

    private static Runtime Single(RuntimeOptions options, CarDesign design)
    {
        // The camera's distance grows with the car's length, its Z size: 4.6 gives 4.6 * 1.1 + 2.4
        // = 7.46, so a longer car still fits the picture.
        var size = CarModels.PhysicsOf(design).Size;
        return CarStudio.Stage(options, _ => Rider.Lean(CarStudio.Place(design, Vector3.Zero).Object, 12), new Vector3(0, size.Y * 0.5f, 0), size.Z * 1.1f + 2.4f, 36);
    }

    /// <summary>Every car side by side; maxed, each wears the last engine, exhaust, tyres and suspension.</summary>
    private static Runtime Lineup(RuntimeOptions options, bool maxed)
    {
        const int perRow = 8;
        return CarStudio.Stage(options, _ =>
        {
            for (int i = 0; i < CarModels.TemplateCount + 1; i++)
            {
                var design = i < CarModels.TemplateCount ? CarModels.Design(i) : CarModels.Police;
                // Eight columns centred on x 0, with rows 7 apart by integer division: i = 9 is
                // column 1 of row 1, at x (1 - 3.5) * 6.2 = -15.5 and z 7.
                var looks = CarStudio.Place(design, new Vector3((i % perRow - perRow / 2f + 0.5f) * 6.2f, 0, i / perRow * 7), maxed ? 1 : 0.1f);
                if (maxed)
                {
                    looks.ShowEngine(Engines.Count - 1);
                    looks.ShowExhaust(Exhausts.Count - 1);
                    looks.ShowSuspension(Suspensions.Count - 1);
                }
            }
        }, new Vector3(0, 1.5f, 6), 40, 42);
    }

    /// <summary>The starter car on small, mid-size and monster wheels, side by side.</summary>
    private static Runtime Classes(RuntimeOptions options) =>
        CarStudio.Stage(options, _ =>
        {
            for (int wheelClass = 0; wheelClass < 3; wheelClass++)
                CarStudio.Place(CarModels.Design(0), new Vector3((wheelClass - 1) * 5.6f, 0, 0), ((float[])[0.1f, 0.5f, 1.0f])[wheelClass]);
        }, new Vector3(0, 1.3f, 0), 17, 40);

    private static Runtime PaintSheet(RuntimeOptions options, CarDesign design)
    {
        int count = design.PaintJobs.Count;
        return CarStudio.Stage(options, _ =>
        {
            for (int i = 0; i < count; i++)
            {
                var looks = CarStudio.Place(design, new Vector3((i % 4 - 1.5f) * 5.6f, 0, i / 4 * 6));
                looks.ShowPaint(i);
            }
        }, new Vector3(0, 1.2f, 3), 27, 40);
    }

    /// <summary>The starter car ten times, with parts 0 to 9 from left to right and top to bottom.</summary>
    private static Runtime PartSheet(RuntimeOptions options, Action<CarLooks, int> show, Func<int, float>? tires = null) =>
        CarStudio.Stage(options, _ =>
        {
            // Engines.Count sets the number of cars on the exhaust, tyre and suspension sheets
            // too, so show receives the same indices whatever part it switches.
            for (int part = 0; part < Engines.Count; part++)
            {
                var looks = CarStudio.Place(CarModels.Design(0), new Vector3((part % 5 - 2) * 5.4f, 0, part / 5 * 5), tires?.Invoke(part) ?? 0.1f);
                show(looks, part);
            }
        }, new Vector3(0, 0.6f, 2.5f), 19, 44, rise: 0.42f);
}
