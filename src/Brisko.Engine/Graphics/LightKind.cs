namespace Brisko.Engine.Graphics;

public enum LightKind
{
    /// <summary>Parallel rays along the object's +Z, like the sun's. The first enabled one casts the shadows.</summary>
    Directional,

    /// <summary>Light from the object's position that fades to nothing at <see cref="Light.Range"/>.</summary>
    Point,
}
