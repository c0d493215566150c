using System.Runtime.InteropServices;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Headway.Desktop;

/// <summary>A linked pair of shaders. Setting a uniform that this variant lacks does nothing.</summary>
internal sealed class ShaderProgram
{
    public const int RoomUnit = 1;
    public const int MirrorUnit = 2;
    public const int BloomUnit = 3;
    public const int MaskUnit = 4;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, ShaderFeatures features)
    {
        this.gl = gl;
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

        Use();
        Set("uRoom", RoomUnit);
        Set("uMirror", MirrorUnit);
        Set("uBloom", BloomUnit);
        Set("uMask", MaskUnit);
    }

    /// <summary>The number of the last pass whose shared uniforms it was given.</summary>
    public int Pass { get; set; }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, params ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Find(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values) =>
        gl.UniformMatrix4(Find(name), (uint)values.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(values));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Find(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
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
}
