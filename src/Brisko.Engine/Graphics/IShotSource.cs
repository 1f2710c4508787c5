namespace Brisko.Engine.Graphics;

/// <summary>
/// Adds shots to the table. The shots verb finds every public class of the content that implements it and has a
/// constructor without parameters, so content registers a shot by writing one.
/// </summary>
public interface IShotSource
{
    void AddShots(ShotCatalog catalog);
}
