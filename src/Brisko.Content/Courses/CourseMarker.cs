using Brisko.Game.Core;

namespace Brisko.Content.Courses;

/// <summary>A positioned thing of the course that the rules find by its tag: a coin, a checkpoint, the finish, a kill zone.</summary>
/// <param name="Size">The trigger box around <paramref name="Position"/>; zero for the start.</param>
public sealed record CourseMarker(MarkerKind Kind, Vector3 Position, Vector3 Size)
{
    public string Tag => Kind switch
    {
        MarkerKind.Start => Tags.Car,
        MarkerKind.Coin => Tags.Coin,
        MarkerKind.Checkpoint => Tags.Checkpoint,
        MarkerKind.Finish => Tags.FinishLine,
        _ => Tags.OutOfBounds,
    };

    public bool Contains(Vector3 point) => Vector3.Abs(point - Position) is var d && d.X <= Size.X / 2 && d.Y <= Size.Y / 2 && d.Z <= Size.Z / 2;
}
