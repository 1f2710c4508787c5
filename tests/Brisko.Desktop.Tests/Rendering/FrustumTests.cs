using Brisko.Desktop.Rendering;

namespace Brisko.Desktop.Tests.Rendering;

public sealed class FrustumTests
{
    // An eye at the origin looking along +Z, 90° each way, so the side planes run at 45° through the origin.
    private static readonly Frustum View = Frustum.Of(ClipSpace.View(Vector3.Zero, Quaternion.Identity) * ClipSpace.Perspective(90, 1, 0.5f, 100));

    public static TheoryData<string, Vector3, Vector3, float, bool> Boxes => new()
    {
        { "a flat cell straight ahead", new(0, 0, 50), new(48, 2, 48), 0, true },
        // Its sphere would reach over the left plane, but the flat box keeps clear of it.
        { "a flat cell off to the side, clear of the view", new(-40, 0, 8), new(48, 2, 2), 0, false },
        { "a thin beam turned so its end pokes into the view", new(-10, 0, 6), new(20, 0.2f, 0.2f), -40, true },
        { "the same beam turned away from the view", new(-10, 0, 6), new(20, 0.2f, 0.2f), 50, false },
        { "a box behind the eye", new(0, 0, -30), new(10, 10, 10), 0, false },
        { "a box past the far end", new(0, 0, 140), new(10, 10, 10), 0, false },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void ABoxShowsWhereAnyOfItReachesIntoTheView(string box, Vector3 centre, Vector3 size, float turn, bool shows)
    {
        var model = Matrix4x4.CreateRotationY(turn * Maths.DegToRad) * Matrix4x4.CreateTranslation(centre);
        var local = new Bounds(-size / 2, size / 2);

        Assert.True(View.Touches(local, model) == shows, $"{box}: expected it {(shows ? "shown" : "culled")}.");
    }
}
