using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cranksprint.Desktop.Graphics;

/// <summary>
/// A compiled pair of shaders from the "shaders" folder. Values are set while it is in use. The program keeps what it
/// was given, so a value that has not changed is not handed to the driver again.
/// </summary>
internal sealed unsafe class ShaderProgram : NativeOwner
{
    /// <summary>What the driver answers for a name that the shaders do not use, or that the compiler took out.</summary>
    private const int Unused = -1;

    private readonly Shader _shader;
    private readonly Dictionary<string, Uniform> _uniforms = [];

    /// <param name="name">Names the ".vert" and ".frag" files.</param>
    /// <param name="switches">Preprocessor symbols that choose a variant, each perhaps with its value after a space.</param>
    /// <param name="extension">One that the shaders need of the driver.</param>
    public ShaderProgram(string name, IEnumerable<string>? switches = null, string? extension = null)
    {
        var needs = extension is null ? "" : $"#extension {extension} : require\n";
        var symbols = string.Concat((switches ?? []).Select(symbol => $"#define {symbol}\n"));
        var prelude = $"#version 330\n{needs}{symbols}{Source("common.glsl")}";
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

    public void Set(string name, int value)
    {
        if (IsNew(name, new ReadOnlySpan<int>(in value), out var location))
        {
            Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);
        }
    }

    public void Set(string name, Vector3 value)
    {
        if (IsNew(name, new ReadOnlySpan<Vector3>(in value), out var location))
        {
            Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);
        }
    }

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        if (IsNew(name, values, out var location))
        {
            fixed (Vector4* first = values)
            {
                Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
            }
        }
    }

    public void Set(string name, in Matrix4x4 value)
    {
        if (IsNew(name, new ReadOnlySpan<Matrix4x4>(in value), out var location))
        {
            Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));
        }
    }

    protected override void Release() => Raylib.UnloadShader(_shader);

    private static string Source(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{file}") ?? throw new FileNotFoundException(file));
        return reader.ReadToEnd();
    }

    /// <summary>Whether the value differs, to the bit, from what the program last had; if so, it is kept as the new one.</summary>
    private bool IsNew<T>(string name, ReadOnlySpan<T> value, out int location)
        where T : unmanaged
    {
        if (!_uniforms.TryGetValue(name, out var uniform))
        {
            _uniforms[name] = uniform = new Uniform(Raylib.GetShaderLocation(_shader, name));
        }

        location = uniform.Location;
        var bytes = MemoryMarshal.AsBytes(value);
        if (location == Unused || (uniform.Value is { } last && bytes.SequenceEqual(last.AsSpan(0, uniform.Length))))
        {
            return false;
        }

        // Arrays are set at many lengths, frame after frame: the copy grows to the longest and stays.
        if (uniform.Value is not { } kept || kept.Length < bytes.Length)
        {
            uniform.Value = kept = new byte[bytes.Length];
        }

        bytes.CopyTo(kept);
        uniform.Length = bytes.Length;
        DriverState.Count(DriverCall.Uniform);
        return true;
    }

    private sealed class Uniform(int location)
    {
        public int Location => location;

        /// <summary>Null until it is first set: until then the driver holds zeros, which a first value may well be.</summary>
        public byte[]? Value { get; set; }

        /// <summary>How much of <see cref="Value"/> the driver last had.</summary>
        public int Length { get; set; }
    }
}
