/*
 * Pins down the engine's axes and depth range by sending known points through Camera.WorldToScreen
 * and through the ClipSpace matrices.
 */
namespace Brisko.Engine.Tests.Graphics;

public sealed class ClipSpaceTests
{
    [Fact]
    public void TheCameraSeesPlusXOnTheRightAndPlusYUp()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });
        camera.Transform.Position = new Vector3(0, 0, -10);

        var centre = camera.WorldToScreen(Vector3.Zero, runtime.Display)!.Value;
        var right = camera.WorldToScreen(Vector3.UnitX, runtime.Display)!.Value;
        var up = camera.WorldToScreen(Vector3.UnitY, runtime.Display)!.Value;

        // The third component is the distance ahead: the camera stands at z = -10 and looks along
        // +z, so the origin is 10 away.
        Assert.Equal(new Vector3(640, 360, 10), centre);
        Assert.True(right.X > centre.X);
        Assert.True(up.Y < centre.Y, "Screen rows count down from the top.");
        // A point behind the camera has no place on the screen.
        Assert.Null(camera.WorldToScreen(new Vector3(0, 0, -20), runtime.Display));
    }

    [Fact]
    public void DepthRunsFromMinusOneAtTheNearPlaneToOneAtTheFar()
    {
        var projection = ClipSpace.Perspective(60, 16f / 9, 0.5f, 300);

        Assert.Equal(-1, Depth(new Vector3(0, 0, 0.5f)), 1e-4f);
        Assert.Equal(1, Depth(new Vector3(0, 0, 300)), 1e-4f);

        float Depth(Vector3 point)
        {
            // Vectors are rows here, so the view comes first in the product; dividing by W then
            // gives the depth.
            var clip = Vector4.Transform(new Vector4(point, 1), ClipSpace.View(Vector3.Zero, Quaternion.Identity) * projection);
            return clip.Z / clip.W;
        }
    }
}
