using Raylib_cs;

namespace Cranksprint.Desktop.Graphics;

/// <summary>A compiled pair of shaders from the "shaders" folder. Values are set while it is in use.</summary>
internal sealed unsafe class ShaderProgram : NativeOwner
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="name">Names the ".vert" and ".frag" files.</param>
    /// <param name="switches">Preprocessor symbols that choose a variant.</param>
    public ShaderProgram(string name, params IEnumerable<string> switches)
    {
        var prelude = $"#version 330\n{string.Concat(switches.Select(symbol => $"#define {symbol}\n"))}{Source("common.glsl")}";
        _shader = Raylib.LoadShaderFromMemory(prelude + Source($"{name}.vert"), prelude + Source($"{name}.frag"));
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver refused the \"{name}\" shader.");
        }
    }

    public void Use()
    {
        ThrowIfDisposed();
        Rlgl.EnableShader(_shader.Id);
        DriverState.Count(DriverCall.Program);
    }

    public void Set(string name, int value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Rlgl.SetUniform(Find(name), first, (int)ShaderUniformDataType.Vec4, values.Length);
        }
    }

    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Find(name), Matrix4x4.Transpose(value));

    protected override void Release() => Raylib.UnloadShader(_shader);

    private static string Source(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{file}") ?? throw new FileNotFoundException(file));
        return reader.ReadToEnd();
    }

    private int Find(string name)
    {
        DriverState.Count(DriverCall.Uniform);
        if (!_locations.TryGetValue(name, out var location))
        {
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        }

        return location;
    }
}
