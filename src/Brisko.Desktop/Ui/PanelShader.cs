/*
 * Draws a panel as a single quad whose fragment shader works out the shape from a signed distance.
 * The constructor compiles the shader and looks up its uniforms; each Draw then sets them for one
 * panel and emits a quad enlarged to leave room for skew, shadow and smooth edges. Lengths are
 * multiplied by the screen scale before they reach the shader, so it works in pixels measured from
 * the panel's centre, with y running up. The uniform names in the source and in the constructor
 * must match.
 */
using Brisko.Engine.Ui;
using Raylib_cs;
using Color = Brisko.Engine.Graphics.Color;

namespace Brisko.Desktop.Ui;

/// <summary>
/// Draws panels as a distance field over one quad: rounded, skewed, with a vertical gradient, an outline and a
/// soft drop shadow, all smooth at any size. The quad's texture coordinates are the panel's local pixels.
/// </summary>
internal sealed class PanelShader : IDisposable
{
    /// <summary>
    /// The attribute names and mvp are the ones raylib binds by default, so renaming them would cut
    /// the shader off from its input.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 local;
        out vec4 tint;
        void main() {
            local = vertexTexCoord;
            tint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The box function is negative inside, zero on the edge and positive outside. For size 100 by
    /// 40 and radius 10, the centre gives -20 and the point (50, 0) gives 0. Dividing by fwidth
    /// turns the distance into pixels, so edges fade over about one pixel. The outline lies inside
    /// the edge, the gradient runs from topColor at the top to bottomColor at the bottom, and the
    /// shadow is the same box moved by its offset and blended beneath the body.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec2 local;
        in vec4 tint;
        uniform vec2 size;
        uniform float radius;
        uniform float skew;
        uniform float outline;
        uniform vec4 topColor;
        uniform vec4 bottomColor;
        uniform vec4 outlineColor;
        uniform vec4 shadowColor;
        uniform vec2 shadowOffset;
        uniform float softness;
        out vec4 finalColor;

        float box(vec2 p) {
            p.x -= skew * p.y;
            vec2 q = abs(p) - size * 0.5 + radius;
            return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
        }

        void main() {
            float d = box(local);
            float aa = max(fwidth(d), 0.0001);
            float face = clamp(0.5 - d / aa, 0.0, 1.0);
            float t = clamp(0.5 - local.y / size.y, 0.0, 1.0);
            vec4 fill = mix(topColor, bottomColor, t);
            float inner = outline > 0.0 ? clamp(0.5 - (d + outline) / aa, 0.0, 1.0) : 1.0;
            vec4 body = mix(outlineColor, fill, inner);
            body.a *= face;
            float ds = box(local - shadowOffset);
            float shadow = shadowColor.a * (1.0 - smoothstep(-softness - aa, softness + aa, ds));
            float a = body.a + shadow * (1.0 - body.a);
            vec3 rgb = a > 0.0 ? (body.rgb * body.a + shadowColor.rgb * shadow * (1.0 - body.a)) / a : vec3(0.0);
            finalColor = vec4(rgb, a) * tint;
        }
        """;

    /// <summary>A panel shrunk below this many pixels per unit is not drawn.</summary>
    private const float MinScale = 1e-3f;

    private readonly Shader shader;
    private readonly int size, radius, skew, outline, top, bottom, outlineColor, shadowColor, shadowOffset, softness;

    /// <summary>
    /// Needs an open graphics context, so UiPainter creates it in Load and not in its own
    /// constructor.
    /// </summary>
    public PanelShader()
    {
        shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        if (!Raylib.IsShaderValid(shader))
            throw new InvalidOperationException("The panel shader did not compile.");
        size = Location("size");
        radius = Location("radius");
        skew = Location("skew");
        outline = Location("outline");
        top = Location("topColor");
        bottom = Location("bottomColor");
        outlineColor = Location("outlineColor");
        shadowColor = Location("shadowColor");
        shadowOffset = Location("shadowOffset");
        softness = Location("softness");
    }

    /// <summary>Draws the panel in its place on the screen, faded by the alpha.</summary>
    public void Draw(Panel panel, ScreenSpace screen, float alpha)
    {
        var rect = panel.Rect.LocalRect;
        float scale = screen.Scale;
        // The guard also keeps the division by scale below, and the shader's division by the
        // height, away from zero.
        if (rect.Width <= 0 || rect.Height <= 0 || scale < MinScale)
            return;
        var half = rect.Size / 2;
        float shadowReach = panel.ShadowColor.A > 0 ? panel.ShadowSoftness + Math.Max(Math.Abs(panel.ShadowOffset.X), Math.Abs(panel.ShadowOffset.Y)) : 0;
        // Room around the panel, in local units: the sideways shift of the skewed edges, the
        // shadow's reach and two pixels for smoothing. With skew 0.2, height 40, softness 8,
        // shadow offset (3, -6) and scale 2, it is 4 + 14 + 1 = 19. Too small a margin would cut
        // the shadow off in a straight line.
        float margin = MathF.Abs(panel.Skew) * half.Y + shadowReach + 2 / scale;

        Raylib.BeginShaderMode(shader);
        Set(size, rect.Size * scale);
        // The radius is held to half the shorter side: a 100 by 40 panel asking for 30 gets 20,
        // which gives fully round ends.
        Set(radius, Math.Min(panel.CornerRadius, Math.Min(half.X, half.Y)) * scale);
        // Skew is a ratio of x to y, so unlike the lengths it is not scaled.
        Set(skew, panel.Skew);
        // A transparent outline must count as no outline, or the shader would blend the rim of the
        // fill away to nothing.
        Set(outline, panel.OutlineColor.A > 0 ? panel.OutlineWidth * scale : 0);
        Set(top, panel.Color * panel.Tint);
        Set(bottom, panel.BottomColor * panel.Tint);
        Set(outlineColor, panel.OutlineColor);
        Set(shadowColor, panel.ShadowColor);
        Set(shadowOffset, panel.ShadowOffset * scale);
        Set(softness, panel.ShadowSoftness * scale);

        var center = rect.Center;
        var reach = half + new Vector2(margin);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        // The vertex colour multiplies the finished pixel, so the alpha fades fill, outline and
        // shadow together as one picture.
        Rlgl.Color4f(1, 1, 1, alpha);
        Corner(screen, center, new Vector2(-reach.X, reach.Y), scale);
        Corner(screen, center, new Vector2(-reach.X, -reach.Y), scale);
        Corner(screen, center, new Vector2(reach.X, -reach.Y), scale);
        Corner(screen, center, new Vector2(reach.X, reach.Y), scale);
        Rlgl.End();
        Rlgl.SetTexture(0);
        // Leaving shader mode draws the queued quad while the uniforms still hold this panel's
        // values. If panels were batched together, they would all take the values of the last one.
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>
    /// The texture coordinate keeps y running up while the screen point is flipped, so positive y
    /// in the shader means the panel's top.
    /// </summary>
    private static void Corner(ScreenSpace screen, Vector2 center, Vector2 offset, float scale)
    {
        Rlgl.TexCoord2f(offset.X * scale, offset.Y * scale);
        var point = screen.ToScreen(center + offset);
        Rlgl.Vertex2f(point.X, point.Y);
    }

    /// <summary>
    /// An unknown name gives -1, and setting a uniform there does nothing and reports nothing, so a
    /// misspelt name only shows in the picture.
    /// </summary>
    private int Location(string name) => Raylib.GetShaderLocation(shader, name);

    private void Set(int location, float value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Float);

    private void Set(int location, Vector2 value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec2);

    private void Set(int location, Color color) =>
        Raylib.SetShaderValue(shader, location, new Vector4(color.R, color.G, color.B, color.A), ShaderUniformDataType.Vec4);
}
