namespace Brisko.Content.Cars;

/// <summary>A box collider of the car template, in the car's own axes, and the tag it carries.</summary>
public readonly record struct ColliderBox(string Tag, Vector3 Centre, Vector3 Size);
