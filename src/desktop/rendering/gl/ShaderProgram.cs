/*
 * Compiles and links one vertex and fragment shader pair, then keeps what is needed to set its
 * uniforms cheaply. The constructor does the slow work: it attaches both stages, links, looks up a
 * location for each Uniform, and ties samplers and the view block to fixed slots. Afterwards
 * callers make the program current with Use and then call the Set overloads, which write to
 * whichever program is current. ShaderFamily does the first step before it hands a program out.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Plover.Desktop;

/// <summary>
/// A linked pair of shaders. Setting a uniform that it lacks does nothing, and so does setting one to the value that it holds:
/// a software renderer copies all of a program's uniforms again for the next draw after any of them changes.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    public const uint ViewBlockBinding = 0;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint name;
    /// <summary>
    /// Indexed by the value of Uniform, as are the three arrays below, so the enum's values must
    /// run from 0 without gaps. An entry is -1 where the linked program lacks the uniform, and
    /// OpenGL ignores writes to that location.
    /// </summary>
    private readonly int[] locations;
    private readonly Vector4[] heldVectors = new Vector4[Enum.GetValues<Uniform>().Length];
    private readonly int?[] heldNumbers = new int?[Enum.GetValues<Uniform>().Length];
    /// <summary>
    /// Tells a vector never sent from one sent as zero, since heldVectors starts out as zeros.
    /// </summary>
    private readonly bool[] holdsVector = new bool[Enum.GetValues<Uniform>().Length];

    public ShaderProgram(Gpu gpu, string vertexFile, string fragmentFile, ShaderFeatures features, int lampCount = 0)
    {
        this.gpu = gpu;
        gl = gpu.Gl;
        name = gpu.Create(GlObjectKind.Program);
        Attach(ShaderType.VertexShader, vertexFile, features, lampCount);
        Attach(ShaderType.FragmentShader, fragmentFile, features, lampCount);
        gl.LinkProgram(name);
        if (gl.GetProgram(name, ProgramPropertyARB.LinkStatus) == 0)
        {
            // Thrown before ShaderFamily stores the program, so the next request for the same
            // features compiles again.
            throw new InvalidOperationException($"{fragmentFile} ({features}) does not link: {gl.GetProgramInfoLog(name)}");
        }

        locations = [.. Enum.GetNames<Uniform>().Select(Locate)];
        BindSharedInputs();
    }

    public void Use() => gpu.UseProgram(name);

    public void Set(Uniform uniform, int value)
    {
        // A number never sent is held as null, which differs from 0, so a first 0 is still sent.
        if (heldNumbers[(int)uniform] != value)
        {
            heldNumbers[(int)uniform] = value;
            gl.Uniform1(locations[(int)uniform], value);
            gpu.NoteUniformSent();
        }
    }

    public void Set(Uniform uniform, Color value) => Set(uniform, value.ToVector());

    public void Set(Uniform uniform, Vector4 value)
    {
        if (!holdsVector[(int)uniform] || heldVectors[(int)uniform] != value)
        {
            holdsVector[(int)uniform] = true;
            heldVectors[(int)uniform] = value;
            gl.Uniform4(locations[(int)uniform], 1, (float*)&value);
            gpu.NoteUniformSent();
        }
    }

    /// <summary>Sets an array, which is sent whatever it held.</summary>
    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        // The array overwrites the location that a single vector would use, so the held vector no
        // longer counts and the next one is sent even if equal.
        holdsVector[(int)uniform] = false;
        fixed (Vector4* first = values)
        {
            gl.Uniform4(locations[(int)uniform], (uint)values.Length, (float*)first);
        }

        gpu.NoteUniformSent();
    }

    public void Set(Uniform uniform, Matrix4x4 value)
    {
        // Sent untransposed: OpenGL reads the rows of Matrix4x4 as columns, which turns its
        // row-vector convention into the shaders' matrix-times-column one.
        gl.UniformMatrix4(locations[(int)uniform], 1, false, (float*)&value);
        gpu.NoteUniformSent();
    }

    /// <summary>
    /// WorldToMap, for example, is looked up as worldToMap.
    /// </summary>
    private int Locate(string uniform) => gl.GetUniformLocation(name, JsonNamingPolicy.CamelCase.ConvertName(uniform));

    private void Attach(ShaderType stage, string file, ShaderFeatures features, int lampCount)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, ShaderSource.Load(file, features, lampCount));
        gl.CompileShader(shader);
        // The log is read before the shader is deleted, and the exception waits until after, so a
        // failed compile leaves no loose shader object. Deleting an attached shader only marks it;
        // the program keeps it.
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
        // Uniform1 writes to the current program, so this one must be current before its samplers
        // are set.
        Use();
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
        {
            gl.Uniform1(Locate(slot.ToString()), (int)slot);
        }

        uint viewBlock = gl.GetUniformBlockIndex(name, "View");
        // OpenGL returns the largest uint for a block that the program does not have.
        if (viewBlock != uint.MaxValue)
        {
            gl.UniformBlockBinding(name, viewBlock, ViewBlockBinding);
        }
    }
}
