using Raylib_cs;

namespace Brisko.Desktop.Rendering;

/// <summary>
/// Draws a game's scene: each enabled camera in order of depth into its output, through the shadow, sky, world,
/// sprite and smoothing passes. It needs an open window, and belongs to the thread that opened it.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly MeshCache meshes = new();
    private readonly TextureCache textures;
    private readonly ShadowMap shadows = new();
    private readonly WorldPass world;
    private readonly SpritePass sprites;
    private readonly ScreenPasses screen = new();
    private readonly LabelPass labels;
    private readonly List<Camera> cameras = [];
    private readonly List<Camera> single = [null!];
    private readonly Dictionary<(int Width, int Height), RenderTexture2D> pictures = [];

    public SceneRenderer(string assetFolder)
    {
        textures = new TextureCache(assetFolder);
        world = new WorldPass(meshes, textures);
        sprites = new SpritePass(textures);
        labels = new LabelPass(assetFolder);
    }

    /// <summary>Meshes drawn in the last camera's view, for the verbose log.</summary>
    public int DrawnMeshes => world.DrawnMeshes;

    /// <summary>Draws every camera; those without a target of their own draw to the screen, or to the given output.</summary>
    /// <param name="screenSize">In pixels, which on a high-density display exceeds the window's size.</param>
    public void Draw(RenderScene scene, Vector2 screenSize, RenderTexture2D? output = null)
    {
        // What draws in 2D afterwards finds raylib's own matrices and viewport as they were.
        var (projection, modelView) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        DrawCameras(scene, screenSize, output);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
        Rlgl.Viewport(0, 0, (int)screenSize.X, (int)screenSize.Y);
        meshes.EndFrame(scene);
    }

    private void DrawCameras(RenderScene scene, Vector2 screenSize, RenderTexture2D? output)
    {
        // In order of depth, and of enabling where depths are equal, so that stacked cameras never swap.
        cameras.Clear();
        foreach (var camera in scene.Cameras)
        {
            int at = cameras.Count;
            while (at > 0 && cameras[at - 1].Depth > camera.Depth)
                at--;
            cameras.Insert(at, camera);
        }

        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
            {
                single[0] = camera;
                DrawToTarget(scene, single, new Vector2(target.Width, target.Height), textures.Target(target));
                target.MarkDrawn();
            }
        }
        cameras.RemoveAll(static camera => camera.Target is not null);
        if (cameras.Count == 0)
        {
            Bind(output, screenSize);
            Raylib.ClearBackground(ColorSpace.Bytes(scene.Atmosphere.Horizon));
            Unbind(output);
        }
        else
        {
            DrawToTarget(scene, cameras, screenSize, output);
            Bind(output, screenSize);
            labels.Draw(scene, cameras[^1], screenSize);
            Unbind(output);
        }
    }

    /// <summary>Lets go of the meshes of scenes that are gone, as when one game ends and another begins.</summary>
    public void ReleaseUnused(RenderScene scene) => meshes.Sweep(scene);

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            Raylib.UnloadRenderTexture(picture);
        labels.Dispose();
        screen.Dispose();
        sprites.Dispose();
        world.Dispose();
        shadows.Dispose();
        textures.Dispose();
        meshes.Dispose();
    }

    // The cameras draw in turn into one picture with depth, which is then smoothed into the output.
    private void DrawToTarget(RenderScene scene, List<Camera> group, Vector2 size, RenderTexture2D? output)
    {
        var picture = Picture((int)size.X, (int)size.Y);
        foreach (var camera in group)
        {
            var view = ViewState.For(camera, size, scene);
            if (view.ShadowStrength > 0)
                world.DrawShadowCasters(scene, view, shadows);

            Raylib.BeginTextureMode(picture);
            Clear(camera, scene.Atmosphere);
            world.DrawOpaque(scene, view, shadows);
            // The sky goes behind what is already drawn, so that its costly pixels are only shaded where they show.
            if (camera.Clear == CameraClear.Sky)
                screen.DrawSky(scene.Atmosphere, view);
            world.DrawTranslucent(scene, view, shadows);
            sprites.Draw(scene, view);
            Raylib.EndTextureMode();
        }

        var effects = group[^1].Effects;
        var glowing = screen.DrawGlow(picture.Texture, effects, scene.QualityLevel);
        Bind(output, size);
        screen.DrawPost(picture.Texture, glowing, effects, scene.QualityLevel);
        Unbind(output);
    }

    private static void Bind(RenderTexture2D? output, Vector2 size)
    {
        if (output is { } target)
            Raylib.BeginTextureMode(target);
        else
            Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
    }

    private static void Unbind(RenderTexture2D? output)
    {
        if (output is not null)
            Raylib.EndTextureMode();
    }

    private static void Clear(Camera camera, Atmosphere atmosphere)
    {
        switch (camera.Clear)
        {
            case CameraClear.Sky:
                Raylib.ClearBackground(ColorSpace.Bytes(atmosphere.Horizon));
                break;
            case CameraClear.SolidColor:
                Raylib.ClearBackground(ColorSpace.Bytes(camera.Background));
                break;
            case CameraClear.DepthOnly:
                // A clear leaves alone the channels that the colour mask shuts.
                Rlgl.DrawRenderBatchActive();
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    /// <summary>A picture with depth for each output size; a resized window leaves its old one behind.</summary>
    private RenderTexture2D Picture(int width, int height)
    {
        if (pictures.TryGetValue((width, height), out var picture))
            return picture;
        if (pictures.Count > 4)
        {
            foreach (var old in pictures.Values)
                Raylib.UnloadRenderTexture(old);
            pictures.Clear();
        }
        pictures[(width, height)] = picture = Framebuffers.Load(width, height);
        return picture;
    }
}
