/*
 * Gathers a camera's view values once, so that the passes given the same ViewState agree on
 * matrices, culling frustum and sun. For derives them from the camera's draw matrix, the picture's
 * size and the scene.
 */
namespace Brisko.Desktop.Rendering;

/// <summary>Everything one camera's passes share: where it looks from, its matrices and the light it sees by.</summary>
internal readonly record struct ViewState(
    Camera Camera,
    Vector3 Position,
    Vector3 Forward,
    Vector3 Right,
    Vector3 Up,
    Matrix4x4 ViewProjection,
    Frustum Frustum,
    Vector3 SunDirection,
    Engine.Graphics.Color SunColor,
    Matrix4x4 SunViewProjection,
    float ShadowStrength,
    RenderList<Light> Lights)
{
    public static ViewState For(Camera camera, Vector2 size, RenderScene scene)
    {
        Matrix4x4.Decompose(camera.Transform.DrawMatrix, out _, out var rotation, out var position);
        // View comes before projection, as row vectors need; a 1280 by 720 picture gives an aspect
        // of about 1.78.
        var viewProjection = ClipSpace.View(position, rotation) * camera.ProjectionMatrix(size.X / size.Y);
        var forward = rotation.Rotate(Vector3.UnitZ);

        var sun = scene.Sun;
        var sunDirection = (sun?.Direction ?? scene.Atmosphere.SunDirection).Normalized();
        var sunColor = sun is null ? scene.Atmosphere.SunColor : sun.Color.Shade(sun.Intensity);
        // Without a sun light the atmosphere's sun still casts shadows, provided distance and
        // quality allow them.
        bool shadows = scene.ShadowDistance > 0 && scene.QualityLevel >= 1 && (sun?.CastsShadows ?? true);
        var sunViewProjection = ShadowMap.SunViewProjection(position, forward, sunDirection, scene.ShadowDistance);
        return new ViewState(camera, position, forward, rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY),
            viewProjection, Frustum.Of(viewProjection), sunDirection, sunColor, sunViewProjection, shadows ? 1 : 0, scene.Lights);
    }
}
