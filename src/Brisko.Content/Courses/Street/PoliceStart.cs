namespace Brisko.Content.Courses.Street;

/// <summary>
/// Where a police car waits and how it chases. One on the street chases along it; one in a side street waits
/// there, facing the street, and drives out across it when the car comes within its reach.
/// </summary>
/// <param name="Position">Where the car's body stands; on the street Z is 0, in a side street it is how far back it waits.</param>
/// <param name="FromSideStreet">It waits in a side street and drives out across the street rather than along it.</param>
/// <param name="Reach">How far short of it the car sets it off, when it waits in a side street.</param>
public sealed record PoliceStart(Vector3 Position, bool FromSideStreet = false, float Reach = 50);
