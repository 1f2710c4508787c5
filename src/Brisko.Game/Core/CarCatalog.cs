namespace Brisko.Game.Core;

/// <summary>What is fixed about each car: its paint jobs, its note price and its name in analytics.</summary>
public static class CarCatalog
{
    public const int NumberOfCars = 20;

    /// <summary>Paint jobs per car; a car with none has an empty row of owned paint jobs.</summary>
    public static readonly IReadOnlyList<int> NumberOfSkins = [7, 4, 5, 7, 0, 6, 6, 8, 7, 7, 0, 0, 4, 4, 5, 5, 5, 5, 0, 5];

    private const int OtherCarNotes = 100;

    private static readonly int[] NotePrices = [0, 50, 70, 100, 1500, 150, 120, 180, 100, 300, 200, 500, 300, 350, 100, 150, 200, 250, 400, 150];

    private static readonly string[] AnalyticsNames =
    [
        "Charger", "Mustang", "Vette", "Camaro", "Schoolbus", "HotRod", "Lincoln", "ChevyVan", "PickupTruck",
        "Beetle", "Chopper", "KITT", "Bonneville", "Bonneville convertible", "Jeep", "ElCamino",
    ];

    public static int CarCostNotes(int car) => car >= 0 && car < NotePrices.Length ? NotePrices[car] : OtherCarNotes;

    /// <summary>The car's name in analytics events; "car_" and the number for cars without one.</summary>
    public static string CarEnumToString(int car) => car >= 0 && car < AnalyticsNames.Length ? AnalyticsNames[car] : $"car_{car}";

    /// <summary>The note price of a paint job of the given car.</summary>
    public static int GetSkinCostNotes(int car, int skinIndex) => car switch
    {
        0 => skinIndex switch { 3 => 40, 2 => 20, _ => 10 },
        3 => 15,
        5 => 40,
        6 => 20,
        _ => 25,
    };
}
