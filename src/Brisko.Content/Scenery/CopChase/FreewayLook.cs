namespace Brisko.Content.Scenery.CopChase;

/// <summary>The freeway's materials in one place, so that the city's viaduct and the desert's share their build.</summary>
public sealed record FreewayLook(Color Asphalt, Color AsphaltWorn, Color Concrete, Color ConcreteDark, Color ConcreteShade, Color Band)
{
    public static FreewayLook City { get; } = new(CopChasePalette.Asphalt, CopChasePalette.AsphaltWorn, CopChasePalette.Concrete,
        CopChasePalette.ConcreteDark, CopChasePalette.ConcreteShade, CopChasePalette.Teal);

    public static FreewayLook Desert { get; } = new(DesertHighwayPalette.Asphalt, DesertHighwayPalette.AsphaltWorn, DesertHighwayPalette.Concrete,
        DesertHighwayPalette.ConcreteDark, DesertHighwayPalette.ConcreteShade, DesertHighwayPalette.Band);

    public static FreewayLook Of(CopChasePlace place) => place == CopChasePlace.Desert ? Desert : City;
}
