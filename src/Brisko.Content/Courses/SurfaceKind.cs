namespace Brisko.Content.Courses;

/// <summary>What a stretch of road is made of, which decides how it is drawn and what holds it up.</summary>
public enum SurfaceKind
{
    /// <summary>Packed sand on the ground itself; the earth below it is the terrain.</summary>
    Ground,

    /// <summary>A timber deck with hazard stripes, on trusses or trestle legs that reach the terrain below.</summary>
    Timber,
}
