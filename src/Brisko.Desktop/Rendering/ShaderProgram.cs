using Raylib_cs;

namespace Brisko.Desktop.Rendering;

/// <summary>A compiled shader with its uniform locations looked up once.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertex, string fragment)
    {
        Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // A shader that fails to compile only warns, and drawing with it shows nothing.
        if (!Raylib.IsShaderValid(Shader) || Shader.Id == Rlgl.GetShaderIdDefault())
            throw new GraphicsUnavailableException("A shader of the renderer did not compile on this graphics driver.");
    }

    public Shader Shader { get; }

    public void Set(string name, float value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Float);

    public void Set(string name, int value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Int);

    public void Set(string name, Vector2 value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Vec4);

    public void Set(string name, Span<Vector3> values) =>
        Raylib.SetShaderValueV(Shader, Location(name), values, ShaderUniformDataType.Vec3, values.Length);

    public void Set(string name, Span<Vector4> values) =>
        Raylib.SetShaderValueV(Shader, Location(name), values, ShaderUniformDataType.Vec4, values.Length);

    /// <summary>Takes a System.Numerics matrix for row vectors, which the shader reads for column vectors.</summary>
    public void Set(string name, Matrix4x4 value) => Raylib.SetShaderValueMatrix(Shader, Location(name), Matrix4x4.Transpose(value));

    /// <summary>Binds a texture to a sampler; slot 0 is the one that raylib's batch also uses.</summary>
    public void SetTexture(string name, uint textureId, int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(textureId);
        Rlgl.SetUniformSampler(Location(name), textureId);
        Raylib.SetShaderValue(Shader, Location(name), slot, ShaderUniformDataType.Sampler2D);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = Raylib.GetShaderLocation(Shader, name);
        return location;
    }
}
