using Raylib_cs;

namespace Brisko.Desktop.Rendering;

/// <summary>Draws the scene's meshes: into the shadow map from the sun, then lit into the camera's picture.</summary>
internal sealed class WorldPass(MeshCache meshes, TextureCache textures) : IDisposable
{
    private readonly ShaderProgram lit = new(ShaderSources.LitVertex, ShaderSources.LitFragment);
    private readonly ShaderProgram depth = new(ShaderSources.DepthVertex, ShaderSources.DepthFragment);
    /// <summary>The shader lights a surface by at most this many point lights, those nearest the camera.</summary>
    private const int MaxPointLights = 4;

    private readonly List<(float Distance, MeshRenderer Renderer)> translucent = [];
    private readonly List<(float Distance, GpuMesh Part)> visibleParts = [];
    private readonly List<(float Distance, Light Light)> nearLights = [];
    private readonly Vector4[] pointPositions = new Vector4[MaxPointLights];
    private readonly Vector3[] pointColours = new Vector3[MaxPointLights];

    public int DrawnMeshes { get; private set; }

    public void DrawShadowCasters(RenderScene scene, in ViewState view, ShadowMap shadows)
    {
        shadows.Begin();
        Rlgl.EnableShader(depth.Shader.Id);
        depth.Set("viewProjection", view.SunViewProjection);
        var sunFrustum = Frustum.Of(view.SunViewProjection);
        foreach (var renderer in scene.Renderers)
        {
            if (!renderer.CastsShadow || renderer.Material.Blend != Blend.Opaque || !view.Camera.Sees(renderer.Object.Layer))
                continue;
            var model = renderer.Transform.DrawMatrix;
            if (!Visible(renderer.Mesh, model, sunFrustum))
                continue;
            depth.Set("model", model);
            DrawParts(renderer.Mesh, model, sunFrustum);
        }
        Rlgl.DisableShader();
        shadows.End();
    }

    /// <summary>Draws the opaque meshes, and keeps the translucent ones for <see cref="DrawTranslucent"/>.</summary>
    public void DrawOpaque(RenderScene scene, in ViewState view, ShadowMap shadows)
    {
        DrawnMeshes = 0;
        BeginWorld();
        Rlgl.EnableShader(lit.Shader.Id);
        SetFrameUniforms(scene.Atmosphere, view, shadows);

        translucent.Clear();
        foreach (var renderer in scene.Renderers)
        {
            if (!view.Camera.Sees(renderer.Object.Layer))
                continue;
            var model = renderer.Transform.DrawMatrix;
            if (!Visible(renderer.Mesh, model, view.Frustum))
                continue;
            if (renderer.Material.Blend == Blend.Opaque)
                DrawOne(renderer, model, view);
            else
                translucent.Add((Vector3.DistanceSquared(model.Translation, view.Position), renderer));
        }
        Rlgl.DisableShader();
        EndWorld();
    }

    public void DrawTranslucent(RenderScene scene, in ViewState view, ShadowMap shadows)
    {
        if (translucent.Count == 0)
            return;
        BeginWorld();
        Rlgl.EnableShader(lit.Shader.Id);
        SetFrameUniforms(scene.Atmosphere, view, shadows);

        // Far to near, so that what is behind shows through what is in front.
        translucent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Rlgl.DisableDepthMask();
        foreach (var (_, renderer) in translucent)
        {
            Rlgl.SetBlendMode(renderer.Material.Blend == Blend.Additive ? BlendMode.Additive : BlendMode.Alpha);
            DrawOne(renderer, renderer.Transform.DrawMatrix, view);
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.DisableShader();
        EndWorld();
    }

    public void Dispose()
    {
        lit.Dispose();
        depth.Dispose();
    }

    /// <summary>
    /// The world's projection is mirrored so that +X is on the right, which turns front faces clockwise on screen:
    /// they are what OpenGL calls back faces, so the front ones are culled. What draws in 2D after must restore it.
    /// </summary>
    public static void BeginWorld()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0);
    }

    public static void EndWorld()
    {
        Rlgl.SetCullFace(1);
        Rlgl.DisableDepthTest();
    }

    private static bool Visible(Engine.Graphics.Mesh mesh, Matrix4x4 model, in Frustum frustum) => Visible(mesh.Bounds, model, frustum);

    private static bool Visible(Bounds bounds, Matrix4x4 model, in Frustum frustum) => frustum.Touches(bounds, model);

    private void SetFrameUniforms(Atmosphere atmosphere, in ViewState view, ShadowMap shadows)
    {
        lit.Set("viewProjection", view.ViewProjection);
        lit.Set("cameraPosition", view.Position);
        lit.Set("sunDirection", view.SunDirection);
        lit.Set("sunColour", ColorSpace.Intensity(view.SunColor));
        lit.Set("ambientSky", ColorSpace.Intensity(atmosphere.AmbientSky));
        lit.Set("ambientGround", ColorSpace.Intensity(atmosphere.AmbientGround));
        lit.Set("fogColour", ColorSpace.Linear(atmosphere.Fog));
        lit.Set("fogDensity", atmosphere.FogDensity);
        lit.Set("fogStart", atmosphere.FogStart);
        lit.Set("zenith", ColorSpace.Linear(atmosphere.Zenith));
        lit.Set("horizon", ColorSpace.Linear(atmosphere.Horizon));
        lit.Set("groundSky", ColorSpace.Linear(atmosphere.Ground));
        lit.Set("lightViewProjection", view.SunViewProjection);
        lit.Set("shadowTexel", shadows.Texel);
        SetPointLights(view);
        lit.SetTexture("shadowMap", shadows.DepthTexture, 1);
    }

    private void SetPointLights(in ViewState view)
    {
        nearLights.Clear();
        foreach (var light in view.Lights)
        {
            if (light.Kind == LightKind.Point && view.Camera.Sees(light.Object.Layer))
                nearLights.Add((Vector3.DistanceSquared(light.Transform.Position, view.Position), light));
        }
        nearLights.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        int count = Math.Min(nearLights.Count, MaxPointLights);
        for (int i = 0; i < count; i++)
        {
            var light = nearLights[i].Light;
            pointPositions[i] = new Vector4(light.Transform.DrawMatrix.Translation, MathF.Max(light.Range, 0.01f));
            pointColours[i] = ColorSpace.Intensity(light.Color) * light.Intensity;
        }
        lit.Set("pointCount", count);
        if (count > 0)
        {
            lit.Set("pointPositions", pointPositions.AsSpan(0, count));
            lit.Set("pointColours", pointColours.AsSpan(0, count));
        }
    }

    /// <summary>
    /// Draws the parts of a mesh that the view may see; a mesh that spans a level has many. Seen from an eye, they go
    /// from near to far, so that the depth test spares the shading of what the near ones hide.
    /// </summary>
    private void DrawParts(Engine.Graphics.Mesh mesh, Matrix4x4 model, in Frustum frustum, Vector3? eye = null)
    {
        var parts = meshes.Get(mesh);
        if (parts.Length == 1)
        {
            parts[0].Draw();
            return;
        }
        visibleParts.Clear();
        foreach (var part in parts)
        {
            if (Visible(part.Bounds, model, frustum))
                visibleParts.Add((eye is { } at ? Vector3.DistanceSquared(Vector3.Transform(part.Bounds.Center, model), at) : 0, part));
        }
        if (eye is not null)
            visibleParts.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, part) in visibleParts)
            part.Draw();
    }

    private void DrawOne(MeshRenderer renderer, Matrix4x4 model, in ViewState view)
    {
        float shadowStrength = view.ShadowStrength;
        var material = renderer.Material;
        lit.Set("model", model);
        Matrix4x4.Invert(model, out var inverse);
        lit.Set("normalMatrix", Matrix4x4.Transpose(inverse));
        lit.Set("tint", ColorSpace.LinearWithAlpha(material.Color));
        lit.Set("emission", ColorSpace.Linear(material.Emission));
        lit.Set("gloss", material.Gloss);
        lit.Set("unlit", material.Unlit ? 1f : 0f);
        lit.Set("shadowStrength", renderer.ReceivesShadow ? shadowStrength : 0);
        bool textured = material.Texture is not null && !renderer.Mesh.Uvs.IsEmpty;
        lit.Set("textured", textured ? 1f : 0f);
        lit.Set("flipRows", material.Texture is Engine.Graphics.RenderTexture ? 1f : 0f);
        float mix = material.SecondTexture is null ? 0 : Maths.Clamp01(material.TextureMix);
        lit.Set("textureMix", textured ? mix : 0);
        if (textured)
        {
            lit.SetTexture("texture0", textures.Get(material.Texture!), 0);
            // Slot 1 holds the shadow map, so the second picture takes slot 2.
            if (mix > 0)
                lit.SetTexture("texture1", textures.Get(material.SecondTexture!), 2);
        }
        // Blended parts keep the mesh's own order, as blending wants the far ones first.
        DrawParts(renderer.Mesh, model, view.Frustum, material.Blend == Blend.Opaque ? view.Position : null);
        DrawnMeshes++;
    }
}
