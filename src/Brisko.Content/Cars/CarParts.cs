namespace Brisko.Content.Cars;

/// <summary>The names of a car's own objects below its root, which the part looks switch.</summary>
public static class CarParts
{
    public const string Body = "Body";
    public const string Paint = "Paint";
    public const string Glass = "Glass";
    public const string Dark = "Dark";
    public const string Details = "Details";
    public const string Underbody = "Underbody";
    public const string Engine = "Engine";
    public const string Exhaust = "Exhaust";
    public const string Suspension = "Suspension";
    public const string AxleFront = "AxleFront";
    public const string AxleRear = "AxleRear";
    public const string GroundEffect = "GroundEffect";
    public const string Flag = "Flag";
    public const string Rider = "Rider";
    public const string Spring = "Spring";
    public const string Shock = "Shock";

    /// <summary>The three suspension models: light, mid and heavy.</summary>
    public static readonly string[] SuspensionModels = ["Light", "Mid", "Heavy"];

    public static string EngineVariant(int part) => $"Engine{part}";

    public static string ExhaustVariant(int part) => $"Exhaust{part}";
}
