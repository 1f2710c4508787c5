namespace Brisko.Content.Cars.Builders;

/// <summary>A lofted body in three materials: paint (with texture coordinates), glass, and the dark parts.</summary>
public sealed record BodyMeshes(Mesh Paint, Mesh Glass, Mesh Dark);
