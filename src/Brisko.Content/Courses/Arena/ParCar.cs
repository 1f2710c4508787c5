namespace Brisko.Content.Courses.Arena;

/// <summary>A garage selection: the car, the part of its engine, exhaust and tyres at a level, and its suspension part.</summary>
public readonly record struct ParCar(int Car, int Part, int Level, int Suspension);
