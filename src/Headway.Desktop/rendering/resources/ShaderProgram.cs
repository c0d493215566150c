using System.Runtime.InteropServices;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>
/// A linked pair of shaders. Setting a uniform that this variant lacks does nothing, and so does setting one to what
/// it holds already: each call is work for the driver's thread, which binds the scene's draws one after another.
/// </summary>
internal sealed class ShaderProgram
{
    public const int RoomUnit = 1;
    public const int MirrorUnit = 2;
    public const int BloomUnit = 3;
    public const int MaskUnit = 4;
    public const int TexelsUnit = 5;

    /// <summary>Where the placements buffer is bound, for the programs that read a copy's matrix from it.</summary>
    public const uint PlacementsBinding = 0;

    private readonly GL gl;
    private readonly DriverCalls calls;
    private readonly uint handle;
    private readonly Dictionary<string, Uniform> uniforms = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, ShaderFeatures features, DriverCalls calls)
    {
        (this.gl, this.calls) = (gl, calls);
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        var prelude =
            $"#version 330 core\n{string.Concat(defines)}{Read("common.glsl")}{Read("lighting.glsl")}#line 1\n";

        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, prelude + Read(vertexFile));
        Attach(ShaderType.FragmentShader, prelude + Read(fragmentFile));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} ({features}): {gl.GetProgramInfoLog(handle)}");
        var placements = gl.GetUniformBlockIndex(handle, "Placements");
        if (placements != uint.MaxValue) gl.UniformBlockBinding(handle, placements, PlacementsBinding);

        Use();
        Set("uRoom", RoomUnit);
        Set("uMirror", MirrorUnit);
        Set("uBloom", BloomUnit);
        Set("uMask", MaskUnit);
        Set("uTexels", TexelsUnit);
    }

    /// <summary>The number of the last pass whose shared uniforms it was given.</summary>
    public int Pass { get; set; }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value)
    {
        if (Changes(name, [BitConverter.Int32BitsToSingle(value)], out var location)) gl.Uniform1(location, value);
    }

    public void Set(string name, float value)
    {
        if (Changes(name, [value], out var location)) gl.Uniform1(location, value);
    }

    public void Set(string name, Vector2 value)
    {
        if (Changes(name, [value.X, value.Y], out var location)) gl.Uniform2(location, value.X, value.Y);
    }

    public void Set(string name, Vector3 value)
    {
        if (Changes(name, [value.X, value.Y, value.Z], out var location))
            gl.Uniform3(location, value.X, value.Y, value.Z);
    }

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        var floats = MemoryMarshal.Cast<Vector4, float>(values);
        if (Changes(name, floats, out var location)) gl.Uniform4(location, (uint)values.Length, floats);
    }

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        var floats = MemoryMarshal.Cast<Matrix4x4, float>(values);
        if (Changes(name, floats, out var location)) gl.UniformMatrix4(location, (uint)values.Length, false, floats);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Whether the uniform is in this variant and is to be given other values than it was last, which it then keeps.
    /// Values are compared by their bits, so that a negative zero or a NaN is given as it is.
    /// </summary>
    private bool Changes(string name, ReadOnlySpan<float> values, out int location)
    {
        if (!uniforms.TryGetValue(name, out var uniform))
            uniforms[name] = uniform = new Uniform(gl.GetUniformLocation(handle, name));
        location = uniform.Location;
        if (location < 0) return false;
        var bits = MemoryMarshal.Cast<float, int>(values);
        if (uniform.Last.AsSpan().SequenceEqual(bits)) return false;
        if (uniform.Last.Length != bits.Length) uniform.Last = new int[bits.Length];
        bits.CopyTo(uniform.Last);
        (calls.Uniforms, calls.UniformBytes) = (calls.Uniforms + 1, calls.UniformBytes + bits.Length * sizeof(int));
        return true;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{type}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    /// <summary>Where a uniform is, and the bits of the values it was last given; none before the first.</summary>
    private sealed class Uniform(int location)
    {
        public int Location { get; } = location;
        public int[] Last { get; set; } = [];
    }
}
