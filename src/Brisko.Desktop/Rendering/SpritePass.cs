/*
 * Draws skid marks, then particles, then billboards as world-space quads in raylib's batch, all
 * with one shader. Draw sets up matrices, depth state and fog, and each kind of sprite then works
 * out its corners and sends them through Corner. The batch only collects vertices and reads
 * shader, uniforms and blend mode when it is flushed, so state may change only after a flush.
 * Alpha blending is the resting state between items: whoever switches it switches it back.
 */
using Raylib_cs;

namespace Brisko.Desktop.Rendering;

/// <summary>What is drawn as flat quads through raylib's batch: skid marks, particles and billboards, all in fog.</summary>
internal sealed class SpritePass(TextureCache textures) : IDisposable
{
    private readonly ShaderProgram shader = new(ShaderSources.SpriteVertex, ShaderSources.SpriteFragment);

    public void Draw(RenderScene scene, in ViewState view)
    {
        // Sends out quads queued earlier before the matrices below change, as they would otherwise
        // be drawn with this camera.
        Rlgl.DrawRenderBatchActive();
        // With no model or view step, vertices stay in world space, which the shader needs to
        // measure fog distance.
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.ViewProjection));
        Rlgl.EnableDepthTest();
        // Solid things still hide sprites, but see-through quads must not hide each other by
        // writing depth.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(shader.Shader);
        var atmosphere = scene.Atmosphere;
        shader.Set("cameraPosition", view.Position);
        shader.Set("fogColour", ColorSpace.Srgb(atmosphere.Fog));
        shader.Set("fogDensity", atmosphere.FogDensity);
        shader.Set("fogStart", atmosphere.FogStart);

        // Skid marks set no blend of their own and rely on this, which also resets the shader's
        // additive flag.
        SetBlend(Blend.Alpha);
        foreach (var marks in scene.SkidMarks)
        {
            if (view.Camera.Sees(marks.Object.Layer))
                DrawSkidMarks(marks);
        }
        foreach (var emitter in scene.Emitters)
        {
            if (view.Camera.Sees(emitter.Object.Layer) && emitter.Particles.Length > 0)
                DrawParticles(emitter, view);
        }
        foreach (var billboard in scene.Billboards)
        {
            if (view.Camera.Sees(billboard.Object.Layer))
                DrawBillboard(billboard, view);
        }

        // The last quads must go out while the shader and the disabled depth writes still apply.
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
    }

    public void Dispose() => shader.Dispose();

    private void SetBlend(Blend blend)
    {
        // The flush must come before the uniform changes, or quads already waiting would take the
        // new fog rule.
        Rlgl.DrawRenderBatchActive();
        shader.Set("additive", blend == Blend.Additive ? 1f : 0f);
        Rlgl.SetBlendMode(blend == Blend.Additive ? BlendMode.Additive : BlendMode.Alpha);
    }

    private void DrawSkidMarks(SkidMarks marks)
    {
        var sections = marks.Sections;
        var tint = marks.Color;
        Rlgl.SetTexture(textures.White.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var section in sections)
        {
            // A strip's first section has nothing to join to, so a strip of four sections gives
            // three quads.
            if (section.StartsStrip)
                continue;
            var before = sections[section.Previous];
            Corner(before.Left, Vector2.Zero, tint.WithAlpha(tint.A * before.Intensity));
            Corner(section.Left, Vector2.UnitX, tint.WithAlpha(tint.A * section.Intensity));
            Corner(section.Right, Vector2.One, tint.WithAlpha(tint.A * section.Intensity));
            Corner(before.Right, Vector2.UnitY, tint.WithAlpha(tint.A * before.Intensity));
        }
        Rlgl.End();
    }

    private void DrawParticles(ParticleEmitter emitter, in ViewState view)
    {
        SetBlend(emitter.Blend);
        Rlgl.SetTexture(textures.Spot.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var particle in emitter.Particles)
        {
            float half = emitter.SizeOf(particle) / 2;
            var (sin, cos) = MathF.SinCos(particle.Spin * Maths.DegToRad);
            // Turns both half-axes in the camera's plane; at a spin of 90 degrees, right becomes
            // the view's up and up its left.
            var right = (view.Right * cos + view.Up * sin) * half;
            var up = (view.Up * cos - view.Right * sin) * half;
            Quad(particle.Position, right, up, emitter.ColorOf(particle));
        }
        Rlgl.End();
        SetBlend(Blend.Alpha);
    }

    private void DrawBillboard(Billboard billboard, in ViewState view)
    {
        SetBlend(billboard.Blend);
        var texture = billboard.Sprite is { } sprite ? textures.Picture(sprite.Texture) : textures.Spot;
        var pose = billboard.Transform.DrawMatrix;
        var half = billboard.Size / 2;
        // Upright turns about the vertical only, Flat lies in the object's own X-Z plane, and the
        // rest face the camera.
        var (right, up) = billboard.Facing switch
        {
            BillboardFacing.Upright => (Vector3.Cross(Vector3.UnitY, view.Forward).Normalized() * half.X * billboard.Transform.Scale.X,
                Vector3.UnitY * half.Y * billboard.Transform.Scale.Y),
            BillboardFacing.Flat => (Vector3.TransformNormal(Vector3.UnitX, pose) * half.X, Vector3.TransformNormal(Vector3.UnitZ, pose) * half.Y),
            _ => (view.Right * half.X * billboard.Transform.Scale.X, view.Up * half.Y * billboard.Transform.Scale.Y),
        };
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Quad(pose.Translation, right, up, billboard.Color, billboard.Sprite);
        Rlgl.End();
        SetBlend(Blend.Alpha);
    }

    /// <summary>
    /// Turns the sprite's texel rectangle into 0-to-1 coordinates: X 32 and width 32 in a texture
    /// 128 wide give 0.25 to 0.5. Without a sprite the whole texture is used.
    /// </summary>
    private static void Quad(Vector3 centre, Vector3 right, Vector3 up, Engine.Graphics.Color color, Sprite? sprite = null)
    {
        var (uv0, uv1) = sprite is null
            ? (Vector2.Zero, Vector2.One)
            : (new Vector2((float)sprite.X / sprite.Texture.Width, (float)sprite.Y / sprite.Texture.Height),
                new Vector2((float)(sprite.X + sprite.Width) / sprite.Texture.Width, (float)(sprite.Y + sprite.Height) / sprite.Texture.Height));
        // What a camera drew has its rows from the bottom.
        if (sprite?.Texture is Engine.Graphics.RenderTexture)
            (uv0, uv1) = (uv0 with { Y = 1 - uv0.Y }, uv1 with { Y = 1 - uv1.Y });
        Corner(centre - right + up, uv0, color);
        Corner(centre - right - up, new Vector2(uv0.X, uv1.Y), color);
        Corner(centre + right - up, uv1, color);
        Corner(centre + right + up, new Vector2(uv1.X, uv0.Y), color);
    }

    private static void Corner(Vector3 position, Vector2 uv, Engine.Graphics.Color color)
    {
        // Red is the lowest byte. Colour and coordinate must precede the position, because rlgl
        // gives each vertex the values current at that moment.
        uint packed = color.Pack();
        Rlgl.Color4ub((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }
}
