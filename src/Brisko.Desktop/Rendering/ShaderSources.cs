/*
 * Holds the renderer's GLSL as constant strings, which ShaderProgram compiles in vertex and
 * fragment pairs. Shared pieces are joined in by concatenation: the sky gradient goes into both
 * the lit and the sky fragment shader, after their version line, while the screen triangle opens
 * its vertex shaders and so carries the version line itself. Uniform names are a contract with the
 * strings passed to ShaderProgram.Set, and a name that no longer matches is ignored by OpenGL
 * without an error. Attribute names follow raylib's defaults, by which it binds mesh and batch
 * data. The lit and sky shaders write encoded colour, so the screen effects after them work on
 * encoded values.
 */
namespace Brisko.Desktop.Rendering;

/// <summary>
/// The GLSL of the renderer. Light is mixed in linear colour and written out as sRGB. Vertex colours arrive in sRGB
/// and are made linear per vertex, which is cheaper than per pixel on a software rasteriser.
/// </summary>
internal static class ShaderSources
{
    /// <summary>
    /// Turns a unit direction into sky colour by its height alone, so the caller must normalise
    /// first. Both branches give the horizon colour at zero height, which leaves no seam there.
    /// Above it the sixth power makes the change quick near the horizon: at a height of 0.1 the mix
    /// is 1 - 0.9^6, about 0.47 of the way to the zenith. Below it the ground colour is reached in
    /// full at -1/6, about 10 degrees down. The three colours must be linear, and the lit shader
    /// needs them too, for the reflections of glossy surfaces.
    /// </summary>
    private const string SkyFunction = """
        uniform vec3 zenith;
        uniform vec3 horizon;
        uniform vec3 groundSky;

        vec3 skyColour(vec3 direction)
        {
            float up = direction.y;
            if (up < 0.0)
                return mix(horizon, groundSky, clamp(-up * 6.0, 0.0, 1.0));
            return mix(horizon, zenith, 1.0 - pow(1.0 - clamp(up, 0.0, 1.0), 6.0));
        }
        """;

    /// <summary>
    /// Places a vertex in the world once and uses that position both for lighting and for the
    /// projection. The matrices multiply column vectors, which is why ShaderProgram.Set transposes
    /// them on upload. The tint is applied after the vertex colour has been made linear, so its
    /// colour must already be linear; a vertex channel of 0.5 becomes about 0.22 before the tint.
    /// Alpha is coverage, not light, and skips the power. The normal leaves here without being
    /// normalised, because interpolation would shorten it again and the fragment shader normalises
    /// it per pixel.
    /// </summary>
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec2 vertexTexCoord;
        uniform mat4 model;
        uniform mat4 normalMatrix;
        uniform mat4 viewProjection;
        uniform vec4 tint;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec4 albedo;
        out vec2 uv;

        void main()
        {
            vec4 world = model * vec4(vertexPosition, 1.0);
            worldPosition = world.xyz;
            worldNormal = mat3(normalMatrix) * vertexNormal;
            albedo = vec4(pow(vertexColor.rgb, vec3(2.2)), vertexColor.a) * tint;
            uv = vertexTexCoord;
            gl_Position = viewProjection * world;
        }
        """;

    /// <summary>
    /// Works in linear colour from the texture to the last line, so light, reflections, emission
    /// and fog add up correctly before encoding. Unlit surfaces skip all lighting and gloss but
    /// still get emission and fog, and fog comes last so that glowing things fade too. The shadow
    /// lookup is made only where the sun faces the surface, and a point outside the shadow box
    /// counts as lit. With a texel of 1/2048, a point at 0.5 lies at 1023.5 texels, so texels 1023
    /// and 1024 weigh half each. A point light at half its range keeps a quarter of its strength.
    /// pointCount must not exceed 4, the arrays' length.
    /// </summary>
    public const string LitFragment = """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec4 albedo;
        in vec2 uv;
        uniform vec3 sunDirection;
        uniform vec3 sunColour;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 cameraPosition;
        uniform vec3 fogColour;
        uniform float fogDensity;
        uniform float fogStart;
        uniform vec3 emission;
        uniform float gloss;
        uniform float unlit;
        uniform float textured;
        uniform float flipRows;
        uniform float textureMix;
        uniform sampler2D texture0;
        uniform sampler2D texture1;
        uniform sampler2D shadowMap;
        uniform mat4 lightViewProjection;
        uniform float shadowStrength;
        uniform float shadowTexel;
        uniform int pointCount;
        uniform vec4 pointPositions[4];
        uniform vec3 pointColours[4];
        out vec4 finalColor;
        """ + SkyFunction + """

        // Each point light's w is its range; its light falls smoothly to nothing there.
        vec3 pointLight(vec3 position, vec3 normal)
        {
            vec3 sum = vec3(0.0);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 toLight = pointPositions[i].xyz - position;
                float distance = length(toLight);
                float reach = clamp(1.0 - distance / pointPositions[i].w, 0.0, 1.0);
                sum += pointColours[i] * reach * reach * max(dot(normal, toLight / max(distance, 1e-4)), 0.0);
            }
            return sum;
        }

        float sunShadow(vec3 position, vec3 normal)
        {
            if (shadowStrength <= 0.0)
                return 1.0;
            vec4 light = lightViewProjection * vec4(position + normal * 0.06, 1.0);
            vec3 at = light.xyz / light.w * 0.5 + 0.5;
            if (at.x <= 0.0 || at.x >= 1.0 || at.y <= 0.0 || at.y >= 1.0 || at.z >= 1.0)
                return 1.0;
            // Four neighbouring texels, each lit or not, mixed by where the point falls between them: a soft edge one texel wide.
            float reference = at.z - 0.0015;
            vec2 texels = at.xy / shadowTexel - 0.5;
            vec2 corner = floor(texels);
            vec2 between = texels - corner;
            vec2 first = (corner + 0.5) * shadowTexel;
            float a = step(reference, texture(shadowMap, first).r);
            float b = step(reference, texture(shadowMap, first + vec2(shadowTexel, 0.0)).r);
            float c = step(reference, texture(shadowMap, first + vec2(0.0, shadowTexel)).r);
            float d = step(reference, texture(shadowMap, first + vec2(shadowTexel)).r);
            float lit = mix(mix(a, b, between.x), mix(c, d, between.x), between.y);
            return mix(1.0, lit, shadowStrength);
        }

        void main()
        {
            vec4 base = albedo;
            if (textured > 0.5)
            {
                vec2 at = flipRows > 0.5 ? vec2(uv.x, 1.0 - uv.y) : uv;
                vec4 texel = texture(texture0, at);
                if (textureMix > 0.0)
                    texel = mix(texel, texture(texture1, at), textureMix);
                base *= vec4(pow(texel.rgb, vec3(2.2)), texel.a);
            }
            vec3 toEye = cameraPosition - worldPosition;
            float distance = length(toEye);
            vec3 colour;
            if (unlit > 0.5)
                colour = base.rgb;
            else
            {
                vec3 normal = normalize(worldNormal);
                vec3 view = toEye / max(distance, 1e-4);
                float sun = max(dot(normal, -sunDirection), 0.0);
                float shadow = sun > 0.0 ? sunShadow(worldPosition, normal) : 1.0;
                vec3 ambient = mix(ambientGround, ambientSky, normal.y * 0.5 + 0.5);
                colour = base.rgb * (ambient + sunColour * sun * shadow + pointLight(worldPosition, normal));
                if (gloss > 0.0)
                {
                    vec3 reflected = reflect(-view, normal);
                    float facing = 1.0 - max(dot(normal, view), 0.0);
                    float fresnel = 0.12 + 0.88 * facing * facing * facing * facing * facing;
                    colour = mix(colour, skyColour(reflected) * (0.55 + 0.45 * shadow), gloss * fresnel);
                    float highlight = pow(max(dot(reflected, -sunDirection), 0.0), 12.0 + 180.0 * gloss);
                    colour += sunColour * highlight * gloss * shadow;
                }
            }
            colour += emission * base.rgb;
            float fog = 1.0 - exp(-fogDensity * max(distance - fogStart, 0.0));
            colour = mix(colour, fogColour, fog);
            finalColor = vec4(pow(max(colour, vec3(0.0)), vec3(1.0 / 2.2)), base.a);
        }
        """;

    /// <summary>
    /// Carries a mesh's position, and nothing else, into the clip space of whichever view is being
    /// drawn, since depth is all that is wanted. For a picture that sunShadow in the lit shader
    /// will read, viewProjection must be the same matrix as lightViewProjection there: that
    /// function projects the world point again, maps -1 to 1 onto 0 to 1, and compares the result
    /// with the depth stored here. Any difference between the two matrices would shift the shadows
    /// away from what casts them.
    /// </summary>
    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 model;
        uniform mat4 viewProjection;

        void main()
        {
            gl_Position = viewProjection * model * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The depth comes from the rasteriser, not from this code, so the colour is only a
    /// placeholder; ShadowMap attaches no colour texture and masks colour writes between Begin and
    /// End. Nothing is sampled or discarded, so a surface leaves its whole triangle in the depth
    /// picture, whatever the alpha of its texture. Writing gl_FragDepth or discarding here would
    /// generally cost the early depth test.
    /// </summary>
    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;

        void main()
        {
            finalColor = vec4(1.0);
        }
        """;

    /// <summary>
    /// A triangle that covers the screen, made from the vertex number alone. It lies just inside the far end of the
    /// depth range, so that a depth test keeps it behind everything drawn before it.
    /// </summary>
    private const string ScreenCorner = """
        #version 330

        // The corner in the screen's 0-to-1 square, of which the triangle covers twice the width and height.
        vec2 screenCorner()
        {
            vec2 corner = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2));
            gl_Position = vec4(corner * 2.0 - 1.0, 0.99999, 1.0);
            return corner;
        }
        """;

    /// <summary>
    /// Needs no vertex data: a draw of three vertices with an empty vertex array bound is enough,
    /// as ScreenPasses.DrawCovering does it. Vertex numbers 0, 1 and 2 give the corners (0,0),
    /// (2,0) and (0,2), which lie at (-1,-1), (3,-1) and (-1,3) in clip space. What sticks out is
    /// clipped, so across the visible part screenUv runs from exactly 0 to 1, with 0 at the bottom
    /// row. The call to screenCorner also sets gl_Position, so it must stay even in a shader that
    /// has no use for the corner.
    /// </summary>
    public const string ScreenVertex = ScreenCorner + """

        out vec2 screenUv;

        void main()
        {
            screenUv = screenCorner();
        }
        """;

    /// <summary>
    /// The screen's triangle for the sky, with the way each corner looks into the world. Seen through a perspective
    /// camera that way changes evenly across the screen, so it is worked out at the corners and only turned into a
    /// direction for each pixel.
    /// </summary>
    public const string SkyVertex = ScreenCorner + """

        uniform mat4 inverseViewProjection;
        out vec3 ray;

        void main()
        {
            vec2 at = screenCorner() * 2.0 - 1.0;
            vec4 near = inverseViewProjection * vec4(at, -1.0, 1.0);
            vec4 far = inverseViewProjection * vec4(at, 1.0, 1.0);
            ray = far.xyz / far.w - near.xyz / near.w;
        }
        """;

    /// <summary>
    /// Layers the gradient, the sun's haze, its disc and then the clouds, so clouds cover the sun
    /// and later clouds cover earlier ones. The disc is full within about 2 degrees of the sun's
    /// direction and gone by about 2.4. A cloud's limits of -0.02 and 0.5 widths must stay inside
    /// CloudBelow and CloudAbove in ScreenPasses, or cloudBand would cut clouds off. A base at 10
    /// degrees with a width of 12 reaches up to 16, and its band runs from 9.64 to 16.12. The array
    /// length of 12 must match MaxClouds there. With no clouds the band is inverted, so no
    /// elevation passes the test.
    /// </summary>
    public const string SkyFragment = """
        #version 330
        in vec3 ray;
        uniform vec3 sunDisc;
        uniform vec3 sunColour;
        uniform vec3 cloudColour;
        uniform vec4 clouds[12];
        uniform int cloudCount;
        uniform vec2 cloudBand;
        out vec4 finalColor;
        """ + SkyFunction + """

        // A cloud is a row of puffs on a flat base: x, y are its centre in degrees of azimuth and elevation, z its width.
        float cloud(vec2 at, vec4 shape, out float shade)
        {
            vec2 local = (at - shape.xy) / shape.z;
            shade = 0.0;
            if (abs(local.x) > 0.6 || local.y < -0.02 || local.y > 0.5)
                return 0.0;
            float inside = -1.0;
            for (int i = 0; i < 5; i++)
            {
                float x = -0.36 + 0.18 * float(i);
                float radius = 0.13 + 0.07 * sin(float(i) * 2.1 + shape.w * 5.0) + (i == 2 ? 0.08 : 0.0);
                vec2 centre = vec2(x, radius * 0.55);
                inside = max(inside, radius - length(local - centre));
            }
            inside = min(inside, local.y);
            shade = clamp(1.0 - local.y * 5.0, 0.0, 1.0);
            return smoothstep(0.0, 0.012, inside);
        }

        void main()
        {
            vec3 direction = normalize(ray);
            vec3 colour = skyColour(direction);
            float toSun = dot(direction, sunDisc);
            float facing = max(toSun, 0.0);
            colour += sunColour * (0.3 * pow(facing, 60.0) + 0.5 * pow(facing, 900.0));
            colour = mix(colour, vec3(1.0, 0.96, 0.82), smoothstep(0.99915, 0.99940, toSun));
            // Most of the sky lies above or below every cloud, and is spared their loop.
            float elevation = degrees(asin(clamp(direction.y, -1.0, 1.0)));
            if (elevation >= cloudBand.x && elevation <= cloudBand.y)
            {
                vec2 at = vec2(degrees(atan(direction.x, direction.z)), elevation);
                for (int i = 0; i < cloudCount; i++)
                {
                    float shade;
                    float cover = cloud(at, clouds[i], shade);
                    vec3 lit = mix(cloudColour, cloudColour * vec3(0.8, 0.84, 0.95), shade);
                    colour = mix(colour, lit, cover * 0.97);
                }
            }
            finalColor = vec4(pow(colour, vec3(1.0 / 2.2)), 1.0);
        }
        """;

    /// <summary>Smooths edges by the luminance of the neighbours, then applies the camera's screen effects.</summary>
    public const string PostFragment = """
        #version 330
        in vec2 screenUv;
        uniform sampler2D texture0;
        uniform vec2 texel;
        uniform float smoothing;
        uniform float edgeBlur;
        uniform vec2 edgeBlurRadii;
        uniform vec2 edgeBlurCentre;
        uniform float correction;
        uniform sampler2D glow;
        uniform float glowStrength;
        out vec4 finalColor;

        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

        // The picture is the output's size, so a pixel and its neighbours are whole texels: fetched, not filtered,
        // and held to the picture's edge as its clamping would hold them.
        vec3 pixel(ivec2 at)
        {
            return texelFetch(texture0, clamp(at, ivec2(0), textureSize(texture0, 0) - 1), 0).rgb;
        }

        vec3 smoothed(vec2 at)
        {
            ivec2 here = ivec2(gl_FragCoord.xy);
            vec3 centre = pixel(here);
            if (smoothing < 0.5)
                return centre;
            float nw = luma(pixel(here + ivec2(-1, -1)));
            float ne = luma(pixel(here + ivec2(1, -1)));
            float sw = luma(pixel(here + ivec2(-1, 1)));
            float se = luma(pixel(here + ivec2(1, 1)));
            float m = luma(centre);
            float lo = min(m, min(min(nw, ne), min(sw, se)));
            float hi = max(m, max(max(nw, ne), max(sw, se)));
            if (hi - lo < max(0.04, hi * 0.12))
                return centre;
            vec2 direction = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(direction.x), abs(direction.y)) + reduce);
            direction = clamp(direction * scale, vec2(-8.0), vec2(8.0)) * texel;
            vec3 a = 0.5 * (texture(texture0, at - direction / 6.0).rgb + texture(texture0, at + direction / 6.0).rgb);
            vec3 b = a * 0.5 + 0.25 * (texture(texture0, at - direction * 0.5).rgb + texture(texture0, at + direction * 0.5).rgb);
            float lb = luma(b);
            return (lb < lo || lb > hi) ? a : b;
        }

        void main()
        {
            vec3 colour = smoothed(screenUv);
            if (edgeBlur > 0.0)
            {
                vec2 offset = screenUv - edgeBlurCentre;
                float aspect = texel.y / texel.x;
                float reach = length(offset * vec2(aspect, 1.0));
                float amount = edgeBlur * smoothstep(edgeBlurRadii.x, edgeBlurRadii.y, reach);
                if (amount > 0.0)
                {
                    vec3 sum = colour;
                    for (int i = 1; i < 6; i++)
                        sum += texture(texture0, screenUv - offset * amount * 0.04 * float(i)).rgb;
                    colour = sum / 6.0;
                }
            }
            if (glowStrength > 0.0)
                colour += texture(glow, screenUv).rgb * glowStrength;
            if (correction > 0.5)
            {
                float grey = luma(colour);
                colour = mix(vec3(grey), colour, 1.12);
                colour = (colour - 0.5) * 1.06 + 0.5;
            }
            finalColor = vec4(clamp(colour, 0.0, 1.0), 1.0);
        }
        """;

    /// <summary>
    /// Keeps what is brighter than the threshold, for the glow; the picture is read at a quarter of its size. It goes by
    /// brightness, not by the strongest channel, so that sunlit sand does not glow while lamps and flames do.
    /// </summary>
    public const string BrightFragment = """
        #version 330
        in vec2 screenUv;
        uniform sampler2D texture0;
        uniform float threshold;
        out vec4 finalColor;

        void main()
        {
            vec3 colour = texture(texture0, screenUv).rgb;
            float light = dot(colour, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(colour * smoothstep(threshold, 1.0, light), 1.0);
        }
        """;

    /// <summary>One direction of a Gaussian blur, nine taps wide.</summary>
    public const string BlurFragment = """
        #version 330
        in vec2 screenUv;
        uniform sampler2D texture0;
        uniform vec2 step;
        out vec4 finalColor;

        void main()
        {
            vec3 sum = texture(texture0, screenUv).rgb * 0.227;
            sum += (texture(texture0, screenUv + step * 1.385).rgb + texture(texture0, screenUv - step * 1.385).rgb) * 0.316;
            sum += (texture(texture0, screenUv + step * 3.231).rgb + texture(texture0, screenUv - step * 3.231).rgb) * 0.070;
            finalColor = vec4(sum, 1.0);
        }
        """;

    /// <summary>Particles, billboards and skid marks: vertex colour times a texture, in fog.</summary>
    public const string SpriteVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 uv;
        out vec4 colour;
        out vec3 worldPosition;

        void main()
        {
            uv = vertexTexCoord;
            colour = vertexColor;
            worldPosition = vertexPosition;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Blends encoded colours as they are, without the linear step of the lit shader, so fogColour
    /// must arrive in sRGB here, as SpritePass sends it. The fog formula is the same as for
    /// surfaces, which makes sprites fade along with what stands beside them. Additive sprites fade
    /// towards black instead of the fog colour, because adding fog to the picture would brighten
    /// it. With a density of 0.02, a start of 10 and a distance of 60, fog is 1 - exp(-1), about
    /// 0.63, so an additive sprite keeps 0.37 of its colour. Alpha is left alone for the blending.
    /// </summary>
    public const string SpriteFragment = """
        #version 330
        in vec2 uv;
        in vec4 colour;
        in vec3 worldPosition;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 cameraPosition;
        uniform vec3 fogColour;
        uniform float fogDensity;
        uniform float fogStart;
        uniform float additive;
        out vec4 finalColor;

        void main()
        {
            vec4 texel = texture(texture0, uv) * colour * colDiffuse;
            float fog = 1.0 - exp(-fogDensity * max(length(cameraPosition - worldPosition) - fogStart, 0.0));
            if (additive > 0.5)
                texel.rgb *= 1.0 - fog;
            else
                texel.rgb = mix(texel.rgb, fogColour, fog);
            finalColor = texel;
        }
        """;
}
