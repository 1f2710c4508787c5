namespace Brisko.Engine.Graphics;

/// <summary>
/// The matrices that take the left-handed world to OpenGL's clip space, for the camera and the shadow pass alike.
/// They are System.Numerics matrices for row vectors: a point goes to clip space as point × view × projection.
/// </summary>
public static class ClipSpace
{
    /// <summary>The view of an eye at the pose, looking along its +Z with its +Y up.</summary>
    public static Matrix4x4 View(Vector3 eye, Quaternion rotation) =>
        Matrix4x4.CreateLookAt(eye, eye + rotation.Rotate(Vector3.UnitZ), rotation.Rotate(Vector3.UnitY));

    /// <summary>A perspective with a vertical field of view in degrees and depth from −1 at near to 1 at far.</summary>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        float f = 1 / MathF.Tan(fieldOfView * Maths.DegToRad / 2);
        return Mirrored(new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2 * far * near / (near - far), 0));
    }

    /// <summary>A box of the given width and height about the view axis, from near to far.</summary>
    public static Matrix4x4 Orthographic(float width, float height, float near, float far) =>
        Mirrored(new Matrix4x4(
            2 / width, 0, 0, 0,
            0, 2 / height, 0, 0,
            0, 0, 2 / (near - far), 0,
            0, 0, (far + near) / (near - far), 1));

    /// <summary>Where a world point lands, in pixels from the top left, with its distance along the view; null behind.</summary>
    public static Vector3? ToScreen(Vector3 point, Matrix4x4 viewProjection, Vector2 screen)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), viewProjection);
        if (clip.W <= 1e-5f)
            return null;
        var ndc = new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3((ndc.X + 1) / 2 * screen.X, (1 - ndc.Y) / 2 * screen.Y, clip.W);
    }

    // A view built for a right-handed world shows this one's +X on the left; mirroring x puts it on the right, and
    // turns every front face, clockwise in the world, clockwise on screen too.
    private static Matrix4x4 Mirrored(Matrix4x4 projection)
    {
        projection.M11 = -projection.M11;
        return projection;
    }
}
