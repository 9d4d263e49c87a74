using System.Text.Json;
using Silk.NET.OpenGL;

namespace Plover.Desktop;

/// <summary>A linked pair of shaders. Setting a uniform that it lacks does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    public const uint ViewBlockBinding = 0;

    private readonly GL gl;
    private readonly uint name;
    private readonly int[] locations;

    public ShaderProgram(Gpu gpu, string vertexFile, string fragmentFile, ShaderFeatures features)
    {
        gl = gpu.Gl;
        name = gpu.Create(GlObjectKind.Program);
        Attach(ShaderType.VertexShader, vertexFile, features);
        Attach(ShaderType.FragmentShader, fragmentFile, features);
        gl.LinkProgram(name);
        if (gl.GetProgram(name, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{fragmentFile} ({features}) does not link: {gl.GetProgramInfoLog(name)}");
        }

        locations = [.. Enum.GetNames<Uniform>().Select(Locate)];
        BindSharedInputs();
    }

    public void Use() => gl.UseProgram(name);

    public void Set(Uniform uniform, int value) => gl.Uniform1(locations[(int)uniform], value);

    public void Set(Uniform uniform, Color value) => Set(uniform, value.ToVector());

    public void Set(Uniform uniform, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            gl.Uniform4(locations[(int)uniform], (uint)values.Length, (float*)first);
        }
    }

    public void Set(Uniform uniform, Matrix4x4 value) => gl.UniformMatrix4(locations[(int)uniform], 1, false, (float*)&value);

    private int Locate(string uniform) => gl.GetUniformLocation(name, JsonNamingPolicy.CamelCase.ConvertName(uniform));

    private void Attach(ShaderType stage, string file, ShaderFeatures features)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, ShaderSource.Load(file, features));
        gl.CompileShader(shader);
        string? problem = gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0 ? gl.GetShaderInfoLog(shader) : null;
        gl.AttachShader(name, shader);
        gl.DeleteShader(shader);
        if (problem is not null)
        {
            throw new InvalidOperationException($"{file} ({features}) does not compile: {problem}");
        }
    }

    private void BindSharedInputs()
    {
        Use();
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
        {
            gl.Uniform1(Locate(slot.ToString()), (int)slot);
        }

        uint viewBlock = gl.GetUniformBlockIndex(name, "View");
        if (viewBlock != uint.MaxValue)
        {
            gl.UniformBlockBinding(name, viewBlock, ViewBlockBinding);
        }
    }
}
