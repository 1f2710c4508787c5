namespace Brisko.Content.Scenery.CopChase;

/// <summary>Where a chase runs: the freeway over the city, or the same kind of viaduct across open desert.</summary>
public enum CopChasePlace
{
    City,
    Desert,
}
