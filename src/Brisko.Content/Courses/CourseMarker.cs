using Brisko.Game.Core;

namespace Brisko.Content.Courses;

/// <summary>A positioned thing of the course that the rules find by its tag: a coin, a checkpoint, the finish, a kill zone.</summary>
/// <param name="Position">Where the object stands; a car sent back to a checkpoint stands here, above the road.</param>
/// <param name="Size">The trigger box; zero for the start.</param>
/// <param name="Center">The box's centre from <paramref name="Position"/>.</param>
public sealed record CourseMarker(MarkerKind Kind, Vector3 Position, Vector3 Size, Vector3 Center = default)
{
    public string Tag => Kind switch
    {
        MarkerKind.Start => Tags.Car,
        MarkerKind.Coin => Tags.Coin,
        MarkerKind.Checkpoint => Tags.Checkpoint,
        MarkerKind.Finish => Tags.FinishLine,
        MarkerKind.RaceOpponent => Tags.RaceOpponent,
        _ => Tags.OutOfBounds,
    };

    public bool Contains(Vector3 point) => Vector3.Abs(point - Position - Center) is var d && d.X <= Size.X / 2 && d.Y <= Size.Y / 2 && d.Z <= Size.Z / 2;
}
