using Silk.NET.OpenGL;

namespace Plover.Desktop;

/// <summary>The OpenGL context. Objects are made and triangles are drawn through it, so that both are counted.</summary>
internal sealed unsafe class Gpu : IDisposable
{
    /// <summary>
    /// Bytes of pixels moved to or from the GPU at a time. Whole pictures would take buffers of megabytes, which the shared
    /// pool keeps or lets go of as it likes.
    /// </summary>
    public const int MostBandBytes = 256 * 1024;

    private readonly HashSet<(GlObjectKind Kind, uint Name)> objects = [];
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software rasterizer", "basic render driver", "gdi generic"];

    /// <summary>
    /// Draws after which a software renderer is handed what it has been given so far. It shades a frame only once it is flushed,
    /// and its threads would otherwise stand idle while every draw of the frame is set up on this one; in parts, they shade
    /// the first while the rest is still being set up.
    /// </summary>
    private const int DrawsPerPart = 30;

    private readonly uint noVertices;
    private readonly bool drawsInParts;
    private int drawsInPart;

    // What the context was last set to, so that a draw sets only what differs: each change costs a software renderer work
    // at the next draw.
    private RasterState? applied;
    private uint programInUse;

    // What the last draw drew with, to count what each draw changed.
    private uint programDrawn;
    private uint verticesDrawn;
    private bool uniformsSent;

    public Gpu(GL gl)
    {
        Gl = gl;
        bool isSoftware = IsSoftware(gl.GetStringS(StringName.Renderer));
        MaxSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
        MaxAnisotropy = FindUsableAnisotropy(gl, isSoftware);
        if (isSoftware)
        {
            NativeHeap.KeepFreedMemory();
        }

        drawsInParts = isSoftware;

        StartsAtAnyInstance = gl.IsExtensionPresent("ARB_base_instance");
        noVertices = Create(GlObjectKind.VertexArray);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    /// <summary>Whether the context draws with the processor: Mesa's llvmpipe or softpipe, and the stand-ins of other systems.</summary>
    /// <param name="rendererName">The renderer's name, as the context gives it.</param>
    public static bool IsSoftware(string? rendererName) =>
        rendererName is not null && SoftwareRenderers.Any(software => rendererName.Contains(software, StringComparison.OrdinalIgnoreCase));

    public int MaxSamples { get; }

    public float MaxAnisotropy { get; }

    /// <summary>
    /// Whether a draw can start at a later instance. Without it, instanced attributes have to be pointed afresh for each draw,
    /// which a software renderer pays for in setting up its vertex fetch again.
    /// </summary>
    public bool StartsAtAnyInstance { get; }

    public int LiveObjects => objects.Count;

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Draws since the last reset that used another program than the draw before.</summary>
    public int ProgramChanges { get; private set; }

    /// <summary>Draws since the last reset that kept the program of the draw before but not all of its uniforms.</summary>
    public int UniformChanges { get; private set; }

    /// <summary>Draws since the last reset that took their vertices from another mesh than the draw before.</summary>
    public int MeshChanges { get; private set; }

    public void ResetCounts() => (DrawCalls, Triangles, ProgramChanges, UniformChanges, MeshChanges) = (0, 0, 0, 0, 0);

    /// <summary>Notes that a uniform of the program in use was given a new value.</summary>
    public void NoteUniformSent() => uniformsSent = true;

    public uint Create(GlObjectKind kind)
    {
        uint name = kind switch
        {
            GlObjectKind.Buffer => Gl.GenBuffer(),
            GlObjectKind.VertexArray => Gl.GenVertexArray(),
            GlObjectKind.Texture => Gl.GenTexture(),
            GlObjectKind.Renderbuffer => Gl.GenRenderbuffer(),
            GlObjectKind.Framebuffer => Gl.GenFramebuffer(),
            _ => Gl.CreateProgram(),
        };
        objects.Add((kind, name));
        return name;
    }

    /// <summary>Harmless for an object that was never made.</summary>
    public void Delete(GlObjectKind kind, uint name)
    {
        if (!objects.Remove((kind, name)))
        {
            return;
        }

        Action<GL, uint> delete = kind switch
        {
            GlObjectKind.Buffer => static (gl, name) => gl.DeleteBuffer(name),
            GlObjectKind.VertexArray => static (gl, name) => gl.DeleteVertexArray(name),
            GlObjectKind.Texture => static (gl, name) => gl.DeleteTexture(name),
            GlObjectKind.Renderbuffer => static (gl, name) => gl.DeleteRenderbuffer(name),
            GlObjectKind.Framebuffer => static (gl, name) => gl.DeleteFramebuffer(name),
            _ => static (gl, name) => gl.DeleteProgram(name),
        };
        delete(Gl, name);
    }

    /// <summary>Makes a smoothly filtered, clamped texture with undefined pixels, and leaves it on the workbench.</summary>
    public uint CreateTexture(int width, int height, bool holdsDepth = false)
    {
        uint texture = Create(GlObjectKind.Texture);
        Bind(TextureSlot.Workbench, texture);
        (InternalFormat stored, PixelFormat given) = holdsDepth
            ? (InternalFormat.DepthComponent24, PixelFormat.DepthComponent)
            : (InternalFormat.Rgba8, PixelFormat.Rgba);
        Gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte, null);
        SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Sets a parameter of the texture that was bound last.</summary>
    public void SetTexture(TextureParameterName parameter, GLEnum value) => Gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);

    public void Bind(TextureSlot slot, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Binds a buffer and gives it fresh storage, so that draws still using the old contents are not waited for.</summary>
    public void Fill<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> contents, BufferUsageARB usage = BufferUsageARB.StreamDraw)
        where T : unmanaged
    {
        Gl.BindBuffer(target, buffer);
        Gl.BufferData(target, contents, usage);
    }

    /// <summary>Points an attribute at floats in the bound buffer.</summary>
    public void PointAtFloats(uint attribute, int count, int stride, int offset) =>
        Gl.VertexAttribPointer(attribute, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);

    /// <summary>Points an attribute at a <see cref="PackedColor"/> in the bound buffer.</summary>
    public void PointAtColor(uint attribute, int stride, int offset) =>
        Gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, (void*)offset);

    public void Apply(in RasterState state)
    {
        RasterState? was = applied;
        applied = state;
        if (was?.TestsDepth != state.TestsDepth)
        {
            Switch(EnableCap.DepthTest, state.TestsDepth);
        }

        if (was?.Blends != state.Blends)
        {
            Switch(EnableCap.Blend, state.Blends);
        }

        if (was?.CullsBackFaces != state.CullsBackFaces)
        {
            Switch(EnableCap.CullFace, state.CullsBackFaces);
        }

        if (was?.Lightens != state.Lightens)
        {
            Gl.BlendFunc(BlendingFactor.One, state.Lightens ? BlendingFactor.OneMinusSrcColor : BlendingFactor.OneMinusSrcAlpha);
        }

        if (was?.WritesDepth != state.WritesDepth)
        {
            Gl.DepthMask(state.WritesDepth);
        }

        if (was?.IsMirrored != state.IsMirrored)
        {
            Gl.FrontFace(state.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        }

        if (was?.DepthBias != state.DepthBias)
        {
            Switch(EnableCap.PolygonOffsetFill, state.DepthBias != 0f);
            Gl.PolygonOffset(state.DepthBias, state.DepthBias * 2f);
        }
    }

    public void UseProgram(uint program)
    {
        if (program != programInUse)
        {
            programInUse = program;
            Gl.UseProgram(program);
        }
    }

    /// <summary>Confines drawing and clearing to an area, or frees them.</summary>
    public void ClipTo(PixelArea? area)
    {
        Switch(EnableCap.ScissorTest, area.HasValue);
        if (area is { } clip)
        {
            Gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
        }
    }

    /// <summary>Clears the depth, and the picture too when a colour is given.</summary>
    public void Clear(Color? background)
    {
        Apply((applied ?? default) with { WritesDepth = true });
        if (background is { } color)
        {
            Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        }

        Gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? ClearBufferMask.None : ClearBufferMask.ColorBufferBit));
    }

    /// <param name="vertexArray">The vertex array that is bound, which holds the mesh.</param>
    /// <param name="firstCopy">Must be 0 unless <see cref="StartsAtAnyInstance"/>.</param>
    public void DrawIndexed(uint vertexArray, int firstIndex, int indexCount, int copies = 1, int firstCopy = 0)
    {
        void* indices = (void*)(firstIndex * sizeof(int));
        if (firstCopy == 0)
        {
            Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, indices, (uint)copies);
        }
        else
        {
            Gl.DrawElementsInstancedBaseInstance(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, indices, (uint)copies, (uint)firstCopy);
        }

        Triangles += indexCount / 3 * copies;
        MeshChanges += vertexArray != verticesDrawn ? 1 : 0;
        verticesDrawn = vertexArray;
        EndOfDraw();
    }

    /// <summary>Runs the current program over the whole viewport.</summary>
    public void CoverViewport()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Triangles++;
        verticesDrawn = noVertices;
        EndOfDraw();
    }

    private void EndOfDraw()
    {
        DrawCalls++;
        ProgramChanges += programInUse != programDrawn ? 1 : 0;
        UniformChanges += programInUse == programDrawn && uniformsSent ? 1 : 0;
        programDrawn = programInUse;
        uniformsSent = false;

        if (drawsInParts && ++drawsInPart == DrawsPerPart)
        {
            drawsInPart = 0;
            Gl.Flush();
        }
    }

    public void Dispose()
    {
        foreach ((GlObjectKind kind, uint name) in objects.ToArray())
        {
            Delete(kind, name);
        }
    }

    // Mesa's software renderer offers anisotropic filtering, and then takes seconds over a frame that shows a road.
    private static float FindUsableAnisotropy(GL gl, bool isSoftware) =>
        isSoftware || !gl.IsExtensionPresent("EXT_texture_filter_anisotropic") ? 1f : gl.GetFloat((GetPName)GLEnum.MaxTextureMaxAnisotropy);

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }
}
