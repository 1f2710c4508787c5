using Brisko.Content.Courses.Trains;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>One built Port level: its place in the theme, its course, and how its scene is built and prepared.</summary>
public sealed record PortLayout(int Index, Course Course, Func<PortScenery> Scenery, Action Build)
{
    /// <summary>The car's X at each set piece, in the order of the drive, where the level's pictures are taken.</summary>
    public IReadOnlyList<float> Moments { get; init; } = [];

    /// <summary>Trains that wait on their dock railways until the car sets them off.</summary>
    public IReadOnlyList<TrainLine> Trains { get; init; } = [];

    /// <summary>Where a race against a train is decided, in a level that has one.</summary>
    public TrainRaceFinish? TrainFinish { get; init; }

    /// <summary>Empty wagons that reach the level's detector before the car has been on them fail the run.</summary>
    public bool LosesToWagons { get; init; }

    /// <summary>The level can be lost to a train that arrives first.</summary>
    public bool Race => TrainFinish is not null || LosesToWagons;
}
