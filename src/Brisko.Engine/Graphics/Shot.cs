namespace Brisko.Engine.Graphics;

/// <summary>A picture for <c>./tool shots</c>: a game staged to show one thing, seen through its main camera.</summary>
/// <param name="Name">Also the file name, without ".png"; by convention it starts "screen-", "car-" or "level-".</param>
/// <param name="Stage">Builds the game from the options it is handed and brings it to the moment worth seeing.</param>
public sealed record Shot(string Name, Func<RuntimeOptions, Runtime> Stage)
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Logic frames run after staging, so that particles and smoothed poses settle.</summary>
    public int Frames { get; init; } = 2;
}
